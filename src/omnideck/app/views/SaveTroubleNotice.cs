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
    public static (string Title, string Detail) NotSaved => ("Your progress is not being saved", "Check the free disk space and the data folder.");

    /// <summary>A shared jackpot's server that refuses changes, such as one out of room; its bets and awards wait in the game.</summary>
    public static (string Title, string Detail) ServerRefuses => ("The jackpot's server takes no changes for now", "Your jackpot bets and wins are kept until it does.");

    /// <summary>A shared jackpot's server that does not answer; its bets and awards wait in the game.</summary>
    public static (string Title, string Detail) ServerAway => ("The jackpot's server cannot be reached", "Your jackpot bets and wins are kept until it is back.");

    /// <summary>Progress that goes to another place than the player expects, which the detail names as it stands.</summary>
    public static (string Title, string Detail) SavedIn(string place) => ("The data folder was replaced while you played", Utility.Localize("Your progress is saved in {0}", place));

    /// <summary>The local jackpot file, taken away and written anew from what the game held.</summary>
    public static (string Title, string Detail) CloudFileRenewed(string file) => ("The jackpot file was taken away", Utility.Localize("What the game held is written to {0}", file));

    public void Tell((string Title, string Detail) notice)
    {
        _title.Text = notice.Title;
        _detail.Text = notice.Detail;

        // A path is not translated; the detail is translated before it is put in.
        _detail.Translates = notice == NotSaved || notice == ServerRefuses || notice == ServerAway;
    }
}
