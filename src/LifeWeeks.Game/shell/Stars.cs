using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Rows of star images side by side from the left; a control shows the first ones and hides the rest.</summary>
public static class Stars
{
    public const int Max = 5;

    /// <summary>Five stars ("Star1".."Star5") in a box of their own at a point of the parent.</summary>
    public static GameObject Row(GameObject parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        var gap = size * 1.15f;
        var row = Ui.Place(parent, name, anchor, position, new Vector2(gap * Max, size));
        Fill(row, Max, 1, gap / 2, gap, size);
        return row;
    }

    /// <summary>Shows the first stars of a row and hides the rest.</summary>
    public static void Show(GameObject row, int count)
    {
        for (var i = 0; i < row.ChildCount; i++)
            row.GetChild(i).SetActive(i < count);
    }

    /// <summary>Puts the stars in the holder, named from the first number, each a step further from the first's centre.</summary>
    public static void Fill(GameObject holder, int count, int firstNumber, float first, float step, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var star = Ui.Place(holder, "Star" + (firstNumber + i), new Vector2(0, 0.5f), new Vector2(first + step * i, 0),
                new Vector2(size, size));
            Ui.Icon(star, "Icons/Star").Color = Theme.Star;
        }
    }
}
