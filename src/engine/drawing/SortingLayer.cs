namespace Omnideck.Engine.Drawing;

/// <summary>Drawn from first to last, whatever the order of the tree.</summary>
public enum SortingLayer
{
    Backdrop,
    Trail,
    Default,
    InGameUI,
    TopUI,
}
