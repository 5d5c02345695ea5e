/*
 * Checks the slot machine as the player sees it: reels, lights, lever, ticket digits and the offer
 * made when tickets run out. Most tests click through a table and compare the screen with the
 * balance and ticket count, which change as soon as a spin starts, before the reels have shown the
 * result. Spin queues a known outcome worth 50,200 chips, and OpenWith sets the number of free
 * tickets.
 */
using Omnideck.Engine.Hosts;
using SkiaSharp;
using static Omnideck.Player.Slots.SlotMachineSlotItemType;

namespace Omnideck.Tests.Player;

public sealed class SlotMachineTests : TableTest
{
    /// <summary>Reel by reel: two apples on the top row, and three bells on the falling diagonal.</summary>
    private static readonly SlotMachineSlotItemType[] _twoWins = [BELL, MONEY, SEVEN, APPLE, BELL, CLOVER, APPLE, DIAMOND, BELL];

    private static int Tickets => SlotMachineServer.GetTicketCount();

    [Fact]
    public void ASpinShowsItsLinesInOrderAndReachesTheChipLabelOnlyAtTheEnd()
    {
        var table = Open();
        table.Run.Clock.TimeScale = 0;
        Spin(table);

        // As a round that ends behind the machine would.
        table.Run.Bus.Broadcast(MessengerDefine.RequestGetMoneyAfterWatchAds);
        table.WaitUntil(() => table.Texts.Contains("+200"));
        Assert.Equal(_twoWins, table.All<SlotMachineReel>().SelectMany(reel => reel.Showing));
        table.WaitUntil(() => table.Texts.Contains("+50.000"));
        // The balance already holds both wins, but the chip label must wait until the machine is
        // closed, even though the broadcast above asked for the money to be shown.
        Assert.Equal((table.StartBalance, 50_200), (table.Scene?.ShownChips, table.BalanceChange));

        Assert.Contains("50.200", table.Click("Close").Wait(0.2f).Texts);
        Assert.Empty(table.Wait(1).All<ModalPanel>());
        Assert.Equal((table.Balance, 50_200, 29), (table.Scene?.ShownChips, table.BalanceChange, Tickets));
    }

    [Fact]
    public void AWinIsKeptOnceWhenTheTableOrTheProgramGoesMidSpin()
    {
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder };
        var table = Spin(Open(options)).Wait(1);
        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        // Loading the scene again in the middle of a spin shows the win; it is neither lost nor
        // paid twice.
        Assert.Equal(table.StartBalance + 50_200, table.Wait(1).Scene?.ShownChips);

        Spin(table).Wait(1).Dispose();
        // Two spins bring 2 x 50,200 = 100,400 chips and use two of the 30 tickets, although
        // neither was watched to its end.
        Assert.Equal((table.StartBalance + 100_400, 28), (Open(options).Wait(15).Scene?.ShownChips, Tickets));
    }

    [Fact]
    public void TheMarqueeBlinksUntilTheFirstSpinAndThenKeepsTheChasesLastBulbs()
    {
        var table = Open().Click("Slots").Wait(1);
        var lights = Assert.Single(table.All<SlotMachineLights>());
        List<int> blink = [];
        for (var look = 0; look < 4; look++)
        {
            blink.Add(lights.Lit.Count(isOn => isOn));
            table.Wait(0.5f);
        }

        // Four looks half a second apart must catch both states, all bulbs off and all on, and
        // nothing in between.
        Assert.Equal([0, lights.Lit.Count()], blink.Distinct().Order());

        Array.ForEach(_twoWins, Luck.Current.Symbols.Enqueue);
        table.Click("Spin").WaitUntil(() => table.Texts.Contains("+50.000")).Wait(3);
        var afterSpin = lights.Lit.ToList();
        Assert.Equal(4, afterSpin.Count(isOn => isOn));
        // The same four bulbs must be lit after closing and opening, so the lights neither blink
        // again nor start afresh.
        Assert.Equal(afterSpin, table.Click("Close").Wait(1).Click("Slots").Wait(2).All<SlotMachineLights>().Single().Lit);
    }

    [Fact]
    public void OnlyADownwardDragPullsAndNothingInterruptsASpin()
    {
        var table = Open().Click("Slots").Wait(1);
        var (lever, spin, close) = (table.Reach("Lever").Point, table.Reach("Spin").Point, table.Reach("Close").Point);
        table.Drag(lever, lever + new Vector2(0, 60));
        Assert.Equal(30, Tickets);

        // The y axis points up here, so -60 is a pull downwards, and the 300 sideways does not
        // spoil it. The second pull, the clicks and the direct call all come during the spin and
        // must not use another ticket.
        table.Drag(lever, lever + new Vector2(300, -60));
        table.Drag(lever, lever + new Vector2(0, -60));
        Array.ForEach([spin, close], table.Run.Pointer.Click);
        Assert.Single(table.Wait(2).All<SlotMachineGameController>()).OnClickSpin();
        Assert.Equal(29, Tickets);
    }

    [Fact]
    public void ASpinningReelIsOneSmoothSmearEvenAtTheLargestScale()
    {
        var table = Open().Click("Slots").Wait(2).Click("Spin").Wait(2);
        using var shot = Snapshot.Take(table.Run, 2560, 1440);

        // Down the middle of each reel, no two rows of pixels differ as the edges of separate copies would.
        const float Scale = 2560 / 1600f;
        static float Lightness(SKColor pixel) => ((0.3f * pixel.Red) + (0.59f * pixel.Green) + (0.11f * pixel.Blue)) / 255;
        // Rows 384 to 927 of the picture: a window 340 units high whose middle lies 40 above the
        // centre of the 900 unit screen, at 1.6 pixels a unit.
        var window = Enumerable.Range((int)((450 - 40 - 170) * Scale), (int)(340 * Scale));
        foreach (var reel in new[] { -1, 0, 1 })
        {
            var x = (int)((800 + (reel * SlotCabinetArt.ReelPitch)) * Scale);
            // Lightness runs from 0 to 1, so neighbouring rows may differ by a tenth of the full
            // range at most.
            Assert.InRange(window.Max(y => MathF.Abs(Lightness(shot.GetPixel(x, y + 1)) - Lightness(shot.GetPixel(x, y)))), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(7, "07")]
    [InlineData(42, "42")]
    [InlineData(123, "99")]
    public void TheTicketsShowAsTwoDigits(int tickets, string digits)
    {
        var cabinet = Assert.Single(OpenWith(tickets).Click("Slots").All<SlotMachineCabinet>());
        // The digits are separate labels, joined here in order; a count above 99 shows as 99.
        Assert.Equal(digits, string.Concat(cabinet.FindAll<Grid>().Single().FindAll<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void WithoutTicketsAnAcceptedOfferGivesThreeAndSpinsOnceTheAdvertisementIsClosed()
    {
        var table = OpenWith(0).Click("Slots, Spin");
        Assert.Contains("Not enough spin, watch ads to receive some?", table.Texts);
        // An offer left unanswered goes away by itself and gives no tickets.
        Assert.Empty(table.Wait(7).All<DialogItem>());
        Assert.Equal(0, Tickets);

        table.Click("Spin, OK");
        Utility.SharedPanel<AdvertisementPanel>().Show(GameCatalog.Games[0]);
        Assert.Contains("Received 3 spin", table.Wait(2).Texts);
        table.Click("OK").Wait(2);
        Assert.Equal(3, Tickets);

        table.Click("Close").Wait(1).Reach("Spin");
        // The spin that the player first asked for starts once the advertisement is closed and
        // uses one of the three tickets.
        Assert.Equal(2, Tickets);
    }

    private static Driver Spin(Driver table)
    {
        // The symbols must be queued before the click, because the result is drawn when the spin
        // starts. The method returns while the reels are still turning.
        Array.ForEach(_twoWins, Luck.Current.Symbols.Enqueue);
        return table.Click("Slots, Spin");
    }

    private Driver OpenWith(int tickets) =>
        Open(new DriverOptions(GameType.QUINTARA) { Prepare = () => MyPlayerDataSaver.SetInt("SlotMachineTicketCount_freeTicketCount", tickets) });
}
