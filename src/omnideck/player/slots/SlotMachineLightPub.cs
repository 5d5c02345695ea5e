/*
 * The bulb keeps no flag of its own: the picture it shows is its state.
 */
namespace Omnideck.Player.Slots;

/// <summary>One bulb of the marquee.</summary>
public sealed class SlotMachineLightPub() : Sprite(SlotCabinetArt.BulbOff)
{
    public bool IsOn => Picture == SlotCabinetArt.BulbOn;

    public void SwitchOn() => Picture = SlotCabinetArt.BulbOn;

    public void SwitchOff() => Picture = SlotCabinetArt.BulbOff;
}
