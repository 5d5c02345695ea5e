namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The four bets, each of which is settled on its own.</summary>
public sealed class UltimateTexasHoldemChipController(BetSpot trips, BetSpot ante, BetSpot blind, BetSpot play) : StudChipController([trips, ante, blind, play])
{
    public BetSpot Trips => trips;

    public BetSpot Ante => ante;

    public BetSpot Blind => blind;

    public BetSpot Play => play;
}
