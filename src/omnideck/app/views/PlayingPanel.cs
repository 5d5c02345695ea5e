namespace Omnideck.App.Views;

/// <summary>Names the game that is being played.</summary>
public sealed class PlayingPanel() : Label("", Styles.Note with { Align = Align.Left })
{
    protected override void OnEnable() => Text = $"{Utility.Localize("You're playing: ")}\n{GameNames.Of(Utility.GetCurrentGameType()).Title}";
}
