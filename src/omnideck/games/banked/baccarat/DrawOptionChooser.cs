/*
 * Keeps the drop-down and the stored setting in step: the constructor loads the option into the
 * list, and later changes of the list are written back.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>Shows the stored way of dealing, and opens a list of all three.</summary>
public sealed class DrawOptionChooser : Node, IIncidental
{
    /// <summary>
    /// The entries follow the order of DrawOption, because the list index is cast straight to it.
    /// </summary>
    private readonly DropDownPanelController _list = new("DEALING", ["Pause after each card", "Pause after the deal", "Automatic"], width: 384, isInTray: true);

    public DrawOptionChooser()
    {
        var stored = (DrawOption)MyPlayerDataSaver.GetInt(PlayerPrefKey.BaccaratDrawOption, (int)DrawOption.PauseAfterDeal);
        // A stored number outside the enum becomes a pause after each card.
        _list.CurrentIndex = (int)(Enum.IsDefined(stored) ? stored : DrawOption.PauseAfterEachCard);
        OnClickChangeDrawOption();
        Add(_list).ValueChanged += _ => OnClickChangeDrawOption();
    }

    public DrawOption Current => (DrawOption)_list.CurrentIndex;

    public void Close() => _list.Close();

    private void OnClickChangeDrawOption() => MyPlayerDataSaver.SetInt(PlayerPrefKey.BaccaratDrawOption, (int)Current);
}
