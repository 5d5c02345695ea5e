using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Omnideck.Engine.Drawing;

/// <summary>Turns the stage into the quads of one frame. Nodes draw on it in their own space.</summary>
/// <remarks>Its methods run for every picture of every frame, so they leave their many locals as they find them rather than clear them first.</remarks>
[SkipLocalsInit]
public sealed class Canvas
{
    /// <summary>Scales are rounded to this many steps per unit, which bounds how often one picture is painted.</summary>
    private const float DetailSteps = 20;

    private static readonly Picture _white = new Painting(2, 2, pen => pen.Fill(Shape.Box(99, 99), Color.White));

    private readonly List<Placement> _placements = [];
    private List<Quad> _quads = [];
    private List<Quad> _previous = [];
    private Matrix3x2 _toPixels;
    private Placement _node;

    /// <summary>The clip of the node being drawn, in pixels, worked out once it is first needed.</summary>
    private Rect? _pixelClip;

    /// <summary>What <see cref="SpeckReach"/> found for the node being drawn.</summary>
    private float? _speckReach;

    /// <summary>The size of the picture that a trail's specks were last laid at, since they come in few sizes.</summary>
    private (Picture? Picture, float PixelsPerUnit, Vector2 Size) _speckSize;

    /// <summary>Where a canvas that records, rather than draws, keeps what it is given.</summary>
    private List<Mark>? _marks;

    internal List<Quad> Quads => _quads;

    internal bool HasChanged => !CollectionsMarshal.AsSpan(_quads).SequenceEqual(CollectionsMarshal.AsSpan(_previous));

    /// <summary>Draws a picture, or the share of it that a hand sweeping clockwise from twelve o'clock has passed.</summary>
    public void Draw(Picture picture, Vector2 centre, float fill = 1) => Add(picture, Matrix3x2.CreateTranslation(centre), _node.Tint, fill);

    /// <summary>Draws one of many small copies of a picture.</summary>
    public void Stamp(Picture picture, Vector2 centre, float scale, float angle, Color tint) => Add(
        picture,
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(centre),
        _node.Tint * tint,
        1);

    /// <summary>
    /// Draws one of many small copies of a picture, painted at the size it shows and laid on whole pixels, as the specks of a trail are:
    /// the few sizes that they come in are painted once, and each copy is laid down without resampling.
    /// </summary>
    public void Speck(Picture picture, Vector2 centre, float scale, Color tint)
    {
        Vector2 at;
        float reach;
        if (_marks is null && SpeckReach is { } known)
        {
            if (known < 0)
            {
                StampSpeck(picture, centre, scale, tint);
                return;
            }

            // Where the product below would put the centre, worked out as it would, but for the turn and scale that each speck shares.
            var (node, toPixels) = (_node.Matrix, _toPixels);
            var (x, y) = ((centre.X * node.M11) + (centre.Y * node.M21) + node.M31, (centre.X * node.M12) + (centre.Y * node.M22) + node.M32);
            (at, reach) = (new Vector2((x * toPixels.M11) + (y * toPixels.M21) + toPixels.M31, (x * toPixels.M12) + (y * toPixels.M22) + toPixels.M32), known);
        }
        else
        {
            var matrix = Matrix3x2.CreateTranslation(centre) * _node.Matrix * _toPixels;
            (at, reach) = (matrix.Translation, ReachOf(matrix));
            if (_marks is not null || reach < 0)
            {
                StampSpeck(picture, centre, scale, tint);
                return;
            }
        }

        var pixelsPerUnit = MathF.Round(scale * reach * DetailSteps) / DetailSteps;
        if (pixelsPerUnit <= 0)
        {
            return;
        }

        if (!ReferenceEquals(_speckSize.Picture, picture) || _speckSize.PixelsPerUnit != pixelsPerUnit)
        {
            _speckSize = (picture, pixelsPerUnit, picture.PixelSize(pixelsPerUnit));
        }

        var size = _speckSize.Size;
        var min = Round(at - (size / 2));
        var clip = PixelClip;
        if (new Rect(min, min + size).Intersect(clip).IsEmpty)
        {
            return;
        }

        Corner At(float x, float y) => new(min + (size * new Vector2(x, y)), new Vector2(x, y));
        _quads.Add(new Quad(new TextureKey(picture, pixelsPerUnit), At(0, 0), At(1, 0), At(1, 1), At(0, 1), _node.Tint * tint, clip));
    }

    /// <summary>Draws a picture under any transform, such as the slant of a solid's face.</summary>
    public void Stamp(Picture picture, Matrix3x2 transform, Color tint) => Add(picture, transform, _node.Tint * tint, 1);

    public void Fill(Rect area, Color color)
    {
        if (_marks is not null)
        {
            var (width, height) = (area.Size.X, area.Size.Y);
            var box = new Painting(width, height, pen => pen.Fill(Shape.Box(width, height), Color.White)) { Margin = 0 };
            _marks.Add(new Mark(box, Matrix3x2.CreateTranslation(area.Centre) * _node.Matrix, _node.Tint * color));
            return;
        }

        var matrix = _node.Matrix * _toPixels;
        Corner At(float x, float y) => new(Vector2.Transform(new Vector2(x, y), matrix), new Vector2(0.5f));
        _quads.Add(new Quad(
            new TextureKey(_white, 1),
            At(area.Min.X, area.Min.Y),
            At(area.Max.X, area.Min.Y),
            At(area.Max.X, area.Max.Y),
            At(area.Min.X, area.Max.Y),
            _node.Tint * color,
            PixelClip));
    }

    /// <summary>From the stage's units to the pixels of a window, which the stage is scaled to fit.</summary>
    internal static Matrix3x2 Fit(Vector2 window)
    {
        var scale = Math.Min(window.X / Stage.Size.X, window.Y / Stage.Size.Y);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(window / 2);
    }

    /// <summary>What the nodes under <paramref name="root"/> would draw, in its space and in their order.</summary>
    internal static List<Mark> Record(Node root)
    {
        var canvas = new Canvas { _marks = [], _toPixels = Matrix3x2.Identity };
        foreach (var child in root.Children)
        {
            Placement.Collect(child, canvas._placements);
            canvas.DrawAll();
        }

        return canvas._marks;
    }

    internal void Compose(Stage stage, Vector2 window)
    {
        (_quads, _previous) = (_previous, _quads);
        _quads.Clear();
        _toPixels = Fit(window);
        Placement.Collect(stage.Root, _placements);
        DrawAll();
    }

    /// <summary>A speck that cannot be laid on whole pixels, kept apart so that laying the others stays light.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StampSpeck(Picture picture, Vector2 centre, float scale, Color tint) => Stamp(picture, centre, scale, 0, tint);

    /// <summary>Rounds as <see cref="Vector2.Round(Vector2)"/> does, to the even whole number at a half, an element at a time, which is quicker.</summary>
    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    private Rect PixelClip => _pixelClip ??= _node.Clip.Transform(_toPixels);

    /// <summary>
    /// How many pixels a unit of the node being drawn spans, where it lies upright and square on the screen, else -1; null where its matrix is not finite.
    /// A speck's translation leaves the rest of its matrix as the node's, to the sign of a zero, so every speck of the node shares this.
    /// </summary>
    private float? SpeckReach
    {
        get
        {
            if (_speckReach is null)
            {
                var node = _node.Matrix;
                if (!(float.IsFinite(node.M11) && float.IsFinite(node.M12) && float.IsFinite(node.M21) && float.IsFinite(node.M22) && float.IsFinite(node.M31) && float.IsFinite(node.M32)))
                {
                    return null;
                }

                _speckReach = ReachOf(node * _toPixels);
            }

            return _speckReach;
        }
    }

    /// <summary>How many pixels a unit spans under a matrix that keeps things upright and square, else -1.</summary>
    private static float ReachOf(in Matrix3x2 matrix) =>
        matrix.M12 != 0 || matrix.M21 != 0 || MathF.Abs(matrix.M11) != MathF.Abs(matrix.M22) ? -1 : MathF.Abs(matrix.M11);

    private void DrawAll()
    {
        foreach (ref readonly var placement in CollectionsMarshal.AsSpan(_placements))
        {
            if (placement.Tint.A > 0 && !placement.Clip.IsEmpty)
            {
                _node = placement;
                (_pixelClip, _speckReach) = (null, null);
                placement.Node.Draw(this);
            }
        }
    }

    private void Add(Picture picture, Matrix3x2 local, Color tint, float fill)
    {
        if (_marks is not null)
        {
            _marks.Add(new Mark(picture, local * _node.Matrix, tint));
            return;
        }

        if (!(fill >= 1))
        {
            AddSwept(picture, local, tint, fill);
            return;
        }

        if (!Lay(picture, local, out var texture, out var half, out var matrix))
        {
            return;
        }

        Corner At(float x, float y) => new(Vector2.Transform(new Vector2(x, y) * half, matrix), new Vector2(1 + x, 1 - y) / 2);
        _quads.Add(new Quad(texture, At(-1, 1), At(1, 1), At(1, -1), At(-1, -1), tint, PixelClip));
    }

    /// <summary>The share of a picture that a hand sweeping clockwise from twelve o'clock has passed, which few pictures show.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AddSwept(Picture picture, Matrix3x2 local, Color tint, float fill)
    {
        if (fill <= 0 || !Lay(picture, local, out var texture, out var half, out var matrix))
        {
            return;
        }

        Corner At(float x, float y) => new(Vector2.Transform(new Vector2(x, y) * half, matrix), new Vector2(1 + x, 1 - y) / 2);
        Corner OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Math.Min(turn, fill));
            var reach = Math.Max(Math.Abs(sin), Math.Abs(cos));
            return At(sin / reach, cos / reach);
        }

        var clip = PixelClip;
        for (var turn = 0f; turn < fill; turn += 0.25f)
        {
            _quads.Add(new Quad(texture, At(0, 0), OnEdge(turn), OnEdge(turn + 0.125f), OnEdge(turn + 0.25f), tint, clip));
        }
    }

    /// <summary>Where a picture lies on the screen, at the detail that it is painted at; false where none of it shows.</summary>
    private bool Lay(Picture picture, in Matrix3x2 local, out TextureKey texture, out Vector2 half, out Matrix3x2 matrix)
    {
        var detail = Math.Clamp(MathF.Round(_node.Detail * DetailSteps) / DetailSteps, 0.1f, 4);
        texture = new TextureKey(picture, detail * _toPixels.M11);
        half = picture.PixelSize(texture.PixelsPerUnit) / texture.PixelsPerUnit / 2;
        matrix = local * _node.Matrix * _toPixels;
        if (Rect.Around(2 * half).Transform(matrix).Intersect(PixelClip).IsEmpty)
        {
            return false;
        }

        // Upright pictures sit on whole pixels, which keeps text sharp.
        if (matrix.M12 == 0)
        {
            matrix.Translation = Round(matrix.Translation);
        }

        return true;
    }
}
