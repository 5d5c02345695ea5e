/*
 * Drives single view nodes frame by frame in the engine test's scene, without opening a table.
 * Step moves time on, so what a test expects depends on how many steps it has taken.
 */
using Omnideck.Tests.Engine;

namespace Omnideck.Tests.App;

public sealed class ViewTests : EngineTest
{
    [Fact]
    public void ACounterEndsOnItsExactLatestTargetWhicheverCountIsSlower()
    {
        var counter = Scene.Add(new MoneyRunAnimation(Styles.Body));
        counter.UpdateMoneyValue(MoneyMath.Cap, forcedDuration: 2);
        Step(10);
        // The new target replaces a far larger one whose count was to last twenty times as long,
        // so a leftover of the first count would show in the final text.
        counter.UpdateMoneyValue(12_345, forcedDuration: 0.1f);
        Step(200);

        Assert.Equal("12.345", counter.Text);
    }

    [Fact]
    public void ACaptionIsTypedAndErasedAtItsPace()
    {
        var caption = Scene.Add(new AnimatedTextItem());
        caption.ShowNotQualified();
        Step(31);
        // Ten characters in 31 steps, or about three steps for each.
        Assert.Equal("Dealer not", caption.Label.Text);

        Step(31);
        caption.AnimDismiss1();
        Step(16);
        // Erasing also works from the front: "Deale" is already gone.
        Assert.Equal("r not qual", caption.Label.Text);
    }

    [Fact]
    public void TheSpeedSelectorCyclesAndIsKeptForEachGame()
    {
        var speed = Scene.Add(new SpeedPanelController(GameType.BLACKJACK, marks: 3));
        speed.Changed += () => Calls.Add($"{speed.GetCurrentSpeed()}");
        Run.Pointer.Click(Vector2.Zero);
        Run.Pointer.Click(Vector2.Zero);

        // The speed starts at 2, as the untouched STUD5 still shows below. The first click makes
        // it 3, the highest mark, and the second wraps round to 0, which a new BLACKJACK selector
        // then reads back.
        AssertCalls("3, 0");
        Assert.Equal((0, 2), (new SpeedPanelController(GameType.BLACKJACK, 3).GetCurrentSpeed(), new SpeedPanelController(GameType.STUD5, 3).GetCurrentSpeed()));
    }

    [Fact]
    public void AnOrbitStaysOnItsRoundedRectangle()
    {
        var marker = Scene.Add(new Node());
        ObjectAnimUtils.MoveCurveRect(marker, Vector2.Zero, new Vector2(120, 80), 20, unitsPerSecond: 300);
        for (var frame = 0; frame < 400; frame++)
        {
            Step();
            // Taking the radius from the half size 120 x 80 leaves an inner rectangle of 100 x 60,
            // and every point on the path lies 20 away from it. At (120, 0) the difference is (20,
            // -60), which is clamped to (20, 0) and has length 20.
            Assert.Equal(20, Vector2.Max(Vector2.Abs(marker.Position) - new Vector2(100, 60), Vector2.Zero).Length(), 0.01);
        }
    }

    [Fact]
    public void ASceneSingletonIsFoundAgainOnEveryVisit()
    {
        var first = Scene.Attach(new Lone());
        Assert.Same(first, Lone.Instance);

        // Loading another scene must not leave Instance pointing at the first scene's node.
        var second = Load(() => new Node()).Attach(new Lone());
        Assert.Same(second, Lone.Instance);
    }

    private sealed class Lone : SceneSingleton<Lone>;
}
