using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The channel's part of the weekly turn, on the turn's record: videos earn views, revenue and subscribers for
/// nineteen weeks and then retire, a running sponsor agreement counts down, and a channel above 10,000
/// subscribers is offered a sponsor when none is pending. Money is untouched: revenue waits to be withdrawn.
/// </summary>
public static class ChannelUpdate
{
    /// <summary>The age at which a video leaves the channel instead of earning.</summary>
    public const int RetireWeek = 20;
    public const double SponsorThreshold = 10_000;

    // Subscriber-rate tiers, tested from the top; each threshold must be strictly exceeded.
    private static readonly (double Above, float Min, float Max)[] RateTiers =
    [
        (10_000_000, 0.000005f, 0.00001f),
        (1_000_000, 0.00005f, 0.0001f),
        (100_000, 0.0001f, 0.0002f),
        (10_000, 0.0005f, 0.001f),
        (1_000, 0.001f, 0.005f),
        (0, 0.005f, 0.01f),
    ];

    private const float NoSubscribersRate = 0.003f;

    public static void Weekly(DataBase db)
    {
        var tube = db.Tube;
        tube.VideoCount = 0;
        // Retiring while going through a snapshot keeps every live video's turn in list order.
        foreach (var video in tube.VideoList.ToList())
        {
            if (video.VideoWeek >= RetireWeek)
                tube.VideoList.Remove(video);
            else
                Earn(tube, video);
        }
        if (tube.Sponsor.SponsorDuration >= 1)
            tube.Sponsor.SponsorDuration -= 1;
        // A count that is no number makes no offer: its price would be none either.
        if (double.IsFinite(tube.SubsCount) && tube.SubsCount > SponsorThreshold && tube.SponsorOffer.SponsorDuration == 0)
            tube.SponsorOffer = CreateSponsorOffer(tube.SubsCount);
    }

    /// <summary>
    /// One week of a video: its views fall with the square of its age. Figures that were numbers stay numbers:
    /// a damaged age below 1 counts as 1, and a sum past its type's range stops at the range's end.
    /// </summary>
    public static void Earn(TubeModal tube, VideoModal video)
    {
        var rate = SubscriberRate(tube.SubsCount);
        var category = ChannelCatalogue.CategoryOf(video.VideoCategory);
        var k = Platform.Random.Range(0.02f, 0.04f);
        var w = Math.Max(1, video.VideoWeek);
        video.VideoWeek = w + 1;
        var views = Views(tube.SubsCount * k / w / w * video.VideoQuality * category.CatPopularity);
        var factor = category.CatRevenue * 1.5f / 1000f;
        var revenue = views * factor;
        video.VideoView = Grow(video.VideoView, Truncate(views));
        video.VideoRevenue = Grow(video.VideoRevenue, Narrow(revenue));
        tube.TotalRevenue = Grow(tube.TotalRevenue, revenue);
        tube.SubsCount = Grow(tube.SubsCount, MathF.Ceiling(Narrow(views) * rate));
    }

    /// <summary>The share of a week's views that subscribe, drawn from the tier of the current count.</summary>
    public static float SubscriberRate(double subscribers)
    {
        foreach (var (above, min, max) in RateTiers)
        {
            if (subscribers > above)
                return Platform.Random.Range(min, max);
        }
        return NoSubscribersRate;
    }

    /// <summary>A sponsor for 12 to 36 weeks, paying 5 to 9 dollars per thousand subscribers per week.</summary>
    public static SponsorModal CreateSponsorOffer(double subscribers)
    {
        var names = ChannelCatalogue.SponsorNames;
        var offer = new SponsorModal { SponsorName = names[Platform.Random.Range(0, names.Count)] };
        offer.SponsorDuration = 4 * Platform.Random.Range(3, 10);
        var factor = Platform.Random.Range(5, 10);
        offer.SponsorPrice = Narrow(subscribers) / 1000f * factor * offer.SponsorDuration;
        return offer;
    }

    // Views that are no finite number (a count that is none, or one past all range) are no views at all.
    private static double Views(double views) => double.IsFinite(views) ? views : 0;

    // Views are counted whole, toward zero, as a 32-bit number.
    private static int Truncate(double views) =>
        views >= int.MaxValue ? int.MaxValue : views <= int.MinValue ? int.MinValue : (int)views;

    // A 64-bit figure as a 32-bit float, stopping at the float's range rather than becoming infinite.
    private static float Narrow(double value) => (float)Math.Clamp(value, -float.MaxValue, float.MaxValue);

    // A finite total stays finite, stopping at its type's range; one already damaged is left as it is.
    private static float Grow(float total, float gain)
    {
        var sum = total + gain;
        return float.IsFinite(sum) || !float.IsFinite(total) ? sum : sum > 0 ? float.MaxValue : -float.MaxValue;
    }

    private static double Grow(double total, double gain)
    {
        var sum = total + gain;
        return double.IsFinite(sum) || !double.IsFinite(total) ? sum : sum > 0 ? double.MaxValue : -double.MaxValue;
    }
}
