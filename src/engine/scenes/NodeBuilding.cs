/*
 * Each call changes the node and returns it as its own type, so calls chain and nest into one
 * expression.
 */
namespace Omnideck.Engine.Scenes;

/// <summary>Lets a layout be written in the shape of the tree that it builds.</summary>
public static class NodeBuilding
{
    public static T At<T>(this T node, float x, float y)
        where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position)
        where T : Node
    {
        node.Position = position;
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : Node
    {
        // Replaces the scale on both axes: Scaled(2).Scaled(3) leaves 3, not 6.
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        // Added later to an awake parent, the node wakes but stays disabled.
        node.Active = false;
        return node;
    }

    public static T Attached<T>(this T node, Component component)
        where T : Node
    {
        node.Attach(component);
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            // Appends, so later arguments are drawn over earlier ones.
            node.Add(child);
        }

        return node;
    }
}
