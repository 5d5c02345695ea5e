namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The buttons that set how fast the computer players bet and draw.</summary>
public sealed class BanLuckPace : Node, IIncidental
{
    private const int Slowest = 1;

    /// <summary>Also the pace until the player first chooses one, so that no press of Faster slows the table down.</summary>
    private const int Fastest = 5;

    private readonly Pill _label = new("");

    public BanLuckPace()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(Step("Slower", -1).At(-128, 0), _label, Step("Faster", 1).At(128, 0));
        var stored = MyPlayerDataSaver.GetInt(PlayerPrefKey.BanLuckComputerSpeed, Fastest);
        Show(stored is >= Slowest and <= Fastest ? stored : Fastest);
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
