namespace Omnideck.Table.Cards;

/// <summary>The caption that slides in beside a hand. Showing the player's hand also counts the rare ones in the statistics.</summary>
public sealed class HandRankItem : Pill
{
    private const float SlideTime = 0.75f;
    private const float SlideDistance = 24;

    private float _speed = 1;

    public HandRankItem(float x, float y)
        : base("") => (EndPos, Layer, Active) = (new Vector2(x, y), SortingLayer.InGameUI, false);

    /// <summary>Where it comes to rest.</summary>
    public Vector2 EndPos { get; set; }

    public void SetSpeed(float speed) => _speed = speed;

    public void Dissmiss() => Active = false;

    /// <param name="isMyUserRank">True once in a round, for the player's final hand.</param>
    public void ShowPokerHandRank(CardHand rank, GameType game, bool isMyUserRank = false, bool isThreeCard = false)
    {
        ShowCustom(isThreeCard ? Utility.ConverThreeCardtRankIntToString(rank.HandRank) : Utility.ConvertRankIntToString(rank.HandRank));
        if (isMyUserRank && rank.HandRank >= CardHandRank.ROYAL_FLUSH_RANK)
        {
            (StatController.Of(game) as BaseStatReporterPoker)?.ReportRoyalFlush();
        }
    }

    public void ShowHighCardFlushRank(int flushLength) => ShowCustom(Utility.Localize("{0} cards flush", flushLength));

    public void ShowBlackjackRank(int point, bool isBlackjack, bool isUser, GameType gameType)
    {
        ShowCustom(isBlackjack ? "Blackjack" : point > 21 ? "Bust" : $"{point}");
        var reporter = isUser && gameType is GameType.BLACKJACK or GameType.SPANISH21 ? StatController.Of(gameType) as StatReportBlackjack : null;
        if (isBlackjack)
        {
            reporter?.ReportBlackjack();
        }
        else if (point > 21)
        {
            reporter?.ReportBusted();
        }
    }

    /// <summary>Only for the player's hand, which it counts.</summary>
    public void ShowBanLuckRank(BLHandRank handRank, int point)
    {
        var reporter = StatController.BanLuck;
        var (text, report) = handRank switch
        {
            BLHandRank.Bust => ("Busted", reporter.ReportBusted),
            BLHandRank.FiveDragon => ("Five Dragon", reporter.ReportFiveDragon),
            BLHandRank.BanLuck => ("Ban Luck", reporter.ReportBanLuck),
            BLHandRank.BanBan => ("Ban Ban", reporter.ReportBanBan),
            _ => ($"{point}", (Action?)null),
        };
        ShowCustom(text);
        report?.Invoke();
    }

    public void ShowBaccaratHankRank(int point) => ShowAt(EndPos, $"{point}");

    /// <param name="lifeTime">Seconds of real time after which it dismisses itself; 0 lets it stay.</param>
    public void ShowCustom(string customRank, float lifeTime = 0)
    {
        ShowAt(EndPos - new Vector2(0, SlideDistance), customRank);
        this.MoveTo(EndPos, SlideTime * _speed).Eased(Ease.OutBack);
        if (lifeTime > 0)
        {
            AfterRealTime(lifeTime, Dissmiss);
        }
    }

    private void ShowAt(Vector2 position, string text)
    {
        StopMotions();
        (Position, Label.Text, Active) = (position, text, true);
    }
}
