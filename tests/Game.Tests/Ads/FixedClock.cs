namespace BubbleDuel.Tests.Ads;

/// <summary>A UTC clock that shows whatever time the test sets.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => now;

    public static FixedClock At(string utc) => new(DateTimeOffset.Parse(utc + "Z", global::System.Globalization.CultureInfo.InvariantCulture));
}
