namespace Omnideck.Games.Banked.HiLo;

/// <summary>How a guess turned out.</summary>
/// <param name="IsHigh">Whether the revealed card was the higher one.</param>
/// <param name="WinMoney">What this guess added to the pot.</param>
/// <param name="ListDealCard">Any discards, then the revealed card.</param>
/// <param name="ListDealCardAfterAK">After an ace or a king, any discards and then the card that replaces it; otherwise empty.</param>
public sealed record HiLoGuess(bool IsRight, bool IsHigh, long WinMoney, IReadOnlyList<int> ListDealCard, IReadOnlyList<int> ListDealCardAfterAK);
