namespace LifeWeeks.Engine;

public sealed class GameObject
{
    public GameObject(string name) => Name = name;

    public string Name { get; set; }
}
