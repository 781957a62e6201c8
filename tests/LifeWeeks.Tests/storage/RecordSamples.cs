namespace LifeWeeks.Tests.Storage;

/// <summary>Small records that exercise every rule of the record text.</summary>
public static class RecordSamples
{
    public class Base
    {
        public int BaseFirst;
        public string BaseName = "base";
    }

    public sealed class Sample : Base
    {
        public float Small;
        public float Third;
        public double Large;
        public string? Missing;
        public List<int>? Numbers;
        public string Text = "";
        public Child Nested = new();
        public List<Child> Children = new();
        public List<string> Words = new();
        public int[] Fixed = [-1];
        public bool Flag;
        public int Count;

        // Neither a private field nor a property is part of the record.
        private bool _working;
        public int Property { get; set; } = 7;

        public bool Working { get => _working; set => _working = value; }
    }

    public sealed class Child
    {
        public int Id = -1;
        public string Name = "";
        public List<float> Prices = new();
        public Leaf? Leaf;
    }

    /// <summary>A record that leaves its reference fields unset, like a constructor without arguments may.</summary>
    public sealed class Leaf
    {
        public string? Label;
        public List<int>? Weeks;
        public int[]? Codes;
    }

    public sealed class Node
    {
        public int Id;
        public List<Node> Children = new();
    }

    public sealed class Chain
    {
        public Chain? Next;
    }

    public sealed class Floats
    {
        public float Single;
        public double Double;
        public List<float> Singles = new();
    }
}
