using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Marks the root of a subtree that is mirrored on its own, and remembers whether it is. Clones carry the mark,
/// so a row cloned from a mirrored template is known to be mirrored already.
/// </summary>
public sealed class MirrorState : Component
{
    public bool Mirrored;
}
