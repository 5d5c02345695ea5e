/*
 * Shows one toggle for each card back, joined in a single group. An item marks itself from the
 * back name held by UserController and writes its own name there when clicked, so no confirming
 * step is needed.
 */
namespace Omnideck.App.Panels;

/// <summary>Lets the player choose the backs of the cards.</summary>
public sealed class CardCustomPanel : ModalPanel
{
    public CardCustomPanel()
        : base("Card back", 1120, 400)
    {
        var group = new ToggleGroup();
        Box.Add(Grid.Row(18, CardBack.All.Select(back => group.Add(new CustomCardPanelScrollviewItem(back))))).At(0, -Header / 2);
    }

    private sealed class CustomCardPanelScrollviewItem : Toggle
    {
        public CustomCardPanelScrollviewItem(CardBack back)
            : base(Look(back, Styles.Note), Look(back, Styles.Caption with { Size = 20 }).With(new Sprite(CardArt.PlayerFrame).At(0, 20)))
        {
            var user = UserController.GetInstance();
            // Set before the handlers are attached, so marking the current back cannot run them
            // here.
            IsOn = back == CardBack.Named(user.CustomCardBackName);
            Clicked += () => user.CustomCardBackName = back.Name;
            Clicked += SoundManager.PlaySoundTap;
        }

        private static Node Look(CardBack back, TextStyle caption) =>
            new Node { Size = new Vector2(156, 240) }.With(new Sprite(back).At(0, 20), new Label(back.Title, caption).At(0, -102));
    }
}
