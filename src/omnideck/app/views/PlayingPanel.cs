namespace Omnideck.App.Views;

/// <summary>Names the game that is being played.</summary>
public sealed class PlayingPanel() : Label("", Styles.Note)
{
    protected override void Start() => Text = $"{Utility.Localize("You're playing: ")}\n{GameNames.Of(Utility.GetCurrentGameType()).Title}";
}
