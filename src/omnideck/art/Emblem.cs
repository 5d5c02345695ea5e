namespace Omnideck.Art;

/// <summary>A game's picture in the switcher: its motif on a scrap of its felt.</summary>
public sealed record Emblem(Color Felt, Action<Pen> Motif) : Picture(new Vector2(Width, Height))
{
    public const float Width = 236;
    public const float Height = 124;

    public override void Paint(Pen pen)
    {
        var scrap = Shape.Box(Width, Height, 10);
        using (pen.Clip(scrap))
        {
            pen.Fill(Shape.Box(1.4f * Width, 1.9f * Height), Ink.Radial(Felt.Lighter(0.04f), Felt.Darker(0.6f)));
            pen.Grain(scrap, 0.04f);
            Motif(pen);
        }
    }
}

/// <summary>The things that emblems are made of.</summary>
public static class EmblemProps
{
    /// <summary>A fan of cards by id, with -1 for a back.</summary>
    public static void Fan(this Pen pen, IReadOnlyList<int> cards, float x = 0, float y = 0, float scale = 0.5f, float gap = 24, float turn = 9)
    {
        foreach (var (index, id) in cards.Index())
        {
            var fromMiddle = index - ((cards.Count - 1) / 2f);
            var sag = fromMiddle * fromMiddle * gap * float.DegreesToRadians(turn) / 2;
            pen.Draw(id < 0 ? CardBack.All[0] : new CardFace(id), x + (fromMiddle * gap), y + sag, scale, fromMiddle * turn);
        }
    }

    /// <summary>A stack of chips, bottom first.</summary>
    public static void Stack(this Pen pen, IReadOnlyList<long> chips, float x, float y, float scale = 0.55f)
    {
        foreach (var (index, amount) in chips.Index())
        {
            pen.Draw(ChipArt.Stacked(amount), x, y - (index * ChipArt.Thickness * scale), scale);
        }
    }
}
