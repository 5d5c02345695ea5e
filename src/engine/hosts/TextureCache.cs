using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Omnideck.Engine.Hosts;

/// <summary>Painted pictures, kept until the room they take is needed and they are the longest unused.</summary>
internal sealed class TextureCache<T>(Func<SKBitmap, T> upload, Action<T> release) : IDisposable
{
    /// <summary>Pixels that may be kept for pictures which are not on screen, as a multiple of the window's own.</summary>
    private const int SpareWindows = 4;

    /// <summary>Counting labels make many small textures, each with an overhead of its own.</summary>
    private const int MostSpareTextures = 300;

    /// <summary>The fewest new pictures in a frame for which painting them side by side is worth starting the threads.</summary>
    private const int PaintedApartFrom = 4;

    private readonly Dictionary<TextureKey, Entry> _entries = [];

    /// <summary>
    /// The same entries by the very picture that asked for them, which is quicker to find than by its value: most pictures are asked for in
    /// every frame. Forgotten whenever a texture is released, or once it holds many more pictures than there are textures.
    /// </summary>
    private readonly Dictionary<TextureKey, Entry> _byInstance = new(SameInstance.Comparer);

    /// <summary>The picture found last: copies of one picture, such as the specks of a trail, tend to come together.</summary>
    private (TextureKey Key, Entry? Entry) _last;

    /// <summary>The pictures of the frame that marked its entries last, in its order, and their entries.</summary>
    private TextureKey[] _marked = [];

    private Entry?[] _markedEntries = [];

    private int _markedCount;

    /// <summary>The place in the frame marked last of the picture that is likely to be asked for next.</summary>
    private int _next;

    /// <summary>The frame being drawn: frames that show the same pictures alike count as one.</summary>
    private long _frame;

    private bool _hasGrown;

    public T this[TextureKey key]
    {
        get
        {
            if (Find(key) is not { } entry)
            {
                using var bitmap = key.Picture.Rasterize(key.PixelsPerUnit);
                _entries[key] = entry = new Entry(upload(bitmap), bitmap.Width * bitmap.Height);
                _hasGrown = true;
            }

            return entry.Texture;
        }
    }

    /// <summary>
    /// Paints the pictures of a frame that are not kept yet side by side, on the processor's other cores as well, as a table's first frame
    /// brings all of them at once; they are handed over one after another, on this thread.
    /// </summary>
    public void PaintAhead(List<Quad> quads)
    {
        List<TextureKey> missing = [];
        HashSet<TextureKey> seen = [];
        foreach (var quad in CollectionsMarshal.AsSpan(quads))
        {
            if (!_entries.ContainsKey(quad.Texture) && seen.Add(quad.Texture))
            {
                missing.Add(quad.Texture);
            }
        }

        if (missing.Count < PaintedApartFrom)
        {
            return;
        }

        var bitmaps = new SKBitmap[missing.Count];
        Parallel.For(0, missing.Count, i => bitmaps[i] = missing[i].Picture.Rasterize(missing[i].PixelsPerUnit));
        for (var i = 0; i < missing.Count; i++)
        {
            using var bitmap = bitmaps[i];
            _entries[missing[i]] = new Entry(upload(bitmap), bitmap.Width * bitmap.Height);
        }

        _hasGrown = true;
    }

    /// <summary>Ends a frame that shows <paramref name="onScreen"/>: their pictures are in use, whether they were drawn again or not.</summary>
    /// <remarks>
    /// A frame that shows the very pictures of the one before, in the same order, as a table at rest does, changes nothing here:
    /// its pictures are already marked in use, and it counts as the same frame.
    /// </remarks>
    public void EndFrame(List<Quad> onScreen, Vector2 window)
    {
        var quads = CollectionsMarshal.AsSpan(onScreen);
        if (!_hasGrown && ShowsAsLastMarked(quads))
        {
            _next = 0;
            return;
        }

        if (_marked.Length < quads.Length)
        {
            var room = (int)BitOperations.RoundUpToPowerOf2((uint)quads.Length);
            (_marked, _markedEntries) = (new TextureKey[room], new Entry?[room]);
        }

        // Where the pictures stand is forgotten while it is written down anew, and entries that the frame no longer holds are let go.
        Array.Clear(_markedEntries, quads.Length, Math.Max(0, _markedCount - quads.Length));
        (_markedCount, _next) = (0, 0);
        for (var i = 0; i < quads.Length; i++)
        {
            var entry = Find(quads[i].Texture);
            if (entry is not null && entry.LastUsed != _frame)
            {
                (entry.LastUsed, entry.Place) = (_frame, i);
            }

            (_marked[i], _markedEntries[i]) = (quads[i].Texture, entry);
        }

        _markedCount = quads.Length;

        if (_hasGrown)
        {
            var (room, count) = (SpareWindows * window.X * window.Y, 0);
            foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastUsed < _frame).OrderByDescending(pair => pair.Value.LastUsed))
            {
                room -= entry.Pixels;
                if (room < 0 || ++count > MostSpareTextures)
                {
                    release(entry.Texture);
                    _entries.Remove(key);
                    Forget();
                }
            }
        }

        (_hasGrown, _next) = (false, 0);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            release(entry.Texture);
        }

        _entries.Clear();
        Array.Clear(_markedEntries);
        (_markedCount, _next) = (0, 0);
        Forget();
    }

    private bool ShowsAsLastMarked(ReadOnlySpan<Quad> quads)
    {
        if (quads.Length != _markedCount)
        {
            return false;
        }

        var marked = _marked.AsSpan(0, _markedCount);
        for (var i = 0; i < quads.Length; i++)
        {
            if (!quads[i].Texture.IsSame(marked[i]))
            {
                return false;
            }
        }

        return true;
    }

    private Entry? Find(TextureKey key)
    {
        // A frame is most often drawn in the order of the last, and a picture that stands next there is found without looking it up.
        if (_next < _markedCount && key.IsSame(_marked[_next]) && _markedEntries[_next] is { } next)
        {
            _next++;
            return next;
        }

        if (_last.Entry is not null && key.IsSame(_last.Key))
        {
            return _last.Entry;
        }

        if (!_byInstance.TryGetValue(key, out var entry))
        {
            if (!_entries.TryGetValue(key, out entry))
            {
                return null;
            }

            if (_byInstance.Count > (2 * _entries.Count) + MostSpareTextures)
            {
                _byInstance.Clear();
            }

            _byInstance[key] = entry;
        }

        _last = (key, entry);
        _next = entry.LastUsed == _frame - 1 ? entry.Place + 1 : _next;
        return entry;
    }

    /// <summary>Forgets the pictures that found their entries by instance, as when one of the entries has gone.</summary>
    private void Forget()
    {
        _byInstance.Clear();
        _last = default;
    }

    /// <summary>Tells pictures apart by their instance, not their value.</summary>
    private sealed class SameInstance : IEqualityComparer<TextureKey>
    {
        public static readonly SameInstance Comparer = new();

        public bool Equals(TextureKey a, TextureKey b) => a.IsSame(b);

        public int GetHashCode(TextureKey key) => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Picture), key.PixelsPerUnit);
    }

    private sealed record Entry(T Texture, int Pixels)
    {
        /// <summary>The frame that showed it last, if any has yet.</summary>
        public long LastUsed { get; set; } = long.MinValue;

        /// <summary>Where the picture first stands in the frame that marked it last.</summary>
        public int Place { get; set; }
    }
}
