namespace LifeWeeks.Engine;

/// <summary>Gives the simulated ad network its frames: it has no loop of its own, so it rides on the scene's.</summary>
internal sealed class SimulatedAdTicker : Component
{
    public SimulatedAdNetwork? Network { get; set; }

    protected internal override void Update() => Network?.Tick(Time.DeltaTime);
}
