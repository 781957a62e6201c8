/*
 * Checks the two random sources: SeededRandom, which repeats its draws for a given seed, and
 * ScriptedRandom, which hands out values queued by a test. Integer ranges leave out their upper
 * end, while float ranges may include it, and both sources are held to that. The script must also
 * fail loudly when a draw does not match it, unless a fallback source takes over after its last
 * value.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class RandomTests
{
    /// <summary>
    /// The widest range drawn from here has six values, so with this many draws missing one of them
    /// by chance is practically impossible.
    /// </summary>
    private const int Draws = 20_000;

    [Theory]
    [InlineData(10, 15)]
    [InlineData(4, 7)]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    public void IntegerDrawsCoverTheRangeWithoutItsUpperEnd(int min, int max)
    {
        var random = new SeededRandom(7);

        var seen = Enumerable.Range(0, Draws).Select(_ => random.Range(min, max)).ToHashSet();

        // Comparing sets checks both directions: for 10 and 15 each of 10 to 14 must turn up, and
        // 15 must not.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void AnEmptyIntegerRangeGivesItsLowerEnd(int min, int max)
    {
        // An upper end equal to or below the lower one is not an error; even int.MaxValue with
        // int.MinValue gives int.MaxValue.
        Assert.Equal(min, new SeededRandom(1).Range(min, max));
    }

    [Fact]
    public void TheWidestIntegerRangeWorks()
    {
        // The width of this range does not fit in an int, so computing max - min in int arithmetic
        // would overflow.
        var random = new SeededRandom(3);

        for (var i = 0; i < 100; i++)
            Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.8f, 1.2f)]
    [InlineData(-5f, 5f)]
    [InlineData(0.1f, 0.3f)]
    public void FloatDrawsStayWithinBothEnds(float min, float max)
    {
        var random = new SeededRandom(11);

        for (var i = 0; i < Draws; i++)
            Assert.InRange(random.Range(min, max), min, max);
    }

    [Fact]
    public void AFloatRangeOfOnePointGivesThatPoint()
    {
        Assert.Equal(2.5f, new SeededRandom(5).Range(2.5f, 2.5f));
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        var first = new SeededRandom(2027);
        var second = new SeededRandom(2027);
        var other = new SeededRandom(2028);

        // Integer and float draws alternate, so the comparison covers the order in which both
        // kinds use up the same generator. ToList runs the draws at once.
        var a = Enumerable.Range(0, 50).Select(_ => (first.Range(0, 1000), first.Range(0f, 1f))).ToList();
        var b = Enumerable.Range(0, 50).Select(_ => (second.Range(0, 1000), second.Range(0f, 1f))).ToList();
        var c = Enumerable.Range(0, 50).Select(_ => (other.Range(0, 1000), other.Range(0f, 1f))).ToList();

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void TheScriptGivesItsValuesInOrder()
    {
        // An entry with three arguments also fixes the range that must be asked for, while one
        // with a single argument accepts any range that can give its value. The scripted 1.2
        // equals the upper end, which a float draw allows.
        var random = new ScriptedRandom()
            .AddInt(10, 15, 14)
            .AddInt(3)
            .AddFloat(0.8f, 1.2f, 1.2f)
            .AddFloat(0.8f);

        Assert.Equal(14, random.Range(10, 15));
        Assert.Equal(3, random.Range(3, 6));
        Assert.Equal(1.2f, random.Range(0.8f, 1.2f));
        Assert.Equal(0.8f, random.Range(0.8f, 1.2f));
        Assert.Equal(0, random.Remaining);
        random.VerifyAllDrawn();
        Assert.Equal("Range(10, 15) = 14", random.Draws[0]);
    }

    [Fact]
    public void AnEmptyScriptedRangeGivesItsLowerEnd()
    {
        // The range 7 to 7 is empty, yet 7 is accepted, because SeededRandom gives the lower end
        // there too.
        Assert.Equal(7, new ScriptedRandom().AddInt(7).Range(7, 7));
    }

    [Fact]
    public void ADrawWithNothingScriptedFailsAndSaysWhatWasDrawn()
    {
        var random = new ScriptedRandom().AddInt(12);
        random.Range(10, 15);

        var error = Assert.Throws<ScriptedRandomException>(() => random.Range(4, 7));

        Assert.Contains("unexpected draw Range(4, 7)", error.Message);
        // The message also lists the earlier draws, which helps to find where code and script
        // parted.
        Assert.Contains("Range(10, 15) = 12", error.Message);
    }

    /// <summary>
    /// Each row holds a factory for the script and the draw that must fail, so nothing runs until
    /// the test calls them inside Assert.Throws. The last column is a part of the expected message,
    /// which tells a wrong value from a wrong range, a wrong type or a leftover entry.
    /// </summary>
    public static TheoryData<string, Func<ScriptedRandom>, Action<ScriptedRandom>, string> WrongDraws => new()
    {
        { "upper end of an int range", () => new ScriptedRandom().AddInt(15), r => r.Range(10, 15), "cannot give" },
        { "below an int range", () => new ScriptedRandom().AddInt(9), r => r.Range(10, 15), "cannot give" },
        { "outside a float range", () => new ScriptedRandom().AddFloat(1.5f), r => r.Range(0f, 1f), "cannot give" },
        { "other int range", () => new ScriptedRandom().AddInt(10, 15, 12), r => r.Range(10, 16), "where the script has" },
        { "other float range", () => new ScriptedRandom().AddFloat(0f, 1f, 1f), r => r.Range(0f, 2f), "where the script has" },
        { "float for int", () => new ScriptedRandom().AddFloat(1f), r => r.Range(0, 5), "where the script has a float" },
        { "int for float", () => new ScriptedRandom().AddInt(1), r => r.Range(0f, 5f), "where the script has an int" },
        { "never drawn", () => new ScriptedRandom().AddInt(1), r => r.VerifyAllDrawn(), "never made" },
    };

    [Theory]
    [MemberData(nameof(WrongDraws))]
    public void ADrawThatDoesNotFitTheScriptFails(string why, Func<ScriptedRandom> script, Action<ScriptedRandom> draw, string message)
    {
        var error = Assert.Throws<ScriptedRandomException>(() => draw(script()));

        Assert.True(error.Message.Contains(message, StringComparison.Ordinal), $"{why}: {error.Message}");
    }

    [Fact]
    public void OnceTheScriptIsUsedUpTheFallbackGivesTheDrawsAndAScriptedDrawStillComesFirst()
    {
        var random = new ScriptedRandom { Fallback = new SeededRandom(7) };
        // The twin has the same seed as the fallback. Its first draw matches the second draw of
        // the scripted source only if the scripted 4 took nothing from the fallback.
        var twin = new SeededRandom(7);
        random.AddInt(0, 10, 4);

        Assert.Equal(4, random.Range(0, 10));
        Assert.Equal(twin.Range(0, 10), random.Range(0, 10));
        Assert.Equal(twin.Range(1f, 2f), random.Range(1f, 2f));
        random.VerifyAllDrawn();
    }
}
