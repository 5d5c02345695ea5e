namespace Omnideck.Engine.Hosts;

/// <summary>Draws frames of quads on a screen, each time only what changed since the last one.</summary>
internal interface IRenderer : IDisposable
{
    Vector2 PixelSize { get; }

    /// <summary>Has the next frame drawn and shown whole, as when what the screen showed has been lost.</summary>
    void Invalidate();

    void Present(List<Quad> quads);

    /// <summary>Has every picture painted again, as after the graphics device was lost.</summary>
    void ForgetTextures();
}
