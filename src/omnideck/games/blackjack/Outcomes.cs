using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack;

/// <summary>Does for a single hand what the result banner does for a whole round.</summary>
public static class Outcomes
{
    /// <summary>Counts a hand as a round of its own.</summary>
    public static void Record(BaseStatReporter reporter, BlackjackResult result)
    {
        Action report = result switch
        {
            BlackjackResult.WIN => reporter.ReportWin,
            BlackjackResult.LOSE => reporter.ReportLose,
            _ => reporter.ReportDraw,
        };
        report();
        reporter.ReportRound();
    }

    public static void PlaySound(BlackjackResult result) => SoundManager.PlaySoundEffect(result switch
    {
        BlackjackResult.WIN => AudioName.WIN,
        BlackjackResult.LOSE => AudioName.LOSE,
        _ => AudioName.DRAW,
    });
}
