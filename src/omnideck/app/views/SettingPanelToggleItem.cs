namespace Omnideck.App.Views;

/// <summary>The on and off switch of the settings panels.</summary>
public sealed class SettingPanelToggleItem : Toggle
{
    /// <param name="thrown">Called when the player throws it, and not when code does.</param>
    public SettingPanelToggleItem(string name, Action<bool> thrown)
        : base(new Sprite(Icons.SwitchOff), new Sprite(Icons.SwitchOn))
    {
        Name = name;
        Clicked += () => thrown(IsOn);
        Clicked += SoundManager.PlaySoundTap;
    }

    public void DoChoosen(bool isChoosen) => IsOn = isChoosen;
}
