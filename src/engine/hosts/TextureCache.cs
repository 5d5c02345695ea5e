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

    private readonly Dictionary<TextureKey, Entry> _entries = [];

    /// <summary>
    /// The same entries by the very picture that asked for them, which is quicker to find than by its value: most pictures are asked for in
    /// every frame. Forgotten whenever a texture is released, or once it holds many more pictures than there are textures.
    /// </summary>
    private readonly Dictionary<TextureKey, Entry> _byInstance = new(SameInstance.Comparer);

    /// <summary>The picture found last: copies of one picture, such as the specks of a trail, tend to come together.</summary>
    private (TextureKey Key, Entry? Entry) _last;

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

            entry.LastUsed = _frame;
            return entry.Texture;
        }
    }

    /// <summary>Ends a frame that shows <paramref name="onScreen"/>: their pictures are in use, whether they were drawn again or not.</summary>
    public void EndFrame(List<Quad> onScreen, Vector2 window)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(onScreen))
        {
            if (Find(quad.Texture) is { } entry)
            {
                entry.LastUsed = _frame;
            }
        }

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

        _hasGrown = false;
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            release(entry.Texture);
        }

        _entries.Clear();
        Forget();
    }

    private Entry? Find(TextureKey key)
    {
        if (_last.Entry is not null && SameInstance.Comparer.Equals(key, _last.Key))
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

        public bool Equals(TextureKey a, TextureKey b) => ReferenceEquals(a.Picture, b.Picture) && a.PixelsPerUnit.Equals(b.PixelsPerUnit);

        public int GetHashCode(TextureKey key) => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Picture), key.PixelsPerUnit);
    }

    private sealed record Entry(T Texture, int Pixels)
    {
        public long LastUsed { get; set; }
    }
}
