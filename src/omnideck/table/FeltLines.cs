namespace Omnideck.Table;

/// <summary>Printed odds, which give way to any <see cref="FeltCover"/> that lies over them.</summary>
public class FeltLines : Node, IPerFrame
{
    private const float FadeTime = 0.2f;

    public FeltLines() => Layer = SortingLayer.Backdrop;

    internal int Covers { get; set; }

    public void Update() => Alpha = Math.Clamp(Alpha + ((Covers > 0 ? -1 : 1) * Run.Clock.Delta / FadeTime), 0, 1);
}
