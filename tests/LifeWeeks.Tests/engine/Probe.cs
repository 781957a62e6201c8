/*
 * Turns lifecycle calls into text entries such as "A.Awake", so a test can compare call order as a
 * list.
 */
using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Engine;

/// <summary>A component that writes its lifecycle calls into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Probes given the same list record their order relative to each other; by default each has
    /// its own.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "";

    /// <summary>
    /// Called once Start has written its entry; null starts no coroutine.
    /// </summary>
    public Func<IEnumerator>? RoutineOnStart { get; set; }

    protected internal override void Awake() => Journal.Add(Label + ".Awake");
    protected internal override void OnEnable() => Journal.Add(Label + ".OnEnable");

    protected internal override void Start()
    {
        Journal.Add(Label + ".Start");
        if (RoutineOnStart != null)
            StartCoroutine(RoutineOnStart());
    }

    protected internal override void Update() => Journal.Add(Label + ".Update");
    protected internal override void OnDisable() => Journal.Add(Label + ".OnDisable");
    protected internal override void OnDestroy() => Journal.Add(Label + ".OnDestroy");
}
