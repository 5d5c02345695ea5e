/*
 * Draws one computer player and keeps what is known of the hand in three text lines. The seat
 * decides nothing about the round: the scene tells it what to show, and a press of its button only
 * raises Revealed with the seat's index. Stake, card count and rank are written as they become
 * known, then the outcome appears where the reveal button was, and Reset clears the seat for the
 * next round. Button and outcome marker share one spot, so the button has to be withdrawn before
 * the outcome is shown.
 */
using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>A computer player: face, name, stake and hand, and on the felt the button that reveals the hand, which gives way to the outcome.</summary>
public sealed class BanLuckComputerSeat : Node
{
    private const float DimTime = 0.25f;
    private const float DimGrey = 0.5f;
    private const float TextLeft = -26;
    private const float LineHeight = 24;
    private const float PlateHeight = 112;

    private readonly Label _bet = Line();
    private readonly Label _point = Line();
    private readonly Label _cards = Line();
    private readonly Pill _marker = new(new Label("", Styles.Caption with { Size = 18 }));
    private readonly TextButton _revealButton;

    /// <param name="plate">Where the player sits.</param>
    /// <param name="verdict">Where the reveal button and the outcome lie.</param>
    public BanLuckComputerSeat(int comID, Vector2 plate, Vector2 verdict)
    {
        (PlayerName, Layer) = (GameSetting.LIST_PLAYER_NAME[comID], SortingLayer.InGameUI);
        // The index counts from zero and the button's Name from one, so seat 0 is named "Reveal 1"
        // but raises Revealed with 0. The event is read at the press, so handlers added after
        // construction are heard, and with none the press does nothing.
        _revealButton = new TextButton("Reveal", () => Revealed?.Invoke(comID), width: 116, height: 48) { Name = $"Reveal {comID + 1}" };
        // The four lines are spaced 24 apart around the plate's middle, at 36, 12, -12 and -36,
        // and so take 96 of its height of 112.
        Plate = new Panel(272, PlateHeight, Styles.Plaque with { Fill = Palette.Night }).At(plate).With(
            new Sprite(new AvatarArt(comID)).Scaled(0.82f).At(-82, 0),
            new Label(PlayerName, Styles.Caption with { Size = 22, Align = Align.Left }).At(TextLeft, 1.5f * LineHeight),
            _bet.At(TextLeft, LineHeight / 2),
            _point.At(TextLeft, -LineHeight / 2),
            _cards.At(TextLeft, -1.5f * LineHeight));
        this.With(Plate, _revealButton.At(verdict), _marker.At(verdict)).Reset();
    }

    public event Action<int>? Revealed;

    public string PlayerName { get; }

    /// <summary>Whether the seat's outcome is on show.</summary>
    public bool ShowsOutcome => _marker.Active;

    public Panel Plate { get; }

    public bool CanReveal
    {
        get => _revealButton.Active;
        set => _revealButton.Active = value;
    }

    /// <summary>The three lines are left with their titles alone.</summary>
    public void Reset()
    {
        (_marker.Active, CanReveal) = (false, false);
        // The empty argument fills the placeholder, so the title comes from the same translated
        // text that ShowBet completes.
        _bet.Text = Utility.Localize("Bet: {0}", "");
        _point.Text = $"{Utility.Localize("Point")} ";
        _cards.Text = Utility.Localize("Card: {0}", "");
        Light(true);
    }

    /// <summary>
    /// Tints the plate alone; the reveal button and the marker are children of the seat, not of the
    /// plate.
    /// </summary>
    public void Light(bool isLit) => Plate.TintTo(Color.Grey(isLit ? 1 : DimGrey), DimTime);

    public void ShowBet(long money) => _bet.Text = Utility.Localize("Bet: {0}", Utility.ConvertMoneyNormal(money));

    public void ShowCards(int cardCount) => _cards.Text = Utility.Localize("Card: {0}", cardCount);

    /// <summary>
    /// A named rank replaces the point: an ace and a ten read "Ban Luck", not 21, while a plain
    /// hand of 18 shows its point.
    /// </summary>
    public void ShowHandRank(BanLuckHandInfo hand) => _point.Text = hand.HandRank switch
    {
        BLHandRank.Bust => "Busted",
        BLHandRank.FiveDragon => "Five Dragon",
        BLHandRank.BanLuck => "Ban Luck",
        BLHandRank.BanBan => "Ban Ban",
        _ => Utility.Localize("Point: {0}", hand.Point),
    };

    /// <summary>The seat's stake, hand and card count all at once.</summary>
    public void Show(BLComHandInfo seat)
    {
        _bet.Text = Utility.Localize("Bet: {0}", seat.BetMoney);
        ShowHandRank(seat.HandInfo);
        // Has to come after ShowHandRank, which has just written the longer wording on the same
        // line.
        if (seat.HandInfo.HandRank == BLHandRank.FiveDragon)
        {
            _point.Text = "5 Dragon";
        }

        ShowCards(seat.HandInfo.Cards.Count);
    }

    /// <param name="outcome">The banker's.</param>
    public void ShowResult(BlackjackResult outcome) => OutcomeLook.Of(outcome).Put(_marker, outcome switch
    {
        BlackjackResult.WIN => "win",
        BlackjackResult.LOSE => "lose",
        _ => "draw",
    });

    private static Label Line() => new("", Styles.Body with { Size = 20, Align = Align.Left }) { MaxWidth = 156 };
}
