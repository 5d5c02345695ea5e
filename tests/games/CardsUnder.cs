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

    public static bool IsSeen(Node node) =>
        node.ActiveInHierarchy && node is not Label { Text.Length: 0 } && node.Lineage().Aggregate(1f, (alpha, each) => alpha * each.Alpha) > 0;
}
