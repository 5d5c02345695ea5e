/*
 * A single Show call puts a game's emblem and title into the two fields that the constructor laid
 * out, then opens the card.
 */
namespace Omnideck.Player.Ads;

/// <summary>A full-screen card for another game of the collection.</summary>
public sealed class AdvertisementPanel : ModalPanel
{
    private readonly Sprite _emblem = new Sprite().Scaled(3.5f).At(0, 70);
    private readonly Label _name = new Label("", Styles.Title with { Size = 60, Spacing = 1 }).At(0, -220);

    public AdvertisementPanel()
        : base("Also in Omnideck", 1540, 840) =>
        Box.With(_emblem, _name, new Label("One of 25 casino games, all played with the same chips.", Styles.Body with { Size = 28 }).At(0, -300));

    public void Show(GameEntry game)
    {
        (_emblem.Picture, _name.Text) = (game.Emblem, game.Names.Title);
        // Opens last, so the card never appears with the previous game's content.
        Show();
    }
}
