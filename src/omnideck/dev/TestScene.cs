/*
 * Offers one button for each feature to be tried by hand, and runs two routines from the start:
 * one trims a folder of pictures, the other keeps adding to the jackpot counters. The charts and
 * the row of cards share one place on the bench, and Exhibit shows one of them at a time. The
 * running total and the opening time feed the progress line, which is shown after each push and
 * logged once more when the scene goes.
 */
using Omnideck.Stats.Charts;

namespace Omnideck.Dev;

/// <summary>Exercises advertisements, charts, parsing, cards, the stored money and image trimming, while it feeds the jackpot.</summary>
public sealed class TestScene : DevScene
{
    private const string ReliefCounter = "Cứu trợ";
    private const string PictureFolder = "New Folder";
    private const float ShortestPush = 1.3f;
    private const float LongestPush = 7.2f;
    private const float TrimPause = 0.05f;

    private static readonly int[] _cards = [10, 11, 1, 17, 18];

    private readonly StatisticBiggestWinChart _barChart = new(BenchWidth);
    private readonly StatisticWinLosePieChart _loseChart = new(WinLosePieType.LOSE, BenchWidth);
    private readonly Grid _listCardTest = new(_cards.Length, new Vector2(20));
    private readonly Node _exhibits;
    private readonly double _openedAt;
    /// <summary>
    /// Counts each push once, although the same amount goes to two counters.
    /// </summary>
    private long _total;

    public TestScene()
        : base("TEST SCENE", logLines: 9)
    {
        _openedAt = Run.Clock.Time;
        // The charts begin hidden and the card grid, still empty, does not; from then on Exhibit
        // decides which child is active.
        _exhibits = Add(new Node().At(BenchX, 120)).With(_barChart.Hidden(), _loseChart.Hidden(), _listCardTest);
        AddButtons(
            ("Show an advertisement", OnShowAdsButtonClick),
            ("Trim the images", DoTrimImage),
            ("Parse values", TestParseLong),
            ("Bar chart", TestBarChart),
            ("Pie chart", TestPieChart),
            ("Show five cards", OnTestButtonClick1),
            ("Store money as a number", TestUnAffectedUser),
            ("Store money as text", TestAffectedUser),
            ("All charts", () => Utility.SharedPanel<StatPanelVer2PanelController>().Show()));
    }

    private string Progress => $"total: {_total} Time passed {Run.Clock.Time - _openedAt:0.##}";

    protected override void Start()
    {
        DoTrimImage();
        StartRoutine(PushJackpot());
    }

    /// <summary>
    /// Goes straight to the log, as the scene's own lines are going away with it.
    /// </summary>
    protected override void OnDestroy() => Run.Log.Debug(Progress);

    private void OnShowAdsButtonClick()
    {
        var ads = AdsManager.GetInstancce();
        ads.Provider.ShowBannerAds(AdsTemplate.BannerAdsPos.BOTTOM);
        // A missing advertisement is only reported; the request to show one is made either way.
        if (!ads.Provider.IsInterstitialAdsAvailable())
        {
            Say("load interstitial ads");
        }

        ads.ForceShowInterstitialAds();
    }

    private void DoTrimImage() => StartRoutine(TrimImages());

    private void TestParseLong()
    {
        // Each list mixes null, other types and malformed text, so one click shows how the parser
        // treats them all, between two marker lines.
        Say(["start test", .. ((object?[])[null, true, false, "true", "True", "false"]).Select(value => Utility.ParseBool(value)), "end test"]);
        Say(["start test", .. ((object?[])["dfsfsdf", "", null, "1", "2.5"]).Select(Utility.ParseLong), "end test"]);
    }

    private void TestBarChart()
    {
        foreach (var reporter in StatController.Charted.Take(10))
        {
            // Cleared first so that each click starts from the same state. The new figure lies
            // between 100 and 99,999,998, as the upper bound of Next is exclusive.
            reporter.SetBiggestWin(0);
            reporter.ReportBiggestWin(Run.Random.Next(100, 99_999_999));
        }

        Exhibit(_barChart);
    }

    private void TestPieChart()
    {
        foreach (var reporter in StatController.Charted.Take(11))
        {
            // The limit is drawn again on each pass. It is never below 10, so a reporter gets at
            // least 10 losses, and never above 199, so it gets at most 199.
            for (var losses = 0; losses < Run.Random.Next(10, 200); losses++)
            {
                reporter.ReportLose();
            }
        }

        Exhibit(_loseChart);
    }

    private void OnTestButtonClick1()
    {
        // The grid is reused, so the cards of the last click must go or the new five would be
        // added to them.
        _listCardTest.DestroyChildren();
        Exhibit(_listCardTest.With(_cards.Select(id => new Sprite(CardsSpriteHolder.GetCardSprite(id, isCardBack: false)))).Arrange());
    }

    /// <summary>The form in which older versions stored the balance.</summary>
    private void TestUnAffectedUser() => Run.Settings.Set(PlayerPrefKey.UserMoney, 1234);

    /// <summary>
    /// Uses the same key as the number above, so the two buttons prepare the two forms in which a
    /// stored balance can be met.
    /// </summary>
    private void TestAffectedUser() => Run.Settings.Set(PlayerPrefKey.UserMoney, "1231");

    private void Exhibit(Node exhibit)
    {
        foreach (var other in _exhibits.Children)
        {
            // Compares by identity, so everything but the chosen child is switched off.
            other.Active = other == exhibit;
        }

        // The card grid is no chart and needs no refresh. A chart is filled with current figures
        // before it is animated.
        if (exhibit is Chart chart)
        {
            chart.UpdateInfo();
            chart.AnimUpdateUI();
        }
    }

    private IEnumerable<Wait> PushJackpot()
    {
        // Unlike TestCloudRealtime, this selects the server that is not the test server, so the
        // pushes below go to its counters.
        ServerDataManager.Init(isTestServer: false);
        while (true)
        {
            var increment = Run.Random.Next(100) % 2 == 0 ? 4 : 2;
            // Reducing by a negative amount adds to the counter: an even draw gives 4, an odd one
            // 2.
            ServerDataManager.ReduceBy(-increment, JackpotController.CounterOf(ServerDataKey.Overall));
            ServerDataManager.ReduceBy(-increment, JackpotController.CounterOf(ReliefCounter));
            _total += increment;
            Say(Progress);
            // Waits between 1.3 and 7.2 seconds. The loop has no end of its own and relies on the
            // routine stopping with the scene.
            yield return Wait.Seconds(float.Lerp(ShortestPush, LongestPush, Run.Random.NextSingle()));
        }
    }

    private IEnumerable<Wait> TrimImages()
    {
        var folder = Path.Combine(Run.DataFolder, "Resources", PictureFolder);
        Say(AppContext.BaseDirectory, Run.DataFolder, Path.GetTempPath(), folder);
        // A missing folder counts as an empty one. GetFiles does not look into subfolders, so the
        // results, written one level deeper, are not trimmed again on the next run.
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        {
            // Decoding and scanning run in the background while this routine polls, which keeps
            // the scene responsive and handles one file at a time.
            var trimming = Run.Background.Start(() => ImageTrimmer.TrimFile(file, Path.Combine(folder, PictureFolder)));
            yield return Wait.Until(() => trimming.IsCompleted);
            // The exception is checked before Result, which would throw it again. A bad file is
            // reported and the loop goes on to the next.
            if (trimming.Exception is { } error)
            {
                Say(error.GetBaseException().Message);
            }
            else if (trimming.Result)
            {
                yield return Wait.Seconds(TrimPause);
            }
        }
    }
}
