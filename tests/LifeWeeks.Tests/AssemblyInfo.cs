// Scenes, the platform services and the single message box are process-wide, as in the game itself.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
