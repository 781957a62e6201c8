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
}
