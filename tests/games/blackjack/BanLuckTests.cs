/*
 * Plays Ban Luck from the banker's side against six computer seats and checks the money, the
 * statistics and what the table shows. A test stacks the cards in dealing order, so one card more
 * or less in a seat's hand shifts all that follow, the banker's included. Presses go to the driver
 * as text, and then either the balance is read after the round or labels are sampled on each step.
 * The first theory asks the hand ranker alone, without a table.
 */
using Omnideck.Games.Blackjack.BanLuck;

namespace Omnideck.Tests.Games.Blackjack;

/// <summary>Each seat draws its whole hand in turn, and then the banker gets two cards. On a wager of 1, every seat bets 1.</summary>
public sealed class BanLuckTests : TableTest
{
    // 16, 18, 20, a bust, a five dragon and a Ban Luck.
    private const string Seats = "As 5s Ks 8s Kc Qc Kd 5d 9d 2s 2c 3s 4s 6s Ah Kh";
    private const string Start = "Wager=1, OK";

    /// <summary>
    /// With two cards an ace is worth 11, with three it can be 11, 10 or 1, and in the longer hands
    /// here it is 1. So As 4h 6c is 11+4+6 = 21, As 5h 6c is 10+5+6 = 21, and As 6h 6c falls to
    /// 1+6+6 = 13. Five cards at 15 are still License, while 16 makes a FiveDragon.
    /// </summary>
    [Theory]
    [InlineData("As 5h", 16, BLHandRank.License)]
    [InlineData("As 10h", 21, BLHandRank.BanLuck)]
    [InlineData("As Ah", 21, BLHandRank.BanBan)]
    [InlineData("As 4h 6c", 21, BLHandRank.License)]
    [InlineData("As 5h 6c", 21, BLHandRank.License)]
    [InlineData("As 6h 6c", 13, BLHandRank.License)]
    [InlineData("As Ah Kc", 21, BLHandRank.License)]
    [InlineData("As Ah Ac", 13, BLHandRank.License)]
    [InlineData("As Ah 2c 3d", 7, BLHandRank.License)]
    [InlineData("As 2h 3c 4d 5s", 15, BLHandRank.License)]
    [InlineData("As 2h 3c 4d 6s", 16, BLHandRank.FiveDragon)]
    [InlineData("2s 2h 3c 5d Ks", 22, BLHandRank.Bust)]
    public void AnAceIsWorthLessInALongerHand(string cards, int point, BLHandRank rank)
    {
        var hand = BanLuckHandRanker.GetHandInfo(Card.Parse(cards));
        Assert.Equal((point, rank), (hand.Point, hand.HandRank));
    }

    /// <summary>
    /// The change is the sum over six seats, each worth 1. A banker's 18 takes 1 from the 16 and
    /// the bust, pushes with 18, and pays the 20, the five dragon and the Ban Luck: 2 - 3 = -1. A
    /// banker who busts at once pays five seats, and the busted one pushes. Revealing seats 1 and 4
    /// first secures 2 before the bust pays the other four, which gives -2.
    /// </summary>
    [Theory]
    [InlineData("Qh 8h", $"{Start}, Reveal all", -1)]
    [InlineData("Ac Ad", Start, 6)]
    [InlineData("Ac Jd", Start, 5)]
    [InlineData("Qh 8h 9h", $"{Start}, Hit", -5)]
    [InlineData("Qh 8h 9h", $"{Start}, Reveal 1, Reveal 4, Hit", -2)]
    [InlineData("2h 3h 4h 5h 6h", $"{Start}, Hit, Hit, Hit", 4)]
    [InlineData("Qh Jh", $"{Start}, Reveal 5, Reveal 4, Reveal 3, Reveal 2, Reveal 1", 1)]
    public void Settles(string banker, string presses, long change)
    {
        var table = Open(GameType.BAN_LUCK).Stack($"{Seats} {banker}").Press(presses);
        // The driver sees one round, but the statistics count one for each of the six seats.
        Assert.Equal((change, 1, 6), (table.BalanceChange, table.Rounds, StatController.BanLuck.GetRound()));
    }

    [Fact]
    public void TheWagerTitleIsTypedInEachTimeTheChoiceOpens()
    {
        var table = Open(GameType.BAN_LUCK).Stack($"{Seats} Qh 8h 9h");
        var title = table.Run.Stage.Root.FindAll<WagerPanel>().Single().FindAll<Label>().First();
        List<string> typed = [];
        table.Stepped += _ => typed.Add(title.Text);
        var letterByLetter = Enumerable.Range(0, BanLuckLayout.WagerTitle.Length + 1).Select(letters => BanLuckLayout.WagerTitle[..letters]);

        // The list is read afresh on each call. Steps that still show the whole title before
        // typing starts are skipped, and repeated steps fold into one, which leaves each prefix
        // once, from empty to full.
        IEnumerable<string> Retyped() => typed.SkipWhile(text => text == BanLuckLayout.WagerTitle).Distinct();

        table.WaitUntil(() => table.Choices.Contains("OK")).Wait(2);
        Assert.Equal(letterByLetter, Retyped());

        typed.Clear();
        table.Press($"{Start}, Hit").Wait(2);
        Assert.Equal(letterByLetter, Retyped());
    }

    [Fact]
    public void APlateShowsStakeHandAndCardCountAndOnlyTheirTitlesAtRest()
    {
        var table = Open(GameType.BAN_LUCK).Stack($"{Seats} Qh 8h 9h");
        var seat = table.All<BanLuckComputerSeat>().First();
        string Plate() => string.Join('|', seat.Plate.FindAll<Label>().Select(label => label.Text));

        Assert.Equal("Velmy|Bet: |Point |Card: ", Plate());
        table.Click($"{Start}").WaitUntil(() => table.Choices.Contains("Hit"));
        Assert.Equal("Velmy|Bet: 1|Point |Card: 2", Plate());
        // The points stay off the plate until the seat is revealed, while stake and card count
        // show from the deal.
        table.Click("Reveal 1").WaitUntil(() => Plate().Contains("Point: 16", StringComparison.Ordinal));
        Assert.Equal("Velmy|Bet: 1|Point: 16|Card: 2", Plate());
        table.Press("Reveal all");
        Assert.Equal("Velmy|Bet: |Point |Card: ", Plate());
    }

    [Fact]
    public void StakesAreOneToTwoWagersAndTheBiggestWonIsRecorded()
    {
        var table = Open(GameType.BAN_LUCK, balance: 1200).Stack($"{Seats} Ac Ad").Click("Wager=100, OK");
        table.WaitUntil(() => table.All<BetSpot>().All(spot => spot.Amount > 0));
        var stakes = table.All<BetSpot>().Select(spot => spot.Amount).ToList();
        Assert.All(stakes, stake => Assert.InRange(stake, 100, 200));
        // Two aces beat all six seats, so the balance grows by the sum of the stakes. Each seat is
        // recorded as a win of its own, so the biggest win is the largest single stake and not the
        // sum.
        Assert.Equal((stakes.Sum(), stakes.Max()), (table.Press("").BalanceChange, StatController.BanLuck.GetBiggestWin()));
    }

    [Fact]
    public void ABustCannotBeDodgedByRevealingOrLeaving()
    {
        var table = Open(GameType.BAN_LUCK).Stack($"{Seats} Qh 8h 9h").Click($"{Start}, Hit");
        Assert.Empty(table.Choices);

        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        Assert.Equal(-5, table.Wait(1).BalanceChange);
    }

    [Theory]
    [InlineData("OK, Faster", "Speed: x5")]
    [InlineData("OK, Slower, Slower", "Speed: x3")]
    [InlineData("OK, Slower, Slower, Faster", "Speed: x4")]
    public void EachPressMovesThePaceOneStepItsWayAndItIsKeptForTheNextVisit(string presses, string pace)
    {
        // Two presses of Slower give x3 and a Faster after them x4. The second visit presses no
        // pace button, so the pace it shows must have been stored.
        var table = Open(GameType.BAN_LUCK).Click(presses);
        Assert.Contains(pace, table.Texts);
        MySceneManager.LoadSceneFromGameType(GameType.BAN_LUCK);
        Assert.Contains(pace, table.Wait(1).Click("OK").Texts);
    }

    [Fact]
    public void ABankTooSmallForSixStakesIsRefilledFirstAndTheWagerComesWithTheAnswer()
    {
        var table = Open(GameType.BAN_LUCK, balance: 11).Stack($"{Seats} Qh 8h");
        var wager = table.Run.Stage.Root.FindAll<WagerPanel>().Single();
        var title = wager.FindAll<Label>().First();
        table.WaitUntil(() => table.All<DialogItem>().Any()).Wait(1);
        Assert.False(wager.ActiveInHierarchy);
        Assert.DoesNotContain("OK", table.Choices);

        var afterRefill = StepsTyping(table, title, "Select min wager", () => table.Click("OK"));
        Assert.True(table.Balance > 11);
        // Six seats may each stake up to two wagers, so the largest wager is a twelfth of the
        // balance, and 11 chips cannot cover even a wager of 1.
        Assert.Equal(table.Balance / 12, ((Slider)table.Reach("Wager").Control).Max);

        var atTheNextRound = StepsTyping(table, title, BanLuckLayout.WagerTitle, () => table.Press("OK, Reveal all"));
        Assert.InRange((float)atTheNextRound / afterRefill, 1.2f, 1.4f);
    }

    /// <summary>How many steps a title shows part of its text while it is typed in.</summary>
    private static int StepsTyping(Driver table, Label title, string text, Action start)
    {
        var steps = 0;
        // Only a non-empty, unfinished beginning of the text counts. The handler is attached
        // before the action starts, so the first letters are not missed, and detached afterwards,
        // so a later call counts from zero.
        void Count(TimeSpan _) => steps += title.Text.Length > 0 && title.Text != text && text.StartsWith(title.Text, StringComparison.Ordinal) ? 1 : 0;
        table.Stepped += Count;
        start();
        table.WaitUntil(() => title.Text == text);
        table.Stepped -= Count;
        return steps;
    }
}
