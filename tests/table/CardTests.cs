/*
 * Checks how cards are shaded, turned and cleared away, by playing stacked hands and reading the
 * card views. The fold test also watches every step, since the sweep is over by the time the table
 * is still.
 */
using Omnideck.Games.HousePoker.VideoPoker;
using Omnideck.Table.Cards;

namespace Omnideck.Tests.Table;

public sealed class CardTests : TableTest
{
    /// <summary>A pair of Kings lit, the Two darkened, the dealer's three face down; then a fold sweeps all six away.</summary>
    [Fact]
    public void CardsLieGreyFaceDownAndLandFaceDownOnAPileThatGoesAsOne()
    {
        var table = Open(GameType.THREE_CARD_POKER).Stack("Ks Kh 2d Jc 9h 4s").Click("10, OK, No pair plus");
        table.WaitUntil(() => table.Choices.Contains("Play")).Wait(0.6f);
        var deck = table.All<BaseCardController>().Single();
        var cards = deck.CardsInPlay.ToList();
        // Order sorts face-up cards first and then by shade, so the lone 0.7 in front is the Two
        // and the three at the end are the dealer's.
        Assert.Equal(
            [(false, 0.7f), (false, 1), (false, 1), (true, 0.7f), (true, 0.7f), (true, 0.7f)],
            cards.Select(card => (card.IsCardBack, card.Shade.R)).Order());

        // The flags gather over all steps, and the set holds each frame in which some card was
        // already gone.
        var (landedFaceUp, movedFaceUp, goneAt) = (false, false, new HashSet<long>());
        table.Stepped += _ =>
        {
            foreach (var card in cards.Where(card => card is { IsLeaving: true, Active: true }))
            {
                var landed = card.Position == deck.TrapPos.Position;
                (landedFaceUp, movedFaceUp) = (landedFaceUp || (landed && !card.IsCardBack), movedFaceUp || (!landed && !card.IsCardBack));
            }

            goneAt.UnionWith(cards.Where(card => !card.Active).Select(_ => table.Run.Clock.Frame));
        };
        // The wait ends once all six are gone, so a single recorded frame means that they went
        // together.
        table.Click("Fold").WaitUntil(() => cards.All(card => !card.Active));

        Assert.Equal((false, true), (landedFaceUp, movedFaceUp));
        Assert.Single(goneAt);
    }

    [Fact]
    public void ADarkenedMachineCardIsGreyHalf()
    {
        var table = Open(GameType.VIDEO_POKER).Stack("Js Jh 4d 3c 2s").Press("Buy, Deal, Card 1, Card 2, Card 3, Card 4, Card 5, Draw").Wait(1);
        var shades = table.All<VideoPokerCard2d>().Select(card => card.View).Where(card => !card.IsCardBack).Select(card => card.Shade).Distinct();
        Assert.Contains(Color.Grey(0.5f), shades);
    }

    /// <summary>A folded stud hand turns its cards down in the white of their faces; the seat's own tint darkens them.</summary>
    [Fact]
    public void AFoldedCardTurnsDownInWhite()
    {
        var table = Open(GameType.STUD5).Click("Players=2, Start, Card 2");
        table.Reach("Fold");
        bool WhiteBacks() => table.All<CardView>().Any(card => card is { Active: true, IsCardBack: true } && card.Shade == Color.White);
        // Checked before the fold too, so that the white backs found afterwards are its doing.
        Assert.False(WhiteBacks());
        table.Click("Fold").Wait(2);
        Assert.True(WhiteBacks());
    }
}
