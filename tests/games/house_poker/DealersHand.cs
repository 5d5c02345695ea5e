using Omnideck.Games.HousePoker;

namespace Omnideck.Tests.Games.HousePoker;

/// <summary>What a player sees of the dealer's hand at the tables of the family.</summary>
internal static class DealersHand
{
    private const string NotQualified = "Dealer not qualified";

    /// <summary>Whether one of the dealer's cards has begun to turn over.</summary>
    public static bool DealerTurns(this Driver table) => Dealer(table).Cards.Exists(card => card.Children[0].Angles.Y > 0);

    public static bool DealerIsNamed(this Driver table) => Dealer(table).Caption.Active;

    /// <summary>Whether the dealer is being said not to qualify, from the first letter typed.</summary>
    public static bool DealerDoesNotQualify(this Driver table) =>
        table.All<AnimatedTextItem>().Any(item => item.Label.Text.Length > 0 && NotQualified.StartsWith(item.Label.Text, StringComparison.Ordinal));

    public static bool CardsGo(this Driver table) => table.All<CardView>().Any(card => card.IsLeaving);

    private static HandRow Dealer(Driver table) => table.All<HandRow>().Single(row => row.IsDealer);
}
