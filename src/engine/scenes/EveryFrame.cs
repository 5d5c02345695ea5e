namespace Omnideck.Engine.Scenes;

/// <summary>Calls back in every step in which its node is active.</summary>
public sealed class EveryFrame(Action update) : Component, IPerFrame
{
    public void Update() => update();
}
