namespace Omnideck.Games.Stud5;

/// <summary>Asks which of the first two cards the table may see, while a bar runs down.</summary>
public sealed class Stud5ChooseCardController : Panel
{
    private const float CardStep = 170;

    private readonly Node _cards = new();
    private readonly TimeBar _timeSlider = new(340);

    public Stud5ChooseCardController()
        : base(440, 300, Styles.Dialog)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.At(0, 36).With(new Label("Choose the card to show", Styles.Heading) { MaxWidth = 400 }.At(0, 116), _cards, _timeSlider.At(0, -122));
    }

    /// <summary>The place in the hand of the card that was chosen; the first unless the player says otherwise.</summary>
    public int Chosen { get; private set; }

    /// <summary>Over when the player has chosen or the time is up.</summary>
    public Wait Show(int c0, int c1, float timeDuration)
    {
        (Chosen, Active) = (0, true);
        _cards.DestroyChildren();
        _cards.With(CardButton(c0, 0), CardButton(c1, 1));
        return StartRoutine(CountDown(timeDuration));
    }

    private Button CardButton(int id, int index) => new Button(new Sprite(CardsSpriteHolder.GetCardSprite(id, isCardBack: false)), () =>
    {
        SoundManager.PlaySoundTap();
        (Chosen, Active) = (index, false);
    })
    { Name = $"Card {index + 1}" }.At((index - 0.5f) * CardStep, -8);

    private IEnumerable<Wait> CountDown(float timeDuration)
    {
        yield return _timeSlider.CountDown(timeDuration);
        Active = false;
    }
}
