namespace Omnideck.Engine.Drawing;

/// <summary>An active node with all that it inherits. Drawing and hit testing share it, so what is seen on top is what is pressed.</summary>
internal readonly record struct Placement(Node Node, Matrix3x2 Matrix, Color Tint, float Detail, Rect Clip, SortingLayer Layer, int Order, int Index)
{
    /// <summary>Nodes at this distance on both axes are parked out of sight.</summary>
    private const float Parked = 999;

    /// <summary>Lists the active nodes under <paramref name="root"/> from back to front.</summary>
    public static void Collect(Node root, List<Placement> into, Predicate<Node>? wanted = null)
    {
        into.Clear();
        Visit(root, new Placement(root, Matrix3x2.Identity, Color.White, 1, Rect.Around(Stage.Size), SortingLayer.Default, 0, 0), into, wanted);
        into.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer - b.Layer : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
    }

    private static void Visit(Node node, in Placement parent, List<Placement> into, Predicate<Node>? wanted)
    {
        if (!node.Active || node.Position is { X: >= Parked, Y: >= Parked })
        {
            return;
        }

        var own = new Placement(
            node,
            node.LocalMatrix * parent.Matrix,
            (node.Tint * parent.Tint).Faded(node.Alpha),
            node.RestingScale * parent.Detail,
            parent.Clip,
            node.Layer ?? parent.Layer,
            node.Order ?? parent.Order,
            into.Count);
        if (wanted?.Invoke(node) ?? true)
        {
            into.Add(own);
        }

        if (node.DrawsChildren)
        {
            return;
        }

        if (node.Clips)
        {
            own = own with { Clip = own.Clip.Intersect(node.Bounds.Transform(own.Matrix)) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], own, into, wanted);
        }
    }
}
