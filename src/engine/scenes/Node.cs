using System.Runtime.InteropServices;

namespace Omnideck.Engine.Scenes;

/// <summary>A place in the scene's tree. This part is the tree itself and the life cycle that runs down it.</summary>
public partial class Node : Behaviour
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The children as they stand, for a walk down the tree that changes nothing on the way.</summary>
    internal ReadOnlySpan<Node> ChildrenNow => CollectionsMarshal.AsSpan(_children);

    /// <summary>How many controls this node's tree holds, itself included, so that hit testing passes over trees with none.</summary>
    internal int ControlCount { get; private set; }

    /// <summary>An inactive node and all below it are neither drawn, pressed nor updated.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool ActiveInHierarchy => IsEnabled;

    /// <summary>The place among its siblings; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Node node = child;
        node.Detach();
        node.Parent = this;
        _children.Add(node);
        Count(node.ControlCount);
        if (IsAwake)
        {
            node.WakeTree();
        }

        node.RefreshEnabled();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsAwake)
        {
            component.Wake();
            component.SetEnabled(IsEnabled && !component.IsDestroyed);
        }

        return component;
    }

    /// <summary>This node and all below it, parents first, each node's children in their order.</summary>
    public IEnumerable<Node> Tree()
    {
        // One stack for the whole walk: iterators nested once a level would make each node cost as much as its depth.
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var child = node._children.Count - 1; child >= 0; child--)
            {
                waiting.Push(node._children[child]);
            }
        }
    }

    /// <summary>This node and all above it, nearest first.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node or component of a type in this node's tree.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(node => node._components.Prepend<Behaviour>(node)).OfType<T>();

    public void Destroy()
    {
        Active = false;
        EndTree();
        Detach();
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>Counts controls that join this node's tree, or with a negative number leave it.</summary>
    private protected void Count(int controls)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.ControlCount += controls;
        }
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent.Count(-ControlCount);
        }
    }

    private void WakeTree()
    {
        Wake();
        Array.ForEach([.. _components], component => component.Wake());
        Array.ForEach([.. _children], child => child.WakeTree());
    }

    private void RefreshEnabled()
    {
        var enabled = Active && IsAwake && !IsDestroyed && (Parent?.IsEnabled ?? this == Run.Stage.Root);
        if (enabled == IsEnabled)
        {
            return;
        }

        if (!enabled)
        {
            StopMotions(static motion => motion is Routine { NeedsActiveOwner: true });
        }

        SetEnabled(enabled);
        Array.ForEach([.. _components], component => component.SetEnabled(IsEnabled));
        Array.ForEach([.. _children], child => child.RefreshEnabled());
    }

    private void EndTree()
    {
        End();
        Array.ForEach([.. _components], component => component.End());
        Array.ForEach([.. _children], child => child.EndTree());
        StopMotions(static _ => true);
    }
}
