using System.Text.RegularExpressions;
using Omnideck.Engine.Widgets;

namespace Omnideck.Tests.Table;

/// <summary>A caption is set at its button's size in either language: never shrunk to fit, and never smaller or lighter than the buttons beside it, which it does not run into.</summary>
public sealed partial class ButtonCaptionTests : TableTest
{
    /// <summary>Rounds played at random after the scripted ones, which reach a table's usual offers.</summary>
    private const int Rounds = 8;

    /// <summary>Steps between two looks: an offer stands for longer.</summary>
    private const int LookInterval = 4;

    /// <summary>Buttons whose middles lie this close in height stand in one row.</summary>
    private const float RowTolerance = 12;

    public static IEnumerable<object[]> Tables =>
        from game in GameCatalog.Games
        from language in (string[])[ConstantDefine.EnglishLanguageName, ConstantDefine.VietnameseLanguageName]
        select new object[] { game.Type, language };

    /// <summary>Offers that play at random comes to seldom: a tie at war, an ace or a pair at blackjack, several hands at video poker.</summary>
    private static readonly (GameType Game, string Cards, string Presses)[] _seldom =
    [
        (GameType.WAR, "7s 7h", "10, Deal"),
        (GameType.BLACKJACK, "Ks 9h Ac Kd", "10, OK, No bet"),
        (GameType.BLACKJACK, "8s 8h 9c 10d", "10, OK, No bet"),
        (GameType.SPANISH21, "Ks 9h Ac Kd", "10, OK, No bet"),
        (GameType.VIDEO_POKER, "", "Buy, HAND: 1"),
    ];

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryCaptionIsDrawnAtItsOwnSizeAndAtTheSizeOfItsRow(GameType game, string language)
    {
        var table = Open(new DriverOptions(game) { Prepare = () => MyPlayerDataSaver.SetString(PlayerPrefKey.PlayerLanguage, language) });
        SortedSet<string> faults = [];
        table.Stepped += _ =>
        {
            if (table.Run.Clock.Frame % LookInterval == 0)
            {
                Look(table, faults);
            }
        };
        foreach (var (_, cards, presses) in _seldom.Where(row => row.Game == game))
        {
            table.Stack(cards).Press(presses);
            Look(table, faults);
            new RandomPlayer(table, seed: 1, isFrantic: false).Play(table.Rounds + 1);
        }

        Assert.True(new RandomPlayer(table, seed: 1, isFrantic: false).Play(table.Rounds + Rounds), "The table stalled.");
        Assert.True(faults.Count == 0, $"In {language}:\n{string.Join('\n', faults)}");
    }

    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "10, OK")]
    [InlineData(GameType.BOSTON_5, "10, OK")]
    [InlineData(GameType.HIGH_CARD_FLUSH, "10, OK")]
    public void ALanguageChosenWhileChoicesAreOnShowLaysThemAgainInItsWords(GameType game, string presses)
    {
        var table = Open(game).Press(presses).Click("Settings, Tiếng Việt, Close").Wait(1);
        SortedSet<string> faults = [];

        Look(table, faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Contains(table.All<TextButton>(), button => button.Label.Text.StartsWith("No ", StringComparison.Ordinal) && button.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(GameType.TEXAS_HOLDEM, "English")]
    [InlineData(GameType.TEXAS_HOLDEM, "Vietnamese")]
    [InlineData(GameType.OMAHA_POKER, "Vietnamese")]
    public void TheRaiseTraysCancelIsSetAtTheSizeOfTheActionsBesideIt(GameType game, string language)
    {
        var table = Open(new DriverOptions(game) { Prepare = () => MyPlayerDataSaver.SetString(PlayerPrefKey.PlayerLanguage, language) }).Press("Start, Raise").Wait(1);
        var cancel = Assert.Single(table.All<TextButton>(), button => button.Name == "Cancel" && button.ActiveInHierarchy);
        var fold = Assert.Single(table.All<TextButton>(), button => button.Name == "Fold" && button.ActiveInHierarchy);

        Assert.Equal(fold.Label.Style.Size, cancel.Label.Style.Size);
        Assert.Equal(fold.Label.Style.Weight, cancel.Label.Style.Weight);
        Assert.Equal(cancel.Label.Style.Size, new Caption("", cancel.Label, default, 0, null).Drawn, 0.1f);
    }

    [Fact]
    public void VideoPokersSeePaysIsMeasuredAgainInALanguageChosenWhileItIsOnShow()
    {
        var table = Open(GameType.VIDEO_POKER).Press("Buy, HAND: 1, Deal").Click("Settings, Tiếng Việt, Close").Wait(1);
        SortedSet<string> faults = [];

        Look(table, faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Contains(table.All<Toggle>(), toggle => toggle.Name == "See pays" && toggle.ActiveInHierarchy);
    }

    /// <summary>Notes every caption on the table that is drawn below its own size or below its row's, with the row it stands in.</summary>
    private static void Look(Driver table, SortedSet<string> faults)
    {
        // A captioned button's face is a plate with one label; one that pops in or out is left until it stands still.
        var captions = (
            from button in table.All<Button>()
            where button.WorldScale == Vector2.One
            let faces = button.Face.Children.Where(face => face.Active).ToList()
            where faces is [Panel { Children: [Label { ActiveInHierarchy: true }] }]
            let label = (Label)faces[0].Children[0]
            let text = table.Run.Localization[label.Text]
            where Words().IsMatch(text)
            select new Caption(text, label, button.WorldPosition, faces[0].Size.X, button.Lineage().Skip(1).OfType<Panel>().FirstOrDefault())).ToList();
        foreach (var caption in captions)
        {
            var row = captions.Where(other => other.Container == caption.Container && Math.Abs(other.At.Y - caption.At.Y) < RowTolerance).ToList();
            var (drawn, own) = (caption.Drawn, caption.Label.Style.Size);
            var (largest, heaviest) = (row.Max(other => other.Drawn), row.Max(other => other.Label.Style.Weight));
            if (drawn < own - 0.1f || drawn < largest - 0.5f || caption.Label.Style.Weight < heaviest)
            {
                faults.Add($"\"{caption.Text}\" is drawn at {drawn:0.#} {caption.Label.Style.Weight}, its own size {own:0.#}, beside [{string.Join(", ", row.Select(other => $"\"{other.Text}\" {other.Drawn:0.#} {other.Label.Style.Weight}"))}]");
            }

            if (row.Find(other => other != caption && Math.Abs(other.At.X - caption.At.X) < (other.Width + caption.Width) / 2) is { } overlapped)
            {
                faults.Add($"\"{caption.Text}\" overlaps \"{overlapped.Text}\"");
            }
        }
    }

    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Words();

    /// <summary>A button's caption, with its size as drawn (a shrunk text is set in lines lower than its style's), where its button lies, and the panel that holds its row, if any.</summary>
    private sealed record Caption(string Text, Label Label, Vector2 At, float Width, Panel? Container)
    {
        public float Drawn => Label.Size.Y / Text.Split('\n').Length / Label.Style.LineHeight * Label.Style.Size;
    }
}
