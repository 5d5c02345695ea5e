namespace Omnideck.Player;

/// <summary>The one source of every card, die and reel symbol. Tests and tools can script what it gives next.</summary>
public sealed class Luck
{
    private readonly Random _random = Run.Current.Random;

    public static Luck Current => Run.Current.Services.Get<Luck>();

    public Queue<int> Cards { get; } = [];

    public Queue<int> Dice { get; } = [];

    public Queue<SlotMachineSlotItemType> Symbols { get; } = [];

    /// <summary>Takes a card out of a deck of ids.</summary>
    public int Draw(List<int> deck) => Draw(deck, Cards);

    public SlotMachineSlotItemType Draw(List<SlotMachineSlotItemType> strip) => Draw(strip, Symbols);

    public int RollDie() => Dice.TryDequeue(out var scripted) ? scripted : _random.Next(1, 7);

    private T Draw<T>(List<T> pool, Queue<T> script)
    {
        var drawn = script.TryDequeue(out var scripted) ? scripted : pool[_random.Next(pool.Count)];
        pool.Remove(drawn);
        return drawn;
    }
}
