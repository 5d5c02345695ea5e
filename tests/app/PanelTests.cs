/*
 * Plays the panels that tables share, such as the switcher, the rules, the settings, the change
 * log and the rate prompt, by clicking captions through a Driver. A test opens a table, clicks,
 * waits for panels to come or go, then looks at the nodes, the texts or static holders such as
 * UserController. Click and Wait return the driver, so steps chain, and a panel left open by one
 * chain is where the next one starts. Tests of what is remembered between starts dispose of one
 * driver and open another on the same Folder.
 */
namespace Omnideck.Tests.App;

public sealed class PanelTests : TableTest
{
    /// <summary>
    /// Pairs each game of the catalog with both editions, the full one (false) before the single
    /// one (true).
    /// </summary>
    public static IEnumerable<object[]> Tables => from game in GameCatalog.Games from single in (bool[])[false, true] select new object[] { game.Type, single };

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryPanelOpensAndClosesAtEveryTable(GameType game, bool isSingleEdition)
    {
        var table = Open(new DriverOptions(game) { IsSingleEdition = isSingleEdition });
        // A single edition is asked for one Menu button where the full one has Games and
        // Statistics.
        foreach (var menu in isSingleEdition ? ["Menu", "Rules", "Settings"] : (string[])["Games", "Statistics", "Rules", "Settings"])
        {
            var panel = Assert.Single(table.Click(menu).Wait(1).All<ModalPanel>(), IsShared);
            // The title is compared for Rules alone: for another menu the first half is already
            // true and the labels are not read.
            Assert.True(menu != "Rules" || panel.FindAll<Label>().First().Text == GameNames.Of(game).Title);
            Assert.DoesNotContain(table.Click("Close").Wait(1).All<ModalPanel>(), IsShared);
        }

        // A table may open with a panel of its own.
        static bool IsShared(ModalPanel panel) => panel.Parent?.Name == GameSetting.FUNCTION_CANVAS_NAME;
    }

    [Fact]
    public void TheRulesKeepTheGameChosenWhileTheTableStandsAndTheNextTableOpensOnItsOwn()
    {
        var table = Open(GameType.CARIBEAN_POKER);
        // Each call clicks Rules and leaves the panel open, so the steps between calls have to
        // close it before the next one.
        string RulesTitle() => Assert.Single(table.Click("Rules").Wait(1).All<GameRulePanel>()).FindAll<Label>().First().Text;
        Assert.Equal("Caribbean Stud", RulesTitle());

        // Blackjack is chosen inside the rules of the Caribbean table. The next opening shows it
        // again because the table is still the same one; only the switch to Red Dog below brings
        // the title back to the table's own.
        table.Click("Blackjack, Close").Wait(1);
        Assert.Equal("Blackjack", RulesTitle());

        table.Click("Close").Wait(1).SwitchTo(GameType.RED_DOG);
        Assert.Equal(GameNames.Of(GameType.RED_DOG).Title, RulesTitle());
    }

    [Fact]
    public void ABoxRunsOneCallbackOnceEvenWhilePaused()
    {
        var table = Open();
        List<string> calls = [];
        // A time scale of 0 pauses the game, yet Wait still lets the boxes open and run out.
        table.Run.Clock.TimeScale = 0;
        DialogManager.Show("Answered", 5, () => calls.Add("ok"), isTwoButton: true, () => calls.Add("cancel"));
        // Both points are taken before the first click, since the box may be gone afterwards. OK
        // is then clicked twice and Cancel once with no step between, and only the first click may
        // count.
        var (ok, cancel) = (table.Wait(1).Reach("OK"), table.Reach("Cancel"));
        Array.ForEach([ok, ok, cancel], offer => table.Run.Pointer.Click(offer.Point));
        // Six seconds outlast the 5 given to the first box, so an answered box that still timed
        // out would add a "cancel" to the list.
        table.Wait(6);
        DialogManager.Show("Ignored", 5, () => calls.Add("ok"), cancelCallback: () => calls.Add("timed out"));
        table.Wait(12);

        Assert.Equal(["ok", "timed out"], calls);
    }

    [Fact]
    public void TheChangeLogShowsOnceAndNeverAtTheFirstTable()
    {
        // The using closes the driver before the next call opens one on the same Folder, so what a
        // call finds depends on the calls before it.
        bool Shows()
        {
            using var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, IsNewPlayer = true });
            return table.Wait(1).All<ChangeLogPanel>().Any();
        }

        // The elements are evaluated from left to right: the first start stays quiet, the second
        // shows the log, and the third knows that it was shown.
        Assert.Equal([false, true, false], [Shows(), Shows(), Shows()]);
    }

    [Fact]
    public void TheChangeLogShowsAtTheNewestTableToo()
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { IsNewPlayer = true }).Wait(1);

        Assert.Single(table.SwitchTo(GameType.HIGH_CARD_FLUSH).Wait(1).All<ChangeLogPanel>());
    }

    /// <summary>The steps of a table's start run on when it is left at once, and what they show goes to the next table.</summary>
    [Fact]
    public void AVisitLeftBeforeItsStartEndsStillCounts()
    {
        var table = Open(new DriverOptions(GameType.BACCARAT) { IsNewPlayer = true });
        var opened = table.Run.Clock.RealTime;
        var left = table.Click("Games, Quintara").WaitUntil(() => table.Scene?.Game == GameType.QUINTARA).Run.Clock.RealTime;
        // The table must be left within 0.7 seconds of opening, or its start would have ended and
        // the test would prove nothing about leaving early.
        Assert.InRange(left - opened, 0, 0.7);
        table.Wait(1);
        Assert.True(UserController.GetInstance().DidPlayOtherGame);
    }

    [Fact]
    public void TheGamesButtonPulsesWithItsPlateBetweenBlackAndWhiteAloneAndEndsWithAWhiteCaption()
    {
        var table = Open();
        var (games, rules) = (table.All<TextButton>().First(button => button.Name == "Games").Label, table.All<TextButton>().First(button => button.Name == "Rules").Label);
        var plate = (Panel)games.Parent!;
        List<float> brightness = [];
        void Follow(TimeSpan took)
        {
            brightness.Add(plate.Shade.R);
            // Checked at each step, so a caption that lags its plate by a single frame fails.
            Assert.Equal(plate.Shade, games.Tint);
        }

        table.Stepped += Follow;
        table.Wait(6);

        // Each cycle: a second to black, a second back, a second of white. The caption dims with its plate, and nothing else does.
        Assert.Equal(0, brightness.Min(), 0.02);
        Assert.Equal(1, brightness.Max(), 0.02);
        // Six seconds hold two cycles of three seconds, each white for one of them. At 55 to 65
        // steps a second, that allows 110 to 130 bright steps.
        Assert.InRange(brightness.Count(value => value >= 0.99f), 2 * 55, 2 * 65);
        // The pulse goes through the plate's Shade; its Tint has to stay white, as do both colours
        // of the Rules button beside it.
        Assert.Equal(Color.White, plate.Tint);
        Assert.Equal(Color.White, rules.Tint);
        Assert.Equal(Color.White, rules.Parent!.Tint);
        Assert.Equal(Color.White, ((Panel)rules.Parent!).Shade);

        // Stopped half way to black, the caption shows white again on a plate that keeps its shade.
        table.Stepped -= Follow;
        // The six seconds ended with a whole cycle, so half a second more stops on the way down,
        // with a shade near 0.5.
        table.Wait(0.5f);
        var shade = plate.Shade;
        Assert.InRange(shade.R, 0.1f, 0.9f);
        // Switching the caption off and on ends the pulse in the middle. No step runs before the
        // checks, so they see what the switch itself left behind.
        games.Active = false;
        games.Active = true;
        Assert.Equal(Color.White, games.Tint);
        Assert.Equal(Color.White, plate.Tint);
        Assert.Equal(shade, plate.Shade);
    }

    [Fact]
    public void TheSwitcherReachesEveryGame()
    {
        var table = Open();
        foreach (var game in GameCatalog.Games.Reverse())
        {
            Assert.Equal(game.Type, table.SwitchTo(game.Type).Scene?.Game);
            // The static lookup must agree with the driver's scene after each switch, since code
            // without a scene at hand asks it for the game.
            Assert.Equal(game.Type, Utility.GetCurrentGameType());
        }
    }

    [Fact]
    public void TheSwitcherIgnoresTheGameBeingPlayedAndRemembersItsTab()
    {
        var table = Open(GameType.SPANISH21);
        var scene = table.Scene;
        Assert.Same(scene, table.Click("Games, Spanish 21").Wait(2).Scene);

        // This chain starts without Games, because choosing the game being played has left the
        // switcher open.
        table.Click("Other, Red Dog").WaitUntil(() => table.Scene?.Game == GameType.RED_DOG).Click("Games").Wait(1);
        // The switcher is opened anew at Red Dog, and its tiles must come from the Other tab
        // alone, the one last chosen at the table before.
        Assert.Equal([GameTab.Other], table.All<ChangeGAmePanelGameIcon>().Select(tile => tile.Game.Names.Tab).Distinct());
    }

    [Fact]
    public void AClosingSwitcherTakesNoSecondGame()
    {
        var table = Open().Click("Games").Wait(1);
        // Both tiles are located while the switcher is open, so that the second click can still be
        // aimed once it has begun to close.
        var (first, second) = (table.Reach("Baccarat"), table.Reach("Sic Bo"));
        table.Run.Pointer.Click(first.Point);
        table.Step();
        table.Run.Pointer.Click(second.Point);

        // The two further seconds give a second choice time to take effect, should the closing
        // switcher have accepted it.
        Assert.Equal(GameType.BACCARAT, table.WaitUntil(() => table.Scene?.Game != GameType.QUINTARA).Wait(2).Scene?.Game);
    }

    [Fact]
    public void TheChangeLogLeadsToTheNewGameWhoseAwardIsPaidOnce()
    {
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, IsNewPlayer = true };
        // Waits a second before reading, so the answer is about the panel that the last click
        // opened.
        static bool Promises(Driver table) => table.Wait(1).Texts.Any(text => text.Contains("first visit earns"));
        using (var first = Open(options))
        {
            Assert.True(Promises(first.Click("Games, What's new")));
            first.Click("Try it").WaitUntil(() => first.Scene?.Game == GameType.HIGH_CARD_FLUSH);
            Assert.False(Promises(first));
            Assert.Contains("You've received 12345 chips for playing new game", first.Texts);
            Assert.Single(Assert.Single(first.All<StatPanelController>()).FindAll<RulesView>(), rules => rules.Active);
        }

        // Starts at the rewarded game itself on the same saved data. The balance must be 2345 +
        // 12345 = 14690: the award was kept and is not paid again for this visit.
        var again = Open(options with { Game = GameType.HIGH_CARD_FLUSH }).Wait(1);
        var scene = again.Scene;
        Assert.Equal(2345 + 12345, again.Balance);
        // Try it must not load the table again when its game is already being played, so the scene
        // is the same object.
        Assert.Same(scene, again.Click("Games, What's new, Try it").Wait(2).Scene);
        Assert.False(Promises(again.Click("Close").SwitchTo(GameType.WAR).Click("Games, What's new")));
    }

    [Fact]
    public void ASingleEditionHasNoNewsAndNoAward()
    {
        var table = Open(new DriverOptions(GameType.HIGH_CARD_FLUSH) { IsSingleEdition = true, IsNewPlayer = true }).Wait(2);

        Assert.Equal(0, table.BalanceChange);
        Assert.Empty(table.All<ModalPanel>());
    }

    [Fact]
    public void TheRatePromptNeedsRoundsAndRestAndStopsOnceAnswered()
    {
        var table = Open();
        // The date and the round counter carry over from call to call, so the calls below build on
        // each other. The empty array serves only to repeat IncreaseCounter the given number of
        // times.
        bool ShowsAfter(int rounds, int days)
        {
            table.Run.Clock.SkipDate(TimeSpan.FromDays(days));
            Array.ForEach(new int[rounds], _ => RatePanel.IncreaseCounter());
            RatePanel.RequestShow();
            return table.Wait(1).All<RatePanel>().Any();
        }

        // Fifty rounds are not enough, and one more makes 51, which is.
        Assert.Equal([false, true], [ShowsAfter(50, 0), ShowsAfter(1, 0)]);
        table.Click("Later");
        // After Later, 51 new rounds and one day are still too little; a second day with no
        // further round brings the prompt back. Once Rate is clicked, not even 51 rounds and nine
        // days do.
        Assert.Equal([false, true], [ShowsAfter(51, 1), ShowsAfter(0, 1)]);
        Assert.Contains("This build has no such page.", table.Click("Rate").Texts);
        Assert.False(ShowsAfter(51, 9));
    }

    [Fact]
    public void ANewPlayerIsPointedAtTheOtherGamesAfterARound() =>
        Assert.Single(Open(new DriverOptions(GameType.QUINTARA) { IsNewPlayer = true }).Press("1, Deal, Fold").All<MoreGameGuidePanel>());

    [Fact]
    public void TheCardBackAndTheLanguageAreKept()
    {
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder };
        Open(options).Click("Settings, Tiếng Việt, Choose, Onyx").Dispose();

        Assert.Equal("Chia bài", Open(options).Run.Localization["Deal"]);
        // The holder is static, so this must follow the second Open, which loads the saved choice.
        Assert.Equal("Onyx", Assert.IsType<CardBack>(CardsSpriteHolder.GetCardSprite(0, isCardBack: true)).Title);
    }

    [Fact]
    public void InVietnameseTheDealerStandsAndTheChangeLogsVersionsReadAsItsNotesDo()
    {
        var table = Open(GameType.BLACKJACK).Click("Settings, Tiếng Việt, Close").Wait(1).Click("Games, What's new").Wait(1);
        var shown = table.Run.Localization;
        Assert.Equal("NHÀ CÁI DỪNG Ở 17", shown["DEALER STANDS ON ALL 17s"]);

        var lines = table.All<ChangeLogPanel>().Single().FindAll<Label>().Where(label => label.ActiveInHierarchy && (label.Text.StartsWith("Version", StringComparison.Ordinal) || label.Text.StartsWith("- ", StringComparison.Ordinal))).ToList();
        // The fixed count keeps the checks below from passing on an empty list, which Assert.All
        // would accept.
        Assert.Equal(6, lines.Count);
        // A label's Text is the English key, and the localization gives what is drawn; getting the
        // key back means that there is no translation.
        Assert.All(lines, line => Assert.NotEqual(line.Text, shown[line.Text]));
        Assert.All(lines, line => Assert.True(line.Size.Y == line.Style.LineHeight, $"\"{shown[line.Text]}\" is shrunk to fit."));
    }

    public static IEnumerable<object[]> Games => GameCatalog.Games.Select(game => new object[] { game.Type });

    [Theory]
    [MemberData(nameof(Games))]
    public void WithVietnameseChosenEveryRulesPageReadsInVietnamese(GameType game)
    {
        var table = Open(game).Click("Settings, Tiếng Việt, Close").Wait(1);

        var panel = table.Click("Rules").Wait(1).All<GameRulePanel>().Single();
        AssertInVietnamese(table, panel);
        Assert.Equal(GameNames.Of(game).Title, panel.FindAll<Label>().First().Text);
        // The statistics panel has a rules page of its own, so it goes through the same check as
        // the rules panel.
        AssertInVietnamese(table, table.Click("Close, Statistics, Rules").Wait(1).All<StatPanelController>().Single());
    }

    [Fact]
    public void WithVietnameseChosenTheSlotMachineIsExplainedInVietnamese()
    {
        var table = Open().Click("Settings, Tiếng Việt, Close, Slots").Wait(2).Click("How to play").Wait(1);
        AssertInVietnamese(table, table.All<SlotMachineRulePanel>().Single());
    }

    /// <summary>Every line of the open rules page reads in Vietnamese, unshrunk; only the game titles and the names the tables print keep their English.</summary>
    private static void AssertInVietnamese(Driver table, Node panel)
    {
        // These read the same in both languages, so finding them unchanged is no mistake.
        HashSet<string> kept = [.. GameCatalog.Games.Select(game => game.Names.Title), "Ban Ban"];
        // Single demands exactly one visible page. The pattern wants two letters in a row, so a
        // label such as "10:1" or "A", with nothing to translate, is passed over.
        var lines = panel.FindAll<RulesView>().Single(page => page.ActiveInHierarchy).FindAll<Label>()
            .Where(label => label.ActiveInHierarchy && System.Text.RegularExpressions.Regex.IsMatch(label.Text, @"\p{L}{2}")).ToList();
        Assert.True(lines.Count > 3, "The page is empty.");
        Assert.All(lines, line => Assert.True(kept.Contains(line.Text) || table.Run.Localization[line.Text] != line.Text, $"\"{line.Text}\" is in English."));
        // A wrapping label may be taller than one line; any other must have the line height of its
        // style, or it was shrunk.
        Assert.All(lines, line => Assert.True(line.Wraps || line.Size.Y == line.Style.LineHeight, $"\"{line.Text}\" is shrunk to fit."));
    }

    [Theory]
    [InlineData("sapphire", "Sapphire")]
    [InlineData("emerald", "Emerald")]
    [InlineData("onyx", "Onyx")]
    [InlineData("amethyst", "Amethyst")]
    [InlineData("amber", "Amber")]
    [InlineData("no such back", "Crimson")]
    public void EveryChosenBackIsDrawnAndAnUnknownOneShowsTheDefault(string name, string title)
    {
        Open();
        UserController.GetInstance().CustomCardBackName = name;

        // An id just past the joker gives the back even though isCardBack is false, and the flag
        // with id 0 must give the very same object.
        var back = Assert.IsType<CardBack>(CardsSpriteHolder.GetCardSprite(Card.JOKER_CARD_ID + 1, isCardBack: false));
        Assert.Equal(title, back.Title);
        Assert.Same(back, CardsSpriteHolder.GetCardSprite(0, isCardBack: true));
    }

    [Fact]
    public void ABackChosenAgainIsDrawnAtOnce()
    {
        Open();
        // Amber comes twice with another back between, so a back that is drawn only the first time
        // it is chosen fails here.
        foreach (var (name, title) in new[] { ("amber", "Amber"), ("sapphire", "Sapphire"), ("amber", "Amber") })
        {
            UserController.GetInstance().CustomCardBackName = name;
            Assert.Equal(title, Assert.IsType<CardBack>(CardsSpriteHolder.GetCardSprite(0, isCardBack: true)).Title);
        }
    }

    [Fact]
    public void ACloudFlagShowsASingleEditionsRateButton()
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { IsSingleEdition = true });
        Assert.DoesNotContain("Rate", table.Click("Menu").Wait(2).Texts);

        ServerDataManager.SetData(1, ServerDataKey.Config, ServerDataKey.TriggerRate, ServerDataKey.Blackjack);
        // The menu is still open from the check above, so it is closed and opened again before the
        // button is looked for.
        Assert.Contains("Rate", table.Click("Close, Menu").Wait(2).Texts);
    }

    [Fact]
    public void ALeftTableIsLetGoOf()
    {
        var table = Open();
        // The scene is handled only inside Leave, so no local of this method can keep it alive
        // when the collector runs.
        var left = Leave(table);
        table.Wait(1);
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Inlined, the method could leave a reference to the scene in the caller's frame, and the
    /// collection would spare it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Leave(Driver table)
    {
        var left = new WeakReference(table.Click("Statistics, Close, 10, Deal").Wait(1).Scene);
        // Loads a new scene after a panel was used and a round dealt, so that whatever those
        // hooked up has to let go of the old one.
        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        table.Wait(1).Click("10");
        return left;
    }
}
