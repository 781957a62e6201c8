using BenchmarkDotNet.Running;

namespace LifeWeeks.Bench;

public static class Program
{
    /// <summary>Runs every benchmark unless a filter is given ("--filter *Draw*").</summary>
    public static void Main(string[] args) =>
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args.Length == 0 ? ["--filter", "*"] : args);
}
