using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests.Core;

/// <summary>The life panel's lists and rows on the real "Game" scene; rows are read through their typed parts.</summary>
internal static class LifeScene
{
    public const string LifeButton = "Canvas/FeatureGrid/btnLife";
    public const string Panel = "Canvas/Panels/LifePanel";
    public const string Categories = Panel + "/BG/Body/LifeOptions/LifeOptionList";
    public const string Chooser = Panel + "/SelectOptionPanel";
    public const string DetailList = Chooser + "/BG/Body/OptionDetailPanel/OptionSelectDetailList";
    public const string SimpleList = Chooser + "/BG/Body/OptionSelect/OptionSelectList";
    public const int House = 0, Car = 1, Food = 2, Insurance = 3, Maid = 4;

    /// <summary>Houses and cars are chosen from the list with prices, the others from the plain one.</summary>
    public static string ListOf(int category) => category <= Car ? DetailList : SimpleList;

    public static LifeCategoryRow Category(HeadlessHost host, int category) =>
        RowList.PartsOf<LifeCategoryRow>(host.Find(Categories + "/Option" + category));

    public static LifeOptionRow Option(HeadlessHost host, int category, int row) =>
        RowList.PartsOf<LifeOptionRow>(host.Find(ListOf(category) + "/Option" + row));

    /// <summary>The rows the chooser of a category lists, in order, without its template.</summary>
    public static List<LifeOptionRow> Options(HeadlessHost host, int category) =>
        host.Find(ListOf(category)).Children.Skip(1).Select(RowList.PartsOf<LifeOptionRow>).ToList();

    /// <summary>Opens the life panel and the chooser of a category from its row's button.</summary>
    public static void OpenChooser(HeadlessHost host, int category)
    {
        host.Tap(LifeButton);
        host.Tap(Category(host, category).Control);
    }

    /// <summary>Opens the chooser of a category and taps an option's button.</summary>
    public static void Pick(HeadlessHost host, int category, int row)
    {
        OpenChooser(host, category);
        host.Tap(Option(host, category, row).Control);
    }
}
