/*
 * Plays the show for one winning line at a time, as a routine the caller waits for. AnimLineWin
 * turns the line into cell positions, draws a beam from cell to cell and frames each, then runs
 * fire, splashes and the amount one after another. TierOf decides from the result how much of this
 * is played. All of it is added as children of this node, so Dismiss can clear it at any point;
 * the frames stay until then.
 */
using static Omnideck.Player.Slots.SlotMachineLineWinType;

namespace Omnideck.Player.Slots;

/// <summary>The show for one winning line: a beam through its cells, fire and splashes as its rank deserves, and its amount.</summary>
public sealed class SlotMachineLineEffectController : Node
{
    private const float TimeMove = 0.25f;
    private const float FireLinger = 0.35f;
    private const float SplashLinger = 0.5f;
    private const int SplashEmitCount = 9;
    private const float TimeAnimJumpMoney = 0.3f;
    private const float FadeTime = 0.5f;

    private static readonly Vector2 _winMoneyJump = new(-24, 46);
    /// <summary>
    /// Indexed by wave in AnimSplash, so it needs an entry for each wave that TierOf can ask for,
    /// which is two at most.
    /// </summary>
    private static readonly Picture[][] _splashes =
    [
        [SlotEffectArt.Star(Palette.Glow)],
        [SlotEffectArt.Star(Color.Hex(0x39b5f5)), SlotEffectArt.Star(Color.Hex(0xf0489a))],
    ];

    /// <summary>Takes away whatever is left of the last line's show.</summary>
    public void Dismiss() => DestroyChildren();

    public IEnumerable<Wait> AnimLineWin(SlotMachineLineType line, SlotMachineLineWinType winType, long winMoney)
    {
        Dismiss();
        var (cells, color, tier) = (GetPosFromLineWin(line), SlotMachineSpriteHolder.GetColorOfLine(line), TierOf(winType));
        // The beams get a node of their own, so they can be removed together at the end while the
        // frames stay.
        var beams = Add(new Node());
        SoundManager.PlaySoundEffect(AudioName.SLOT_MACHINE_BLING);
        foreach (var (index, cell) in cells.Index())
        {
            // The first cell has no cell before it, so it only waits a frame. A line of three
            // cells gets two beams, of 0.25 seconds each.
            yield return index > 0 ? AnimTrail(beams, cells[index - 1], cell, color) : Wait.Frame;
            Add(new Sprite(new SlotEffectArt.Frame(color))).At(cell);
        }

        yield return tier.HasFire ? StartRoutine(AnimFire(cells)) : Wait.Frame;
        // The waves overlap, and the wait lasts until the slowest is done. With three cells, the
        // first takes 0.25 + 0.25 + 0.5 = 1 second and the second, starting later, ends at 1.25.
        yield return Wait.All(Enumerable.Range(0, tier.Splashes).Select(wave => StartRoutine(AnimSplash(cells, wave))));
        yield return StartRoutine(AnimWinMoney(cells[^1], tier.Scale, winMoney));
        beams.Destroy();
    }

    private static Vector2[] GetPosFromLineWin(SlotMachineLineType line) =>
        [.. SlotMachineServer.LineRows[(int)line].Select((row, reel) => SlotMachineRoller.CellAt(reel, row))];

    /// <summary>
    /// The arms compare by enum value and are tried from the top, so the tiers rest on the order of
    /// SlotMachineLineWinType. Moving a member there can change its show.
    /// </summary>
    private static (float Scale, bool HasFire, int Splashes) TierOf(SlotMachineLineWinType winType) => winType switch
    {
        <= THREE_APPLE => (1, false, 0),
        <= THREE_3_STAR => (1.25f, true, 0),
        <= THREE_3_CLOVER => (1.55f, true, 1),
        _ => (1.75f, true, 2),
    };

    private static Tween AnimTrail(Node beams, Vector2 from, Vector2 to, Color color)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        // Pivoted at its left end and scaled to no length, the beam grows out of the starting cell
        // as the moving point draws away.
        var beam = beams.Add(new Sprite(new SlotEffectArt.Beam(color)) { Pivot = new Vector2(0, 0.5f), Angle = angle, Scale = Vector2.UnitY }).At(from);
        var point = beams.Add(new Trail(Icons.Spark, 12)).At(from).With(new Sprite(Icons.Star));
        return point.MoveTo(to, TimeMove)
            .OnUpdate(() => beam.Scale = new Vector2(Vector2.Distance(from, point.Position) / SlotEffectArt.BeamLength, 1));
    }

    private IEnumerable<Wait> AnimFire(Vector2[] cells)
    {
        var flames = new Particles(SlotEffectArt.Flame) { Size = new Vector2(44, 20), PerSecond = 70, Lifetime = 0.45f, Speed = 230, Spread = 50 };
        var fire = Add(new Trail(SlotEffectArt.Ember, 16)).At(cells[0]).With(flames);
        foreach (var cell in cells[1..])
        {
            yield return fire.MoveTo(cell, TimeMove).Eased(Ease.Linear);
        }

        yield return Wait.Seconds(FireLinger);
        fire.Destroy();
    }

    /// <summary>Bursts at one cell after another; each further wave runs one cell behind.</summary>
    private IEnumerable<Wait> AnimSplash(Vector2[] cells, int wave)
    {
        yield return Wait.Seconds(wave * TimeMove);
        foreach (var cell in cells)
        {
            Add(new Particles(_splashes[wave]) { Burst = SplashEmitCount, Lifetime = 0.9f, Speed = 420 + (90 * wave), Gravity = 620 }.At(cell));
            yield return Wait.Seconds(cell == cells[^1] ? SplashLinger : TimeMove);
        }
    }

    private IEnumerable<Wait> AnimWinMoney(Vector2 cell, float scaleFactor, long winMoney)
    {
        var amount = Add(new Pill(new Label($"+{Utility.ConvertMoneyNormal(winMoney)}", Styles.Amount))).At(cell).Scaled(0);
        amount.Style = Styles.Pill with { Fill = Palette.Room, Border = Palette.GoldLeaf, BorderWidth = 2.5f };
        // A higher tier jumps further: at scale 1.55 the peak lies 37.2 left of the cell and 71.3
        // above it.
        var peak = cell + (_winMoneyJump * scaleFactor);
        amount.MoveXTo(peak.X, TimeAnimJumpMoney);
        amount.ScaleTo(scaleFactor, TimeAnimJumpMoney);
        // Only the vertical moves are waited for. The sideways move and the growth take 0.3
        // seconds and end within this rise of 0.45.
        yield return amount.MoveYTo(peak.Y, 1.5f * TimeAnimJumpMoney).Eased(Ease.OutBack);
        yield return amount.MoveYTo(cell.Y, 2 * TimeAnimJumpMoney).Eased(Ease.OutElastic);
        amount.FadeTo(0, FadeTime).Then(amount.Destroy);
    }
}
