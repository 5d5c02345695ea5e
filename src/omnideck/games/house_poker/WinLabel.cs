namespace Omnideck.Games.HousePoker;

/// <summary>An amount won, which jumps up to its place, stays for a moment and goes.</summary>
public sealed class WinLabel : Pill
{
    private const float RiseTime = 0.5f;
    private const float Rise = 36;
    private const float LingerTime = 1.75f;

    private readonly Vector2 _rest;

    public WinLabel(Vector2 rest)
        : base(new Label("", Styles.Amount) { MaxWidth = 236 }) => (_rest, Layer, Active) = (rest, SortingLayer.InGameUI, false);

    /// <param name="at">Where it comes to rest, if not at its usual place.</param>
    public void Show(string text, Vector2? at = null)
    {
        StopMotions();
        var rest = at ?? _rest;
        (Label.Text, Position, Active) = (text, rest - new Vector2(0, Rise), true);
        this.MoveTo(rest, RiseTime).Eased(Ease.OutBack);
        After(RiseTime + LingerTime, Dismiss);
    }

    public void Dismiss() => Active = false;
}
