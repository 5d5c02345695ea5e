using Omnideck.Engine.Hosts;

namespace Omnideck.Tests.Engine;

/// <summary>Drawing only what changed must show what drawing everything would. Its rounds have classes of their own, which start before any other test, so that they run side by side.</summary>
public abstract class DamageTest : TableTest
{
    private const int Width = 800;
    private const int Height = 450;

    /// <summary>Blending may round a channel one level apart.</summary>
    private const int Rounding = 1;

    /// <summary>Frames drawn whole at once, each by a screen of its own, while the screens that draw from damage go on to the next.</summary>
    private const int FramesInFlight = 3;

    /// <param name="byProcessor">Draws as where the only OpenGL is a software one, or else as with a graphics card.</param>
    protected void EveryFrameOfARoundLooksAsIfDrawnWhole(GameType game, bool byProcessor)
    {
        // A frame drawn whole owes nothing to the one before it, so several are drawn side by side, each compared once it is done.
        var wholes = Enumerable.Range(0, FramesInFlight).Select(_ => new HeadlessScreen(Width, Height, byProcessor) { DrawsWhole = true }).ToArray();

        // With a graphics card, one screen keeps what it showed, as some do, and one does not, as most do; the processor draws on one that keeps.
        HeadlessScreen[] fromDamage = byProcessor ? [new(Width, Height, byProcessor: true)] : [new(Width, Height), new(Width, Height) { ForgetsShownFrames = true }];
        var damaged = wholes.Select(_ => fromDamage.Select(_ => new byte[Width * Height * 4]).ToArray()).ToArray();
        var drawn = wholes.Select(_ => Task.CompletedTask).ToArray();
        var table = Open(game);
        var (frames, worst) = (0, (Step: int.MaxValue, Pixel: -1, Off: 0));
        table.Stepped += _ =>
        {
            var (step, slot) = (frames, frames % FramesInFlight);
            var (whole, copies) = (wholes[slot], damaged[slot]);
            drawn[slot].Wait();
            whole.Compose(table.Run);

            // Each screen that draws from damage keeps its own last frame, so they draw the step side by side.
            Parallel.For(0, fromDamage.Length, i =>
            {
                table.Run.MakeCurrent();
                fromDamage[i].DrawAsShownOn(whole).CopyTo(copies[i]);
            });

            drawn[slot] = Task.Run(() =>
            {
                table.Run.MakeCurrent();
                var reference = whole.DrawAsShownOn(whole);
                foreach (var copy in copies)
                {
                    // Whole frames are compared at the speed of memory; only frames that differ are looked at byte by byte.
                    if (reference.SequenceEqual(copy))
                    {
                        continue;
                    }

                    for (var i = 0; i < reference.Length; i++)
                    {
                        if (Math.Abs(copy[i] - reference[i]) > Rounding)
                        {
                            lock (wholes)
                            {
                                worst = step < worst.Step ? (step, i / 4, copy[i] - reference[i]) : worst;
                            }

                            break;
                        }
                    }
                }
            });
            frames++;
        };

        try
        {
            Assert.True(new RandomPlayer(table, seed: 1, isFrantic: false).Play(1));
            Task.WaitAll(drawn);
        }
        finally
        {
            Task.WhenAll(drawn).ContinueWith(_ => { }).Wait();
            Array.ForEach([.. wholes, .. fromDamage], screen => screen.Dispose());
        }

        Assert.True(worst.Pixel < 0, $"Step {worst.Step}: pixel ({worst.Pixel % Width}, {worst.Pixel / Width}) is {worst.Off} levels off.");
        Assert.InRange(frames, 100, int.MaxValue);
    }
}

/// <summary>A round short enough to draw for both renderers in turn.</summary>
public abstract class BothRenderersDamageTest(GameType game) : DamageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFrameLooksAsIfDrawnWhole(bool byProcessor) => EveryFrameOfARoundLooksAsIfDrawnWhole(game, byProcessor);
}

/// <summary>A round so long that each renderer draws it in a class of its own.</summary>
public abstract class OneRendererDamageTest(GameType game, bool byProcessor) : DamageTest
{
    [Fact]
    public void EveryFrameLooksAsIfDrawnWhole() => EveryFrameOfARoundLooksAsIfDrawnWhole(game, byProcessor);
}

// Each game's round has a class of its own, and a long one a class for each renderer, so that they are drawn side by side with each other and with the rest.
public sealed class QuintaraDamageTests() : BothRenderersDamageTest(GameType.QUINTARA);

public sealed class ThreeCardPokerDamageTests() : BothRenderersDamageTest(GameType.THREE_CARD_POKER);

public sealed class BaccaratDamageTests() : BothRenderersDamageTest(GameType.BACCARAT);

public sealed class BlackjackDamageTests() : BothRenderersDamageTest(GameType.BLACKJACK);

public sealed class StudDamageTests() : OneRendererDamageTest(GameType.STUD5, byProcessor: false);

public sealed class StudByProcessorDamageTests() : OneRendererDamageTest(GameType.STUD5, byProcessor: true);

public sealed class HoldemDamageTests() : OneRendererDamageTest(GameType.TEXAS_HOLDEM, byProcessor: false);

public sealed class HoldemByProcessorDamageTests() : OneRendererDamageTest(GameType.TEXAS_HOLDEM, byProcessor: true);

public sealed class OmahaDamageTests() : OneRendererDamageTest(GameType.OMAHA_POKER, byProcessor: false);

public sealed class OmahaByProcessorDamageTests() : OneRendererDamageTest(GameType.OMAHA_POKER, byProcessor: true);

public sealed class SicboDamageTests() : OneRendererDamageTest(GameType.SICBO, byProcessor: false);

public sealed class SicboByProcessorDamageTests() : OneRendererDamageTest(GameType.SICBO, byProcessor: true);

public sealed class HorseRaceDamageTests() : OneRendererDamageTest(GameType.HORSE_RACE, byProcessor: false);

public sealed class HorseRaceByProcessorDamageTests() : OneRendererDamageTest(GameType.HORSE_RACE, byProcessor: true);
