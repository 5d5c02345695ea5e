using System.Runtime.InteropServices;

namespace Omnideck.Engine.Drawing;

/// <summary>A fading streak along the way that this node has come within its parent, so scrolling or scaling the parent leaves none.</summary>
public class Trail(Picture dot, int frames) : Node, IPerFrame
{
    /// <summary>A longer move in one frame is a jump, which leaves no streak.</summary>
    private const float Jump = 80;

    private readonly List<Vector2> _way = [];

    public void Clear() => _way.Clear();

    public virtual void Update()
    {
        var here = Position;
        if (_way.Count > 0 && Vector2.Distance(_way[^1], here) > Jump)
        {
            Clear();
        }

        _way.Add(here);
        if (_way.Count > frames)
        {
            _way.RemoveAt(0);
        }
    }

    protected override void OnEnable() => Clear();

    protected internal override void Draw(Canvas canvas)
    {
        Matrix3x2.Invert(LocalMatrix, out var toLocal);
        var way = CollectionsMarshal.AsSpan(_way);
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
