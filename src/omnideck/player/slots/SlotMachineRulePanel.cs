/*
 * Builds a modal panel around one RulesView, which the constructor fills with a fixed text that is
 * put together once for the class.
 */
namespace Omnideck.Player.Slots;

/// <summary>How the slot machine is played.</summary>
public sealed class SlotMachineRulePanel : ModalPanel
{
    /// <summary>
    /// Ticket and refill counts come from GameSetting, but the payouts are prose: edit them by hand
    /// when SlotMachineServer's symbols, lines or factors change.
    /// </summary>
    private static readonly string _rules = $"""
        Pull the lever down or press Spin. A spin costs one ticket, never chips.

        # What it pays
        - Five lines play on every spin: the three rows and both diagonals.
        - Three of a kind on a line pay as the pay table shows.
        - One or two oranges anywhere on a line pay too, and so do two apples.
        - Each line pays its best result, and the wins of all lines are added up.

        # Tickets
        - Every day brings {GameSetting.SLOT_MACHINE_DAILY_TICKET} free tickets and restores your {GameSetting.DEFAULT_REFILL_MONEY} chip refills.
        - Tickets that you do not use are kept.
        - When none is left, an advertisement earns {GameSetting.SLOT_MACHINE_ADS_TICKET} more.
        """;

    public SlotMachineRulePanel()
        : base("How to play", 940, 620) => Box.Add(new RulesView(860, 480)).At(10, -Header / 2).Show(_rules);
}
