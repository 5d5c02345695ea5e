using Omnideck.App.Panels;

namespace Omnideck.Table;

/// <summary>Where the amount of a win comes to rest as it rises over a table, whichever table draws it.</summary>
public static class AmountPlace
{
    /// <summary>How far apart the places tried for the amount lie, and how far from where it is drawn they may go.</summary>
    private const float PlaceStep = 12;
    private static readonly Vector2 _reach = new(640, 300);

    /// <summary>Round a bet's place, where its chips and what the dealer lays beside them come to lie, perhaps after the banner.</summary>
    private static readonly Rect _betRoom = new(new Vector2(-BetSpot.Ring.X, -BetSpot.Ring.Y) / 2, new Vector2(BetSpot.Ring.X / 2, 150));

    /// <summary>Every place within reach of where the amount is drawn, the nearest first.</summary>
    private static readonly Vector2[] _nearestFirst = PlacesInReach();

    /// <summary>How much room the amount leaves round itself, to what it must not cover and to the edge of the table.</summary>
    private const float Clearance = 6;

    /// <summary>
    /// Under the banner if the table leaves room there, else beside it, else the nearest place that does: one where the amount, all the way up
    /// its rise, stays in sight and covers nothing on the table, and comes to rest on the cloth, clear of the felt's print and its rail; failing that
    /// one that covers nothing on the table, or at least no card, chip or hand's name. Without a banner the places are tried from where
    /// the amount is drawn.
    /// </summary>
    /// <param name="owner">What draws the amount, in whose space the place is given; nothing under it stands in the way.</param>
    /// <param name="size">The amount's size once it has grown.</param>
    /// <param name="rise">How far the amount rises to its rest.</param>
    /// <param name="banner">The banner's area, in the owner's space, which the amount must stay clear of.</param>
    public static Vector2 Find(Node owner, Vector2 size, float rise, Rect? banner = null)
    {
        var half = (size / 2) + new Vector2(Clearance);
        var world = owner.WorldMatrix;
        var table = owner.Lineage().Last();
        var shown = table.FindAll<Node>().Where(node => node is Label or CardView or Sprite or Panel or FeltLines && IsShown(node, owner)).ToList();
        var inTheWay = shown.Where(IsInTheWay).ToList();

        // The banner first, since it is what the nearest places meet.
        var mustStayClear = inTheWay.Where(node => node.Lineage().Any(each => each is CardView or ChipItem or HandRankItem)).Select(WorldArea).ToList();
        if (banner is { } bannerArea)
        {
            mustStayClear.Insert(0, bannerArea.Transform(world));
        }

        var shouldStayClear = inTheWay.Select(WorldArea).ToList();

        // What the dealer lays on the spots comes once the amount has risen, so only where it comes to rest must leave room for it.
        var comesLater = table.FindAll<BetSpot>().Where(spot => spot.ActiveInHierarchy).Select(spot => _betRoom.Transform(spot.WorldMatrix)).ToList();
        var print = shown.Where(IsPrint).Select(WorldArea).ToList();
        var room = new Rect(-Stage.Size / 2, (Stage.Size / 2) - new Vector2(0, TopBarController.Height));
        var felt = owner.Lineage().OfType<BaseGameScene>().FirstOrDefault()?.Felt;

        // A unit below the banner's edge, so that rounding cannot make the two meet.
        var under = banner is { } below ? new Vector2(0, below.Min.Y - half.Y - 1) : Vector2.Zero;
        var beside = banner is { } around
            ? from step in Enumerable.Range(0, (int)(_reach.X / PlaceStep))
              from side in new[] { -1, 1 }
              select new Vector2(side * (around.Max.X + half.X + (step * PlaceStep)), 0)
            : [];

        // Tried in turn, and only as far as the first that is clear of everything; on the way, the first that is clear of less is kept.
        // The amount fades in as it rises, so what it passes over on the way matters less than where it stops.
        var (clearOfTheTable, clearOfCards) = ((Vector2?)null, (Vector2?)null);
        foreach (var place in beside.Prepend(under).Concat(_nearestFirst))
        {
            var area = new Rect(place - half - new Vector2(0, rise), place + half).Transform(world);
            if (area.Min.X < room.Min.X || area.Min.Y < room.Min.Y || area.Max.X > room.Max.X || area.Max.Y > room.Max.Y)
            {
                continue;
            }

            // Most places that are not clear lie on the print, so that is looked at first.
            var rest = new Rect(place - half, place + half).Transform(world);
            var onBareCloth = felt?.Holds(rest) != false && IsClear(rest, print);
            if ((!onBareCloth && clearOfTheTable is not null) || !IsClear(area, mustStayClear))
            {
                continue;
            }

            clearOfCards ??= place;
            if (IsClear(area, shouldStayClear) && IsClear(rest, comesLater))
            {
                clearOfTheTable ??= place;
                if (onBareCloth)
                {
                    return place;
                }
            }
        }

        return clearOfTheTable ?? clearOfCards ?? under;
    }

    private static bool IsClear(Rect area, List<Rect> taken)
    {
        foreach (var other in taken)
        {
            if (!area.Intersect(other).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2[] PlacesInReach()
    {
        var (columns, rows) = ((int)(_reach.X / PlaceStep), (int)(_reach.Y / PlaceStep));
        return
        [
            .. from column in Enumerable.Range(-columns, (2 * columns) + 1)
               from row in Enumerable.Range(-rows, (2 * rows) + 1)
               let place = new Vector2(column, row) * PlaceStep
               orderby place.LengthSquared()
               select place,
        ];
    }

    private static Rect WorldArea(Node node) => node.Bounds.Transform(node.WorldMatrix);

    /// <summary>What a player can see now, apart from the amount's owner and the odds that give way to a banner.</summary>
    private static bool IsShown(Node node, Node owner) =>
        node.ActiveInHierarchy && node.Size != Vector2.Zero &&
        node.Lineage().All(each => each != owner && each is not FeltLines { Covers: > 0 }) &&
        node.Lineage().Aggregate(1f, (alpha, each) => alpha * each.Alpha) > 0;

    /// <summary>Any text on the table, and whatever else shows above the felt.</summary>
    private static bool IsInTheWay(Node node) =>
        node switch
        {
            Label label => label.Text.Length > 0,
            CardView or Sprite or Panel => !IsOnTheFelt(node),
            _ => false,
        };

    /// <summary>The felt's print apart from its words: emblems, rules, rings, boxes, card places and curved lines, but not the cloth itself.</summary>
    private static bool IsPrint(Node node) => node is Sprite or Panel or FeltLines && node is not Sprite { Picture: FeltArt } && IsOnTheFelt(node);

    private static bool IsOnTheFelt(Node node) => node.Lineage().Select(each => each.Layer).FirstOrDefault(layer => layer is not null) == SortingLayer.Backdrop;
}
