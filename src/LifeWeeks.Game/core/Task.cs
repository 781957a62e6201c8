namespace LifeWeeks.Game;

/// <summary>A target that pays diamonds once it is reached and collected.</summary>
public sealed class Task
{
    /// <summary>TargetsStrings key of the target's text.</summary>
    public string TaskName = "";
    public int rewardAmount;
    public List<TaskRequirements> Requirements = [];
    public bool isSuccess;
    public bool isCollect;

    public Task()
    {
    }

    public Task(string name, int rewardAmount, List<TaskRequirements> requirements)
    {
        TaskName = name;
        this.rewardAmount = rewardAmount;
        Requirements = requirements;
        isSuccess = false;
        isCollect = false;
    }

    /// <summary>
    /// Reached when at least one requirement was compared and every compared one holds. A counter that is
    /// missing fails the target; a requirement with an operator the game does not know is skipped.
    /// </summary>
    public bool CheckRequirements(IReadOnlyDictionary<string, int> playerData)
    {
        var compared = false;
        foreach (var requirement in Requirements)
        {
            if (!playerData.TryGetValue(requirement.Key, out var counter))
                return false;
            if (Compare(counter, requirement.Operator, requirement.Value) is not { } holds)
                continue;
            if (!holds)
                return false;
            compared = true;
        }
        return compared;
    }

    private static bool? Compare(int counter, string op, int value) => op switch
    {
        "<" => counter < value,
        ">" => counter > value,
        "==" => counter == value,
        ">=" => counter >= value,
        _ => null,
    };
}
