namespace Omnideck.Engine.Drawing;

/// <summary>A fading streak along the way that this node has come within its parent, so scrolling or scaling the parent leaves none.</summary>
public class Trail(Picture dot, int frames) : Node, IPerFrame
{
    /// <summary>A longer move in one frame is a jump, which leaves no streak.</summary>
    private const float Jump = 80;

    /// <summary>
    /// The way of the last frames, oldest first from <see cref="_start"/>, in a ring that holds each point twice, at its place and a
    /// length later, so that the way always lies in one piece and a new point moves no other.
    /// </summary>
    private readonly Vector2[] _ring = new Vector2[2 * Math.Max(frames, 0)];
    private int _start;
    private int _count;

    private ReadOnlySpan<Vector2> Way => _ring.AsSpan(_start, _count);

    public void Clear() => (_start, _count) = (0, 0);

    public virtual void Update()
    {
        var here = Position;
        if (_count > 0 && Vector2.Distance(_ring[_start + _count - 1], here) > Jump)
        {
            Clear();
        }

        if (frames <= 0)
        {
            return;
        }

        int place;
        if (_count < frames)
        {
            place = (_start + _count++) % frames;
        }
        else
        {
            place = _start;
            _start = (_start + 1) % frames;
        }

        _ring[place] = _ring[place + frames] = here;
    }

    protected override void OnEnable() => Clear();

    protected internal override void Draw(Canvas canvas)
    {
        Matrix3x2.Invert(LocalMatrix, out var toLocal);
        var way = Way;
        var (spacing, last) = (dot.Size.X / 6, way.Length - 1);
        for (var i = 1; i < way.Length; i++)
        {
            var (from, to) = (way[i - 1], way[i]);
            var dots = 1 + (int)(Vector2.Distance(from, to) / spacing);
            for (var j = 1; j <= dots; j++)
            {
                var along = (float)j / dots;
                var freshness = (i - 1 + along) / last;
                canvas.Speck(dot, Vector2.Transform(Vector2.Lerp(from, to, along), toLocal), 0.4f + (0.6f * freshness), Color.White.Faded(freshness));
            }
        }
    }
}
