/*
 * Runs a round from the wager to the point where the banker may act. OpenWager offers the stake,
 * OK sends it to the server, and the server deals and finishes all the computer hands at once.
 * AnimStartGame then only plays back what is already decided: bets, opening cards, the computers'
 * draws, and at last the banker's own hand. The flag _isChoosingWager ties the parts together, as
 * changes of balance and refills touch the slider only while it is set.
 */
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The flow of Ban Luck. This part: the wager, and the computer players' bets and draws.</summary>
public sealed partial class BanLuckSceneController : BaseGameScene
{
    private const float SeatGap = 0.1f;
    private const float PhasePause = 1.8f;
    private const float TimeWaitBetweenComputerCardDeal = 1;

    /// <summary>The slider and OK come first, and the title is typed after them.</summary>
    private const float TitleDelay = 0.2f;

    private const float RefillTitleSpeed = 1.3f;

    private readonly BanLuckLayout _layout = new();
    private readonly BanLuckServer _server;
    /// <summary>
    /// Stays 0 until the first OK, which OpenWager reads as no earlier bet to offer again.
    /// </summary>
    private long _lastBetMoney;
    /// <summary>
    /// Also true while a refill is awaited, so that OnUserMoneyChange or OnRefill can bring the
    /// choice back.
    /// </summary>
    private bool _isChoosingWager;

    public BanLuckSceneController()
        : base(GameType.BAN_LUCK, new FeltArt(Palette.BlackjackFelt, TableShape.Oval))
    {
        _server = new BanLuckServer(Purse, Run.Random);
        foreach (var seat in Add(_layout).Seats)
        {
            // RequestReveal runs before the animation is built, so the seat is settled on the
            // server first. A seat that is settled already gives an empty list.
            seat.Revealed += comID => Request(AnimCheckResponse(_server.RequestReveal(comID)));
        }
    }

    public override bool IsAtRest => _isChoosingWager;

    private IReadOnlyList<BanLuckComputerSeat> Seats => _layout.Seats;

    private HandCardController Cards => _layout.Cards;

    /// <summary>
    /// Rounded down, since a computer may stake almost twice the ante. With six seats, a balance of
    /// 1,000 gives 1,000 / 12 = 83, and one below 12 gives 0, which callers must rule out before
    /// showing the slider.
    /// </summary>
    private long MostWager => Purse.Balance / BanLuckServer.AntesAtRisk;

    /// <summary>
    /// Halfway between 1 and the most, rounded down: 42 for a most of 83.
    /// </summary>
    private long MiddleWager => (1 + MostWager) / 2;

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return Wait.All(Seats.Select((seat, index) => seat.Plate.Scaled(0).ScaleTo(1, Utility.FadeInTime).Eased(Ease.OutBack).Delayed(index * SeatGap)));
        OpenWager();
    }

    protected override void Awake()
    {
        base.Awake();
        Listen(MessengerDefine.RequestGetMoneyAfterWatchAds, OnRefill);
    }

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        // Without the check for a positive most, the slider would run from 1 down to 0.
        if (_isChoosingWager && MostWager > 0)
        {
            ShowWager(MiddleWager);
        }
    }

    protected override void OnDestroy()
    {
        // Pays results that were settled but whose animation had not reached its payment. Pay
        // takes each off the unpaid list first, so those already paid are not paid again.
        _server.PayAll();
        base.OnDestroy();
    }

    /// <summary>
    /// The speed is read when the wait is made, so a change of pace counts from the next wait. At
    /// speed 2, a PhasePause of 1.8 seconds lasts 0.9.
    /// </summary>
    private Wait Paced(float seconds) => Wait.Seconds(seconds / _layout.Pace.Speed);

    private Wait Say(string text) => _layout.TurnText.ShowCustomTextAnim1(text, _layout.Pace.Speed);

    /// <summary>Offers the choice of wager, unless six stakes are beyond the balance: then the refill's dialog comes alone, and the choice with its answer.</summary>
    private void OpenWager()
    {
        _isChoosingWager = true;
        SoundManager.PlayKachingSound();
        Purse.Refresh();
        if (!Purse.Require(BanLuckServer.AntesAtRisk))
        {
            // The flag stays set on this way out, which is what lets the choice open once the
            // balance allows a wager.
            _layout.Wager.Close();
            Buttons.HideAll();
            return;
        }

        // A known last share wins, but never below the middle: with a most of 83, a share of 30
        // gives 42 and one of 60 gives 60. Without a share it is the last bet, and before any bet
        // the middle.
        ShowWager(_layout.Wager.LastShareOf(MostWager) is { } share ? Math.Max(MiddleWager, (long)share) : _lastBetMoney > 0 ? _lastBetMoney : MiddleWager);
        _layout.Wager.TypeTitle(BanLuckLayout.WagerTitle, TitleDelay);
    }

    private void OnRefill()
    {
        if (_isChoosingWager && MostWager > 0)
        {
            ShowWager(MiddleWager);
            _layout.Wager.TypeTitle(BanLuckLayout.RefillWagerTitle, delay: 0, RefillTitleSpeed);
        }
    }

    private void ShowWager(long wager)
    {
        _layout.Wager.Show(1, MostWager, wager);
        Buttons.Offer(Choice.Forward("OK", OnClickOKSelectWager, BanLuckServer.AntesAtRisk));
    }

    private void OnClickOKSelectWager()
    {
        (_isChoosingWager, _lastBetMoney) = (false, _layout.Wager.Close());
        AnalManager.GetInstance().LogStartGame();
        AnalManager.GetInstance().LogRoundStart();
        // The server deals as this argument is evaluated, before the first animation step. What it
        // returns are the seats settled by the deal itself.
        StartRoutine(AnimStartGame(_server.RequestStartGame(_lastBetMoney)));
    }

    private IEnumerable<Wait> AnimStartGame(IReadOnlyList<BanLuckComResult> settled)
    {
        _layout.Pace.Active = true;
        yield return StartRoutine(AnimBetting());
        foreach (var seat in _server.Seats)
        {
            yield return Cards.DealOpening(seat.ComID, seat.HandInfo.Cards, Cards.TimeCardMove / 4);
        }

        yield return Cards.DealOpening(BanLuckLayout.BankerHand, _server.UserHandInfo.Cards, Cards.TimeCardMove / 2);
        yield return StartRoutine(AnimComputerTurns());
        yield return Cards.Show(BanLuckLayout.BankerHand);
        _layout.Pace.Active = false;
        ShowUserHand();
        yield return Wait.Seconds(Beat);
        // If the banker is done, the server has settled all seats and the list holds them all.
        // Otherwise it holds just the seats with a special hand, and the others stay open for the
        // banker's turn.
        yield return StartRoutine(_server.IsBankerDone ? AnimShowResultOfAllCom(settled) : AnimBankerTurn(settled));
    }

    private IEnumerable<Wait> AnimBetting()
    {
        LightSeats(_ => false);
        yield return Say("Betting round");
        // Seats bet in random order, so the layout's seat is found by ComID and not by position in
        // the loop. ToList keeps the shuffle off the server's own list.
        foreach (var seat in Utility.ShuffleList(_server.Seats.ToList()))
        {
            yield return Paced(float.Lerp(0.2f, 0.8f, Run.Random.NextSingle()));
            Seats[seat.ComID].Light(true);
            Seats[seat.ComID].ShowBet(seat.BetMoney);
            _layout.Chips.AddChipBetComputer(seat.ComID, seat.BetMoney);
        }

        yield return Say("Players finish Betting");
        yield return Paced(PhasePause);
        yield return _layout.TurnText.AnimDismiss1(_layout.Pace.Speed);
    }

    private IEnumerable<Wait> AnimComputerTurns()
    {
        LightSeats(_ => false);
        _layout.Waiting.Active = true;
        foreach (var (comID, _, hand) in _server.Seats)
        {
            Seats[comID].Light(true);
            _layout.TurnText.ShowCustom(Utility.Localize("{0}'s turn", Seats[comID].PlayerName));
            // The hand is complete already, and count is how many of its cards are shown. A hand
            // of four shows its opening two at count 2, then deals Cards[2] at 3 and Cards[3] at
            // 4.
            for (var count = 2; count <= hand.Cards.Count; count++)
            {
                Seats[comID].ShowCards(count);
                yield return Wait.All(count > 2 ? Cards.DealCard(comID, hand.Cards[count - 1]) : Wait.Frame, Paced(TimeWaitBetweenComputerCardDeal));
            }
        }

        _layout.Waiting.Active = false;
        yield return Say("All player finished their turn");
        yield return Paced(PhasePause);
        yield return _layout.TurnText.AnimDismiss1(_layout.Pace.Speed);
    }

    private void LightSeats(Func<int, bool> isLit)
    {
        foreach (var (comID, seat) in Seats.Index())
        {
            seat.Light(isLit(comID));
        }
    }
}
