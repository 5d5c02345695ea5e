namespace Omnideck.Tests.Games;

/// <summary>What a table shows under an amount that comes and goes.</summary>
internal static class CardsUnder
{
    /// <summary>From now on, on every step, notes the cards in play that the node covers while it can be seen.</summary>
    /// <returns>The names of the cards it has covered so far.</returns>
    public static IReadOnlySet<string> CardsCoveredBy(this Driver table, Node node)
    {
        var covered = new HashSet<string>();
        table.Stepped += _ =>
        {
            if (IsSeen(node))
            {
                var area = node.Bounds.Transform(node.WorldMatrix);
                covered.UnionWith(table.All<BaseCardController>().SelectMany(cards => cards.CardsInPlay)
                    .Where(card => !area.Intersect(card.Bounds.Transform(card.WorldMatrix)).IsEmpty)
                    .Select(card => Card.GetName(card.ID)));
            }
        };
        return covered;
    }

    /// <summary>
    /// From now on, notes what the felt has printed under the node whenever it stands still in full sight, and whether it then lies off the cloth,
    /// on the rail or beyond.
    /// </summary>
    /// <returns>What it has rested on so far: printed words, and the place of any other print.</returns>
    public static IReadOnlySet<string> PrintCoveredBy(this Driver table, Node node)
    {
        var covered = new HashSet<string>();
        var (last, still) = (Vector2.Zero, 0);
        table.Stepped += _ =>
        {
            var area = node.Bounds.Transform(node.WorldMatrix);
            still = IsSeen(node) && node.Alpha == 1 && area.Centre == last ? still + 1 : 0;
            last = area.Centre;
            if (still != 2 || table.Scene is not { } scene)
            {
                return;
            }

            covered.UnionWith(scene.FindAll<Node>()
                .Where(print => IsOnTheFelt(print) && print is not Sprite { Picture: FeltArt } && print.Size != Vector2.Zero && IsSeen(print))
                .Where(print => !area.Intersect(print.Bounds.Transform(print.WorldMatrix)).IsEmpty)
                .Select(print => print is Label label ? $"\"{label.Text}\"" : $"{print.GetType().Name} at {print.Bounds.Transform(print.WorldMatrix).Centre}"));
            if (!scene.Felt.Holds(area))
            {
                covered.Add("the rail");
            }
        };
        return covered;
    }

    public static bool IsSeen(Node node) =>
        node.ActiveInHierarchy && node is not Label { Text.Length: 0 } && node.Lineage().Aggregate(1f, (alpha, each) => alpha * each.Alpha) > 0;

    private static bool IsOnTheFelt(Node node) => node.Lineage().Select(each => each.Layer).FirstOrDefault(layer => layer is not null) == SortingLayer.Backdrop;
}
