namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The buttons that set how fast the computer players bet and draw.</summary>
public sealed class BanLuckPace : Node, IIncidental
{
    private const int Slowest = 1;
    private const int Fastest = 3;

    /// <summary>The pace until the player first chooses one.</summary>
    private const int Brisk = 5;

    private readonly Pill _label = new("");

    public BanLuckPace()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(Step("Slower", -1).At(-128, 0), _label, Step("Faster", 1).At(128, 0));
        var stored = MyPlayerDataSaver.GetInt(PlayerPrefKey.BanLuckComputerSpeed, Brisk);
        Show(stored is >= Slowest and <= Fastest ? stored : Brisk);
    }

    /// <summary>What the computer players' waits are divided by.</summary>
    public int Speed { get; private set; }

    /// <summary>The language may have changed while it was hidden.</summary>
    protected override void OnEnable() => Show(Speed);

    private TextButton Step(string name, int direction) => Controls.StepButton(name, direction, size: 64, OnClickSpeedButton);

    private void OnClickSpeedButton(int incValue)
    {
        Show(Math.Clamp(Speed + incValue, Slowest, Fastest));
        MyPlayerDataSaver.SetInt(PlayerPrefKey.BanLuckComputerSpeed, Speed);
    }

    private void Show(int speed) => (Speed, _label.Label.Text) = (speed, Utility.Localize("Speed: x{0}", speed));
}
