namespace Omnideck.Tests.Games.Blackjack;

/// <summary>
/// The dealer's look under a ten, or under an ace once insurance is answered, at the three tables that play against one dealer's hand.
/// A blackjack found is shown in the dealer's caption, or, under an ace at the tables that say it, said until the table is cleared, and
/// never both. Cards come in each table's order.
/// </summary>
public sealed class PeekTests : TableTest
{
    private static readonly string[] _sayings = ["Checking for blackjack", "No Blackjack", "No Blacjack", "Blacjack"];

    /// <summary>The card is lifted a step after the peek begins, and its last move may end a step early. A card that turns over rises too, but about the other axis.</summary>
    private const float Steps = 2f / Clock.StepsPerSecond;

    private const string Ten = "10, OK, No bet";

    [Theory]
    [InlineData(GameType.BLACKJACK, "Ks 9h 10c 8d", Ten, false, 2.90f, "")]
    [InlineData(GameType.BLACKJACK, "Ks 9h 10c Ad", Ten, true, 2.20f, "")]
    [InlineData(GameType.BLACKJACK, "Ks 9h Ac 8d", $"{Ten}, Continue", false, 2.90f, "No Blackjack")]
    [InlineData(GameType.BLACKJACK, "Ks 9h Ac Kd", $"{Ten}, Insurance", true, 2.20f, "")]
    [InlineData(GameType.SPANISH21, "Kc 8d Ks 9h", Ten, false, 2.90f, "No Blacjack")]
    [InlineData(GameType.SPANISH21, "Kc Ad Ks 9h", Ten, true, 2.20f, "")]
    [InlineData(GameType.SPANISH21, "Ac Kd Ks 9h", $"{Ten}, Continue", false, 2.20f, "Blacjack")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "Kc 8d Ks Kh 9c 8s", Ten, false, 2.05f, "No Blacjack")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "Kc Ad Ks Kh 9c 8s", Ten, true, 1.35f, "")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "Ac Kd Ks 9h 9c 8s", $"{Ten}, Continue", false, 1.35f, "Blacjack")]
    public void TheHoleCardIsHeldTiltedAndABlackjackIsShownOrSaidOnce(GameType game, string cards, string presses, bool isShown, float settles, string said)
    {
        var table = Open(game).Stack(cards).Click(presses);
        HashSet<string> texts = [];
        var (isEverShown, isEverTwice, isSaidUntilCardsGo, haveCardsGone) = (false, false, false, false);
        table.Stepped += _ =>
        {
            var saying = table.All<AnimatedTextItem>().Select(item => item.Label.Text).ToList();
            var shown = table.All<HandRankItem>().Any(caption => caption.Label.Text == "Blackjack");
            texts.UnionWith(saying);
            isEverShown |= shown;
            isEverTwice |= shown && saying.Contains("Blacjack");
            haveCardsGone |= table.All<CardView>().Any(card => card.IsLeaving);
            isSaidUntilCardsGo = haveCardsGone ? isSaidUntilCardsGo : saying.Contains("Blacjack");
        };

        Node? body = null;
        table.WaitUntil(() => (body = table.All<CardView>().Select(card => card.Children[0]).FirstOrDefault(body => body.Position.Y > 0 && body.Angles.Y == 0)) is not null);
        var lifted = table.Run.Clock.Frame;
        table.WaitUntil(() => body!.Position == Vector2.Zero && body.Angles == Vector3.Zero);
        Assert.InRange((table.Run.Clock.Frame - lifted) / (float)Clock.StepsPerSecond, settles - Steps, settles);
        Assert.Equal(isShown, table.All<HandRankItem>().Any(caption => caption.Label.Text == "Blackjack"));

        table.Press("");
        Assert.Equal(said == "" ? [_sayings[0]] : [_sayings[0], said], _sayings.Where(texts.Contains));
        Assert.Equal((isShown, false), (isEverShown, isEverTwice));
        Assert.Equal(said == "Blacjack", isSaidUntilCardsGo);
    }
}
