/*
 * Lists the sound switches, the language, the card back and the account in one column.
 * SoundManager holds the true state of the sounds, and the switches merely display it. A press
 * writes to SoundManager and then ShowSwitches reads all three values back; Show does the same
 * before the panel appears.
 */
using Omnideck.Player.Accounts;

namespace Omnideck.App.Panels;

/// <summary>The sound switches, the language and the ways to the card backs and to an account.</summary>
public sealed class SettingPanel : ModalPanel
{
    private const float RowWidth = 620;

    private readonly SettingPanelToggleItem _overallSoundItem;
    private readonly SettingPanelToggleItem _soundItem;
    private readonly SettingPanelToggleItem _musicItem;

    public SettingPanel()
        : base("Settings", 700, 606)
    {
        // The three fields must be filled before a switch is pressed, since each callback redraws
        // them all.
        _overallSoundItem = Switch("All sound", isOn => SoundManager.IsOverallSoundPlaying = isOn);
        _soundItem = Switch("Effects", isOn => SoundManager.IsSoundPlaying = isOn);
        _musicItem = Switch("Music", isOn => SoundManager.IsBackgroundSoundPlaying = isOn);
        Box.Add(Grid.Column(
            8,
            Controls.SettingRow("All sound", _overallSoundItem, RowWidth),
            Controls.SettingRow("Effects", _soundItem, RowWidth),
            Controls.SettingRow("Music", _musicItem, RowWidth),
            Controls.SettingRow("Language", new QuintaraSettingPanel(), RowWidth),
            Controls.SettingRow("Card back", new TextButton("Choose", OnClickCustomMizeCard, width: 150, height: 48), RowWidth),
            AccountRow())).At(0, -Header / 2);
    }

    public override void Show()
    {
        // The sound state may have changed while the panel was closed, so it is read again before
        // the panel is seen.
        ShowSwitches();
        base.Show();
    }

    private static void OnClickCustomMizeCard() => Utility.SharedPanel<CardCustomPanel>().Show();

    private static void OnClickCreateAccount() => CreateUserPanelController.GetInstance(PopupType.CreateUser).Show(willResetData: true);

    private static Panel AccountRow()
    {
        var id = new Label("", Styles.Caption with { Size = 21, Align = Align.Right }) { Translates = false, MaxWidth = 240 };
        // Read each frame, so an account created while this panel is open shows its new ID at
        // once. The ID is not a phrase, hence no translation.
        id.Attach(new EveryFrame(() => id.Text = UserController.GetInstance().UserID));
        return Controls.SettingRow("Account", new TextButton("Create", OnClickCreateAccount, width: 150, height: 48), RowWidth).With(id.At(124, 0));
    }

    private SettingPanelToggleItem Switch(string name, Action<bool> set) => new(name, isOn =>
    {
        set(isOn);
        // All three are redrawn, not just the one pressed, so an effect of one setting on another
        // becomes visible too.
        ShowSwitches();
    });

    private void ShowSwitches()
    {
        _overallSoundItem.DoChoosen(SoundManager.IsOverallSoundPlaying);
        _soundItem.DoChoosen(SoundManager.IsSoundPlaying);
        _musicItem.DoChoosen(SoundManager.IsBackgroundSoundPlaying);
    }
}
