/*
 * Checks, for two games of the family, where the notice of a dealer who does not qualify appears
 * and how long it stays. Each row stacks a deck with such a dealer and plays up to the notice.
 */
namespace Omnideck.Tests.Games.HousePoker;

public sealed class NotQualifiedTests : TableTest
{
    private const string Notice = "Dealer not qualified";

    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "Ks Qh 2d Jc 9h 4s", "No pair plus, Play")]
    [InlineData(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "No flush bet, Raise 2x")]
    public void TheNoticeTakesTheDealersCaptionAndStaysUntilTheTableIsCleared(GameType game, string cards, string presses)
    {
        var table = Open(game).Stack(cards).Click($"10, OK, {presses}");
        // Three more seconds show that the notice stays after it is fully typed.
        table.WaitUntil(() => table.Texts.Contains(Notice)).Wait(3);

        var notice = table.All<AnimatedTextItem>().Single(item => item.Label.Text == Notice);
        // Two captions would mean that the dealer's hand is still named beside the notice.
        var caption = Assert.Single(table.All<HandRankItem>());
        Assert.True(notice.WorldPosition.Y > 0 && caption.WorldPosition.Y < 0, "The notice stands on the dealer's side, the one caption left is the player's.");

        table.Press("");
        Assert.DoesNotContain(Notice, table.Texts);
        Assert.Contains("Last bet", table.Choices);
    }
}
