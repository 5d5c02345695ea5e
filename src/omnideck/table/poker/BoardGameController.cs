using Omnideck.Table.Poker.Views;

namespace Omnideck.Table.Poker;

/// <summary>The flow of the games with blinds and a board. They have a speed selector, and let a user who has folded start afresh.</summary>
public abstract class BoardGameController : PokerGameController
{
    /// <summary>The pause after each street of a board dealt out with nothing more to bet, at the normal speed.</summary>
    private const float AfterRunOutStreet = 0.1f;

    /// <summary>The pause between a board dealt out and the showdown, whatever the speed.</summary>
    private const float BeforeRunOutShowdown = 1;

    protected BoardGameController(GameType game, PokerSettingPanel settingPanel, PokerCardController cards, int firstAvatar)
        : base(game, settingPanel, cards, firstAvatar)
    {
        var speedPanel = new SpeedPanelController(game, PokerTimings.SpeedMarks) { Layer = SortingLayer.InGameUI };
        speedPanel.Changed += () => SetSpeed(speedPanel.GetCurrentSpeed());
        SetSpeed(speedPanel.GetCurrentSpeed());
        this.With(FeltPrint.Slots(PokerLayout.Board), speedPanel.At(PokerLayout.Speed));
    }

    public abstract override BoardServer Server { get; }

    protected override bool OffersRestart => true;

    protected override IEnumerable<string> Stakes => [Utility.Localize("BLINDS {0} / {1}", Server.Options.Stake, 2 * Server.Options.Stake)];

    protected override IEnumerable<Wait> AnimStartGame()
    {
        Seats[Server.Dealer].ShowDealerButton();
        yield return Play(AnimDealToSeats(Server.CardsPerPlayer));
        foreach (var blind in Server.ForcedBets)
        {
            Seats[blind.Seat].ShowAction(blind);
            SoundManager.PlayChipMove();
            yield return Wait.Seconds(2 * Timings.Fade);
        }
    }

    protected override IEnumerable<Wait> AnimDealCard()
    {
        ResetHighLightForRound();
        return AnimDealBoard();
    }

    /// <summary>Once nobody can bet, the rest of the board follows street after street, with nothing named or marked on the way.</summary>
    protected override IEnumerable<Wait> AnimStreet() => Server.IsDecided ? AnimRunOut() : base.AnimStreet();

    /// <summary>Takes the last round's marks off the cards as the next round's are dealt.</summary>
    protected virtual void ResetHighLightForRound() => Cards.ResetHightLight();

    protected override void FoldCards(int seat) => Cards.FoldCardAtSeat(seat, turnsDown: false);

    /// <summary>Shades all but a winner and the board, and frames the cards that won.</summary>
    protected IEnumerable<Wait> AnimSpotlight(int seat, IReadOnlyList<int> framed)
    {
        Cards.Spotlight(seat);
        yield return Seats.ShowWinPlayer(seat);
        Cards.ShowHighestCardPlayer(seat, framed);
        yield return Wait.Seconds(Timings.ShowWinner);
    }

    private IEnumerable<Wait> AnimRunOut()
    {
        yield return Play(AnimDealBoard());
        yield return Wait.Seconds(AfterRunOutStreet * Timings.Speed);
        if (Server.Round == PokerServer.LAST_ROUND_INDEX)
        {
            yield return Wait.Seconds(BeforeRunOutShowdown);
        }
    }

    private IEnumerable<Wait> AnimDealBoard()
    {
        foreach (var id in Server.BoardAt(Server.Round).Skip(Cards.Board.Count))
        {
            Cards.DealCommunityCard(id);
            yield return Wait.Seconds(Timings.CardMove / 2);
        }
    }

    private void SetSpeed(int level)
    {
        Timings.SetLevel(level);
        Cards.Speed = Timings.Speed;
    }
}
