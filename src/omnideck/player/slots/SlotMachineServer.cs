using static Omnideck.Player.Slots.SlotMachineLineWinType;
using static Omnideck.Player.Slots.SlotMachineSlotItemType;

namespace Omnideck.Player.Slots;

/// <summary>The slot machine's rules, and the tickets that it is played with.</summary>
public static class SlotMachineServer
{
    /// <summary>What each line plays for. A spin costs a ticket, never chips.</summary>
    public const int Bet = 100;

    private const int Reels = 3;
    private const int Rows = 3;
    private const string FreeTickets = PlayerPrefKey.SlotMachineTicketCount + "_freeTicketCount";
    private const string AdsTickets = PlayerPrefKey.SlotMachineTicketCount + "_adsTicketCount";

    /// <summary>Each symbol's copies on a reel, and what three of it on a line make and pay.</summary>
    private static readonly (SlotMachineSlotItemType Symbol, int Copies, SlotMachineLineWinType Three, int Factor)[] _symbols =
    [
        (APPLE, 50, THREE_APPLE, 20),
        (ONE_STAR, 60, THREE_1_STAR, 50),
        (TWO_STAR, 50, THREE_2_STAR, 80),
        (THREE_STAR, 4, THREE_3_STAR, 100),
        (SEVEN, 10, THREE_3_SEVEN, 150),
        (MONEY, 8, THREE_3_MONEY, 200),
        (CLOVER, 6, THREE_3_CLOVER, 400),
        (BELL, 6, THREE_3_BELL, 500),
        (DIAMOND, 6, THREE_3_DIAMOND, 1000),
        (LOGO, 1, THREE_3_LOGO, 5000),
    ];

    /// <summary>For each line, the row that it crosses on each reel.</summary>
    public static IReadOnlyList<int[]> LineRows { get; } = [[0, 0, 0], [1, 1, 1], [2, 2, 2], [0, 1, 2], [2, 1, 0]];

    /// <summary>Spends a ticket, spins and credits the win at once, so that nothing can lose it.</summary>
    public static SlotMachineSpin RequestStartGame(int betMoney = Bet)
    {
        DecreaseTicket();
        return Spin(betMoney);
    }

    public static Dictionary<SlotMachineLineType, SlotMachineLineWinType> GetListWin(IReadOnlyList<SlotMachineSlotItemType[]> reels) =>
        LineRows.Index().ToDictionary(line => (SlotMachineLineType)line.Index, line => GetWinOfLine([.. line.Item.Select((row, reel) => reels[reel][row])]));

    public static SlotMachineLineWinType GetWinOfLine(params SlotMachineSlotItemType[] line) =>
        line.Distinct().Count() == 1 ? _symbols.First(entry => entry.Symbol == line[0]).Three
        : line.Contains(THREE_STAR) ? ANY_THREE_STAR
        : line.Count(symbol => symbol == APPLE) == 2 ? TWO_APPLE
        : SlotMachineLineWinType.NONE;

    public static int GetWinAwardFactorOfLine(SlotMachineLineWinType result) => result switch
    {
        SlotMachineLineWinType.NONE => 0,
        TWO_APPLE => 2,
        ANY_THREE_STAR => 10,
        _ => _symbols.First(entry => entry.Three == result).Factor,
    };

    public static int GetTicketCount() => Tickets(FreeTickets) + Tickets(AdsTickets);

    public static void IncreaseTicket(int count, bool isFree) => AddTickets(isFree ? FreeTickets : AdsTickets, count);

    /// <summary>Free tickets go first.</summary>
    public static void DecreaseTicket() => AddTickets(Tickets(FreeTickets) > 0 ? FreeTickets : AdsTickets, -1);

    /// <summary>A developer's check of the pay table: plays without tickets and writes what came up to the debug log.</summary>
    public static void Test(int timeSpin = 300)
    {
        var spins = Enumerable.Range(0, timeSpin).Select(_ => Spin(Bet)).ToList();
        var lines = spins.SelectMany(spin => spin.Lines).ToList();
        Run.Current.Log.Debug(string.Join('\n', Enumerable.Repeat(new string('-', 42), 14)));
        foreach (var (result, count) in lines.CountBy(line => line.Value))
        {
            Run.Current.Log.Debug($"{result} {count} winMultiMoney_{GetWinAwardFactorOfLine(result)} rate: {count * 100.0 / lines.Count}");
        }

        foreach (var (line, count) in lines.CountBy(line => line.Key))
        {
            Run.Current.Log.Debug($"{line} {count} rate: {count * 100.0 / lines.Count}");
        }

        Run.Current.Log.Debug($"average win_{(spins.Sum(spin => spin.Wins.Values.Sum()) / timeSpin) - Bet} spinCount_{timeSpin}");
    }

    private static SlotMachineSpin Spin(long betMoney)
    {
        var reels = Enumerable.Range(0, Reels).Select(_ => DrawReel()).ToList();
        var lines = GetListWin(reels);
        var wins = lines.Where(line => line.Value != SlotMachineLineWinType.NONE).ToDictionary(line => line.Key, line => betMoney * GetWinAwardFactorOfLine(line.Value));
        ChipLedger.Slot(wins.Values.Sum());
        UserController.GetInstance().Money += wins.Values.Sum();
        return new SlotMachineSpin(reels, lines, wins);
    }

    private static SlotMachineSlotItemType[] DrawReel()
    {
        var strip = _symbols.SelectMany(entry => Enumerable.Repeat(entry.Symbol, entry.Copies)).ToList();
        return [.. Enumerable.Range(0, Rows).Select(_ => Luck.Current.Draw(strip))];
    }

    private static int Tickets(string key) => Math.Max(0, MyPlayerDataSaver.GetInt(key, 0));

    private static void AddTickets(string key, int count) => MyPlayerDataSaver.SetInt(key, Math.Max(0, Tickets(key) + count));
}
