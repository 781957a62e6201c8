using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the life panel's builder hands to <see cref="LifeControl"/>: the panels, lists and labels it fills.</summary>
public sealed class LifeWidgets
{
    /// <summary>The life panel's frame.</summary>
    public required PanelFrame LifePanel { get; init; }

    /// <summary>The category list; its hidden template row is named "OptionTemplate".</summary>
    public required GameObject LifeOptionList { get; init; }

    public required GameObject LifeOptionTemplate { get; init; }

    /// <summary>The chooser's frame, over the life panel.</summary>
    public required PanelFrame SelectOptionPanel { get; init; }

    /// <summary>The list of food, insurance and maid; its template row is named "SelectOptionTemplate".</summary>
    public required GameObject OptionSelectList { get; init; }

    public required GameObject OptionSelectTemplate { get; init; }

    /// <summary>The panel of houses and cars, shown in place of <see cref="OptionSelectList"/>.</summary>
    public required GameObject OptionDetailPanel { get; init; }

    /// <summary>The list of houses and cars; its template row is named "SelectOptionTemplate".</summary>
    public required GameObject OptionSelectDetailList { get; init; }

    public required GameObject OptionSelectDetailTemplate { get; init; }

    /// <summary>The caption of the age under the header.</summary>
    public required Text AgeCaption { get; init; }

    public required Text Age { get; init; }

    public required Text TotalCostStr { get; init; }

    public required Text TotalCostTxt { get; init; }
}
