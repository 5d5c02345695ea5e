namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The word with running dots that shows while the computer players draw.</summary>
public sealed class BanLuckComTurnTextAnimation(BanLuckPace pace) : Label("", Styles.Note with { Size = 22, Align = Align.Left }), IPerFrame
{
    private const float CyclesPerSecond = 0.4f;
    private const int Phases = 4;

    private float _progress;

    public void Update()
    {
        _progress = (_progress + (Run.Clock.Delta * CyclesPerSecond * pace.Speed)) % 1;
        Text = Utility.Localize("Waiting") + new string('.', (int)(_progress * Phases));
    }
}
