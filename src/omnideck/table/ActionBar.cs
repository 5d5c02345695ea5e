namespace Omnideck.Table;

/// <summary>The buttons at the bottom right. One press takes the whole offer away, and a new offer cancels one that was still to come.</summary>
public sealed class ActionBar : Node
{
    private const float ButtonWidth = 190;
    private const float ButtonHeight = 72;
    private const float Gap = 14;

    private readonly Purse _purse;

    public ActionBar(Purse purse)
    {
        (_purse, Layer) = (purse, SortingLayer.InGameUI);
        this.At(Corner);
    }

    /// <summary>The middle of the bar's right end.</summary>
    public static Vector2 Corner => new(778, -396);

    /// <summary>A button of the bar's size, in its place counted from the right.</summary>
    public static TextButton ButtonAt(int fromRight, string caption, ButtonKind kind, Action clicked) =>
        new TextButton(caption, clicked, kind, ButtonWidth, ButtonHeight).At(-(ButtonWidth / 2) - (fromRight * (ButtonWidth + Gap)), 0);

    /// <summary>Shows the choices from left to right; nulls are left out. The forward one belongs last.</summary>
    public void Offer(params Choice?[] choices)
    {
        HideAll();
        foreach (var (fromRight, choice) in choices.OfType<Choice>().Reverse().Index())
        {
            Add(ButtonAt(fromRight, choice.Caption, choice.Kind, () => Take(choice))).Clickable = choice.IsEnabled;
        }
    }

    public void OfferAfter(float seconds, params Choice?[] choices)
    {
        HideAll();
        After(seconds, () => Offer(choices));
    }

    /// <summary>Shows the choices after a pause, and fades them in over <paramref name="fade"/> seconds. They answer from the start.</summary>
    public void OfferAfter(float seconds, float fade, params Choice?[] choices)
    {
        HideAll();
        After(seconds, () =>
        {
            Offer(choices);
            foreach (var button in Children)
            {
                button.Alpha = 0;
                button.FadeTo(1, fade);
            }
        });
    }

    public void HideAll()
    {
        StopMotions();
        DestroyChildren();
    }

    private void Take(Choice choice)
    {
        if (_purse.Require(choice.Stake))
        {
            HideAll();
            choice.Press();
        }
    }
}
