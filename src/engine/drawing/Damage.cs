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

    /// <summary>The places of the quads near the area being drawn, from the top down.</summary>
    [ThreadStatic]
    private static List<int>? _near;

    /// <summary>
    /// The damage from <paramref name="before"/> to <paramref name="now"/>, in whole pixels of <paramref name="window"/>; none if they look alike.
    /// <paramref name="changed"/> gives the places of <paramref name="now"/> between the quads that begin and end both frames alike.
    /// </summary>
    public static List<Rect> Between(List<Quad> before, List<Quad> now, Rect window, out Range changed)
    {
        var areas = new List<Rect>();
        var was = CollectionsMarshal.AsSpan(before);
        var isNow = CollectionsMarshal.AsSpan(now);

        // Quads that begin or end both frames alike are kept and stand in the same order, so only what lies between needs weighing.
        var same = was.CommonPrefixLength(isNow);
        changed = same..same;
        if (same == was.Length && same == isNow.Length)
        {
            return areas;
        }

        was = was[same..];
        isNow = isNow[same..];
        var end = 0;
        while (end < was.Length && end < isNow.Length && was[^(end + 1)] == isNow[^(end + 1)])
        {
            end++;
        }

        was = was[..^end];
        isNow = isNow[..^end];
        changed = same..(same + isNow.Length);

        // A quad that both frames hold equally often is kept; any other is damage where it lies, in either frame.
        // Such quads come in runs, as the specks of a trail do, and a run of them that overlap is joined before the others are looked at.
        var weights = Weights.Of(was, isNow);
        var run = default(Rect);
        foreach (var entry in weights.Unkept)
        {
            var area = Of(entry < was.Length ? was[entry] : isNow[entry - was.Length], window);
            if (!run.Intersect(area).IsEmpty)
            {
                run = Union(run, area);
                continue;
            }

            Add(areas, run);
            run = area;
        }

        Add(areas, run);

        // Kept quads come in the same order unless one was raised or lowered; wherever the two orders part, both quads are damage.
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < was.Length && !weights.IsKept(i))
            {
                i++;
            }

            while (j < isNow.Length && !weights.IsKept(was.Length + j))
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
            var all = areas[0];
            foreach (var area in areas)
            {
                all = Union(all, area);
            }

            areas.Clear();
            areas.Add(all);
        }

        var damaged = 0f;
        foreach (var area in areas)
        {
            damaged += area.Size.X * area.Size.Y;
        }

        if (damaged > MostOfTheWindow * window.Size.X * window.Size.Y)
        {
            areas.Clear();
            areas.Add(window);
        }

        return areas;
    }

    /// <summary>
    /// Makes <paramref name="shown"/>, the frame drawn before, hold <paramref name="now"/>, writing only the places that
    /// <see cref="Between"/> found changed where both frames hold as many quads.
    /// </summary>
    public static void Keep(List<Quad> shown, List<Quad> now, Range changed)
    {
        if (shown.Count != now.Count)
        {
            shown.Clear();
            shown.AddRange(now);
            return;
        }

        CollectionsMarshal.AsSpan(now)[changed].CopyTo(CollectionsMarshal.AsSpan(shown)[changed]);
    }

    /// <summary>The whole pixels of the window in which a quad can show, or an empty area.</summary>
    public static Rect Of(in Quad quad, Rect window)
    {
        var (min, max) = CornersOf(quad);
        var area = new Rect(
            new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - new Vector2(Margin),
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + new Vector2(Margin));
        return area.Intersect(ClipOf(quad)).Intersect(window);
    }

    /// <summary>Draws every quad that shows in one area, cut to it, from the highest one that hides all of it, or on black.</summary>
    public static void Redraw<T>(List<Quad> quads, Rect area, ref T screen)
        where T : IQuadScreen, allows ref struct
    {
        // One walk down from the top finds the quads near the area and the highest of them that hides it: one aside cannot hide it.
        var all = CollectionsMarshal.AsSpan(quads);
        var near = _near ??= [];
        near.Clear();
        var lowest = all.Length - 1;
        for (; lowest >= 0; lowest--)
        {
            ref readonly var quad = ref all[lowest];
            if (IsAside(quad, area))
            {
                continue;
            }

            near.Add(lowest);
            if (quad.Hides(area))
            {
                break;
            }
        }

        screen.Cut(area);
        if (lowest < 0)
        {
            screen.Blacken(area);
        }

        var clip = area;
        var places = CollectionsMarshal.AsSpan(near);
        for (var i = places.Length - 1; i >= 0; i--)
        {
            // What a quad covers lies within its clip, so a quad that shows in the area has a clip there too.
            var place = places[i];
            ref readonly var quad = ref all[place];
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

            screen.Draw(quad, place);
        }
    }

    /// <summary>
    /// Whether a quad's corners lie so far beside an area that it cannot show there, told without rounding: what <see cref="Of"/> gives
    /// lies within two pixels of the corners, since rounding outwards moves each side less than a pixel beyond its margin.
    /// </summary>
    private static bool IsAside(in Quad quad, Rect area)
    {
        var (min, max) = CornersOf(quad);
        (min, max) = (min - new Vector2(Margin + 1), max + new Vector2(Margin + 1));
        return max.X <= area.Min.X || max.Y <= area.Min.Y || min.X >= area.Max.X || min.Y >= area.Max.Y;
    }

    /// <summary>The least and the greatest of a quad's corners, on each axis.</summary>
    private static (Vector2 Min, Vector2 Max) CornersOf(in Quad quad) => (
        Vector2.Min(Vector2.Min(quad.A.Pixel, quad.B.Pixel), Vector2.Min(quad.C.Pixel, quad.D.Pixel)),
        Vector2.Max(Vector2.Max(quad.A.Pixel, quad.B.Pixel), Vector2.Max(quad.C.Pixel, quad.D.Pixel)));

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

    /// <summary>
    /// How often each quad of two runs of quads is held by the one and by the other, told apart by where they lie and how they are tinted,
    /// which is quick, before their pictures are compared. The runs are taken as one, the quads of the later following those of the earlier.
    /// </summary>
    private sealed class Weights
    {
        [ThreadStatic]
        private static Weights? _ofThread;

        /// <summary>For each of the two runs' quads, the first of them that it equals.</summary>
        private int[] _first = new int[64];

        /// <summary>For each quad that equals none before it: its hash, the next quad in its bucket, and how many more the earlier run holds of it.</summary>
        private int[] _hash = new int[64], _next = new int[64], _balance = new int[64];

        private int[] _buckets = new int[128];

        private readonly List<int> _unkept = [];

        /// <summary>The first quad of each kind that the two runs hold unequally often, in the order that the runs hold them.</summary>
        public List<int> Unkept => _unkept;

        public static Weights Of(ReadOnlySpan<Quad> earlier, ReadOnlySpan<Quad> later)
        {
            var weights = _ofThread ??= new Weights();
            weights.Weigh(earlier, later);
            return weights;
        }

        /// <summary>Whether the quad at this place of the two runs is held by both equally often.</summary>
        public bool IsKept(int place) => _balance[_first[place]] == 0;

        /// <summary>Mixes what tells most quads apart, which is all that a table kept for one frame needs.</summary>
        private static int HashOf(in Quad quad)
        {
            var hash = (uint)quad.A.Pixel.X.GetHashCode() * 0x9E3779B1u;
            hash = (hash ^ (uint)quad.A.Pixel.Y.GetHashCode()) * 0x85EBCA77u;
            hash = (hash ^ (uint)quad.C.Pixel.X.GetHashCode()) * 0xC2B2AE3Du;
            hash = (hash ^ (uint)quad.C.Pixel.Y.GetHashCode()) * 0x27D4EB2Fu;
            hash = (hash ^ (uint)quad.Tint.A.GetHashCode()) * 0x165667B1u;
            hash ^= (uint)quad.Texture.PixelsPerUnit.GetHashCode();
            return (int)(hash ^ (hash >> 15));
        }

        private void Weigh(ReadOnlySpan<Quad> earlier, ReadOnlySpan<Quad> later)
        {
            var count = earlier.Length + later.Length;
            if (_first.Length < count)
            {
                var room = (int)BitOperations.RoundUpToPowerOf2((uint)count);
                (_first, _hash, _next, _balance, _buckets) = (new int[room], new int[room], new int[room], new int[room], new int[2 * room]);
            }

            // Buckets hold a place plus one, so that an empty one is zero.
            var mask = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 1)) * 2 - 1;
            Array.Clear(_buckets, 0, mask + 1);
            _unkept.Clear();
            for (var place = 0; place < count; place++)
            {
                ref readonly var quad = ref QuadAt(place, earlier, later);
                var hash = HashOf(quad);
                ref var bucket = ref _buckets[hash & mask];
                var first = bucket - 1;
                while (first >= 0 && (_hash[first] != hash || !QuadAt(first, earlier, later).Equals(quad)))
                {
                    first = _next[first];
                }

                if (first < 0)
                {
                    (first, _hash[place], _next[place], _balance[place]) = (place, hash, bucket - 1, 0);
                    bucket = place + 1;
                }

                _first[place] = first;
                _balance[first] += place < earlier.Length ? 1 : -1;
            }

            for (var place = 0; place < count; place++)
            {
                if (_first[place] == place && _balance[place] != 0)
                {
                    _unkept.Add(place);
                }
            }
        }

        private static ref readonly Quad QuadAt(int place, ReadOnlySpan<Quad> earlier, ReadOnlySpan<Quad> later) =>
            ref place < earlier.Length ? ref earlier[place] : ref later[place - earlier.Length];
    }
}

/// <summary>What a frame's changed areas are drawn on.</summary>
internal interface IQuadScreen
{
    /// <summary>Cuts what is drawn from now on to an area of whole pixels.</summary>
    void Cut(Rect area);

    void Blacken(Rect area);

    /// <summary>Draws a quad, which lies at <paramref name="place"/> in the frame's list.</summary>
    void Draw(in Quad quad, int place);
}
