namespace Omnideck.Tests.Games.HouseStud;

/// <summary>What a player sees on one of the family's tables.</summary>
internal static class TableWatching
{
    /// <summary>Waits for the result banner, answering the jackpot's dialog on the way.</summary>
    public static Driver AwaitBanner(this Driver table)
    {
        var banner = table.All<GameResultPanel>().Single();
        while (!banner.IsShowing)
        {
            table.WaitUntil(() => banner.IsShowing || table.All<DialogItem>().Any(dialog => dialog.TakesInput)).Click(banner.IsShowing ? "" : "OK");
        }

        return table;
    }

    /// <summary>Plays the round out, answering the jackpot's dialog, and gives what came to rest as one stack on each of the places.</summary>
    public static long[] LaidOn(this Driver table, IReadOnlyList<Vector2> places)
    {
        var (laid, rounds) = (new long[places.Count], table.Rounds);
        while (table.Rounds == rounds)
        {
            table.WaitUntil(() =>
            {
                foreach (var (index, money) in table.StacksOn(places).Index())
                {
                    laid[index] = Math.Max(laid[index], money);
                }

                return table.Rounds > rounds || table.All<DialogItem>().Any(dialog => dialog.TakesInput);
            });
            if (table.Rounds == rounds)
            {
                table.Click("OK");
            }
        }

        return laid;
    }

    /// <summary>The places beside the bets, where even money is laid.</summary>
    public static Vector2[] BesideBets(this Driver table) => [.. table.All<BetSpot>().Select(spot => spot.Position + new Vector2(-20, 40))];

    public static IEnumerable<string> LitPayouts(this Driver table) => table.All<PayoutTableItem>().Where(row => row.IsLit).Select(row => row.Payout);

    /// <summary>The cards that wear the frame of the player's hand, or of the dealer's.</summary>
    public static IEnumerable<int> FramedCards(this Driver table, bool isPlayers) =>
        table.All<CardView>().Where(card => card.FindAll<Sprite>().Any(sprite => sprite.Picture == (isPlayers ? CardArt.PlayerFrame : CardArt.OpponentFrame))).Select(card => card.ID);

    /// <summary>What lies as one stack on each of the places now.</summary>
    public static long[] StacksOn(this Driver table, IEnumerable<Vector2> places)
    {
        var chips = table.All<ChipItem>().ToList();
        return [.. places.Select(place => StackAt(chips, place))];
    }

    private static long StackAt(List<ChipItem> chips, Vector2 place)
    {
        var money = 0L;
        for (var level = 0; chips.Find(chip => Vector2.Distance(chip.Position, place + new Vector2(0, level * ChipArt.Thickness)) < 0.01f) is { } chip; level++)
        {
            money += chip.Money;
        }

        return money;
    }

    public static IEnumerable<int> FaceUpCards(this Driver table) => table.All<CardView>().Where(card => !card.IsCardBack).Select(card => card.ID);
}
