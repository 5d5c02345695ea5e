namespace Omnideck.Table;

/// <summary>Something that the player may do next.</summary>
public sealed record Choice(string Caption, Action Press, ButtonKind Kind = ButtonKind.Plain)
{
    /// <summary>What the balance must cover. If it does not, the out-of-chips dialog opens and the offer stands.</summary>
    public long Stake { get; init; }

    /// <summary>False shows the button, but dead.</summary>
    public bool IsEnabled { get; init; } = true;

    public static Choice Forward(string caption, Action press, long stake = 0) => new(caption, press, ButtonKind.Forward) { Stake = stake };

    public static Choice Fold(Action press, string caption = "Fold") => new(caption, press, ButtonKind.Danger);
}
