namespace Omnideck.Tests.Games;

/// <summary>When things happen on a table.</summary>
internal static class Moments
{
    /// <summary>Steps until each of the moments in turn, and gives how many seconds from now each came.</summary>
    public static float[] SecondsTo(this Driver table, params Func<bool>[] moments)
    {
        var start = table.Run.Clock.Frame;
        return [.. moments.Select(moment => (table.WaitUntil(moment).Run.Clock.Frame - start) / (float)Clock.StepsPerSecond)];
    }
}
