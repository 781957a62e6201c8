/*
 * Checks how RecordJson turns the small records of RecordSamples into JSON text and reads them
 * back. Most tests build a record, pass it through ToJson and FromJson, and compare either the
 * exact text or the fields that come back. Others feed hand-written text straight to FromJson, to
 * pin how missing keys, nulls and unreadable input are handled. The tests share only a constant
 * and static helpers that build their results afresh, so they can run in any order.
 */
using Xunit;
using System.Text.Json;
using LifeWeeks.Engine;
using static LifeWeeks.Tests.Storage.RecordSamples;

namespace LifeWeeks.Tests.Storage;

public class RecordJsonTests
{
    /// <summary>
    /// Mixes quotes, backslashes, a line break and a tab, which JSON must escape, with Cyrillic and
    /// right-to-left Arabic letters.
    /// </summary>
    private const string PlayerText = "Say \"hi\" \\ C:\\path\nnext line\tПривет мир مرحبا بك";

    /// <summary>
    /// Builds a new record on each call. Missing and Numbers are null on purpose, and BaseName and
    /// each Child's Leaf stay at their initial values, so the tests also see how unset references
    /// are written.
    /// </summary>
    private static Sample NewSample() => new()
    {
        BaseFirst = 3,
        Small = 0.1f,
        Third = 33.333332f,
        Large = 12345678901.0,
        Missing = null,
        Numbers = null,
        Text = PlayerText,
        Nested = new Child { Id = 4, Name = "Ünal İğdır", Prices = [1.5f, 0.1f] },
        Children = [new Child { Id = 1 }, new Child { Id = 2, Name = "x" }],
        Words = ["a", "ş"],
        Fixed = [5],
        Flag = true,
        Count = -9,
    };

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void RoundTripUnderForeignCultureIsInvariantAndExact(string culture)
    {
        // Both cultures write a decimal comma, so culture-dependent formatting would turn 0.1 into
        // 0,1. The scope must cover the write and the read alike.
        using var scope = new CultureScope(culture);

        var json = RecordJson.ToJson(NewSample());
        var back = RecordJson.FromJson<Sample>(json);

        // The comma in the expected text pins where the number ends: a float widened to double,
        // 0.10000000149011612, would not match.
        Assert.Contains("\"Small\":0.1,", json);
        Assert.Contains("\"Third\":33.333332,", json);
        Assert.Contains("\"Large\":12345678901,", json);
        Assert.Contains("[1.5,0.1]", json);
        // Works only while no text in NewSample contains the word "null" itself.
        Assert.DoesNotContain("null", json);
        Assert.Contains("\"Missing\":\"\"", json);
        Assert.Contains("\"Numbers\":[]", json);

        Assert.Equal(BitConverter.SingleToInt32Bits(0.1f), BitConverter.SingleToInt32Bits(back.Small));
        Assert.Equal(BitConverter.SingleToInt32Bits(33.333332f), BitConverter.SingleToInt32Bits(back.Third));
        Assert.Equal(BitConverter.DoubleToInt64Bits(12345678901.0), BitConverter.DoubleToInt64Bits(back.Large));
        Assert.Equal("", back.Missing);
        Assert.Equal(new List<int>(), back.Numbers);
        Assert.Equal(PlayerText, back.Text);
        Assert.Equal("Ünal İğdır", back.Nested.Name);
        Assert.Equal([1.5f, 0.1f], back.Nested.Prices);
        Assert.Equal([1, 2], back.Children.Select(c => c.Id));
        Assert.Equal(["a", "ş"], back.Words);
        Assert.Equal([5], back.Fixed);
        Assert.True(back.Flag);
        Assert.Equal(-9, back.Count);
        // Nulls have become empty values by now, so this shows that a second save of a loaded
        // record gives identical text.
        Assert.Equal(json, RecordJson.ToJson(back));
    }

    [Fact]
    public void KeysAreThePublicFieldsInDeclaredOrderBaseFirst()
    {
        var keys = TopLevelKeys(RecordJson.ToJson(NewSample()));

        Assert.Equal(
            ["BaseFirst", "BaseName", "Small", "Third", "Large", "Missing", "Numbers", "Text", "Nested", "Children",
             "Words", "Fixed", "Flag", "Count"],
            keys);
    }

    [Fact]
    public void NestedRecordKeysFollowTheirDeclaredOrder()
    {
        using var document = JsonDocument.Parse(RecordJson.ToJson(NewSample()));

        var nested = document.RootElement.GetProperty("Nested").EnumerateObject().Select(p => p.Name);

        // Leaf is null in NewSample, yet its key is expected: an unset record is written out, not
        // skipped.
        Assert.Equal(["Id", "Name", "Prices", "Leaf"], nested);
    }

    [Theory]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void NonFiniteNumbersAreNamedLiteralsAndReadBack(float value, string literal)
    {
        var record = new Floats { Single = value, Double = value, Singles = [value, 1f] };

        var json = RecordJson.ToJson(record);
        var back = RecordJson.FromJson<Floats>(json);

        // Doubled braces stand for single ones. For NaN the expected text is
        // {"Single":"NaN","Double":"NaN","Singles":["NaN",1]}, with 1f written without a decimal
        // part.
        Assert.Equal($"{{\"Single\":{literal},\"Double\":{literal},\"Singles\":[{literal},1]}}", json);
        Assert.Equal(value, back.Single);
        Assert.Equal((double)value, back.Double);
        Assert.Equal([value, 1f], back.Singles);
    }

    [Fact]
    public void EveryFloatAndDoubleBitPatternRoundTrips()
    {
        // The fixed seed repeats the same draws on every run, so a failing value can be
        // reproduced.
        var random = new Random(20240611);
        var record = new Floats();
        for (var i = 0; i < 2000; i++)
        {
            // NaN has many bit patterns but only one literal, so its bits could not survive the
            // trip. Each NaN drawn is replaced by -0f, whose sign a plain equality check would
            // miss but the bit comparison below catches.
            record.Singles.Add(BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue)) is var f && float.IsNaN(f) ? -0f : f);
        }
        record.Double = BitConverter.Int64BitsToDouble(random.NextInt64());

        var back = RecordJson.FromJson<Floats>(RecordJson.ToJson(record));

        Assert.Equal(record.Singles.Select(BitConverter.SingleToInt32Bits), back.Singles.Select(BitConverter.SingleToInt32Bits));
        Assert.Equal(BitConverter.DoubleToInt64Bits(record.Double), BitConverter.DoubleToInt64Bits(back.Double));
    }

    [Fact]
    public void EveryTruncationOfARecordIsAFormatError()
    {
        var json = RecordJson.ToJson(NewSample());

        // Stops one short of the full length, since the whole text is valid. Every shorter prefix,
        // from the empty one up, lacks at least the closing brace.
        for (var length = 0; length < json.Length; length++)
        {
            var prefix = json[..length];
            Assert.Throws<RecordFormatException>(() => RecordJson.FromJson<Sample>(prefix));
        }
    }

    /// <summary>
    /// The cases cover text that is not strict JSON, a root that is not an object, and values of
    /// the wrong kind or range: 99999999999 exceeds the int maximum of 2147483647. The doubled
    /// backslash before ud800 puts a JSON escape in the text, not the character itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("5")]
    [InlineData("\"text\"")]
    [InlineData("{} {}")]
    [InlineData("{\"Count\":\"x\"}")]
    [InlineData("{\"Count\":1.5}")]
    [InlineData("{\"Count\":99999999999}")]
    [InlineData("{\"Flag\":1}")]
    [InlineData("{\"Text\":5}")]
    [InlineData("{\"Nested\":5}")]
    [InlineData("{\"Nested\":[]}")]
    [InlineData("{\"Children\":{}}")]
    [InlineData("{\"Children\":[5]}")]
    [InlineData("{\"Fixed\":[\"a\"]}")]
    [InlineData("{\"Small\":\"1.5\"}")]
    [InlineData("{\"Count\":1,}")]
    [InlineData("{'Count':1}")]
    [InlineData("{\"Text\":\"\\ud800\"}")]
    [InlineData("{\"Count\":1 /* note */}")]
    public void UnreadableTextOrWrongShapeIsAFormatError(string json)
    {
        Assert.Throws<RecordFormatException>(() => RecordJson.FromJson<Sample>(json));
        Assert.Throws<RecordFormatException>(() => RecordJson.FromJson(typeof(Sample), json));
    }

    [Fact]
    public void AnUnpairedSurrogateInTheStoredTextReadsAsAReplacementCharacter()
    {
        // Here the lone surrogate is a raw character in the string. Unlike the escaped form, which
        // is refused, it is read with a replacement.
        var json = "{\"Text\":\"unpaired " + '\ud800' + " surrogate\"}";

        Assert.Equal("unpaired \ufffd surrogate", RecordJson.FromJson<Sample>(json).Text);
    }

    [Fact]
    public void MissingKeysKeepTheInitialValuesAndReferencesAreNeverNull()
    {
        // Fields with an initializer keep it, such as "base" and [-1], while Missing, Numbers and
        // Leaf have none and come back empty or filled.
        var back = RecordJson.FromJson<Sample>("{}");

        Assert.Equal("base", back.BaseName);
        Assert.Equal("", back.Missing);
        Assert.Empty(back.Numbers!);
        Assert.Equal(-1, back.Nested.Id);
        Assert.Equal([-1], back.Fixed);
        AssertLeafFilled(back.Nested.Leaf);
    }

    [Fact]
    public void ExplicitNullsReadAsEmptyValues()
    {
        const string Stored = "{\"BaseName\":null,\"Missing\":null,\"Numbers\":null,\"Text\":null,\"Nested\":null," +
                            "\"Children\":[null,{\"Id\":2,\"Leaf\":null}],\"Words\":[null,\"w\"],\"Fixed\":null}";

        var back = RecordJson.FromJson<Sample>(Stored);

        // An explicit null replaces the initial value, so BaseName is "" here and not "base". A
        // null record becomes a new Child with its own initial Id of -1, and null list entries
        // keep their place.
        Assert.Equal("", back.BaseName);
        Assert.Equal("", back.Missing);
        Assert.Empty(back.Numbers!);
        Assert.Equal("", back.Text);
        Assert.Equal(-1, back.Nested.Id);
        AssertLeafFilled(back.Nested.Leaf);
        Assert.Equal([-1, 2], back.Children.Select(c => c.Id));
        AssertLeafFilled(back.Children[1].Leaf);
        Assert.Equal(["", "w"], back.Words);
        Assert.Empty(back.Fixed);
    }

    [Fact]
    public void NullsInTheRecordAreWrittenAsEmptyValuesWithoutChangingIt()
    {
        var record = new Sample { BaseName = null!, Nested = null!, Children = [null!, new Child()], Words = [null!], Fixed = null! };

        var json = RecordJson.ToJson(record);

        Assert.DoesNotContain("null", json);
        Assert.Contains("\"Nested\":{\"Id\":-1,\"Name\":\"\",\"Prices\":[],\"Leaf\":{\"Label\":\"\",\"Weeks\":[],\"Codes\":[]}}", json);
        Assert.Contains("\"Words\":[\"\"]", json);
        Assert.Contains("\"Fixed\":[]", json);
        // The empty values go into the text only; the caller's record still holds its nulls.
        Assert.Null(record.Nested);
        Assert.Null(record.Children[0]);
    }

    [Fact]
    public void PrivateFieldsAndPropertiesAreNotWritten()
    {
        // Setting Working also sets the private _working behind it, so neither holds its default
        // when the record is written. The two name checks differ by case, so one does not cover
        // the other.
        var json = RecordJson.ToJson(new Sample { Working = true, Property = 9 });

        Assert.DoesNotContain("_working", json);
        Assert.DoesNotContain("Working", json);
        Assert.DoesNotContain("Property", json);
        Assert.False(RecordJson.FromJson<Sample>(json).Working);
    }

    [Fact]
    public void AnUnpairedSurrogateInPlayerTextCannotBreakTheRecord()
    {
        var json = RecordJson.ToJson(new Sample { Text = "ok \ud83d end" });

        Assert.Equal("ok \ufffd end", RecordJson.FromJson<Sample>(json).Text);
    }

    [Fact]
    public void ObjectsSharedBeforeASaveAreIndependentAfterIt()
    {
        // One Child is reachable by two paths. Each path is written in full, so after loading a
        // change to Nested must leave the list's copy at 8.
        var shared = new Child { Id = 8 };
        var record = new Sample { Nested = shared, Children = [shared] };

        var back = RecordJson.FromJson<Sample>(RecordJson.ToJson(record));
        back.Nested.Id = 1;

        Assert.Equal(8, back.Children[0].Id);
    }

    [Fact]
    public void ATreeOfRecordsRoundTripsButARecordThatContainsItselfIsRefused()
    {
        var tree = new Node { Id = 1, Children = [new Node { Id = 2, Children = [new Node { Id = 3 }] }] };
        Assert.Equal(3, RecordJson.FromJson<Node>(RecordJson.ToJson(tree)).Children[0].Children[0].Id);

        // Closes a loop in the data. The type itself is fine, as the round trip above shows, so
        // the refusal depends on the instance.
        tree.Children.Add(tree);

        Assert.Throws<InvalidOperationException>(() => RecordJson.ToJson(tree));
    }

    [Fact]
    public void ARecordTypeThatNestsItselfIsRefusedRatherThanRecursingForever()
    {
        // Null records are written and read as filled ones, so a Chain could never end, even with
        // Next unset. Node is allowed because it nests through a list, which can be empty.
        Assert.Throws<NotSupportedException>(() => RecordJson.ToJson(new Chain()));
        Assert.Throws<NotSupportedException>(() => RecordJson.FromJson<Chain>("{}"));
    }

    [Fact]
    public void TextNestedDeeperThanTheLimitIsAFormatError()
    {
        // Forty objects, each holding an array, make 80 levels. The brackets balance, so depth is
        // the only reason to refuse the text.
        var json = string.Concat(Enumerable.Repeat("{\"Children\":[", 40)) + string.Concat(Enumerable.Repeat("]}", 40));

        Assert.Throws<RecordFormatException>(() => RecordJson.FromJson<Node>(json));
    }

    /// <summary>
    /// Leaf has no initializers, so the empty values checked here must come from the reader.
    /// </summary>
    private static void AssertLeafFilled(Leaf? leaf)
    {
        Assert.NotNull(leaf);
        Assert.Equal("", leaf.Label);
        Assert.Empty(leaf.Weeks!);
        Assert.Empty(leaf.Codes!);
    }

    private static List<string> TopLevelKeys(string json)
    {
        using var document = JsonDocument.Parse(json);
        // The list is built before the document is disposed, as its elements cannot be read
        // afterwards. Names come in text order, which the key order test relies on.
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToList();
    }
}
