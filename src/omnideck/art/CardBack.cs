namespace Omnideck.Art;

/// <summary>One of the designs for the backs of the cards. Its name is what the player's choice is stored as.</summary>
public sealed record CardBack(string Name, string Title, Color Color, int Suit, Action<Pen, Color> Pattern) : CardArt
{
    public static IReadOnlyList<CardBack> All { get; } =
    [
        new(GameSetting.DEFAULT_CARD_BACK_NAME, "Crimson", Color.Hex(0x8c1626), 0, Lattice),
        new("sapphire", "Sapphire", Color.Hex(0x1b3d80), 2, Rays),
        new("emerald", "Emerald", Color.Hex(0x0f5a40), 1, Scales),
        new("onyx", "Onyx", Color.Hex(0x1b1d26), 0, Rings),
        new("amethyst", "Amethyst", Color.Hex(0x53287f), 3, Scales),
        new("amber", "Amber", Color.Hex(0xa8521a), 2, Lattice),
    ];

    /// <summary>The name asked for last and its back, kept whole in one object as runs on other threads ask too: every card that shows its back asks in every frame that draws it.</summary>
    private static Choice? _lastNamed;

    /// <summary>An unknown name gives the default back.</summary>
    public static CardBack Named(string name)
    {
        if (_lastNamed is not { } last || last.Name != name)
        {
            last = new Choice(name, All.FirstOrDefault(back => back.Name == name, All[0]));
            _lastNamed = last;
        }

        return last.Back;
    }

    protected override void Print(Pen pen)
    {
        pen.Fill(Shape.Box(Width - 13, Height - 13, 7), Ink.Radial(Color.Lighter(0.06f), Color.Darker(0.12f)));
        var field = Shape.Box(Width - 25, Height - 25, 4);
        using (pen.Clip(field))
        {
            Pattern(pen, Palette.Gold.Faded(0.38f));
        }

        pen.Stroke(field, Palette.Gold, 1.5f);
        pen.Fill(Shape.Circle(27), Color.Darker(0.3f));
        pen.Stroke(Shape.Circle(27), Palette.Gold, 2);
        pen.Suit(Suit, 0, 0, 31, Palette.GoldLeaf);
    }

    private static void Lattice(Pen pen, Color thread)
    {
        for (var x = -140; x <= 140; x += 14)
        {
            pen.Stroke(Shape.Line(x - 90, -90, x + 90, 90), thread, 0.9f);
            pen.Stroke(Shape.Line(x + 90, -90, x - 90, 90), thread, 0.9f);
        }
    }

    private static void Rays(Pen pen, Color thread) => pen.Dashes(Shape.Circle(60), thread, 110, 2.2f, 8.27f);

    private static void Rings(Pen pen, Color thread)
    {
        for (var reach = 30; reach < 140; reach += 9)
        {
            pen.Stroke($"M0 {-reach * 1.4f}L{reach} 0L0 {reach * 1.4f}L{-reach} 0Z", thread, 1);
        }
    }

    private static void Scales(Pen pen, Color thread)
    {
        for (var row = -9; row <= 9; row++)
        {
            for (var column = -4; column <= 3; column++)
            {
                pen.Stroke(Shape.Arc(18, 18, 0, 180, (column * 18) + (row % 2 * 9), row * 9), thread, 0.9f);
            }
        }
    }

    private sealed record Choice(string Name, CardBack Back);
}
