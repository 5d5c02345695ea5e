namespace Omnideck.Table.Poker.Views;

/// <summary>The durations of a poker table in seconds, at the speed that the player has chosen.</summary>
public sealed class PokerTimings
{
    public const int SpeedMarks = 5;

    /// <summary>A card's flight and its turn at the normal speed; the cards apply the speed themselves.</summary>
    public const float CardTime = 0.29f;

    private const int NormalLevel = SpeedPanelController.NormalLevel;

    /// <summary>A factor on every duration: 2 is half as fast.</summary>
    public float Speed { get; private set; } = 1;

    public float CardMove => CardTime * Speed;

    public float CardShowUp => CardTime * Speed;

    public float BetweenEachCardDeal => 0.1f * Speed;

    public float ShowChipPot => 1 * Speed;

    public float MaxDelayBetweenChipShowPot => 0.2f * Speed;

    public float MoneyRun => 0.7f * Speed;

    public float Fade => 0.25f * Speed;

    public float ShowButtons => 0.2f * Speed;

    public float ChipFlight => 0.36f * Speed;

    public float AfterAction => 0.575f * Speed;

    public float BeforeFoldingCards => 0.39f * Speed;

    /// <summary>The pause that sets off one step of a hand from the next.</summary>
    public float Beat => 1 * Speed;

    public float ReturnStack => 1.5f * Speed;

    public float ShowdownEachPlayer => 0.5f * Speed;

    public float EndGameAfterShowdown => 1.5f * Speed;

    public float ShowWinner => 2.05f * Speed;

    public float BeforeClearing => 2 * Speed;

    /// <summary>The levels 0 to 5 give 2, 1.5, 1, 0.75, 0.5 and 0.25.</summary>
    public void SetLevel(int level) => Speed = 1 - ((level < NormalLevel ? 0.5f : 0.25f) * (level - NormalLevel));
}
