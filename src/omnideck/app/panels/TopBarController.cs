/*
 * Lays out the bar once for a game and then keeps two things up to date from a routine that runs
 * twice a second. Notice picks at most one storage or server problem, and Watch shows it in place
 * of the title. Watch also marks the slot machine button while the player holds tickets. The menu
 * buttons open shared panels, and which of them exist depends on whether this is the full app or a
 * single-game edition.
 */
using Omnideck.Online.Cloud;

namespace Omnideck.App.Panels;

/// <summary>The bar above every table: the menus, the game's name, the slot machine and the player's chips.</summary>
public sealed class TopBarController : Node, IIncidental
{
    public const float Height = 72;

    private const float ButtonHeight = 48;
    private const float NoticeInterval = 0.5f;
    private const float TroubleX = 24;

    private static readonly Picture _backdrop = new Painting(Stage.Size.X, Height, pen =>
    {
        // Both shapes are larger than the painting. The gold line is centred on its edge, 36 from
        // the middle, so 2 of its 4 units lie within.
        pen.Fill(Shape.Box(2 * Stage.Size.X, 2 * Height), Palette.Room);
        pen.Fill(Shape.Box(2 * Stage.Size.X, 4, 0, 0, Height / 2), Color.Lerp(Palette.Room, Palette.Gold, 0.35f));
    })
    { IsOpaque = true, Margin = 0 };

    private readonly Sprite _slotMachineNotice = new Sprite(Icons.Notice).Hidden();
    private readonly SaveTroubleNotice _saveTrouble = new SaveTroubleNotice().Hidden();
    private readonly Label _title;
    private readonly Node _slots;
    private readonly Node _chips;

    /// <summary>
    /// The order is half of the modal panels' 1000, so an open panel covers the bar.
    /// </summary>
    public TopBarController(GameType game, UserMoneyPanel chipLabel)
    {
        (Layer, Order, IgnoresTimeScale) = (SortingLayer.TopUI, ModalPanel.SortingOrder / 2, true);
        this.At(0, (Stage.Size.Y - Height) / 2).With(
            new Sprite(_backdrop),
            new Grid(int.MaxValue, new Vector2(10)) { Pivot = new Vector2(0, 0.5f) }.At(-780, 0).With(Menus()).Arrange(),
            _title = new Label(GameNames.Of(game).Title.ToUpperInvariant(), Styles.Title) { MaxWidth = 480 },

            // In the title's place, between the menus and the slot machine, it covers no control.
            _saveTrouble.At(TroubleX, 0),
            _slots = SlotButton().At(428, 0),
            _chips = new UserMoneyPanelOnClick(chipLabel).At(668, 0));
    }

    /// <summary>For a table that shows the chips itself. The slot machine's button closes the gap.</summary>
    public void HideChipLabel() => (_chips.Active, _slots.Position) = (false, _chips.Position);

    protected override void Start() => StartRoutine(Watch());

    /// <summary>
    /// The full app has separate Games and Statistics panels; a single-game edition has one Menu
    /// panel that holds both.
    /// </summary>
    private static IEnumerable<Node> Menus()
    {
        if (Utility.IsOmnideckApp())
        {
            var games = Menu("Games", 120, () => Utility.SharedPanel<ChangeGamePanelController>().Show());
            // Attached to the label, not the button, because the effect tints its own node and
            // shades the plate that is that node's parent.
            games.Label.Attach(new MoreGameEffect());
            yield return games;
            yield return Menu("Statistics", 128, () => Utility.SharedPanel<StatPanelController>().Show());
        }
        else
        {
            yield return Menu("Menu", 120, () => Utility.SharedPanel<ChangeGamePanelIsolate>().Show());
        }

        yield return Menu("Rules", 120, GameRulePanel.OnClickButton);
        yield return Menu("Settings", 124, () => Utility.SharedPanel<SettingPanel>().Show());
    }

    private static TextButton Menu(string caption, float width, Action open) => new(caption, open, width: width, height: ButtonHeight);

    private static void OnClickSlotMachine()
    {
        SlotMachineGameController.Open();
        AnalManager.GetInstance().LogOpenSlotMachine();
    }

    private TextButton SlotButton()
    {
        var button = Menu("Slots", 224, OnClickSlotMachine);
        // The caption moves to the left end of the 224 wide button to leave the right half for the
        // countdown and the ticket mark.
        button.Label.At(-95, 0).Style = button.Label.Style with { Align = Align.Left };
        button.Face.With(
            new SlotMachineTimeCounterText(Styles.Note with { Align = Align.Right }) { MaxWidth = 84 }.At(96, 0),
            _slotMachineNotice.At(107, 20));
        return button;
    }

    /// <summary>What the player should know about where progress goes, the gravest first; null while all is well.</summary>
    private SaveTroubleNotice.Told? Notice()
    {
        // The connector is not touched before the server data is ready. Until then database is
        // null, matches none of the patterns below, and just the problems in Run.Settings can be
        // reported.
        var database = ServerDataManager.IsInited() ? ServerDataManager.Connector.Database : null;
        // A cloud file that cannot be written because another holds it is excluded here, so that
        // the next test can name that cause.
        if (Run.Settings.CannotSave || database is SqliteCloudDatabase { CannotWrite: true, IsHeldByAnother: false })
        {
            return SaveTroubleNotice.NotSaved;
        }

        if (database is SqliteCloudDatabase { IsHeldByAnother: true })
        {
            return SaveTroubleNotice.CloudFileHeld;
        }

        if (database is PostgresCloudDatabase { IsAway: true })
        {
            return SaveTroubleNotice.ServerAway;
        }

        // Tested after IsAway, so a server that is away is reported as away even if it cannot be
        // written to either.
        if (database is PostgresCloudDatabase { CannotWrite: true } or PostgresCloudDatabase { IsRefused: true })
        {
            return SaveTroubleNotice.ServerRefuses;
        }

        if (Run.Settings.SavedElsewhere is { } place)
        {
            return SaveTroubleNotice.SavedIn(place, Run.Settings.IsFolderReplaced);
        }

        if (Run.Settings.FolderMadeAgainLately is { } folder)
        {
            return SaveTroubleNotice.FolderMadeAgain(folder);
        }

        // The mildest notice comes last. New cases belong at the place that fits their gravity,
        // since the first match wins.
        return database is SqliteCloudDatabase { RenewedLately: { } file } ? SaveTroubleNotice.CloudFileRenewed(file) : null;
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            var notice = Notice();
            if (notice is { } told)
            {
                // Told before it is made visible, so an old message does not appear first. With no
                // notice the old text simply stays hidden.
                _saveTrouble.Tell(told);
            }

            _saveTrouble.Active = notice is not null;
            // Title and notice share one place, so exactly one of them is active.
            _title.Active = !_saveTrouble.Active;
            yield return Wait.Seconds(NoticeInterval);
            // Placed after the wait, so tickets are first looked up half a second after the start,
            // while problems are checked at once.
            _slotMachineNotice.Active = SlotMachineServer.GetTicketCount() > 0;
        }
    }
}
