namespace Omnideck.Table.House;

/// <summary>How Clear stands beside Last bet while nothing has been staked.</summary>
public enum EmptyClear
{
    /// <summary>Shown, but dead.</summary>
    Dimmed,

    /// <summary>Last bet stands alone.</summary>
    Hidden,

    /// <summary>Shown and pressable, though there is nothing to take back.</summary>
    Live,
}
