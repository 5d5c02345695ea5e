using Omnideck.App.Panels;

namespace Omnideck.Table;

/// <summary>Announces the end of a round with a banner and its sound, and records it in the game's statistics.</summary>
public sealed class GameResultPanel : Node
{
    private const float ShowTime = 1;
    private const float HideTime = 0.5f;
    private const float AmountLinger = 0.69f;
    private const float AmountRise = 58;
    private const float AmountFadeIn = 0.5f;
    private const float AmountFadeOut = 0.85f;

    /// <summary>Beyond the time that a table asks for, the amount stays this long before it starts to fade.</summary>
    private const float AmountExtra = 0.75f;

    /// <summary>How long the amount of a win stays, unless a table says otherwise.</summary>
    public const float AmountStays = 2.5f;

    private readonly FeltCover _cover = new FeltCover(560, 200).At(0, -20);
    private readonly Node _win = Banner("win", Palette.PaleGold, Palette.DeepGold, Color.Hex(0x3a2503));
    private readonly Node _lose = Banner("lose", Color.Hex(0xb32a39), Palette.Wine, Palette.Ivory);
    private readonly Node _draw = Banner("draw", Color.Hex(0x566480), Color.Hex(0x2a3245), Palette.Ivory);
    private readonly Pill _winText = new(new Label("", Styles.Amount with { Size = 44 })) { Style = Styles.Pill with { Fill = Palette.Room.Faded(0.94f) } };
    private readonly Particles _winParticle = new([Icons.Star, Icons.Star, .. Palette.Chart.Take(4).Select(Icons.Confetti)])
    {
        Size = new Vector2(340, 20),
        Burst = 70,
        PerSecond = 14,
        Speed = 560,
        Spread = 200,
        Gravity = 620,
        Lifetime = 1.5f,
    };

    public GameResultPanel(float x = 0, float y = 70)
    {
        Layer = SortingLayer.TopUI;
        this.At(x, y).With(_cover, _winParticle, _win, _lose, _draw, _winText);
        HideAllImmediately();
    }

    public bool IsShowing => _win.Active || _lose.Active || _draw.Active;

    /// <param name="winMoney">All that the player gets back, stakes included.</param>
    /// <param name="timeDelayFade">How long the amount stays.</param>
    public void ShowWin(GameType gameType, long winMoney, float timeDelayFade = AmountStays)
    {
        Celebrate(winMoney, timeDelayFade);
        Tell(() => CountWin(gameType, winMoney));
    }

    public void ShowLose(GameType gameType)
    {
        Raise(_lose.At(0, AmountRise), AudioName.LOSE).MoveYTo(0, ShowTime);
        Tell(() => CountLose(gameType));
    }

    public void ShowDraw(GameType gameType)
    {
        Raise(_draw, AudioName.DRAW);
        Tell(() => CountDraw(gameType));
    }

    /// <summary>Shows the banner that fits what came back for the stakes: a win above them, a draw above nothing, else a loss.</summary>
    /// <param name="timeDelayFade">How long the amount of a win stays.</param>
    public void ShowResult(GameType gameType, long credited, long staked, float timeDelayFade = AmountStays) =>
        Show(gameType, OutcomeOf(credited, staked), credited, timeDelayFade);

    /// <param name="winMoney">What the banner of a win shows.</param>
    /// <param name="timeDelayFade">How long the amount of a win stays.</param>
    public void Show(GameType gameType, CardHandComparerResult result, long winMoney, float timeDelayFade = AmountStays) =>
        Pick(result, () => ShowWin(gameType, winMoney, timeDelayFade), () => ShowLose(gameType), () => ShowDraw(gameType));

    /// <summary>A tie counts as a draw, even when a tie bet has won on it.</summary>
    public void ShowBaccaratTie(long winMoney, bool isTieWin)
    {
        if (isTieWin)
        {
            Celebrate(winMoney, 2);
        }
        else
        {
            Raise(_draw, AudioName.WIN);
        }

        Tell(CountBaccaratTie);
    }

    /// <summary>What a win banner adds to the game's statistics: what its reporter leaves to the banner.</summary>
    public static void CountWin(GameType gameType, long winMoney)
    {
        var reporter = StatController.Of(gameType);
        if (reporter?.FromBanner.HasFlag(BannerCounts.BiggestWin) == true)
        {
            reporter.ReportBiggestWin(winMoney);
        }

        Record(reporter, BannerCounts.Win, reporter => reporter.ReportWin());
    }

    public static void CountLose(GameType gameType) => Record(StatController.Of(gameType), BannerCounts.Lose, reporter => reporter.ReportLose());

    public static void CountDraw(GameType gameType) => Record(StatController.Of(gameType), BannerCounts.Draw, reporter => reporter.ReportDraw());

    /// <summary>What the banner that <see cref="ShowResult"/> picks adds to the statistics.</summary>
    public static void CountResult(GameType gameType, long credited, long staked) => Count(gameType, OutcomeOf(credited, staked), credited);

    public static void Count(GameType gameType, CardHandComparerResult result, long winMoney) =>
        Pick(result, () => CountWin(gameType, winMoney), () => CountLose(gameType), () => CountDraw(gameType));

    public static void CountBaccaratTie()
    {
        StatController.Baccarat.ReportDraw();
        StatController.Baccarat.ReportRound();
    }

    public void HideAll()
    {
        Array.ForEach([_win, _lose, _draw, _winParticle, _cover], item => HideItem(item, 0));
        HideItem(_winText, AmountLinger);
    }

    public void HideAllImmediately()
    {
        foreach (var item in Children)
        {
            item.StopMotions();
            (item.Active, item.Alpha) = (false, 1);
        }
    }

    private static CardHandComparerResult OutcomeOf(long credited, long staked) =>
        credited > staked ? CardHandComparerResult.Win : credited > 0 ? CardHandComparerResult.Draw : CardHandComparerResult.Lose;

    private static void Pick(CardHandComparerResult result, Action win, Action lose, Action draw) =>
        (result switch { CardHandComparerResult.Win => win, CardHandComparerResult.Lose => lose, _ => draw })();

    /// <summary>A round whose statistics the table noted when it was decided is counted as noted, and only once.</summary>
    private void Tell(Action count)
    {
        if (Lineage().OfType<BaseGameScene>().FirstOrDefault()?.TellStatistics() != true)
        {
            count();
        }
    }

    private static void Record(BaseStatReporter? reporter, BannerCounts count, Action<BaseStatReporter> outcome)
    {
        if (reporter?.FromBanner.HasFlag(count) != true)
        {
            return;
        }

        outcome(reporter);
        if (reporter.FromBanner.HasFlag(BannerCounts.Round))
        {
            reporter.ReportRound();
        }
    }

    private static Node Banner(string text, Color top, Color bottom, Color ink) => new Node().With(
        new Sprite(new BannerArt(top, bottom) { Margin = 20 }),
        new Label(text, new TextStyle(44, ink, Weight.ExtraBold) { Spacing = 4 }) { MaxWidth = 360 }.At(0, 4));

    private static void HideItem(Node item, float delay) => item.FadeTo(0, HideTime).Delayed(delay).Then(() => item.Active = false);

    private Node Raise(Node banner, string sound)
    {
        HideAllImmediately();
        SoundManager.PlaySoundEffect(sound);
        (banner.Active, banner.Alpha, _cover.Active) = (true, 0, true);
        banner.FadeTo(1, ShowTime).Eased(Ease.OutExpo);
        return banner;
    }

    private void Celebrate(long money, float timeDelayFade)
    {
        Raise(_win, AudioName.WIN).Scaled(0.25f).ScaleTo(1, ShowTime).Eased(Ease.OutElastic);
        _winParticle.Active = true;
        (_winText.Active, _winText.Alpha, _winText.Label.Text) = (true, 0, $"+{Utility.ConvertMoneyNormal(money)}");

        // The amount rises once the banner has come in, and its fade-out is timed from then.
        // The banner is still growing, so it is taken at its full size.
        var rest = AmountPlace.Find(this, _winText.Size, AmountRise, banner: _win.Children.OfType<Sprite>().First().Bounds);
        _winText.At(rest - new Vector2(0, AmountRise)).MoveYTo(rest.Y, ShowTime).Eased(Ease.OutBounce).Delayed(ShowTime);
        _winText.FadeTo(1, AmountFadeIn).Delayed(ShowTime)
            .Then(() => _winText.FadeTo(0, AmountFadeOut).Delayed(timeDelayFade + AmountExtra - AmountFadeIn).Then(() => _winText.Active = false));
    }
}
