namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>The flow of a hand of high card flush.</summary>
public sealed class HighCardFlushClient : SideBetTableScene
{
    /// <summary>Flushes of the same length take longer to compare.</summary>
    private const float SameLengthPause = 2;

    private readonly HighCardFlushServer _server;

    public HighCardFlushClient(HouseTable table)
        : base(table, "Flush bet", "No flush bet") => _server = new HighCardFlushServer(Purse);

    public required HandRow Dealer { private get; init; }

    private static StatReportHighCardFlush Stats => StatController.HighCardFlush;

    private int Length => _server.UserHand.HighestFlush.Count;

    protected override IEnumerable<Wait> AnimStartGame(bool hasSideBet)
    {
        var flushWin = _server.RequestStartGame(Ante, hasSideBet ? Ante : 0);
        yield return User.Deal(_server.UserHand.IDs);
        yield return Dealer.Deal(_server.DealerHand.IDs);
        yield return StartRoutine(AnimShowHand(User, _server.UserHand));
        Stats.ReportHighFlush(Length);
        Stats.ReportRound();
        if (flushWin > 0)
        {
            Table.PayTable?.ShowHightLight(Length);
            yield return Chips.PaySide(flushWin - Ante, Ante, Utility.Localize("Flush Win +{0}", Utility.ConvertMoneyNormal(flushWin)));
        }

        yield return Chips.SettleSide(won: flushWin > 0);
        Purse.Reveal();
        Trail.MoveToPos(Chips.Raises[0]);
        Buttons.Offer([Fold(AnimCountAndFold()), .. Enumerable.Range(1, _server.MaxRaise).Select(Raise)]);
    }

    private static IEnumerable<Wait> AnimShowHand(HandRow row, HighCardFlushCardHand hand)
    {
        yield return row.Show();
        yield return row.Light(hand.HighestFlush);
        row.Caption.ShowHighCardFlushRank(hand.HighestFlush.Count);
        yield return Wait.Seconds(HandPause);
    }

    private Choice Raise(int count) =>
        Forward($"Raise {count}x", AnimRaise(count), Ante * count) with { Kind = count == _server.MaxRaise ? ButtonKind.Forward : ButtonKind.Plain };

    /// <summary>Counts the fold as it is pressed, not as it is offered.</summary>
    private IEnumerable<Wait> AnimCountAndFold()
    {
        Stats.ReportFold();
        Stats.ReportLose();
        yield return StartRoutine(AnimFold());
    }

    private IEnumerable<Wait> AnimRaise(int count)
    {
        var (isDealerQualified, result, credited) = _server.RequestRaise(count);
        if (isDealerQualified)
        {
            ExpectResult(result, credited);
        }
        else
        {
            // No banner tells a win over a dealer who does not qualify, but it counts as one.
            ExpectStatistics(() => GameResultPanel.CountWin(Game, credited));
        }

        yield return Chips.BetOnEach(Chips.Raises.Take(count), Ante);
        yield return StartRoutine(AnimShowHand(Dealer, _server.DealerHand));
        yield return Wait.Seconds(_server.DealerHand.HighestFlush.Count == Length ? SameLengthPause : 0);
        if (isDealerQualified)
        {
            ShowShowdown(result, credited, Chips.Spots);
            yield break;
        }

        TellStatistics();
        yield return ShowNotQualified(Dealer.Caption);
        yield return Chips.PayEvenMoney(Chips.Antes);
        EndHand(isWin: true);
    }
}
