/*
 * Shows the faces of a throw with their sum. The panel is hidden until ShowPanel puts it up large,
 * Dock then shrinks it into its waiting place, and Hide fades it out and ends in HideImmediately.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The three faces of a throw and their total: large under the shaker, then small above the board.</summary>
public sealed class SicboResultPanelShaker : Panel
{
    private const float DieSide = 40;
    private const float ShowTime = 0.5f;
    private const float HideTime = 1;
    private const float LargeScale = 1.7f;

    private static readonly Vector2 _underTheShaker = new(0, -262);

    /// <summary>
    /// The dice stand at -134, -86 and -38, left of the total.
    /// </summary>
    private readonly Sprite[] _listDiceResult = [.. Enumerable.Range(0, SicboServer.DiceCount).Select(index => new Sprite().At(-134 + (index * 48), 0))];
    private readonly Label _textResult = new Label("", Styles.Amount) { MaxWidth = 160 }.At(76, 0);

    public SicboResultPanelShaker()
        : base(340, 56, Styles.Plaque with { Fill = Palette.Room, Radius = 14 }) => this.With([.. _listDiceResult, _textResult]).Hidden();

    public void ShowPanel(IReadOnlyList<int> listDice)
    {
        // Zip stops at the shorter list while the sum counts every face, so the list should hold
        // exactly DiceCount faces.
        foreach (var (sprite, face) in _listDiceResult.Zip(listDice))
        {
            sprite.Picture = new DieFace(face, DieSide);
        }

        (Active, Alpha, _textResult.Text) = (true, 0, Utility.Localize("{0} Points", listDice.Sum()));
        // Place and scale are set anew because Dock left the panel small and elsewhere.
        this.At(_underTheShaker).Scaled(LargeScale).FadeTo(1, ShowTime);
    }

    public void Dock(Vector2 place)
    {
        this.MoveTo(place, ShowTime).Eased(Ease.InOutSine);
        this.ScaleTo(1, ShowTime);
    }

    public void Hide() => this.FadeTo(0, HideTime).Then(HideImmediately);

    public void HideImmediately()
    {
        // Ends a running fade or move, so that it cannot carry on into the next ShowPanel.
        StopMotions();
        Active = false;
    }
}
