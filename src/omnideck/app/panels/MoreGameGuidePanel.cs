namespace Omnideck.App.Panels;

/// <summary>A hint that points at the Games button, and flies into it when it is dismissed.</summary>
public sealed class MoreGameGuidePanel : Node
{
    private const float FlightTime = 0.65f;

    private static readonly Vector2 _rest = new(-590, 262);
    private static readonly Vector2 _moreGameButton = new(-720, 414);
    private static readonly Picture _arrow = new Painting(36, 26, pen => pen.Fill("M0-13L18 13H-18Z", Palette.Gold));

    public MoreGameGuidePanel() => this.With(
        new Sprite(_arrow).Attached(new MoreGameEffect()).At(-130, 112),
        new Panel(380, 200, Styles.Dialog with { Border = Palette.Gold }),
        new Label("There are 24 more games to try!", Styles.Body with { Size = 24 }) { MaxWidth = 250, Wraps = true }.At(0, 36),
        new TextButton("OK", OnClickOK, ButtonKind.Forward, 140, 52).At(0, -52));

    public void Show()
    {
        StopTweens();
        Utility.AnimShow(this.At(_rest));
    }

    private void OnClickOK()
    {
        TakesInput = false;
        this.MoveTo(_moreGameButton, FlightTime);
        this.ScaleTo(0.3f, FlightTime).Then(() => Active = false);
    }
}

/// <summary>
/// Makes a caption pulse with the plate that it lies on: a second to black, a second back to white, a second's rest.
/// When the pulse stops the caption is white again, and the plate keeps its last shade.
/// </summary>
public sealed class MoreGameEffect : Component, IPerFrame
{
    private const float Rest = 1;

    private float _brightness = 1;
    private float _speed = -1;
    private float _rest;

    public void Update()
    {
        if (_rest > 0)
        {
            _rest -= Clock.StepSeconds;
            return;
        }

        _brightness += _speed * Clock.StepSeconds;
        if (_brightness > 1)
        {
            (_speed, _rest) = (-1, Rest);
        }
        else if (_brightness < 0)
        {
            _speed = 1;
        }

        var grey = Color.Grey(Math.Clamp(_brightness, 0, 1));
        Node.Tint = grey;
        if (Node.Parent is Panel plate)
        {
            plate.Shade = grey;
        }
    }

    protected override void OnDisable() => Node.Tint = Color.White;
}
