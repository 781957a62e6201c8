namespace LifeWeeks.Game;

/// <summary>The seven targets of a new game, each with a requirement list of its own.</summary>
public static class TaskCatalogue
{
    public static List<Task> Tasks() =>
    [
        new("strTask1", 10, [new("stock", ">", 0)]),
        new("strTask2", 50, [new("skills", ">=", 5)]),
        new("strTask3", 50, [new("car", ">", 0)]),
        new("strTask4", 100, [new("house", ">", 0)]),
        new("strTask5", 100, [new("business", ">", 0)]),
        new("strTask6", 250, [new("wealth", ">=", 1_000_000), new("age", "<", 25)]),
        new("strTask7", 500, [new("wealth", ">=", 1_000_000_000), new("age", "<", 50)]),
    ];
}
