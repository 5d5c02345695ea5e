using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Omnideck.Engine.Drawing;

/// <summary>An active node with all that it inherits. Drawing and hit testing share it, so what is seen on top is what is pressed.</summary>
/// <remarks>It is worked out for every node of every frame, so its walk leaves its locals as it finds them rather than clear them first.</remarks>
[SkipLocalsInit]
internal readonly record struct Placement(Node Node, Matrix3x2 Matrix, Color Tint, float Detail, Rect Clip, SortingLayer Layer, int Order)
{
    /// <summary>Nodes at this distance on both axes are parked out of sight.</summary>
    private const float Parked = 999;

    /// <summary>Spare tiers for the next list, one set to a thread, since a list is made for every frame.</summary>
    [ThreadStatic]
    private static List<Tier>? _spareTiers;

    /// <summary>Lists the active nodes under <paramref name="root"/> from back to front: by sorting layer, then order, then the tree.</summary>
    public static void Collect(Node root, List<Placement> into, Predicate<Node>? wanted = null)
    {
        // Layer and order are inherited, so each node is kept in the tier of its own layer and order, which the tree fills in its own order.
        var tiers = _spareTiers ?? [];
        _spareTiers = null;
        var top = new Placement(root, Matrix3x2.Identity, Color.White, 1, Rect.Around(Stage.Size), SortingLayer.Default, 0);
        var used = 0;
        Visit(root, top, TierFor(tiers, ref used, top), tiers, ref used, wanted);

        var taken = CollectionsMarshal.AsSpan(tiers)[..used];
        taken.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer - b.Layer : a.Order.CompareTo(b.Order));
        into.Clear();
        foreach (var tier in taken)
        {
            into.AddRange(CollectionsMarshal.AsSpan(tier.Placements));
            tier.Placements.Clear();
        }

        _spareTiers = tiers;
    }

    /// <summary>Whether a node is inactive or parked out of sight, and so neither drawn nor pressed, nor anything below it.</summary>
    internal static bool IsOut(Node node) => !node.Active || node.Position is { X: >= Parked, Y: >= Parked };

    private static void Visit(Node node, in Placement parent, List<Placement> tier, List<Tier> tiers, ref int used, Predicate<Node>? wanted)
    {
        if (IsOut(node))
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
            node.Order ?? parent.Order);
        if (own.Layer != parent.Layer || own.Order != parent.Order)
        {
            tier = TierFor(tiers, ref used, own);
        }

        if (wanted is null || wanted(node))
        {
            tier.Add(own);
        }

        if (node.DrawsChildren)
        {
            return;
        }

        if (node.Clips)
        {
            own = own with { Clip = own.Clip.Intersect(node.Bounds.Transform(own.Matrix)) };
        }

        foreach (var child in node.ChildrenNow)
        {
            Visit(child, own, tier, tiers, ref used, wanted);
        }
    }

    /// <summary>The tier of a placement's layer and order, begun if this list has none yet.</summary>
    private static List<Placement> TierFor(List<Tier> tiers, ref int used, in Placement placement)
    {
        for (var i = 0; i < used; i++)
        {
            if (tiers[i].Layer == placement.Layer && tiers[i].Order == placement.Order)
            {
                return tiers[i].Placements;
            }
        }

        if (used == tiers.Count)
        {
            tiers.Add(new Tier([]));
        }

        tiers[used] = tiers[used] with { Layer = placement.Layer, Order = placement.Order };
        return tiers[used++].Placements;
    }

    /// <summary>The placements of one layer and order, in the order of the tree.</summary>
    private readonly record struct Tier(List<Placement> Placements, SortingLayer Layer = default, int Order = 0);
}
