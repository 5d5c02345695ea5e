using System.CommandLine;
using Omnideck;
using Omnideck.Dev;
using Omnideck.Engine.Hosts;

var game = new Option<string>("--game") { Description = "Start the single-game edition of this game, such as BLACKJACK.", HelpName = "NAME" };
var dataDir = new Option<string>("--data-dir") { Description = "Keep the player's data in this folder.", HelpName = "DIR" };

// An empty one, as a script's unset variable gives, would play on the default folder without a word.
dataDir.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string>() is { Length: 0 })
    {
        result.AddError("--data-dir was given an empty folder name.");
    }
});
var verbose = new Option<bool>("--verbose") { Description = "Write the debug log to standard error." };
var devScene = new Option<string>("--dev-scene") { Description = "Open a developer scene, on a data folder of its own." }
    .AcceptOnlyFromAmong([.. DevScene.All.Keys]);
var command = new RootCommand("Omnideck: 25 casino games for play money.") { game, dataDir, verbose, devScene };

command.SetAction(arguments =>
{
    var settings = BuildSettings.Load();
    var edition = Edition.Named(arguments.GetValue(game) ?? settings.Game, GameCatalog.Games);
    var scene = arguments.GetValue(devScene);
    var folder = arguments.GetValue(dataDir) ?? SettingsStore.DefaultFolder(scene is null ? "omnideck" : "omnideck-dev");
    using var run = new Run(new RunOptions(folder) { Verbose = arguments.GetValue(verbose) || scene is not null });

    // The first table is laid on another thread while the window is made ready.
    using var window = new GameWindow(run, edition.Title, ChipArt.Icon, lay: () =>
    {
        Shell.Start(run, settings, edition);
        if (scene is not null)
        {
            DevScene.Open(run, scene);
        }

        Shell.Enter(run);
    });
    try
    {
        window.Play();
    }
    finally
    {
        // The scene ends and the save is made while the window, the sound device and the signal handlers still stand.
        run.Dispose();
    }

    // The last save has said why it failed.
    return run.Settings.CannotSave ? 1 : 0;
});

return CommandLine.Run(command, args);
