/*
 * Checks the button binding helpers by invoking OnClick directly, with no scene or host.
 * AddOnClick replaces the earlier run-time handler, AddEventListener adds to the list, and scene
 * listeners survive both.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class ButtonExtensionTests
{
    private sealed class Row
    {
        public int Value;
    }

    [Fact]
    public void ReplacingBindsKeepOneHandlerAndAddingBindsRunInOrder()
    {
        var button = new GameObject("b").AddComponent<Button>();
        var calls = new List<string>();
        button.OnClick.AddSceneListener(() => calls.Add("scene"));

        button.AddOnClick(() => calls.Add("A"));
        button.AddOnClick(() => calls.Add("B"));
        button.OnClick.Invoke();
        Assert.Equal(["scene", "B"], calls);

        calls.Clear();
        button.AddOnClick(0, _ => { });
        // Removes the run-time handlers only: "scene" still comes first in the list expected
        // below.
        button.OnClick.RemoveAllListeners();
        button.AddEventListener(3, i => calls.Add("with " + i));
        button.AddEventListener(5, i => calls.Add("with " + i));
        button.OnClick.Invoke();
        Assert.Equal(["scene", "with 3", "with 5"], calls);
    }

    [Fact]
    public void TheParameterIsCapturedWhenBoundAndARecordIsSeenAsItIsAtTheTap()
    {
        var buttons = Enumerable.Range(0, 3).Select(i => new GameObject("row" + i).AddComponent<Button>()).ToList();
        var seen = new List<int>();
        // The loop variable is passed as an argument, so its value is fixed at binding; a lambda
        // closing over i would see 3 for all buttons.
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].AddEventListener(i, seen.Add);
        buttons[2].OnClick.Invoke();
        Assert.Equal([2], seen);

        var row = new Row { Value = 1 };
        var record = new GameObject("house").AddComponent<Button>();
        record.AddOnClick(row, r => seen.Add(r.Value));
        // The binding holds a reference to the row, so the tap reads 7, not 1.
        row.Value = 7;
        record.OnClick.Invoke();
        Assert.Equal([2, 7], seen);
    }
}
