using Omnideck.Engine.Hosts;

namespace Omnideck.Tests.Engine;

/// <summary>Drawing only what changed must show what drawing everything would. Its longest rounds have classes of their own, so that they run side by side.</summary>
public abstract class DamageTest : TableTest
{
    private const int Width = 800;
    private const int Height = 450;

    /// <summary>Blending may round a channel one level apart.</summary>
    private const int Rounding = 1;

    /// <param name="byProcessor">Draws as where the only OpenGL is a software one, or else as with a graphics card.</param>
    protected void EveryFrameOfARoundLooksAsIfDrawnWhole(GameType game, bool byProcessor)
    {
        // With a graphics card, one screen keeps what it showed, as some do, and one does not, as most do; the processor draws on one that keeps.
        (HeadlessScreen Whole, HeadlessScreen[] FromDamage) screens = byProcessor
            ? (new(Width, Height, byProcessor: true) { DrawsWhole = true }, [new(Width, Height, byProcessor: true)])
            : (new(Width, Height) { DrawsWhole = true }, [new(Width, Height), new(Width, Height) { ForgetsShownFrames = true }]);
        var table = Open(game);
        var (frames, worst) = (0, (Step: 0, Pixel: -1, Off: 0));
        table.Stepped += _ =>
        {
            var (whole, fromDamage) = screens;
            var reference = whole.Draw(table.Run);
            foreach (var screen in fromDamage)
            {
                // Whole frames are compared at the speed of memory; only frames that differ are looked at byte by byte.
                var damaged = screen.DrawAsShownOn(whole);
                if (damaged.SequenceEqual(reference))
                {
                    continue;
                }

                for (var i = 0; i < reference.Length && worst.Pixel < 0; i++)
                {
                    if (Math.Abs(damaged[i] - reference[i]) > Rounding)
                    {
                        worst = (frames, i / 4, damaged[i] - reference[i]);
                    }
                }
            }

            frames++;
        };

        try
        {
            Assert.True(new RandomPlayer(table, seed: 1, isFrantic: false).Play(1));
        }
        finally
        {
            screens.Whole.Dispose();
            Array.ForEach(screens.FromDamage, screen => screen.Dispose());
        }

        Assert.True(worst.Pixel < 0, $"Step {worst.Step}: pixel ({worst.Pixel % Width}, {worst.Pixel / Width}) is {worst.Off} levels off.");
        Assert.InRange(frames, 100, int.MaxValue);
    }
}

public sealed class HouseTableDamageTests : DamageTest
{
    [Theory]
    [InlineData(GameType.QUINTARA, false)]
    [InlineData(GameType.QUINTARA, true)]
    [InlineData(GameType.THREE_CARD_POKER, false)]
    [InlineData(GameType.THREE_CARD_POKER, true)]
    [InlineData(GameType.BACCARAT, false)]
    [InlineData(GameType.BACCARAT, true)]
    [InlineData(GameType.BLACKJACK, false)]
    [InlineData(GameType.BLACKJACK, true)]
    public void EveryFrameLooksAsIfDrawnWhole(GameType game, bool byProcessor) => EveryFrameOfARoundLooksAsIfDrawnWhole(game, byProcessor);
}

// The longest rounds are drawn for each renderer in a class of its own, so that the two run side by side.
public sealed class SeatedTableDamageTests : DamageTest
{
    [Theory]
    [InlineData(GameType.STUD5)]
    [InlineData(GameType.TEXAS_HOLDEM)]
    [InlineData(GameType.OMAHA_POKER)]
    public void EveryFrameLooksAsIfDrawnWhole(GameType game) => EveryFrameOfARoundLooksAsIfDrawnWhole(game, byProcessor: false);
}

public sealed class SeatedTableByProcessorDamageTests : DamageTest
{
    [Theory]
    [InlineData(GameType.STUD5)]
    [InlineData(GameType.TEXAS_HOLDEM)]
    [InlineData(GameType.OMAHA_POKER)]
    public void EveryFrameLooksAsIfDrawnWhole(GameType game) => EveryFrameOfARoundLooksAsIfDrawnWhole(game, byProcessor: true);
}

public sealed class SicboDamageTests : DamageTest
{
    [Fact]
    public void EveryFrameLooksAsIfDrawnWhole() => EveryFrameOfARoundLooksAsIfDrawnWhole(GameType.SICBO, byProcessor: false);
}

public sealed class SicboByProcessorDamageTests : DamageTest
{
    [Fact]
    public void EveryFrameLooksAsIfDrawnWhole() => EveryFrameOfARoundLooksAsIfDrawnWhole(GameType.SICBO, byProcessor: true);
}

public sealed class HorseRaceDamageTests : DamageTest
{
    [Fact]
    public void EveryFrameLooksAsIfDrawnWhole() => EveryFrameOfARoundLooksAsIfDrawnWhole(GameType.HORSE_RACE, byProcessor: false);
}

public sealed class HorseRaceByProcessorDamageTests : DamageTest
{
    [Fact]
    public void EveryFrameLooksAsIfDrawnWhole() => EveryFrameOfARoundLooksAsIfDrawnWhole(GameType.HORSE_RACE, byProcessor: true);
}
