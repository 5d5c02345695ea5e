/*
 * Captions a hand through its round: Show gives the running total, and ShowWinLose later joins
 * that remembered total to the outcome, so Show must come first. Every caption goes through the
 * private Show, which colours it and makes it pop.
 */
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The caption of one of the player's hands: its total, and in the end its outcome as well.</summary>
public sealed class Spanish21BetInfoPanel : Pill
{
    private const float PopTime = 0.3f;
    private const float DimTime = 0.52f;
    private const float DimAlpha = 0.45f;

    /// <summary>
    /// Holds the points even when the caption reads "Blackjack", so such a hand ends as "21 · Win".
    /// </summary>
    private string _score = "";

    public Spanish21BetInfoPanel()
        : base("") => (Layer, Active) = (SortingLayer.InGameUI, false);

    public void Show(BlackjackHandRank rank)
    {
        _score = rank.IsBust ? "Bust" : $"{rank.Point}";
        Show(rank.IsBlackjack ? "Blackjack" : _score, rank.IsBust ? OutcomeLook.Lost : OutcomeLook.Open);
    }

    public void ShowSurrender() => Show("Surrender", OutcomeLook.Even);

    public void ShowWinLose(BlackjackResult result)
    {
        var outcome = result switch { BlackjackResult.WIN => "Win", BlackjackResult.LOSE => "Lose", _ => "Push" };
        Show($"{Utility.Localize(_score)} · {Utility.Localize(outcome)}", OutcomeLook.Of(result));
    }

    public void Light(bool isLit) => this.FadeTo(isLit ? 1 : DimAlpha, DimTime);

    private void Show(string text, OutcomeLook look)
    {
        // Ends a fade begun by Light, which would otherwise go on changing the alpha set below.
        StopTweens();
        look.Put(this, text);
        this.Scaled(0.6f).ScaleTo(1, PopTime).Eased(Ease.OutBack);
        Alpha = 1;
    }
}
