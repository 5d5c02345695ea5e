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
        for (var i = 1; i < _way.Count; i++)
        {
            var dots = 1 + (int)(Vector2.Distance(_way[i - 1], _way[i]) / (dot.Size.X / 6));
            for (var j = 1; j <= dots; j++)
            {
                var freshness = (i - 1 + ((float)j / dots)) / (_way.Count - 1);
                var place = Vector2.Transform(Vector2.Lerp(_way[i - 1], _way[i], (float)j / dots), toLocal);
                canvas.Speck(dot, place, 0.4f + (0.6f * freshness), Color.White.Faded(freshness));
            }
        }
    }
}
