namespace Omnideck.Autoplay;

/// <summary>Many durations, kept to a hundredth of a millisecond.</summary>
public sealed class Timings
{
    private readonly SortedDictionary<long, long> _counts = [];

    public void Add(TimeSpan duration)
    {
        var hundredths = (long)Math.Ceiling(duration.TotalMilliseconds * 100);
        _counts[hundredths] = _counts.GetValueOrDefault(hundredths) + 1;
    }

    /// <summary>The milliseconds within which a share of them lie.</summary>
    public double Percentile(double share)
    {
        var left = share * _counts.Values.Sum();
        return _counts.FirstOrDefault(bucket => (left -= bucket.Value) <= 0).Key / 100.0;
    }
}
