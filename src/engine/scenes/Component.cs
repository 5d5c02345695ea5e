namespace Omnideck.Engine.Scenes;

/// <summary>Behaviour without a look of its own, which lives and dies with the node it is attached to.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => _node = value;
    }
}
