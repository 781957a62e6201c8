using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Desktop;

/// <summary>
/// Turns the button's presses and releases of one frame, in order, into pointer events: a press and its
/// release in the same frame make a whole tap. A press starts only over the window; a release always ends
/// the press it belongs to, wherever the pointer went.
/// </summary>
public sealed class PointerButtonEdges
{
    private bool _down;

    public bool IsDown => _down;

    public void Translate(IReadOnlyList<bool> edges, Vector2 position, bool overWindow, Action<InputEvent> enqueue)
    {
        foreach (var press in edges)
        {
            if (press && !_down && overWindow)
            {
                _down = true;
                enqueue(new InputEvent.PointerDown(position));
            }
            else if (!press && _down)
            {
                _down = false;
                enqueue(new InputEvent.PointerUp(position));
            }
        }
    }
}
