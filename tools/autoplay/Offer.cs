namespace Omnideck.Autoplay;

/// <summary>A control that a click can reach, and where.</summary>
public sealed record Offer(Control Control, Vector2 Point)
{
    /// <summary>Part of a dialog or of a panel that all tables share.</summary>
    public bool IsOverlay => Control.Lineage().Any(node => node.Name == GameSetting.FUNCTION_CANVAS_NAME);

    /// <summary>Something that carries the game on.</summary>
    public bool IsGameControl => !IsOverlay && !Control.Lineage().Any(node => node is IIncidental) && Control is not ScrollView && Control.Parent is not ScrollView;

    /// <summary>Makes a dialog or a shared panel go away.</summary>
    public bool Dismisses => IsOverlay && Control.Name is "OK" or "Close";

    public static bool IsCalled(Control control, string name) =>
        name.Equals(control.Caption, StringComparison.OrdinalIgnoreCase) || name.Equals(control.Name, StringComparison.OrdinalIgnoreCase);
}
