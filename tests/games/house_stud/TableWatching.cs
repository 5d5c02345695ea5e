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

    public static IEnumerable<string> LitPayouts(this Driver table) => table.All<PayoutTableItem>().Where(row => row.IsLit).Select(row => row.Payout);

    /// <summary>The cards that wear the frame of the player's hand, or of the dealer's.</summary>
    public static IEnumerable<int> FramedCards(this Driver table, bool isPlayers) =>
        table.All<CardView>().Where(card => card.FindAll<Sprite>().Any(sprite => sprite.Picture == (isPlayers ? CardArt.PlayerFrame : CardArt.OpponentFrame))).Select(card => card.ID);

    public static IEnumerable<int> FaceUpCards(this Driver table) => table.All<CardView>().Where(card => !card.IsCardBack).Select(card => card.ID);
}
