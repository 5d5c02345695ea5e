/*
 * Builds one row for each house rule, showing the value in TableSettings and writing each change
 * straight back to it. Nothing waits for a confirmation: closing the panel only saves the player's
 * data, so there is no way to cancel a change.
 */
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>Where the player sets the house rules of blackjack or Spanish 21, whichever is being played.</summary>
public sealed class Spanish21SettingPanel : ModalPanel
{
    private const float RowWidth = 1040;

    private static readonly (string, BlackjackShuffleMode)[] _shuffleModes =
    [
        ("After each hand", BlackjackShuffleMode.EveryHand),
        ("After 75% cards", BlackjackShuffleMode.After75),
        ("After 50% cards", BlackjackShuffleMode.After50),
        ("After 25% cards", BlackjackShuffleMode.After25),
    ];

    /// <summary>
    /// The game type is read once, as the panel is constructed, and decides whose rules the rows
    /// show and change.
    /// </summary>
    private readonly TableSettings _settings = new(Utility.GetCurrentGameType());

    public Spanish21SettingPanel()
        : base("House rules", RowWidth + 80, 450) => Box.Add(Grid.Column(
            8,
            Switch("Match the Dealer", _settings.IsMatchDealer, isOn => _settings.IsMatchDealer = isOn),
            Switch("Dealer hits soft 17", _settings.IsHit17, isOn => _settings.IsHit17 = isOn),
            Controls.SettingRow("Decks", DecksSlider(), RowWidth),
            Controls.SettingRow("Shuffle", Controls.Choice(_shuffleModes, _settings.ShuffleMode, mode => _settings.ShuffleMode = mode, 200), RowWidth)))
        .At(0, -Header / 2);

    protected override void OnClickClose()
    {
        base.OnClickClose();
        MyPlayerDataSaver.Save();
    }

    private static Panel Switch(string caption, bool isOn, Action<bool> set) => Controls.SwitchRow(caption, isOn, set, RowWidth);

    private Grid DecksSlider()
    {
        var (slider, count) = (Controls.Slider("Decks", 360), new Label($"{_settings.DeckCount}", Styles.Amount));
        // The range comes before the value, so that the saved count is placed on the right scale.
        // The handler is attached last, so this setting up neither writes to the settings nor
        // makes a sound.
        slider.SetRange(TableSettings.FewestDecks, TableSettings.MostDecks);
        slider.Value = _settings.DeckCount;
        // The slider reports a decimal, and the cast drops any fraction, so the stored count and
        // the label agree.
        slider.Moved += decks =>
        {
            (_settings.DeckCount, count.Text) = ((int)decks, $"{(int)decks}");
            SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
        };
        return Grid.Row(16, count, slider);
    }
}
