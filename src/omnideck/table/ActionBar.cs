namespace Omnideck.Table;

/// <summary>The buttons at the bottom right. One press takes the whole offer away, and a new offer cancels one that was still to come.</summary>
public sealed class ActionBar : Node
{
    /// <summary>The height of the bar's buttons, and of a control that stands in a row with them.</summary>
    public const float ButtonHeight = 72;

    /// <summary>The bar's usual width of a button, which a long caption widens.</summary>
    public const float ButtonWidth = 190;

    private const float Gap = 14;

    private readonly Purse _purse;

    /// <summary>The choices on show, and the texts' version that their buttons were measured in.</summary>
    private (Choice?[] Choices, int Version)? _shown;

    public ActionBar(Purse purse)
    {
        (_purse, Layer) = (purse, SortingLayer.InGameUI);
        this.At(Corner);

        // A language chosen while choices are on show lays them again, measured in its words.
        Attach(new EveryFrame(() =>
        {
            if (_shown is { } shown && shown.Version != Run.Localization.Version)
            {
                Lay(shown.Choices);
            }
        }));
    }

    /// <summary>The middle of the bar's right end.</summary>
    public static Vector2 Corner => new(778, -396);

    /// <summary>A button of the bar's size, in its place counted from the right.</summary>
    public static TextButton ButtonAt(int fromRight, string caption, ButtonKind kind, Action clicked) =>
        new TextButton(caption, clicked, kind, ButtonWidth, ButtonHeight).At(-(ButtonWidth / 2) - (fromRight * (ButtonWidth + Gap)), 0);

    /// <summary>
    /// Shows the choices from left to right; nulls are left out. The forward one belongs last.
    /// A caption that is longer than the bar's usual button in the language shown widens its own button, so that it is set at the size of the others.
    /// </summary>
    public void Offer(params Choice?[] choices)
    {
        HideAll();
        Lay(choices);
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
        _shown = null;
    }

    private void Lay(Choice?[] choices)
    {
        DestroyChildren();
        var right = 0f;
        foreach (var choice in choices.OfType<Choice>().Reverse())
        {
            var width = TextButton.WidthFor(choice.Caption, ButtonHeight, ButtonWidth);
            Add(new TextButton(choice.Caption, () => Take(choice), choice.Kind, width, ButtonHeight).At(right - (width / 2), 0)).Clickable = choice.IsEnabled;
            right -= width + Gap;
        }

        _shown = (choices, Run.Localization.Version);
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
