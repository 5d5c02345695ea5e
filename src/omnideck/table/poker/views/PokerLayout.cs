namespace Omnideck.Table.Poker.Views;

/// <summary>Where a player sits.</summary>
/// <param name="Side">1 if the cards lie to the right of the avatar, -1 if to the left.</param>
public readonly record struct SeatPlace(Vector2 Avatar, int Side, Vector2 Badge)
{
    public SeatPlace Mirrored => new(Avatar with { X = -Avatar.X }, -Side, Badge with { X = -Badge.X });
}

/// <summary>Where everything lies on the oval table. Play goes clockwise from the user, who sits at the bottom.</summary>
public static class PokerLayout
{
    /// <summary>Drawing orders: the winner's seat and cards rise above the shade, and chips fly over both.</summary>
    public const int ShadeOrder = 1;
    public const int SpotlightOrder = 2;
    public const int ChipOrder = 3;

    public static readonly CardPlace Deck = new(0, 292, 0.5f);
    public static readonly Vector2 Pot = new(0, 106);

    /// <summary>The strip left of the action bar.</summary>
    public static readonly Vector2 Tray = new(-420, -396);

    public static readonly Vector2 Speed = new(-680, 338);

    private const float AvatarClearance = 62;
    private const float CaptionGap = 8;
    private const float ScaleCardWin = 1.2f;

    /// <summary>How high a card may reach under the top bar.</summary>
    private const float Ceiling = 372;

    private static readonly SeatPlace _user = new(new(-160, -222), 1, new(-176, -140));
    private static readonly SeatPlace _low = new(new(-570, -176), 1, new(-440, -78));
    private static readonly SeatPlace _high = new(new(-668, 116), 1, new(-500, -2));
    private static readonly SeatPlace _top = new(new(-340, 296), 1, new(-320, 172));
    private static readonly SeatPlace _end = new(new(-664, 20), 1, new(-480, -100));
    private static readonly SeatPlace _wideTop = new(new(-390, 284), 1, new(-370, 156));
    private static readonly SeatPlace[] _fiveSeats = [_user, _end, _wideTop, _wideTop.Mirrored, _end.Mirrored];
    private static readonly SeatPlace[] _sevenSeats = [_user, _low, _high, _top, _top.Mirrored, _high.Mirrored, _low.Mirrored];

    private static readonly Color _line = Palette.Print.Faded(0.28f);
    private static readonly Picture _lineEnd = new Painting(184, 364, pen => pen.Stroke("M-90-180A180 180 0 0 1-90 180", _line, 2));
    private static readonly Picture _lineSide = new Painting(720, 4, pen => pen.Stroke("M-358 0H358", _line, 2));

    public static IReadOnlyList<CardPlace> Board { get; } = CardPlace.Row(BoardServer.BoardSize, 0, 0, step: 122, scale: 0.86f);

    /// <summary>The places around a full table, of which a smaller one may use the first.</summary>
    public static IReadOnlyList<SeatPlace> SevenSeats => _sevenSeats;

    /// <summary>A table of up to five spreads them round it; a larger one sits as a full one.</summary>
    public static IReadOnlyList<SeatPlace> Seats(int playerCount) => playerCount > _fiveSeats.Length ? _sevenSeats : _fiveSeats;

    /// <summary>In four pieces, since one picture of it would be a large and nearly empty layer to draw.</summary>
    public static Node BettingLine() => new Node { Layer = SortingLayer.Backdrop }.At(0, 10).With(
        new Sprite(_lineSide).At(0, 180),
        new Sprite(_lineSide).At(0, -180),
        new Sprite(_lineEnd).At(450, 0),
        new Sprite(_lineEnd) { Angle = 180 }.At(-450, 0));

    /// <summary>The places of a player's cards, left to right. Two cards that are shown lie side by side.</summary>
    /// <param name="dealt">How many of a stud hand lie there; they keep close to the avatar as the hand grows.</param>
    public static CardPlace[] Cards(SeatPlace seat, int count, int dealt, bool isShown = false)
    {
        var (scale, step, turn) = (seat == _user, count) switch
        {
            (true, 2) => (0.98f, 104, 8),
            (true, _) => (0.92f, 72, 3),
            (_, 2) => isShown ? (0.62f, 84, 0) : (0.6f, 34, 14),
            (_, 4) => (0.6f, 33, 3),
            _ => (0.68f, 40, 0),
        };
        var reach = AvatarClearance + (((scale * CardArt.Width) + ((count - 1) * step)) / 2);
        var centre = seat == _user ? new Vector2(reach + 28, 6) : new Vector2(seat.Side * reach, (scale * CardArt.Height / 2) - 36);
        centre.X += seat.Side < 0 && count == GameSetting.STUD5_MAX_CARD ? (count - dealt) * step : 0;
        return CardPlace.Row(count, seat.Avatar.X + centre.X, seat.Avatar.Y + centre.Y, step, scale, turn);
    }

    /// <summary>A winner's cards, enlarged away from the avatar and from the caption under them, as far as there is room.</summary>
    public static CardPlace[] Enlarged(SeatPlace seat, CardPlace[] places)
    {
        var inner = seat.Side > 0 ? places[0] : places[^1];
        var half = inner.Scale * new Vector2(seat.Side * CardArt.Width, CardArt.Height) / 2;
        var corner = inner.Position - half;
        var drop = new Vector2(0, Math.Clamp(corner.Y + (2 * half.Y * ScaleCardWin) - Ceiling, 0, CaptionGap));
        var growth = Math.Min(ScaleCardWin, (Ceiling - corner.Y + drop.Y) / (2 * half.Y));
        return Array.ConvertAll(places, place => place with { Position = corner + (growth * (place.Position - corner)) - drop, Scale = growth * place.Scale });
    }
}
