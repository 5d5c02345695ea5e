namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>Where everything lies on the video poker machine.</summary>
public static class VideoPokerLayout
{
    /// <summary>The middle of the room that the narrow pay table leaves for several hands.</summary>
    private const float HandsX = 158;

    /// <summary>The other hands lie edge to edge, so that each reads as one.</summary>
    private const float SmallCardStep = CardArt.Width;

    public static Node Build()
    {
        var cards = new VideoPokerCardController(Hands);
        var payTables = new VideoPokerMiscController(
            full: new VideoPokerPayoutPanelController(1464, rowHeight: 30, columns: VideoPokerPay.MaxBet, columnWidth: 220).At(0, 208),
            narrow: new VideoPokerPayoutPanelController(304, rowHeight: 48, columns: 1, columnWidth: 92).At(-580, 127),
            seePaysFrom: new Vector2(-580, -396));
        var meters = new VideoPokerMeters(showsPrice: Utility.IsOmnideckApp()).At(0, -296);
        var winLabel = new WinLabel(new Vector2(-580, -172)).Scaled(1.6f);
        var speed = new SpeedPanelController(GameType.VIDEO_POKER, marks: 4).At(-686, -396);
        var rebuy = Utility.IsOmnideckApp() ? new VideoPokerRebuyPanel() : null;

        return new VideoPokerClient { Cards = cards, PayTables = payTables, Meters = meters, WinLabel = winLabel, SpeedPanel = speed, RebuyPanel = rebuy }
            .With(new Sprite(new CabinetArt()) { Layer = SortingLayer.Backdrop }, cards, payTables, meters, winLabel, speed)
            .With(rebuy is null ? [] : [rebuy]);
    }

    private static IEnumerable<VideoPokerCardHand> Hands(int count) => count switch
    {
        1 => [new(0, -106, scale: 1.25f)],
        3 => Several(columns: 1, rows: 2, scale: 0.86f, new Vector2(0, 176)),
        5 => Several(columns: 2, rows: 2, scale: 0.78f, new Vector2(574, 176)),
        _ => Several(columns: 3, rows: 3, scale: 0.53f, new Vector2(386, 118)),
    };

    /// <summary>The player's hand at the bottom, and the others above it, from the lowest row up.</summary>
    private static IEnumerable<VideoPokerCardHand> Several(int columns, int rows, float scale, Vector2 step) =>
    [
        new(HandsX, -142, scale: 1),
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           let place = new Vector2(HandsX, 176) + (step * new Vector2(column - ((columns - 1) / 2f), row - ((rows - 1) / 2f)))
           select new VideoPokerCardHand(place.X, place.Y, scale, SmallCardStep),
    ];
}
