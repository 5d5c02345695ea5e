namespace Omnideck.Games.HouseStud;

/// <summary>How a table shows the two hands at the showdown, in seconds. Each hand is lit before it is named.</summary>
/// <param name="PlayerLit">From the last card of the board to the light on the player's hand.</param>
/// <param name="PlayerNamed">From the light on the player's hand to its caption.</param>
/// <param name="PlayerStands">From the player's caption to the turning of the dealer's cards.</param>
/// <param name="DealerTurning">The least time from the start of the dealer's turning to the light on the dealer's hand.</param>
/// <param name="DealerLit">From the last of the dealer's cards to the light on the dealer's hand, once that least time has passed.</param>
/// <param name="DealerNamed">From the light on the dealer's hand to its caption.</param>
public sealed record ShowdownPace(
    float PlayerLit = 0,
    float PlayerNamed = 0,
    float PlayerStands = 1.25f,
    float DealerTurning = 0,
    float DealerLit = 0.75f,
    float DealerNamed = 0)
{
    /// <summary>Each hand named as it is lit; the dealer's three quarters of a second after its cards have turned.</summary>
    public static ShowdownPace Plain { get; } = new();
}
