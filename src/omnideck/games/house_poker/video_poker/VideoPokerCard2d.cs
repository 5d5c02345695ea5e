/*
 * Joins a Card2D and a button, so that a card can be clicked to hold it. The visibility of the
 * HELD mark is itself the held state; no separate flag has to agree with it.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>A card on the machine's screen, with the mark that shows it is held.</summary>
public sealed class VideoPokerCard2d : Button
{
    private readonly Panel _holdIcon = new Panel(96, 28, Styles.GoldButton with { Radius = 7, Shadow = 0 })
        .With(new Label("HELD", new TextStyle(19, Palette.Ebony, Weight.ExtraBold) { Spacing = 2 }))
        .At(0, (CardArt.Height / 2) + 20)
        .Hidden();

    public VideoPokerCard2d(int cardIndex)
        : this(new Card2D()) => (CardIndex, Name) = (cardIndex, $"Card {cardIndex + 1}");

    /// <summary>
    /// Takes the view as a parameter so that one Card2D serves both the base button and View.
    /// </summary>
    private VideoPokerCard2d(Card2D view)
        : base(view)
    {
        (View, DeadAlpha, HoverScale, Clickable) = (view, 1, 1.03f, false);
        Face.Add(_holdIcon);
    }

    public Card2D View { get; }

    public int CardIndex { get; }

    public override string Caption => Name;

    public bool IsHolding
    {
        get => _holdIcon.Active;
        set => _holdIcon.Active = value;
    }

    public void Show(int cardID, float flipTime, bool willPlaySound = true)
    {
        (View.ID, View.TimeFlip) = (cardID, flipTime);
        View.AnimFlipCard(willPlaySound);
    }

    /// <summary>
    /// Drops the hold as well as the face, so a caller that needs the hold must read it first.
    /// </summary>
    public void Reset()
    {
        IsHolding = false;
        View.SetCardBack();
        View.DoNormalEffect();
    }
}
