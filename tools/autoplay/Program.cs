/*
 * Plays one game, or each in the catalogue in turn, and prints one JSON line per game to standard
 * output while trouble goes to standard error. The options are read inside the action, which
 * builds a new Trial for each game from the same seed, cards, dice and presses. Each Trial owns
 * its driver and turns stalls and exceptions during play into counts on its line. Those counts
 * decide the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Omnideck;
using Omnideck.Autoplay;

var game = new Option<string>("--game") { Description = "A game's name, or all.", DefaultValueFactory = _ => "all" };
var rounds = new Option<int?>("--rounds") { Description = "Rounds to play: 20, or with --press only what is pressed." };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var balance = new Option<long?>("--balance") { Description = "The chips to start with." };
var frantic = new Option<bool>("--frantic") { Description = "Press all the time, twice at once, and leave in the middle of rounds." };
var cards = new Option<string>("--cards") { Description = "The next cards, as in \"As Kh 10d Jk\"." };
var dice = new Option<string>("--dice") { Description = "The next dice, as in \"4 4 4\"." };
var press = new Option<string>("--press") { Description = "Controls to press, as in \"10, Deal, Wager=50, Card 1>Card 5\"." };
// Pictures set the random player's pace to 70 steps a choice, even with --frantic, so that the
// table can come to rest.
var shots = new Option<string>("--shots") { Description = "A folder for a picture of every choice and result." };
var window = new Option<bool>("--window") { Description = "Play in the real window, and time the drawing." };
var rest = new Option<bool>("--rest") { Description = "With --window, leave the table at rest after the presses and measure the share of a core that it takes." };
var size = new Option<string>("--size") { Description = "With --window, the window's size in pixels while the game is played, as in 2560x1440." };
var single = new Option<bool>("--single") { Description = "Play the single-game edition." };
var language = new Option<string>("--language") { Description = "English or Vietnamese. Controls keep their English names." };
var command = new RootCommand("Plays Omnideck through its pointer input, on a throw-away data folder.")
{
    game, rounds, seed, balance, frantic, cards, dice, press, shots, window, rest, size, single, language,
};

command.SetAction(arguments =>
{
    var name = arguments.GetRequiredValue(game);
    var games = name.Equals("all", StringComparison.OrdinalIgnoreCase) ? GameCatalog.Games.Select(entry => entry.Type) : [Edition.GameNamed(name, GameCatalog.Games)];
    // The first game's first-frame time counts from the start of the process, so it includes
    // loading; later ones count from the end of the game before.
    var (started, isClean) = (Process.GetCurrentProcess().StartTime, true);
    foreach (var type in games)
    {
        var options = new DriverOptions(type)
        {
            Seed = arguments.GetValue(seed),
            Balance = arguments.GetValue(balance),
            IsSingleEdition = arguments.GetValue(single),
            Prepare = () => MyPlayerDataSaver.SetString(PlayerPrefKey.PlayerLanguage, arguments.GetValue(language) ?? ConstantDefine.EnglishLanguageName),
        };
        // An explicit --rounds wins; otherwise --press alone gives 0, and the random player
        // returns at once. Without --window, WindowStart is null, no meter is made, and --rest and
        // --size change nothing.
        var line = new Trial(options)
        {
            Rounds = arguments.GetValue(rounds) ?? (arguments.GetValue(press) is null ? 20 : 0),
            IsFrantic = arguments.GetValue(frantic),
            Cards = arguments.GetValue(cards) ?? "",
            Dice = arguments.GetValue(dice) ?? "",
            Presses = arguments.GetValue(press) ?? "",
            ShotsFolder = arguments.GetValue(shots),
            WindowStart = arguments.GetValue(window) ? started : null,
            MeasuresRest = arguments.GetValue(rest),
            WindowSize = arguments.GetValue(size) is { } pixels ? ParseSize(pixels) : null,
        }.Play(Console.Error);
        Console.WriteLine(line.ToJsonString());
        (started, isClean) = (DateTime.Now, isClean && Trial.IsClean(line));
    }

    // One error, stall or mismatch in any game makes this 1, though the remaining games are still
    // played.
    return isClean ? 0 : 1;
});

return CommandLine.Run(command, args);

// Both parts must be whole numbers above zero around a lowercase x, so 1280x0 and 1280X720 throw.
// This happens before Trial.Play is entered, so it ends the loop instead of counting as a game's
// error.
static (int Width, int Height) ParseSize(string size) =>
    size.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
        ? (w, h)
        : throw new ArgumentException($"A size is given as in 2560x1440, not \"{size}\".");
