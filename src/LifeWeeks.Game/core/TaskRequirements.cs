namespace LifeWeeks.Game;

/// <summary>One condition of a target: a player counter compared with a value.</summary>
public sealed class TaskRequirements
{
    /// <summary>The counter: "stock", "skills", "car", "house", "business", "wealth" or "age".</summary>
    public string Key = "";
    /// <summary>"&lt;", "&gt;", "==" or "&gt;=".</summary>
    public string Operator = "";
    public int Value;

    public TaskRequirements()
    {
    }

    public TaskRequirements(string Key, string Operator, int Value)
    {
        this.Key = Key;
        this.Operator = Operator;
        this.Value = Value;
    }
}
