/*
 * Lays out the betting board in code, from the top row down. The constructor calls one Print
 * method per row; each works out its cells and passes them, directly or through RowArea, to Area,
 * which makes the SicboBetSlotUIItem and adds its cloth and face to two shared Printed nodes.
 * Areas is gathered from the children once the rows are done. The rows reach their slots by adding
 * an index to a first member of SicboBetSlotType, so the print depends on the order of that enum.
 */
using static Omnideck.Games.DiceRace.SicBo.SicboBetSlotType;

namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>
/// The printed board: the 52 areas in four rows, and the ribbons that state their odds.
/// Its cloth is painted as one picture and its print as another, so that an area's light lies between them.
/// </summary>
public sealed class SicboBoard : Node
{
    private const float Width = 1540;
    /// <summary>
    /// The rows hang from here, with y growing upwards: the head spans 312 to 82, the totals end at
    /// -54, the pairs at -190, the single dice at -270 and the ribbon below them at -302.
    /// </summary>
    private const float Top = 312;
    private const float RibbonHeight = 32;
    private const float HeadHeight = 230;
    private const float RowHeight = 136;
    private const float SinglesHeight = 80;
    /// <summary>
    /// Areas and ribbons are made this much smaller than their cells, which leaves a seam between
    /// neighbours.
    /// </summary>
    private const float Joint = 4;
    private const float OddsGap = 420;

    private static readonly Color _jade = Color.Hex(0x16452b);
    private static readonly Color _lacquer = Color.Hex(0x8a1a24);
    private static readonly Color _indigo = Color.Hex(0x1b3a63);
    private static readonly TextStyle _name = new(32, Palette.GoldLeaf, Weight.ExtraBold) { Spacing = 2, Shadow = Color.Black.Faded(0.7f) };
    private static readonly TextStyle _odds = new(19, Palette.Ivory, Weight.Bold) { Shadow = Color.Black.Faded(0.7f) };
    private static readonly PanelStyle _ribbon = new(Ink.Vertical(Palette.PaleGold, Palette.DeepGold), 7);
    private static readonly TextStyle _ribbonText = new(19, Color.Hex(0x3a2503), Weight.ExtraBold) { Spacing = 1 };
    private static readonly PanelStyle _ribbonMark = new(Color.Hex(0x3a2503), 1);
    private static readonly string[] _faceNames = ["ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX"];

    private readonly Printed _cloth = new();
    private readonly Printed _print = new() { Order = SicboBetSlotUIItem.PrintOrder };

    public SicboBoard()
    {
        Layer = SortingLayer.Backdrop;
        this.With(_cloth, _print);
        PrintHead();
        PrintTotals(Top - HeadHeight);
        PrintPairs(Top - HeadHeight - RowHeight);
        PrintSingles(Top - HeadHeight - (2 * RowHeight));
        // Has to follow the Print methods, which add the areas. They print SMALL before BIG, so
        // the sort is needed; as each slot but NONE is printed once, an area's index then equals
        // the number of its type.
        Areas = [.. Children.OfType<SicboBetSlotUIItem>().OrderBy(area => area.BetSlotType)];
    }

    /// <summary>In the order of their types, which is the order of every sweep.</summary>
    public IReadOnlyList<SicboBetSlotUIItem> Areas { get; }

    private static Sprite Die(int face, float side, float x, float y) => new Sprite(new DieFace(face, side)).At(x, y);

    /// <summary>
    /// Asks the server for the factor, so these odds follow a change of the payouts. The odds on
    /// the ribbons are typed in as text and have to be changed by hand.
    /// </summary>
    private static string OddsOf(SicboBetSlotType slot) => $"{SicboServer.GetMoneyWinFactorOfBetSlot(slot, [])}:1";

    private void PrintHead()
    {
        const float Below = Top - RibbonHeight;
        const float Height = HeadHeight - RibbonHeight;
        PrintEvenMoney(SMALL, ODD, -680, "4 – 10", _indigo);
        PrintEvenMoney(BIG, EVEN, 680, "11 – 17", _lacquer);
        // The two halves mirror each other, with faces 1 to 3 on the left and 4 to 6 on the right.
        // From the middle outwards a half holds 80 for the any-triple area, 210 for triples, 300
        // for doubles and 180 for even money, together 770, half of Width.
        foreach (var side in (int[])[-1, 1])
        {
            Ribbon("EACH DOUBLE 11:1", side * 440, Top, 300);
            Ribbon("TRIPLE 180:1", side * 185, Top, 210);
            for (var index = 0; index < 3; index++)
            {
                var face = index + (side < 0 ? 1 : 4);
                Area(DOUBLE_1 + face - 1, (side * 440) + ((index - 1) * 100), Below, new(100, Height), _jade, new(0, -46))
                    .Print(Die(face, 48, 0, 62), Die(face, 48, 0, 8));
                // Triples are stacked, not set side by side: each takes a third of the height, 198
                // / 3 = 66.
                Area(TRIPLE_1 + face - 1, side * 185, Below - (index * Height / 3), new(210, Height / 3), _jade.Darker(0.25f), new(57, 10))
                    .Print(Die(face, 34, -78, 0), Die(face, 34, -41, 0), Die(face, 34, -4, 0));
            }
        }

        Ribbon("ANY 31:1", 0, Top, 160);
        // The six dice stand in two rows of three: index 4, the five, falls in the middle column
        // of the second row, at (0, -6).
        Area(TRIPLE_ANY, 0, Below, new(160, Height), _lacquer, new(0, -54)).Print(
            new Label("ANY TRIPLE", _name with { Size = 20, Spacing = 0.5f }) { MaxWidth = 144 }.At(0, 72),
            new Node().With(Enumerable.Range(0, 6).Select(index => Die(index + 1, 34, ((index % 3) - 1) * 40, 34 - (index / 3 * 40)))));
    }

    /// <summary>
    /// The printed words are the names of the enum members, so renaming a member changes the board.
    /// No ribbon lies above this column, so it starts at Top and shares the full head height, 126
    /// for the size and 104 for the parity.
    /// </summary>
    private void PrintEvenMoney(SicboBetSlotType size, SicboBetSlotType parity, float x, string totals, Color cloth)
    {
        const float Upper = 126;
        Area(size, x, Top, new(180, Upper), cloth, new(0, -24))
            .Print(new Label($"{size}", _name).At(0, 38), new Label($"{totals}  ·  {OddsOf(size)}", _odds).At(0, 9));
        Area(parity, x, Top - Upper, new(180, HeadHeight - Upper), cloth.Darker(0.25f), new(0, -10)).Print(
            new Label($"{parity}", _name with { Size = 27, Align = Align.Left }) { MaxWidth = 104 }.At(-72, 27),
            new Label(OddsOf(parity), _odds with { Align = Align.Right }).At(72, 27));
    }

    private void PrintTotals(float top)
    {
        const int Count = TOTAL_17 - TOTAL_4 + 1;
        for (var index = 0; index < Count; index++)
        {
            var slot = TOTAL_4 + index;
            // The colours repeat those of SMALL and BIG, indigo for 4 to 10 and lacquer for 11 to
            // 17, and the changing shade sets neighbours apart.
            RowArea(slot, index, Count, top, (slot <= TOTAL_10 ? _indigo : _lacquer).Darker(index % 2 == 0 ? 0.2f : 0.34f))
                .Print(new Label($"{index + 4}", _name with { Size = 44, Spacing = 0 }).At(0, 41), new Label(OddsOf(slot), _odds).At(0, 8));
        }
    }

    private void PrintPairs(float top)
    {
        foreach (var (index, (low, high)) in SicboBetSlots.Pairs.Index())
        {
            // Needs Pairs and the COMB members in the same order: index 5 is the pair (2, 3) and
            // COMB_1_2 + 5 is COMB_2_3. The shade changes with the lower die, so pairs that share
            // it read as a group.
            RowArea(COMB_1_2 + index, index, SicboBetSlots.Pairs.Count, top, _jade.Darker(low % 2 == 0 ? 0.25f : 0))
                .Print(Die(low, 38, -21, 40), Die(high, 38, 21, 40), new Label(OddsOf(COMB_1_2 + index), _odds).At(0, 7));
        }
    }

    private void PrintSingles(float top)
    {
        foreach (var (index, name) in _faceNames.Index())
        {
            Area(DICE_1 + index, (index - 2.5f) * Width / 6, top, new(Width / 6, SinglesHeight), _jade.Darker(0.12f), new(78, 10))
                .Print(Die(index + 1, 54, -86, 0), new Label(name, _name with { Size = 23, Spacing = 0.5f, Align = Align.Left }).At(-47, 0));
        }

        // One ribbon under all six faces, for its three odds hold for each of them.
        var ribbon = Ribbon("", 0, top - SinglesHeight, Width);
        // The texts sit at -420, 0 and 420; from the second on, each puts a mark halfway to the
        // one before it, at -210 and 210.
        foreach (var (index, odds) in ((string[])["1:1 ON ONE DIE", "2:1 ON TWO DICE", "12:1 ON THREE DICE"]).Index())
        {
            ribbon.Add(RibbonText(odds, Width / 4)).At((index - 1) * OddsGap, 0);
            if (index > 0)
            {
                ribbon.Add(new Panel(7, 7, _ribbonMark) { Angle = 45 }).At((index - 1.5f) * OddsGap, 0);
            }
        }
    }

    /// <summary>
    /// Spreads count equal cells over Width around the middle: with 14 totals a cell is 110 wide
    /// and the first is centred at -6.5 * 110 = -715, so its left edge meets the board's at -770.
    /// </summary>
    private SicboBetSlotUIItem RowArea(SicboBetSlotType slot, int index, int count, float top, Color cloth) =>
        Area(slot, (index - ((count - 1) / 2f)) * Width / count, top, new(Width / count, RowHeight), cloth, new(0, -25));

    private SicboBetSlotUIItem Area(SicboBetSlotType slot, float x, float top, Vector2 size, Color cloth, Vector2 chipsAt)
    {
        // The size passed in is that of the whole cell, and top is its upper edge, while a node is
        // placed by its middle; hence the half height.
        var area = Add(new SicboBetSlotUIItem(slot, size - new Vector2(Joint), cloth, chipsAt)).At(x, top - (size.Y / 2));
        // Cloth and face become children of the shared nodes, not of the area, so they need its
        // position too and would not follow if the area were moved later.
        _cloth.Add(area.Cloth).At(area.Position);
        _print.Add(area.Face).At(area.Position);
        return area;
    }

    private static Label RibbonText(string text, float width) => new(text, _ribbonText) { MaxWidth = width - 14 };

    private Panel Ribbon(string text, float x, float top, float width)
    {
        var ribbon = _print.Add(new Panel(width - Joint, RibbonHeight - Joint, _ribbon)).At(x, top - (RibbonHeight / 2));
        if (text.Length > 0)
        {
            ribbon.Add(RibbonText(text, width));
        }

        return ribbon;
    }
}
