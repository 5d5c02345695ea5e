using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack;

/// <summary>What the twenty-one tables share. This part: the choices. A round is settled as soon as no choice is left, and only then shown.</summary>
public abstract partial class TwentyOneScene : HouseTableScene
{
    private const float ShuffleNoticeTime = 2.15f;

    private static readonly BlackjackAction[] _buttonOrder =
        [BlackjackAction.Surrender, BlackjackAction.Split, BlackjackAction.Double, BlackjackAction.Stand, BlackjackAction.Hit];

    protected TwentyOneScene(TwentyOneLayout layout)
        : base(layout.House)
    {
        Layout = Add(layout);
        Chips.ShowPotHolders(Table.WholeAnteSpots);
        Attach(new EveryFrame(FollowSpeed));
    }

    protected TwentyOneLayout Layout { get; }

    protected BlackjackCardController Cards => Layout.Cards;

    protected BlackjackChipController Chips => Layout.Chips;

    protected abstract StatReportBlackjack Reporter { get; }

    /// <summary>What the dealer says after a peek that finds nothing.</summary>
    protected abstract string NoBlackjackText { get; }

    /// <summary>What the dealer says, if anything, on finding a blackjack under an ace.</summary>
    protected virtual string? BlackjackText => null;

    /// <summary>Whether the dealer also says that there is no blackjack under a ten, and not only after the question of insurance.</summary>
    protected virtual bool SaysNoBlackjackAtTen => true;

    /// <summary>Whether a won side bet's winnings spring up as a hand's return does.</summary>
    protected virtual bool FloatsSideBetWin => true;

    private float Speed => Layout.Options?.GetGameSpeed() ?? 1;

    protected override bool RevealsAfterResult => true;

    protected abstract void RequestDeal(long ante, long sideBet);

    protected override void Awake() => Listen(MessengerDefine.ShuffleDecks, () => Layout.ShuffleNotice.ShowCustom("The deck was shuffled", ShuffleNoticeTime));

    protected override void OnDeal(long ante)
    {
        var most = SideBetRoom(ante);
        if (!Layout.OffersSideBet || most <= 0)
        {
            RequestStart(ante, 0);
            return;
        }

        Trail.MoveToPos(Chips.SideBet);
        Layout.Wager.Show(0, most, most / 2);
        Buttons.Offer(
            new Choice("Back", OnClickBack),
            new Choice("No bet", () => RequestStart(ante, 0)),
            Choice.Forward("Bet", () => RequestStart(ante, Layout.Wager.Wager)));
    }

    protected Wait Pause(float seconds) => Wait.Seconds(seconds * Speed);

    /// <summary>The house asks for the whole bet in the balance, although insurance costs half.</summary>
    protected void OfferInsurrance(Action<bool> answer)
    {
        Trail.MoveToPos(Chips.Insurrance);
        Buttons.Offer(new Choice("Insurance", () => answer(true)) { Stake = Betting.Ante }, Choice.Forward("Continue", () => answer(false)));
    }

    protected void OfferPlay(PotHand hand, IEnumerable<BlackjackAction> actions, Action<BlackjackAction> play)
    {
        Trail.MoveToPos(Chips.Pots[hand.Pot]);
        HightLightPot(hand.Pot);
        Buttons.Offer([.. _buttonOrder.Intersect(actions).Select(action => new Choice($"{action}", () => play(action), KindOf(action))
        {
            Stake = action is BlackjackAction.Double or BlackjackAction.Split ? hand.Stake : 0,
        })]);
    }

    /// <summary>Dims the captions of the other pots; with no pot, lights them all.</summary>
    protected void HightLightPot(int? current)
    {
        foreach (var (pot, caption) in Layout.Captions.Index())
        {
            caption.Light(pot == (current ?? pot));
        }
    }

    private static ButtonKind KindOf(BlackjackAction action) => action switch
    {
        BlackjackAction.Hit => ButtonKind.Forward,
        BlackjackAction.Surrender => ButtonKind.Danger,
        _ => ButtonKind.Plain,
    };

    private void OnClickBack()
    {
        Layout.Wager.Close();
        Trail.MoveToPos(Table.WholeAnteSpots[0]);
        Betting.Open(keepsAnte: true);
    }

    private void RequestStart(long ante, long sideBet)
    {
        Layout.Wager.Close();
        Trail.Dissmiss();
        Chips.Bet(Chips.SideBet, sideBet);
        BeginRound();
        RequestDeal(ante, sideBet);
    }

    private void FollowSpeed()
    {
        Cards.Speed = Chips.Speed = Speed;
        Betting.ChipPause = Table.ChipPause * Speed;
        Layout.DealerText.SetSpeed(Speed);
        Layout.DealerCaption.SetSpeed(Speed);
    }
}
