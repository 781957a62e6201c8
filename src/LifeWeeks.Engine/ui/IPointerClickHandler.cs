namespace LifeWeeks.Engine;

/// <summary>A component that takes a tap on its object or on a child graphic.</summary>
public interface IPointerClickHandler
{
    bool IsInteractable { get; }

    void OnPointerClick();
}
