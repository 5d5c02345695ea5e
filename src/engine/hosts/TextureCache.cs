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
    private long _frame;
    private bool _hasGrown;

    public T this[TextureKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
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
        foreach (var quad in CollectionsMarshal.AsSpan(onScreen))
        {
            if (_entries.TryGetValue(quad.Texture, out var entry))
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
    }

    private sealed record Entry(T Texture, int Pixels)
    {
        public long LastUsed { get; set; }
    }
}
