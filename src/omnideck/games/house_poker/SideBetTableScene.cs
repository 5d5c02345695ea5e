namespace Omnideck.Games.HousePoker;

/// <summary>A house table at which the ante is followed by the offer of a side bet, and only then by the deal.</summary>
/// <param name="accept">The caption of the button that deals with the side bet.</param>
/// <param name="decline">The caption of the button that deals without it.</param>
public abstract class SideBetTableScene(HouseTable table, string accept, string decline) : HouseTableScene(table)
{
    /// <summary>Long enough to take in a hand that has just been named.</summary>
    protected const float HandPause = 1;

    private const float OfferDelay = 0.2f;

    public required SideBetChipController Chips { protected get; init; }

    public required HandRow User { protected get; init; }

    /// <summary>The ante of the last deal; 0 before the first.</summary>
    protected long Ante { get; private set; }

    /// <summary>How many antes an advertisement adds to its usual reward.</summary>
    protected virtual int AntesPerAd => 1;

    protected override long AdReward => AdRewards.Of(AntesPerAd, Ante);

    protected virtual long SideStakeOf(long ante) => ante;

    /// <summary>True where even the deal without the side bet asks a balance that could have covered it.</summary>
    protected virtual bool DeclineNeedsTheSideStake => false;

    /// <summary>Has the house take the stakes and deal, and shows the hand up to its first choice.</summary>
    protected abstract IEnumerable<Wait> AnimStartGame(bool hasSideBet);

    /// <summary>Where both answers ask for the side stake, Deal does too, while the ante can still be cleared: no answer leads back to it.</summary>
    protected override long DealStakeOf(long ante) => DeclineNeedsTheSideStake ? WithSideBet(ante) : base.DealStakeOf(ante);

    protected sealed override void OnDeal(long ante)
    {
        Trail.MoveToPos(Chips.Side);
        Buttons.OfferAfter(
            OfferDelay,
            new Choice(decline, () => Deal(ante, hasSideBet: false)) { Stake = DealStakeOf(ante) },
            Choice.Forward(accept, () => Deal(ante, hasSideBet: true), WithSideBet(ante)));
    }

    /// <summary>A choice that carries the hand on with a routine.</summary>
    protected Choice Forward(string caption, IEnumerable<Wait> routine, long stake) => Choice.Forward(caption, () => Proceed(routine), stake);

    protected Choice Fold(IEnumerable<Wait> routine, string caption = "Fold") => Choice.Fold(() => Proceed(routine), caption);

    /// <summary>Darkens the hand and gives up every stake on the table; a bonus already won stays for the sweep.</summary>
    protected IEnumerable<Wait> AnimFold()
    {
        yield return Wait.All(User.Light([]), Chips.CollectStakes());
        EndHand(isWin: false, pause: 0);
    }

    /// <summary>Shows how the antes and raises fared against the dealer's hand, and sends the chips home a moment later.</summary>
    /// <param name="chipsAfter">How long the banner stands before the chips go.</param>
    /// <param name="stands">How long the table then stands before the cards go.</param>
    /// <param name="keepsWinForSweep">Whether what is won stays on the table for the sweep with the cards, where bonuses lie won on their rings.</param>
    protected IEnumerable<Wait> AnimShowdown(CardHandComparerResult result, long amountWon, IEnumerable<BetSpot> paidSpots, float chipsAfter, float stands, bool keepsWinForSweep = false)
    {
        Banner.Show(Game, result, amountWon);
        if (result == CardHandComparerResult.Win)
        {
            Chips.PayEvenMoney(paidSpots);
        }

        yield return Wait.Seconds(chipsAfter);

        // A lost showdown takes only the stakes: a bonus won beside them goes home with the sweep.
        if (result == CardHandComparerResult.Lose)
        {
            Chips.CollectStakes();
        }
        else if (!keepsWinForSweep)
        {
            Chips.MoveAllChipToUser(result == CardHandComparerResult.Win);
        }

        yield return Wait.Seconds(stands);
    }

    private long WithSideBet(long ante) => base.DealStakeOf(ante).Plus(SideStakeOf(ante));

    private void Proceed(IEnumerable<Wait> routine)
    {
        Trail.Dissmiss();
        StartRoutine(routine);
    }

    private void Deal(long ante, bool hasSideBet)
    {
        Ante = ante;
        Chips.Bet(Chips.Side, hasSideBet ? SideStakeOf(ante) : 0);
        Proceed(AnimStartGame(hasSideBet));
        BeginRound();
    }
}
