using System.Globalization;
using Omnideck.Games.DiceRace.SicBo;

namespace Omnideck.Autoplay.Rules;

/// <summary>Sic bo by its rules page: every area that the three dice match is paid at its odds with its stake, and the rest are lost.</summary>
public static class SicBoRules
{
    private const string StakeOn = "stake ";
    private const string Die = "die ";

    /// <summary>The stakes on the board once Start has closed it, and the faces of the dice while their total is on show.</summary>
    public static IEnumerable<(string Name, long Value)> Notes(Node table)
    {
        if (table.FindAll<SicboBetting>().Any(betting => !betting.IsOpen))
        {
            foreach (var area in table.FindAll<SicboBetSlotUIItem>().Where(area => area.BetMoney > 0))
            {
                yield return (StakeOn + area.BetSlotType, area.BetMoney);
            }
        }

        if (table.FindAll<SicboResultPanelShaker>().Any(panel => panel.ActiveInHierarchy))
        {
            foreach (var (index, die) in table.FindAll<TumblingDie>().Where(die => die.ActiveInHierarchy).Index())
            {
                yield return (Die + index, die.TopFace);
            }
        }
    }

    /// <summary>Start settles the round at once, so a round left while the dice roll is held only to what lay on the board.</summary>
    public static Verdict? Judge(RoundView round)
    {
        var stakes = round.Shown.Where(note => note.Key.StartsWith(StakeOn, StringComparison.Ordinal)).ToDictionary(note => note.Key[StakeOn.Length..], note => note.Value);
        int[] dice = [.. round.Shown.Where(note => note.Key.StartsWith(Die, StringComparison.Ordinal)).Select(note => (int)note.Value)];
        if (!round.IsOver || stakes.Count == 0 || dice.Length != 3)
        {
            return null;
        }

        // The table counts its rounds, and neither wins nor losses.
        return Verdict.Of(stakes.Values.Total(), MoneyMath.Bounded(Returns(stakes, dice))) with
        {
            Counts = new Dictionary<string, int> { ["totalWin"] = 0, ["totalLose"] = 0, ["totalDraw"] = 0 },
        };
    }

    /// <summary>What an area pays to 1 on these dice, or null if they lose it. Areas are named as on the board: BIG, TRIPLE_3, COMB_2_5, DICE_6.</summary>
    public static int? Odds(string area, IReadOnlyList<int> dice)
    {
        var total = dice.Sum();
        var parts = area.Split('_');
        int Face(int part) => int.Parse(parts[part], CultureInfo.InvariantCulture);
        int Showing(int face) => dice.Count(die => die == face);

        // A triple does not void Small, Big, Odd or Even.
        return parts[0] switch
        {
            "SMALL" => total is >= 4 and <= 10 ? 1 : null,
            "BIG" => total is >= 11 and <= 17 ? 1 : null,
            "ODD" => total % 2 == 1 ? 1 : null,
            "EVEN" => total % 2 == 0 ? 1 : null,
            "TRIPLE" when parts[1] == "ANY" => Showing(dice[0]) == 3 ? 31 : null,
            "TRIPLE" => Showing(Face(1)) == 3 ? 180 : null,
            "DOUBLE" => Showing(Face(1)) >= 2 ? 11 : null,
            "TOTAL" => Face(1) == total ? TotalOdds(total) : null,
            "COMB" => Showing(Face(1)) > 0 && Showing(Face(2)) > 0 ? 6 : null,
            "DICE" => Showing(Face(1)) switch
            {
                1 => 1,
                2 => 2,
                3 => 12,
                _ => null,
            },
            _ => throw new ArgumentException($"No area of the board is called {area}."),
        };
    }

    /// <summary>All that comes back: each winning stake with its winnings.</summary>
    public static decimal Returns(IReadOnlyDictionary<string, long> stakes, IReadOnlyList<int> dice) =>
        stakes.Sum(stake => Odds(stake.Key, dice) is { } odds ? (decimal)stake.Value * (odds + 1) : 0);

    private static int TotalOdds(int total) => Math.Min(total, 21 - total) switch
    {
        4 => 62,
        5 => 31,
        6 => 18,
        7 => 12,
        8 => 8,
        9 => 7,
        _ => 6,
    };
}
