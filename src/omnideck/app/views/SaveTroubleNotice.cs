namespace Omnideck.App.Views;

/// <summary>Tells the player, in the top bar, that progress is not reaching the disk, or not where it used to. The game plays on meanwhile.</summary>
public sealed class SaveTroubleNotice : Panel
{
    public const float Width = 540;

    private const float Height = 62;

    private static readonly PanelStyle _look = new(Ink.Vertical(Palette.Wine.Lighter(0.08f), Palette.Wine.Darker(0.35f)), 14)
    {
        Border = Palette.Red.Lighter(0.3f),
        BorderWidth = 2,
    };

    private static readonly Picture _warning = new Painting(40, 36, pen =>
    {
        pen.Fill("M0-17L19 16L-19 16Z", Palette.GoldLeaf);
        pen.Fill(Shape.Box(4.5f, 15, 2, 0, -1), Palette.Wine);
        pen.Fill(Shape.Circle(2.6f, 0, 10), Palette.Wine);
    });

    private readonly Label _title;
    private readonly Label _detail;

    public SaveTroubleNotice()
        : base(Width, Height, _look)
    {
        const float TextLeft = -Width / 2 + 66;
        const float TextWidth = Width - 84;
        _title = new Label(NotSaved.Title, Styles.Body with { Weight = Weight.Bold, Align = Align.Left }) { MaxWidth = TextWidth };
        _detail = new Label(NotSaved.Detail, Styles.Note with { Ink = Palette.Ivory.Faded(0.8f), Align = Align.Left }) { MaxWidth = TextWidth };
        this.With(new Sprite(_warning).At(-Width / 2 + 36, 0), _title.At(TextLeft, 13), _detail.At(TextLeft, -14));
    }

    /// <summary>Progress that is not reaching the disk.</summary>
    public static Told NotSaved { get; } = new("Your progress is not being saved", "Check the free disk space and the data folder.");

    /// <summary>The local jackpot file, held by another program that writes to it; its bets and awards wait in the game.</summary>
    public static Told CloudFileHeld { get; } = new("The jackpot file is in use", "Jackpot bets and wins are kept until it is free.");

    /// <summary>A shared jackpot's server that refuses changes, such as one out of room; its bets and awards wait in the game.</summary>
    public static Told ServerRefuses { get; } = new("The jackpot's server takes no changes", "Your jackpot bets and wins are kept until it does.");

    /// <summary>A shared jackpot's server that does not answer; its bets and awards wait in the game.</summary>
    public static Told ServerAway { get; } = new("The jackpot's server cannot be reached", "Jackpot bets and wins are kept until it is back.");

    /// <summary>Progress that goes to another place than the player expects: where the data folder was moved, or beside the one put in its place.</summary>
    public static Told SavedIn(string place, bool isReplaced) =>
        new(isReplaced ? "The data folder was replaced" : "The data folder was moved", "Your progress is saved in {0}", place);

    /// <summary>
    /// The data folder, gone from under the game and made again with what the game held. Gone may be moved to another disk, which
    /// leaves a copy there that holds only what was saved before it went.
    /// </summary>
    public static Told FolderMadeAgain(string folder) => new("The data folder is made again", "All is saved in {0}; a moved copy is older", folder);

    /// <summary>The local jackpot file, taken away and written anew from what the game held.</summary>
    public static Told CloudFileRenewed(string file) => new("The jackpot file was taken away", "What the game held is written to {0}", file);

    public void Tell(Told notice)
    {
        _title.Text = notice.Title;
        if (notice.Place is not { } place)
        {
            (_detail.Translates, _detail.Text) = (true, notice.Detail);
            return;
        }

        // A path is not translated, and a long one is shortened from its start until the line fits at its own size.
        _detail.Translates = false;
        foreach (var shown in Shortened(place))
        {
            _detail.Text = Utility.Localize(notice.Detail, shown);
            if (_detail.Size.Y >= _detail.Style.LineHeight)
            {
                return;
            }
        }
    }

    /// <summary>A place as it stands, then with the home folder as ~, then by fewer and fewer of its last names.</summary>
    private static IEnumerable<string> Shortened(string place)
    {
        yield return place;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length > 1 && place.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            place = "~" + place[home.Length..];
            yield return place;
        }

        var names = place.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (var kept = Math.Min(names.Length - 1, 3); kept >= 1; kept--)
        {
            yield return "…" + Path.DirectorySeparatorChar + string.Join(Path.DirectorySeparatorChar, names[^kept..]);
        }
    }

    /// <summary>What the notice tells: a title, and a detail whose {0}, if it has one, is a place on the disk.</summary>
    public sealed record Told(string Title, string Detail, string? Place = null);
}
