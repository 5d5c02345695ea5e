namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>The flow of a hand of high card flush.</summary>
public sealed class HighCardFlushClient : SideBetTableScene
{
    /// <summary>From the raise to the dealer's cards turning, and from their turning to their lighting.</summary>
    private const float RaisePause = 1;
    private const float DealerLitPause = 1.75f;
    private const float DealerNamedPause = 2.15f;

    /// <summary>Flushes of the same length take longer to compare.</summary>
    private const float SameLengthPause = 2;

    /// <summary>After a fold the cards follow the stakes half a second later, and the hand stays named a second more.</summary>
    private const float FoldCardsAfter = 0.5f;

    private const float FoldHandStays = 1;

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
        yield return StartRoutine(AnimFold(FoldCardsAfter, FoldHandStays));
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

        Chips.BetOnEach(Chips.Raises.Take(count), Ante);
        yield return Wait.Seconds(RaisePause);
        Dealer.Show();
        yield return Wait.Seconds(RaisePause);
        Dealer.Light(_server.DealerHand.HighestFlush);
        yield return Wait.Seconds(DealerLitPause);
        Dealer.Caption.ShowHighCardFlushRank(_server.DealerHand.HighestFlush.Count);
        yield return Wait.Seconds(DealerNamedPause + (_server.DealerHand.HighestFlush.Count == Length ? SameLengthPause : 0));

        var isWin = !isDealerQualified || result == CardHandComparerResult.Win;
        var ending = Ending.Of(isDealerQualified, result);
        if (isDealerQualified)
        {
            Banner.Show(Game, result, credited);
        }
        else
        {
            TellStatistics();
            ShowNotQualified(Dealer.Caption);
        }

        yield return Wait.Seconds(ending.BeforePay);
        if (isWin)
        {
            Chips.PayEvenMoney(isDealerQualified ? Chips.Spots : Chips.Antes);
        }

        yield return Wait.Seconds(ending.BeforeChipsGo);
        if (ending.ToPlayer)
        {
            Chips.MoveAllChipToUser(isWin);
        }
        else
        {
            Chips.MoveAllChipToDealer();
        }

        yield return Wait.Seconds(ending.BeforeCardsGo);
        EndHand(isWin, pause: 0);
    }

    /// <summary>
    /// How a hand goes on once the dealer's is named: how long before the winnings are laid and before all the chips go, whether they go to
    /// the player, and how long before the cards follow them. A dealer who does not qualify pays the ante and leaves the raise.
    /// </summary>
    private readonly record struct Ending(float BeforePay, float BeforeChipsGo, bool ToPlayer, float BeforeCardsGo)
    {
        public static Ending Of(bool isDealerQualified, CardHandComparerResult result) => (isDealerQualified, result) switch
        {
            (false, _) => new(1, 1.4f, ToPlayer: true, 0.4f),
            (_, CardHandComparerResult.Win) => new(0.4f, 1.62f, ToPlayer: true, 0.75f),
            (_, CardHandComparerResult.Lose) => new(0, 0.62f, ToPlayer: false, 0.5f),
            _ => new(0, 2.22f, ToPlayer: true, 0.5f),
        };
    }
}
