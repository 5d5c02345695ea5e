using System.Runtime.InteropServices;

namespace Omnideck.Engine.Drawing;

/// <summary>
/// The areas of the window in which two frames can differ: wherever a quad appeared, vanished or changed,
/// and wherever quads that both frames hold are drawn in another order.
/// </summary>
internal static class Damage
{
    /// <summary>Beyond this share of the window, drawing it whole costs no more than drawing the damage.</summary>
    private const float MostOfTheWindow = 0.5f;

    /// <summary>Each area costs a pass over the quads, so more than this many are taken together.</summary>
    private const int MostAreas = 8;

    /// <summary>Whole pixels, each side at least this far from what a quad touches.</summary>
    private const int Margin = 1;

    /// <summary>The damage from <paramref name="before"/> to <paramref name="now"/>, in whole pixels of <paramref name="window"/>; none if they look alike.</summary>
    public static List<Rect> Between(List<Quad> before, List<Quad> now, Rect window)
    {
        var areas = new List<Rect>();
        var was = CollectionsMarshal.AsSpan(before);
        var isNow = CollectionsMarshal.AsSpan(now);
        if (was.SequenceEqual(isNow))
        {
            return areas;
        }

        // Quads that begin or end both frames alike are kept and stand in the same order, so only what lies between needs weighing.
        var same = was.CommonPrefixLength(isNow);
        was = was[same..];
        isNow = isNow[same..];
        var end = 0;
        while (end < was.Length && end < isNow.Length && was[^(end + 1)] == isNow[^(end + 1)])
        {
            end++;
        }

        was = was[..^end];
        isNow = isNow[..^end];

        // A quad that both frames hold equally often is kept; any other is damage where it lies, in either frame.
        var balance = new Dictionary<Quad, int>(was.Length, ByPlace.Instance);
        foreach (var quad in was)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(balance, quad, out _)++;
        }

        foreach (var quad in isNow)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(balance, quad, out _)--;
        }

        foreach (var (quad, count) in balance)
        {
            if (count != 0)
            {
                Add(areas, Of(quad, window));
            }
        }

        // Kept quads come in the same order unless one was raised or lowered; wherever the two orders part, both quads are damage.
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < was.Length && balance[was[i]] != 0)
            {
                i++;
            }

            while (j < isNow.Length && balance[isNow[j]] != 0)
            {
                j++;
            }

            if (i == was.Length || j == isNow.Length)
            {
                break;
            }

            if (was[i] != isNow[j])
            {
                Add(areas, Of(was[i], window));
                Add(areas, Of(isNow[j], window));
            }

            (i, j) = (i + 1, j + 1);
        }

        if (areas.Count > MostAreas)
        {
            var all = areas.Aggregate(Union);
            areas.Clear();
            areas.Add(all);
        }

        var damaged = areas.Sum(area => area.Size.X * area.Size.Y);
        if (damaged > MostOfTheWindow * window.Size.X * window.Size.Y)
        {
            areas.Clear();
            areas.Add(window);
        }

        return areas;
    }

    /// <summary>The whole pixels of the window in which a quad can show, or an empty area.</summary>
    public static Rect Of(in Quad quad, Rect window)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Pixel, quad.B.Pixel), Vector2.Min(quad.C.Pixel, quad.D.Pixel));
        var max = Vector2.Max(Vector2.Max(quad.A.Pixel, quad.B.Pixel), Vector2.Max(quad.C.Pixel, quad.D.Pixel));
        var area = new Rect(Vector2.Round(min, MidpointRounding.ToNegativeInfinity) - new Vector2(Margin), Vector2.Round(max, MidpointRounding.ToPositiveInfinity) + new Vector2(Margin));
        return area.Intersect(ClipOf(quad)).Intersect(window);
    }

    /// <summary>Draws every quad that shows in one area, cut to it, from the highest one that hides all of it, or on black.</summary>
    public static void Redraw<T>(List<Quad> quads, Rect area, ref T screen)
        where T : IQuadScreen, allows ref struct
    {
        var lowest = quads.FindLastIndex(quad => quad.Hides(area));
        screen.Cut(area);
        if (lowest < 0)
        {
            screen.Blacken(area);
        }

        var clip = area;
        foreach (var quad in CollectionsMarshal.AsSpan(quads)[Math.Max(0, lowest)..])
        {
            // What a quad covers lies within its clip, so a quad that shows in the area has a clip there too.
            if (Of(quad, area).IsEmpty)
            {
                continue;
            }

            var cut = ClipOf(quad).Intersect(area);
            if (cut != clip)
            {
                clip = cut;
                screen.Cut(cut);
            }

            screen.Draw(quad);
        }
    }

    /// <summary>The whole pixels that a quad is cut to.</summary>
    public static Rect ClipOf(in Quad quad) => new(Vector2.Round(quad.Clip.Min), Vector2.Round(quad.Clip.Max));

    /// <summary>Adds an area, joined with any that it overlaps.</summary>
    private static void Add(List<Rect> areas, Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].Intersect(area).IsEmpty)
            {
                area = Union(area, areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(area);
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Tells quads apart by where they lie and how they are tinted, which is quick, before it compares their pictures.</summary>
    private sealed class ByPlace : IEqualityComparer<Quad>
    {
        public static readonly ByPlace Instance = new();

        public bool Equals(Quad a, Quad b) => a == b;

        public int GetHashCode(Quad quad) => HashCode.Combine(quad.A.Pixel, quad.C.Pixel, quad.Tint.A, quad.Texture.PixelsPerUnit);
    }
}

/// <summary>What a frame's changed areas are drawn on.</summary>
internal interface IQuadScreen
{
    /// <summary>Cuts what is drawn from now on to an area of whole pixels.</summary>
    void Cut(Rect area);

    void Blacken(Rect area);

    void Draw(in Quad quad);
}
