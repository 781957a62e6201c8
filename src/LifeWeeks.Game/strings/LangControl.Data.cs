/*
 * Turns the static string tables, where one entry carries a key and its text in every language,
 * into one dictionary per table and language. Data is the entry point: it runs one Build method
 * per language, and each of those passes sixteen tables through Table with a selector that picks
 * its language's text. The Build methods hand their results on through the per-language fields,
 * which Data then gathers into one LangModal per language. So the Build calls have to come before
 * the records, and the records before Langs is assigned. With 13 languages and 16 tables, one run
 * makes 208 dictionaries.
 */
namespace LifeWeeks.Game;

public partial class LangControl
{
    /// <summary>
    /// Builds every dictionary of every language anew, language by language in table order, then the
    /// language records. <see cref="Langs"/> is replaced last, so a reader never sees a half-built list.
    /// </summary>
    public void Data()
    {
        // The Build methods don't read each other's fields, so their order among themselves
        // doesn't affect the result. What matters is that all of them run before the list below,
        // because the LangModal constructors take whatever the fields hold at that moment: a
        // language left out here would go in with its dictionaries from an earlier run, or with
        // the fields' initial values on the first one.
        BuildTR();
        BuildEN();
        BuildES();
        BuildFR();
        BuildDE();
        BuildPT();
        BuildNL();
        BuildIT();
        BuildRU();
        BuildPL();
        BuildIN();
        BuildID();
        BuildAR();

        // The 13 is only the starting capacity, matching the records below; a List grows past it,
        // so a further language wouldn't fail here. A record's position is its index in Langs: TR
        // is 0, EN is 1 and AR is 12, so inserting a language in the middle shifts those after it.
        // The sixteen dictionaries are passed by position and Table gives them all the same type,
        // so the compiler can't be relied on to notice two swapped arguments. Keep the same order
        // in every record: UI, general, life, edu, job, trade, news, sector, business, estate,
        // bank, ads, target, tuts, menu, tube.
        var langs = new List<LangModal>(13)
        {
            new LangModal("TR",
                UIstringsTR, GeneralstringsTR, LifeStringsTR, EduStringsTR,
                JobStringsTR, TradeStringsTR, NewsStringsTR, SectorStringsTR,
                BusinessStringsTR, EstateStringsTR, BankStringsTR, AdsStringsTR,
                TargetStringTR, TutsStringTR, MenuStringsTR, TubeStringsTR),
            new LangModal("EN",
                UIstringsEN, GeneralstringsEN, LifeStringsEN, EduStringsEN,
                JobStringsEN, TradeStringsEN, NewsStringsEN, SectorStringsEN,
                BusinessStringsEN, EstateStringsEN, BankStringsEN, AdsStringsEN,
                TargetStringEN, TutsStringEN, MenuStringsEN, TubeStringsEN),
            new LangModal("ES",
                UIstringsES, GeneralstringsES, LifeStringsES, EduStringsES,
                JobStringsES, TradeStringsES, NewsStringsES, SectorStringsES,
                BusinessStringsES, EstateStringsES, BankStringsES, AdsStringsES,
                TargetStringES, TutsStringES, MenuStringsES, TubeStringsES),
            new LangModal("FR",
                UIstringsFR, GeneralstringsFR, LifeStringsFR, EduStringsFR,
                JobStringsFR, TradeStringsFR, NewsStringsFR, SectorStringsFR,
                BusinessStringsFR, EstateStringsFR, BankStringsFR, AdsStringsFR,
                TargetStringFR, TutsStringFR, MenuStringsFR, TubeStringsFR),
            new LangModal("DE",
                UIstringsDE, GeneralstringsDE, LifeStringsDE, EduStringsDE,
                JobStringsDE, TradeStringsDE, NewsStringsDE, SectorStringsDE,
                BusinessStringsDE, EstateStringsDE, BankStringsDE, AdsStringsDE,
                TargetStringDE, TutsStringDE, MenuStringsDE, TubeStringsDE),
            new LangModal("PT",
                UIstringsPT, GeneralstringsPT, LifeStringsPT, EduStringsPT,
                JobStringsPT, TradeStringsPT, NewsStringsPT, SectorStringsPT,
                BusinessStringsPT, EstateStringsPT, BankStringsPT, AdsStringsPT,
                TargetStringPT, TutsStringPT, MenuStringsPT, TubeStringsPT),
            new LangModal("NL",
                UIstringsNL, GeneralstringsNL, LifeStringsNL, EduStringsNL,
                JobStringsNL, TradeStringsNL, NewsStringsNL, SectorStringsNL,
                BusinessStringsNL, EstateStringsNL, BankStringsNL, AdsStringsNL,
                TargetStringNL, TutsStringNL, MenuStringsNL, TubeStringsNL),
            new LangModal("IT",
                UIstringsIT, GeneralstringsIT, LifeStringsIT, EduStringsIT,
                JobStringsIT, TradeStringsIT, NewsStringsIT, SectorStringsIT,
                BusinessStringsIT, EstateStringsIT, BankStringsIT, AdsStringsIT,
                TargetStringIT, TutsStringIT, MenuStringsIT, TubeStringsIT),
            new LangModal("RU",
                UIstringsRU, GeneralstringsRU, LifeStringsRU, EduStringsRU,
                JobStringsRU, TradeStringsRU, NewsStringsRU, SectorStringsRU,
                BusinessStringsRU, EstateStringsRU, BankStringsRU, AdsStringsRU,
                TargetStringRU, TutsStringRU, MenuStringsRU, TubeStringsRU),
            new LangModal("PL",
                UIstringsPL, GeneralstringsPL, LifeStringsPL, EduStringsPL,
                JobStringsPL, TradeStringsPL, NewsStringsPL, SectorStringsPL,
                BusinessStringsPL, EstateStringsPL, BankStringsPL, AdsStringsPL,
                TargetStringPL, TutsStringPL, MenuStringsPL, TubeStringsPL),
            new LangModal("IN",
                UIstringsIN, GeneralstringsIN, LifeStringsIN, EduStringsIN,
                JobStringsIN, TradeStringsIN, NewsStringsIN, SectorStringsIN,
                BusinessStringsIN, EstateStringsIN, BankStringsIN, AdsStringsIN,
                TargetStringIN, TutsStringIN, MenuStringsIN, TubeStringsIN),
            new LangModal("ID",
                UIstringsID, GeneralstringsID, LifeStringsID, EduStringsID,
                JobStringsID, TradeStringsID, NewsStringsID, SectorStringsID,
                BusinessStringsID, EstateStringsID, BankStringsID, AdsStringsID,
                TargetStringID, TutsStringID, MenuStringsID, TubeStringsID),
            new LangModal("AR",
                UIstringsAR, GeneralstringsAR, LifeStringsAR, EduStringsAR,
                JobStringsAR, TradeStringsAR, NewsStringsAR, SectorStringsAR,
                BusinessStringsAR, EstateStringsAR, BankStringsAR, AdsStringsAR,
                TargetStringAR, TutsStringAR, MenuStringsAR, TubeStringsAR),
        };
        // Reached only when every table was built without an exception. If a step above throws,
        // Langs keeps its earlier value, although the per-language fields may already have been
        // replaced in part.
        Langs = langs;
    }

    /// <summary>
    /// Sets the sixteen TR fields, which Data reads when it makes the "TR" record. The other Build
    /// methods follow the same pattern, differing only in the entry member they select and the
    /// suffix of the fields they set.
    /// </summary>
    private void BuildTR()
    {
        // The selector decides the language of the whole method, as each Table call below receives
        // it. Being a static local function it can't capture anything, so its result depends on
        // the entry alone.
        static string Text(LangEntry entry) => entry.TR;
        // Field and table names don't match letter for letter: the field is UIstrings with a small
        // s, while the table class is UIStringsTable.
        UIstringsTR = Table(UIStringsTable.Entries, Text);
        GeneralstringsTR = Table(GeneralStringsTable.Entries, Text);
        LifeStringsTR = Table(LifeStringsTable.Entries, Text);
        EduStringsTR = Table(EduStringsTable.Entries, Text);
        JobStringsTR = Table(JobStringsTable.Entries, Text);
        TradeStringsTR = Table(TradeStringsTable.Entries, Text);
        NewsStringsTR = Table(NewsStringsTable.Entries, Text);
        SectorStringsTR = Table(SectorStringsTable.Entries, Text);
        BusinessStringsTR = Table(BusinessStringsTable.Entries, Text);
        EstateStringsTR = Table(EstateStringsTable.Entries, Text);
        BankStringsTR = Table(BankStringsTable.Entries, Text);
        AdsStringsTR = Table(AdsStringsTable.Entries, Text);
        // The field says TargetString and the table class TargetsStringsTable; the next pair,
        // TutsString and TutsStringsTable, differs in its ending too. Search for both spellings
        // when you rename or trace one of them.
        TargetStringTR = Table(TargetsStringsTable.Entries, Text);
        TutsStringTR = Table(TutsStringsTable.Entries, Text);
        MenuStringsTR = Table(MenuStringsTable.Entries, Text);
        TubeStringsTR = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// As an example, an entry in UIStringsTable whose Key is "txtNext" ends up as
    /// UIstringsEN["txtNext"], holding what the selector returned for that entry. The same entry
    /// supplies the value under the same key in the UI dictionary of each other language.
    /// </summary>
    private void BuildEN()
    {
        // Entry member, field suffix and record code have to agree. A selector that returned
        // another language's member would still compile, and the "EN" record would then show the
        // wrong texts under the right keys.
        static string Text(LangEntry entry) => entry.EN;
        UIstringsEN = Table(UIStringsTable.Entries, Text);
        GeneralstringsEN = Table(GeneralStringsTable.Entries, Text);
        LifeStringsEN = Table(LifeStringsTable.Entries, Text);
        EduStringsEN = Table(EduStringsTable.Entries, Text);
        JobStringsEN = Table(JobStringsTable.Entries, Text);
        TradeStringsEN = Table(TradeStringsTable.Entries, Text);
        NewsStringsEN = Table(NewsStringsTable.Entries, Text);
        SectorStringsEN = Table(SectorStringsTable.Entries, Text);
        BusinessStringsEN = Table(BusinessStringsTable.Entries, Text);
        EstateStringsEN = Table(EstateStringsTable.Entries, Text);
        BankStringsEN = Table(BankStringsTable.Entries, Text);
        AdsStringsEN = Table(AdsStringsTable.Entries, Text);
        TargetStringEN = Table(TargetsStringsTable.Entries, Text);
        TutsStringEN = Table(TutsStringsTable.Entries, Text);
        MenuStringsEN = Table(MenuStringsTable.Entries, Text);
        TubeStringsEN = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// The sixteen assignments are independent of each other, since each reads its own static table
    /// and writes its own field. They can be reordered freely, unlike the constructor arguments in
    /// Data.
    /// </summary>
    private void BuildES()
    {
        static string Text(LangEntry entry) => entry.ES;
        UIstringsES = Table(UIStringsTable.Entries, Text);
        GeneralstringsES = Table(GeneralStringsTable.Entries, Text);
        LifeStringsES = Table(LifeStringsTable.Entries, Text);
        EduStringsES = Table(EduStringsTable.Entries, Text);
        JobStringsES = Table(JobStringsTable.Entries, Text);
        TradeStringsES = Table(TradeStringsTable.Entries, Text);
        NewsStringsES = Table(NewsStringsTable.Entries, Text);
        SectorStringsES = Table(SectorStringsTable.Entries, Text);
        BusinessStringsES = Table(BusinessStringsTable.Entries, Text);
        EstateStringsES = Table(EstateStringsTable.Entries, Text);
        BankStringsES = Table(BankStringsTable.Entries, Text);
        AdsStringsES = Table(AdsStringsTable.Entries, Text);
        TargetStringES = Table(TargetsStringsTable.Entries, Text);
        TutsStringES = Table(TutsStringsTable.Entries, Text);
        MenuStringsES = Table(MenuStringsTable.Entries, Text);
        TubeStringsES = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// The fields are the only link between this method and the "FR" record: nothing is returned,
    /// so a dictionary built here reaches Langs only if Data also passes its field to the
    /// constructor.
    /// </summary>
    private void BuildFR()
    {
        static string Text(LangEntry entry) => entry.FR;
        UIstringsFR = Table(UIStringsTable.Entries, Text);
        GeneralstringsFR = Table(GeneralStringsTable.Entries, Text);
        LifeStringsFR = Table(LifeStringsTable.Entries, Text);
        EduStringsFR = Table(EduStringsTable.Entries, Text);
        JobStringsFR = Table(JobStringsTable.Entries, Text);
        TradeStringsFR = Table(TradeStringsTable.Entries, Text);
        NewsStringsFR = Table(NewsStringsTable.Entries, Text);
        SectorStringsFR = Table(SectorStringsTable.Entries, Text);
        BusinessStringsFR = Table(BusinessStringsTable.Entries, Text);
        EstateStringsFR = Table(EstateStringsTable.Entries, Text);
        BankStringsFR = Table(BankStringsTable.Entries, Text);
        AdsStringsFR = Table(AdsStringsTable.Entries, Text);
        TargetStringFR = Table(TargetsStringsTable.Entries, Text);
        TutsStringFR = Table(TutsStringsTable.Entries, Text);
        MenuStringsFR = Table(MenuStringsTable.Entries, Text);
        TubeStringsFR = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// The keys come from the shared tables and not from the language, so each DE dictionary has
    /// the same set of keys as its counterpart in the other languages. A key added to a table
    /// therefore appears in all 13 languages at once, and only the values differ.
    /// </summary>
    private void BuildDE()
    {
        static string Text(LangEntry entry) => entry.DE;
        UIstringsDE = Table(UIStringsTable.Entries, Text);
        GeneralstringsDE = Table(GeneralStringsTable.Entries, Text);
        LifeStringsDE = Table(LifeStringsTable.Entries, Text);
        EduStringsDE = Table(EduStringsTable.Entries, Text);
        JobStringsDE = Table(JobStringsTable.Entries, Text);
        TradeStringsDE = Table(TradeStringsTable.Entries, Text);
        NewsStringsDE = Table(NewsStringsTable.Entries, Text);
        SectorStringsDE = Table(SectorStringsTable.Entries, Text);
        BusinessStringsDE = Table(BusinessStringsTable.Entries, Text);
        EstateStringsDE = Table(EstateStringsTable.Entries, Text);
        BankStringsDE = Table(BankStringsTable.Entries, Text);
        AdsStringsDE = Table(AdsStringsTable.Entries, Text);
        TargetStringDE = Table(TargetsStringsTable.Entries, Text);
        TutsStringDE = Table(TutsStringsTable.Entries, Text);
        MenuStringsDE = Table(MenuStringsTable.Entries, Text);
        TubeStringsDE = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// To add a seventeenth table, each of the 13 Build methods needs a line like these with a
    /// field of its own, and each record in Data needs a further argument at the same position.
    /// </summary>
    private void BuildPT()
    {
        static string Text(LangEntry entry) => entry.PT;
        UIstringsPT = Table(UIStringsTable.Entries, Text);
        GeneralstringsPT = Table(GeneralStringsTable.Entries, Text);
        LifeStringsPT = Table(LifeStringsTable.Entries, Text);
        EduStringsPT = Table(EduStringsTable.Entries, Text);
        JobStringsPT = Table(JobStringsTable.Entries, Text);
        TradeStringsPT = Table(TradeStringsTable.Entries, Text);
        NewsStringsPT = Table(NewsStringsTable.Entries, Text);
        SectorStringsPT = Table(SectorStringsTable.Entries, Text);
        BusinessStringsPT = Table(BusinessStringsTable.Entries, Text);
        EstateStringsPT = Table(EstateStringsTable.Entries, Text);
        BankStringsPT = Table(BankStringsTable.Entries, Text);
        AdsStringsPT = Table(AdsStringsTable.Entries, Text);
        TargetStringPT = Table(TargetsStringsTable.Entries, Text);
        TutsStringPT = Table(TutsStringsTable.Entries, Text);
        MenuStringsPT = Table(MenuStringsTable.Entries, Text);
        TubeStringsPT = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// To add a language, copy one of these methods, change the selector and all sixteen field
    /// suffixes, call it from Data, and add its record there. A suffix left unchanged in the copy
    /// still compiles, and overwrites another language's dictionary if the copy runs after that
    /// language's own method.
    /// </summary>
    private void BuildNL()
    {
        static string Text(LangEntry entry) => entry.NL;
        UIstringsNL = Table(UIStringsTable.Entries, Text);
        GeneralstringsNL = Table(GeneralStringsTable.Entries, Text);
        LifeStringsNL = Table(LifeStringsTable.Entries, Text);
        EduStringsNL = Table(EduStringsTable.Entries, Text);
        JobStringsNL = Table(JobStringsTable.Entries, Text);
        TradeStringsNL = Table(TradeStringsTable.Entries, Text);
        NewsStringsNL = Table(NewsStringsTable.Entries, Text);
        SectorStringsNL = Table(SectorStringsTable.Entries, Text);
        BusinessStringsNL = Table(BusinessStringsTable.Entries, Text);
        EstateStringsNL = Table(EstateStringsTable.Entries, Text);
        BankStringsNL = Table(BankStringsTable.Entries, Text);
        AdsStringsNL = Table(AdsStringsTable.Entries, Text);
        TargetStringNL = Table(TargetsStringsTable.Entries, Text);
        TutsStringNL = Table(TutsStringsTable.Entries, Text);
        MenuStringsNL = Table(MenuStringsTable.Entries, Text);
        TubeStringsNL = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// The fields are pointed at new dictionaries; the ones from an earlier run are neither cleared
    /// nor refilled. Code that kept a reference to an old dictionary goes on reading the old
    /// content until it fetches the field or the record again.
    /// </summary>
    private void BuildIT()
    {
        static string Text(LangEntry entry) => entry.IT;
        UIstringsIT = Table(UIStringsTable.Entries, Text);
        GeneralstringsIT = Table(GeneralStringsTable.Entries, Text);
        LifeStringsIT = Table(LifeStringsTable.Entries, Text);
        EduStringsIT = Table(EduStringsTable.Entries, Text);
        JobStringsIT = Table(JobStringsTable.Entries, Text);
        TradeStringsIT = Table(TradeStringsTable.Entries, Text);
        NewsStringsIT = Table(NewsStringsTable.Entries, Text);
        SectorStringsIT = Table(SectorStringsTable.Entries, Text);
        BusinessStringsIT = Table(BusinessStringsTable.Entries, Text);
        EstateStringsIT = Table(EstateStringsTable.Entries, Text);
        BankStringsIT = Table(BankStringsTable.Entries, Text);
        AdsStringsIT = Table(AdsStringsTable.Entries, Text);
        TargetStringIT = Table(TargetsStringsTable.Entries, Text);
        TutsStringIT = Table(TutsStringsTable.Entries, Text);
        MenuStringsIT = Table(MenuStringsTable.Entries, Text);
        TubeStringsIT = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// When one of these calls throws, the fields above it are already new and those below it are
    /// still old. That mix is visible to code reading the fields directly, whereas Langs has not
    /// been touched at this point.
    /// </summary>
    private void BuildRU()
    {
        static string Text(LangEntry entry) => entry.RU;
        UIstringsRU = Table(UIStringsTable.Entries, Text);
        GeneralstringsRU = Table(GeneralStringsTable.Entries, Text);
        LifeStringsRU = Table(LifeStringsTable.Entries, Text);
        EduStringsRU = Table(EduStringsTable.Entries, Text);
        JobStringsRU = Table(JobStringsTable.Entries, Text);
        TradeStringsRU = Table(TradeStringsTable.Entries, Text);
        NewsStringsRU = Table(NewsStringsTable.Entries, Text);
        SectorStringsRU = Table(SectorStringsTable.Entries, Text);
        BusinessStringsRU = Table(BusinessStringsTable.Entries, Text);
        EstateStringsRU = Table(EstateStringsTable.Entries, Text);
        BankStringsRU = Table(BankStringsTable.Entries, Text);
        AdsStringsRU = Table(AdsStringsTable.Entries, Text);
        TargetStringRU = Table(TargetsStringsTable.Entries, Text);
        TutsStringRU = Table(TutsStringsTable.Entries, Text);
        MenuStringsRU = Table(MenuStringsTable.Entries, Text);
        TubeStringsRU = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// Nothing is cached between runs: calling Data again walks each table afresh, once for every
    /// language. A change to an entry therefore shows up in these dictionaries only after the next
    /// run.
    /// </summary>
    private void BuildPL()
    {
        static string Text(LangEntry entry) => entry.PL;
        UIstringsPL = Table(UIStringsTable.Entries, Text);
        GeneralstringsPL = Table(GeneralStringsTable.Entries, Text);
        LifeStringsPL = Table(LifeStringsTable.Entries, Text);
        EduStringsPL = Table(EduStringsTable.Entries, Text);
        JobStringsPL = Table(JobStringsTable.Entries, Text);
        TradeStringsPL = Table(TradeStringsTable.Entries, Text);
        NewsStringsPL = Table(NewsStringsTable.Entries, Text);
        SectorStringsPL = Table(SectorStringsTable.Entries, Text);
        BusinessStringsPL = Table(BusinessStringsTable.Entries, Text);
        EstateStringsPL = Table(EstateStringsTable.Entries, Text);
        BankStringsPL = Table(BankStringsTable.Entries, Text);
        AdsStringsPL = Table(AdsStringsTable.Entries, Text);
        TargetStringPL = Table(TargetsStringsTable.Entries, Text);
        TutsStringPL = Table(TutsStringsTable.Entries, Text);
        MenuStringsPL = Table(MenuStringsTable.Entries, Text);
        TubeStringsPL = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// IN and ID are separate languages here, with their own entry members, fields and records at
    /// index 10 and 11. The codes differ by one letter, so check the suffix with care when editing
    /// either method.
    /// </summary>
    private void BuildIN()
    {
        // Reads IN, where the method after the next closing brace reads ID; mixing them up would
        // give both records the same texts without any error.
        static string Text(LangEntry entry) => entry.IN;
        UIstringsIN = Table(UIStringsTable.Entries, Text);
        GeneralstringsIN = Table(GeneralStringsTable.Entries, Text);
        LifeStringsIN = Table(LifeStringsTable.Entries, Text);
        EduStringsIN = Table(EduStringsTable.Entries, Text);
        JobStringsIN = Table(JobStringsTable.Entries, Text);
        TradeStringsIN = Table(TradeStringsTable.Entries, Text);
        NewsStringsIN = Table(NewsStringsTable.Entries, Text);
        SectorStringsIN = Table(SectorStringsTable.Entries, Text);
        BusinessStringsIN = Table(BusinessStringsTable.Entries, Text);
        EstateStringsIN = Table(EstateStringsTable.Entries, Text);
        BankStringsIN = Table(BankStringsTable.Entries, Text);
        AdsStringsIN = Table(AdsStringsTable.Entries, Text);
        TargetStringIN = Table(TargetsStringsTable.Entries, Text);
        TutsStringIN = Table(TutsStringsTable.Entries, Text);
        MenuStringsIN = Table(MenuStringsTable.Entries, Text);
        TubeStringsIN = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// Counterpart of BuildIN with the ID suffix throughout; its fields go into the record that
    /// follows "IN" in Langs.
    /// </summary>
    private void BuildID()
    {
        static string Text(LangEntry entry) => entry.ID;
        UIstringsID = Table(UIStringsTable.Entries, Text);
        GeneralstringsID = Table(GeneralStringsTable.Entries, Text);
        LifeStringsID = Table(LifeStringsTable.Entries, Text);
        EduStringsID = Table(EduStringsTable.Entries, Text);
        JobStringsID = Table(JobStringsTable.Entries, Text);
        TradeStringsID = Table(TradeStringsTable.Entries, Text);
        NewsStringsID = Table(NewsStringsTable.Entries, Text);
        SectorStringsID = Table(SectorStringsTable.Entries, Text);
        BusinessStringsID = Table(BusinessStringsTable.Entries, Text);
        EstateStringsID = Table(EstateStringsTable.Entries, Text);
        BankStringsID = Table(BankStringsTable.Entries, Text);
        AdsStringsID = Table(AdsStringsTable.Entries, Text);
        TargetStringID = Table(TargetsStringsTable.Entries, Text);
        TutsStringID = Table(TutsStringsTable.Entries, Text);
        MenuStringsID = Table(MenuStringsTable.Entries, Text);
        TubeStringsID = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// Last of the Build methods that Data calls. Once it returns, all 208 fields hold dictionaries
    /// of the current run and the records can be put together.
    /// </summary>
    private void BuildAR()
    {
        static string Text(LangEntry entry) => entry.AR;
        UIstringsAR = Table(UIStringsTable.Entries, Text);
        GeneralstringsAR = Table(GeneralStringsTable.Entries, Text);
        LifeStringsAR = Table(LifeStringsTable.Entries, Text);
        EduStringsAR = Table(EduStringsTable.Entries, Text);
        JobStringsAR = Table(JobStringsTable.Entries, Text);
        TradeStringsAR = Table(TradeStringsTable.Entries, Text);
        NewsStringsAR = Table(NewsStringsTable.Entries, Text);
        SectorStringsAR = Table(SectorStringsTable.Entries, Text);
        BusinessStringsAR = Table(BusinessStringsTable.Entries, Text);
        EstateStringsAR = Table(EstateStringsTable.Entries, Text);
        BankStringsAR = Table(BankStringsTable.Entries, Text);
        AdsStringsAR = Table(AdsStringsTable.Entries, Text);
        TargetStringAR = Table(TargetsStringsTable.Entries, Text);
        TutsStringAR = Table(TutsStringsTable.Entries, Text);
        MenuStringsAR = Table(MenuStringsTable.Entries, Text);
        TubeStringsAR = Table(TubeStringsTable.Entries, Text);
    }

    /// <summary>
    /// Makes the dictionary for one table in one language: the keys come from the entries and the
    /// values from the given selector. It uses no instance state and makes a new table on each
    /// call, so no two fields share a dictionary and a change to one language's texts can't leak
    /// into another's.
    /// </summary>
    private static Dictionary<string, string> Table(LangEntry[] entries, Func<LangEntry, string> text)
    {
        // The constructor gets the entries as well, but the language's texts are put in by the
        // loop below, since the selector isn't passed to it.
        var table = new LangTable(entries);
        foreach (var entry in entries)
        {
            // Dictionary's own Add throws on a null key or on one that is already present, where
            // the indexer would silently overwrite. Keep the keys within one table distinct; the
            // same key in two different tables doesn't clash, because each table gets its own
            // dictionary.
            table.Add(entry.Key, text(entry));
        }
        // Callers see the result as a plain Dictionary of strings, whatever LangTable adds to it.
        // For an empty entries array the loop adds nothing, and the caller still gets a table
        // object and not null.
        return table;
    }
}
