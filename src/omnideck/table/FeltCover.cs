namespace Omnideck.Table;

/// <summary>The room that a banner or a notice takes. While it is active, the odds printed under it fade away.</summary>
public sealed class FeltCover : Node
{
    private FeltLines[] _covered = [];

    public FeltCover(float width, float height) => Size = new Vector2(width, height);

    protected override void OnEnable()
    {
        _covered = [.. Lineage().OfType<BaseGameScene>().SelectMany(scene => scene.FindAll<FeltLines>()).Where(Overlaps)];
        Array.ForEach(_covered, lines => lines.Covers++);
    }

    protected override void OnDisable() => Array.ForEach(_covered, lines => lines.Covers--);

    private bool Overlaps(Node print)
    {
        var gap = Vector2.Abs(print.WorldPosition - WorldPosition) - (((print.Size * print.WorldScale) + (Size * WorldScale)) / 2);
        return gap is { X: < 0, Y: < 0 };
    }
}
