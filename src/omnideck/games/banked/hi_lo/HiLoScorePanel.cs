/*
 * Holds three captioned lines that Show fills and reveals, and that Dismiss hides again at the end
 * of a round.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>The pot, the streak and the best streak, shown during a round.</summary>
public sealed class HiLoScorePanel : Panel
{
    private readonly UserMoneyPanel _pot;
    private readonly UserMoneyPanel _streak;
    private readonly UserMoneyPanel _highestStreak;

    public HiLoScorePanel()
        : base(320, 136, Styles.Plaque with { Radius = 14, Border = Palette.Gold.Faded(0.3f) })
    {
        var count = Styles.Body with { Size = 24, Weight = Weight.Bold };
        (_pot, _streak, _highestStreak) = (AddLine("POT", Styles.Amount, 40), AddLine("STREAK", count, -2), AddLine("BEST STREAK", count, -42));
        // Stays out of sight until the first Show.
        Active = false;
    }

    public void Show(long pot, int streak, int highestStreak)
    {
        Active = true;
        _pot.UpdateMoneyValue(pot);
        _streak.SetMoney(streak);
        _highestStreak.SetMoney(highestStreak);
    }

    public void Dismiss()
    {
        // The pot line goes back to zero, so that the next round does not start from the old
        // amount.
        _pot.SetMoney(0);
        Active = false;
    }

    private UserMoneyPanel AddLine(string caption, TextStyle style, float y)
    {
        Add(new Label(caption, Styles.Print with { Size = 18, Align = Align.Left }).At(-140, y));
        // Aligned to the right edge, so a longer value grows towards its caption, within a width
        // of 120.
        return Add(new UserMoneyPanel(style with { Align = Align.Right }) { MaxWidth = 120 }.At(140, y));
    }
}
