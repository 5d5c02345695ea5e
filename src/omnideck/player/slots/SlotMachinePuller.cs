namespace Omnideck.Player.Slots;

/// <summary>The lever. It follows the hand, and any drag that ends lower than it began is a pull.</summary>
public sealed class SlotMachinePuller : DragHandle
{
    private const float TimePullMachine = 0.04f;
    private const float SpringTime = 0.25f;
    private const float Upright = 145;
    private const float Lowest = -135;
    private const float UnitsPerHeight = SlotCabinetArt.RodLength / Upright;

    /// <summary>The knob's heights above the hub on its way down, and then on its way back.</summary>
    private static readonly float[] _down = [60, 0, -85, -100, -115, -125, -130, Lowest];
    private static readonly float[] _back = [-90, 0, Upright];

    private readonly Sprite _level = new(SlotCabinetArt.Rod) { Pivot = new Vector2(0.5f, 0) };
    private readonly Sprite _ball = new(SlotCabinetArt.Ball);
    private float _height;
    private float _startDragPosY;

    public SlotMachinePuller(Action pulled)
    {
        (Name, Size, Pivot) = ("Lever", new Vector2(84, 290), new Vector2(0.5f, 0.2f));
        this.With(new Sprite(SlotCabinetArt.Hub).At(-10, 0), _level, _ball);
        Pose(Upright);
        Began += point => _startDragPosY = point.Y;
        Dragged += (point, _) => SwingTo(Math.Clamp(Upright - (Drop(point) / UnitsPerHeight), Lowest, Upright), 0);
        Dropped += point =>
        {
            if (IsLive)
            {
                SwingTo(Upright, SpringTime).Eased(Ease.OutBack);
                (Drop(point) > 0 ? pulled : null)?.Invoke();
            }
        };
    }

    /// <summary>Goes on down from wherever the hand left it, and swings back up.</summary>
    public IEnumerable<Wait> AnimatePullLevelStupidVersion()
    {
        var from = _height;
        foreach (var height in _down.Where(height => height < from).Concat(_back))
        {
            yield return SwingTo(height, TimePullMachine).Eased(Ease.Linear);
        }
    }

    protected override void ShowState() => _ball.Tint = Color.Grey(!Clickable ? 0.7f : IsHovered ? 1 : 0.9f);

    private float Drop(Vector2 point) => _startDragPosY - point.Y;

    private Tween SwingTo(float height, float seconds) => this.TweenValue(_height, height, seconds, Pose, nameof(Pose));

    /// <summary>The lever swings towards the player, so its rod is foreshortened and its knob grows.</summary>
    private void Pose(float height)
    {
        var reach = (_height = height) / Upright;
        (_level.Scale, _level.Angle) = (new Vector2(1, Math.Abs(reach)), reach < 0 ? 180 : 0);
        _ball.At(0, height * UnitsPerHeight).Scaled(1.2f - (0.2f * reach * reach));
    }
}
