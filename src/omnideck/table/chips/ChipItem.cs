namespace Omnideck.Table.Chips;

/// <summary>One chip on the table.</summary>
public sealed class ChipItem : Sprite
{
    public long Money { get; private set; }

    /// <summary>True from the moment that it is sent off the table, so that no later sweep takes it as well.</summary>
    public bool IsLeaving { get; internal set; }

    public void UpdateChip(long money, Picture sprite) => (Money, Picture) = (money, sprite);

    /// <summary>Gives it back to its pool.</summary>
    public void Hide()
    {
        StopMotions();
        Active = false;
    }
}

/// <summary>The pictures of the nine denominations.</summary>
public static class ChipSpriteHolder
{
    public static Picture GetChipSprite(long money) => ChipArt.Stacked(money);
}
