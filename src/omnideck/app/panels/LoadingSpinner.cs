/*
 * Switches one shared cover on and off, one order above the message boxes. Calls are not counted,
 * so a single Hide uncovers the screen after several Shows.
 */
namespace Omnideck.App.Panels;

/// <summary>Covers the screen with a turning wheel while the program is busy.</summary>
public sealed class LoadingSpinner : Node, IPerFrame
{
    private const float DegreesPerSecond = -296;

    private readonly Sprite _spinner = new(Icons.Wheel);

    public LoadingSpinner()
    {
        (Layer, Order) = (SortingLayer.TopUI, ModalPanel.SortingOrder + 2);
        this.With(new Mask(Color.Black.Faded(0.5f)), _spinner);
    }

    public static LoadingSpinner GetInstance() => Utility.SharedPanel<LoadingSpinner>(ResourceDefine.LOADING_PREFAB_PATH);

    public static void Show() => GetInstance().Active = true;

    public static void Hide() => GetInstance().Active = false;

    /// <summary>
    /// Taken from the clock, not added up per frame: after 2 seconds, -592 % 360 gives -232.
    /// </summary>
    public void Update() => _spinner.Angle = (float)(Run.Clock.RealTime * DegreesPerSecond % 360);
}
