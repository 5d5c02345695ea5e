using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The speed selector and the way to the house rules, for the tables that have them.</summary>
public sealed class TableOptions : Node, IIncidental
{
    private const int SpeedMarks = 4;
    private const float SpeedStep = 0.3f;

    private readonly SpeedPanelController _speedPanel;

    public TableOptions(GameType game)
    {
        (_speedPanel, Settings) = (new SpeedPanelController(game, SpeedMarks), new TableSettings(game));
        var houseRules = new TextButton("House rules", () => Utility.SharedPanel<Spanish21SettingPanel>().Show(), width: 150, height: 48);
        this.With(houseRules.At(-177, 0), _speedPanel);
    }

    public TableSettings Settings { get; }

    /// <summary>A factor on every duration, from 1.6 with no mark lit to 0.4 with all.</summary>
    public float GetGameSpeed() => _speedPanel.TimeFactor(SpeedStep);
}
