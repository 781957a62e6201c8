namespace LifeWeeks.Bench;

/// <summary>A record shaped like a saved game: scalars, strings and long lists of nested records.</summary>
public sealed class BenchRecord
{
    public string Name = "";
    public int Week;
    public float Money;
    public double Savings;
    public bool Tutorial;
    public List<BenchEntry> Entries = new();
    public List<float> History = new();
}

public sealed class BenchEntry
{
    public int ID;
    public string Title = "";
    public float Price;
    public double Value;
    public int Count;
    public bool Owned;
    public List<int> Weeks = new();
}
