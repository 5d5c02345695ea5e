namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The stakes of the last round, stored area by area.</summary>
public static class SicboLastBet
{
    private const long FirstStake = 3;

    /// <summary>A player who has never thrown gets a bet to repeat all the same.</summary>
    public static void SeedOnFirstRun()
    {
        if (!MyPlayerDataSaver.HasKey(KeyOf(SicboBetSlotType.BIG)))
        {
            Store(SicboBetSlots.All.Where(slot => slot <= SicboBetSlotType.DOUBLE_3).ToDictionary(slot => slot, _ => FirstStake));
        }
    }

    public static long On(SicboBetSlotType slot) => MyPlayerDataSaver.GetLong(KeyOf(slot), 0);

    public static void Store(IReadOnlyDictionary<SicboBetSlotType, long> stakes)
    {
        foreach (var slot in SicboBetSlots.All)
        {
            MyPlayerDataSaver.SetLong(KeyOf(slot), stakes.GetValueOrDefault(slot));
        }
    }

    private static string KeyOf(SicboBetSlotType slot) => PlayerPrefKey.SicboLastBet + (int)slot;
}
