/*
 * Checks that LangControl.Data() turns the string tables into the per-language dictionaries of its
 * fields, and that the records in Langs point at those same dictionaries. Built makes a control
 * and runs Data() a chosen number of times. Field, Category and Language then reach into the
 * result, the first two by reflection, because field names are put together from catalogue
 * prefixes and language codes. StringTableCatalog supplies the expected names, counts and texts.
 * Further tests cover rebuilding and the declared field order of both classes.
 */
using System.Reflection;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class LangControlDataTests
{
    /// <summary>
    /// Category names double as the field names of LangModal, so renaming one without the other
    /// breaks the reflection lookups below.
    /// </summary>
    private static readonly string[] Categories = StringTableCatalog.Categories.Select(c => c.Name).ToArray();

    /// <summary>
    /// Each test gets a fresh control, so no state passes between tests. More than one build shows
    /// whether Data() replaces its earlier result or adds to it.
    /// </summary>
    private static LangControl Built(int builds = 1)
    {
        var control = new LangControl();
        for (var i = 0; i < builds; i++)
        {
            control.Data();
        }
        return control;
    }

    /// <summary>
    /// Joins prefix and code into a public field name such as GeneralstringsEN. A name with no
    /// matching field gives null and the test stops with a null reference, not an assertion
    /// message.
    /// </summary>
    private static Dictionary<string, string> Field(LangControl control, string prefix, string language) =>
        (Dictionary<string, string>)typeof(LangControl).GetField(prefix + language)!.GetValue(control)!;

    private static Dictionary<string, string> Category(LangModal lang, string category) =>
        (Dictionary<string, string>)typeof(LangModal).GetField(category)!.GetValue(lang)!;

    /// <summary>
    /// Single throws when the code is absent or present twice, so repeated records left by a
    /// rebuild would surface here too.
    /// </summary>
    private static LangModal Language(LangControl control, string code) => control.Langs.Single(l => l.langID == code);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Langs_holds_the_13_languages_in_table_order_after_any_number_of_builds(int builds) =>
        Assert.Equal(StringTableCatalog.Languages, Built(builds).Langs.Select(l => l.langID).ToArray());

    [Fact]
    public void Hindi_is_IN_and_there_is_no_HI()
    {
        var control = Built();
        Assert.DoesNotContain(control.Langs, l => l.langID == "HI");
        var hindi = Language(control, "IN").GeneralStrings["strYes"];
        // U+0900 to U+097F is the Devanagari block. Together with the Latin check on ID below,
        // this catches the two similar codes being swapped.
        Assert.Contains(hindi, c => c is >= '\u0900' and <= '\u097F');
        Assert.Contains(Language(control, "ID").GeneralStrings["strYes"], c => c is >= 'A' and <= 'z');
    }

    [Fact]
    public void A_second_build_makes_new_dictionaries_with_equal_contents()
    {
        var control = Built();
        var first = control.Langs;
        control.Data();
        var second = control.Langs;

        Assert.NotSame(first, second);
        for (var i = 0; i < StringTableCatalog.Languages.Length; i++)
        {
            Assert.Equal(first[i].langID, second[i].langID);
            foreach (var category in Categories)
            {
                var before = Category(first[i], category);
                var after = Category(second[i], category);
                // Both halves matter: a new instance shows that nothing was refilled in place, and
                // the list comparison shows that the order of the pairs is unchanged, which
                // comparing the dictionaries directly would not.
                Assert.NotSame(before, after);
                Assert.Equal(before.ToList(), after.ToList());
            }
        }
    }

    [Fact]
    public void An_earlier_build_stays_readable_after_a_rebuild()
    {
        var control = Built();
        var held = Language(control, "EN").GeneralStrings;
        // Copies the pairs before rebuilding. Comparing held with itself afterwards would pass
        // even if the rebuild had emptied it.
        var snapshot = held.ToList();
        control.Data();
        Assert.Equal(snapshot, held.ToList());
    }

    [Fact]
    public void Every_language_has_826_keys_with_the_category_counts_in_one_key_order()
    {
        var control = Built();
        Assert.Equal(826, StringTableCatalog.Categories.Sum(c => c.KeyCount));
        // Turkish serves as the reference for key order; the other languages must list the same
        // keys in the same sequence, not merely the same number.
        var turkish = Language(control, "TR");
        foreach (var lang in control.Langs)
        {
            var total = 0;
            foreach (var (name, _, count, _) in StringTableCatalog.Categories)
            {
                var keys = Category(lang, name).Keys.ToArray();
                Assert.True(count == keys.Length, $"{name} [{lang.langID}] has {keys.Length} keys, not {count}");
                Assert.Equal(Category(turkish, name).Keys.ToArray(), keys);
                total += keys.Length;
            }
            Assert.Equal(826, total);
        }
    }

    [Fact]
    public void A_language_record_shares_the_dictionaries_of_the_fields()
    {
        var control = Built();
        foreach (var lang in control.Langs)
        {
            foreach (var (name, prefix, _, _) in StringTableCatalog.Categories)
            {
                // Same compares references, not contents: a text changed through a field must be
                // visible through the language record as well.
                Assert.Same(Field(control, prefix, lang.langID), Category(lang, name));
            }
        }
    }

    [Fact]
    public void Every_dictionary_holds_its_tables_texts_in_table_order()
    {
        var control = Built();
        foreach (var (_, prefix, _, entries) in StringTableCatalog.Categories)
        {
            foreach (var language in StringTableCatalog.Languages)
            {
                // The expected list comes straight from the table rows. A key repeated in a table
                // would make this list longer than the dictionary, which holds a key once, so
                // duplicates fail as well.
                var expected = entries.Select(e => KeyValuePair.Create(e.Key, e.TextFor(language))).ToList();
                Assert.Equal(expected, Field(control, prefix, language).ToList());
            }
        }
    }

    // "strNoMoney" is its own message in each of its eight categories; "strInfo" is a title in one and a message in the other.
    [Theory]
    [InlineData("strNoMoney", true, new[]
    {
        "GeneralStrings", "LifeStrings", "EduStrings", "TradeStrings", "BusinessStrings", "EstateStrings",
        "BankStrings", "TubeStrings",
    })]
    [InlineData("strInfo", true, new[] { "GeneralStrings", "TubeStrings" })]
    [InlineData("strSupport", false, new[] { "GeneralStrings", "AdsStrings" })]
    public void A_key_in_several_categories_gives_each_categorys_own_text(
        string key, bool englishDiffers, string[] categories)
    {
        var control = Built();
        foreach (var lang in control.Langs)
        {
            foreach (var category in categories)
            {
                var entries = StringTableCatalog.Categories.Single(c => c.Name == category).Entries;
                Assert.Equal(StringTableCatalog.Text(entries, key, lang.langID), Category(lang, category)[key]);
            }
        }
        // Only the first two categories named in the row are compared, and only in English, so
        // their order in the InlineData matters and a row needs at least two.
        var english = Language(control, "EN");
        Assert.Equal(englishDiffers, Category(english, categories[0])[key] != Category(english, categories[1])[key]);
    }

    [Fact]
    public void The_general_info_title_differs_from_the_channel_info_message_in_every_language()
    {
        foreach (var lang in Built().Langs)
        {
            Assert.NotEqual(lang.GeneralStrings["strInfo"], lang.TubeStrings["strInfo"]);
        }
    }

    [Fact]
    public void TxtOK_and_strOk_are_different_keys_with_different_texts()
    {
        foreach (var lang in Built().Langs)
        {
            Assert.False(lang.UIStrings.ContainsKey("strOk"));
            Assert.False(lang.GeneralStrings.ContainsKey("txtOK"));
            Assert.NotEqual(lang.UIStrings["txtOK"], lang.GeneralStrings["strOk"]);
        }
    }

    [Fact]
    public void Fields_are_declared_as_the_scene_data_expects()
    {
        // Builds the expected declaration order in two patterns: for the first six languages the
        // fields run category by category, for the other seven language by language. With 16
        // categories that is 1 + 16 × 6 + 7 × 16 + 1 = 210 names, MainUI first and Langs last.
        var expected = new List<string> { "MainUI" };
        foreach (var (_, prefix, _, _) in StringTableCatalog.Categories)
        {
            expected.AddRange(StringTableCatalog.Languages.Take(6).Select(l => prefix + l));
        }
        foreach (var language in StringTableCatalog.Languages.Skip(6))
        {
            expected.AddRange(StringTableCatalog.Categories.Select(c => c.FieldPrefix + language));
        }
        expected.Add("Langs");

        // Reflection promises no order for GetFields, so the metadata token stands in for
        // declaration order. DeclaredOnly leaves out fields inherited from the base class.
        var declared = typeof(LangControl).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(f => f.MetadataToken).Select(f => f.Name).ToList();
        Assert.Equal(210, expected.Count);
        Assert.Equal(expected, declared);
    }

    [Fact]
    public void Language_record_declares_the_code_then_the_categories_in_order()
    {
        var declared = typeof(LangModal).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken).Select(f => f.Name).ToArray();
        Assert.Equal(new[] { "langID" }.Concat(Categories).ToArray(), declared);
    }

    /// <summary>
    /// Also shows that these fields start as empty collections and not null, since Assert.Empty
    /// fails on null.
    /// </summary>
    [Fact]
    public void A_new_control_holds_empty_tables_until_built()
    {
        var control = new LangControl();
        Assert.Empty(control.Langs);
        Assert.Empty(control.MainUI);
        Assert.Empty(control.GeneralstringsEN);
        Assert.IsAssignableFrom<Component>(control);
    }
}
