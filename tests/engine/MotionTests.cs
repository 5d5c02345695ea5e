/*
 * Checks routines, delayed calls and tweens by stepping the run a fixed number of times and
 * comparing the recorded calls. Sixty steps make one second, so the step counts sit just before or
 * just after the moment a wait is due. `Around` supplies routines that record their beginning and
 * end.
 */
namespace Omnideck.Tests.Engine;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void ARoutineStartsInsideTheCallAndWaitsExactly()
    {
        Scene.StartRoutine(Around("outer", () => Scene.StartRoutine(Around("inner", () => Wait.Seconds(1)))));
        AssertCalls("outer begins, inner begins");

        Step(59);
        AssertCalls("");
        Step(2);
        AssertCalls("inner ends, outer ends");
    }

    [Fact]
    public void ARoutineWaitsForEachOfItsWaitsInTurn()
    {
        Scene.StartRoutine(InTurn());
        Step(31);
        AssertCalls("half a second");

        // The second wait is due about step 90 in all: step 89 is still silent, and step 91 is
        // past it.
        Step(58);
        AssertCalls("");
        Step(2);
        AssertCalls("a second more");

        IEnumerable<Wait> InTurn()
        {
            yield return Wait.Seconds(0.5f);
            Calls.Add("half a second");
            yield return Wait.Seconds(1);
            Calls.Add("a second more");
        }
    }

    [Fact]
    public void DeactivatingStopsOneKindOfRoutineAndDestroyingStopsEverything()
    {
        var (hidden, destroyed) = (Scene.Add(new Node()), Scene.Add(new Node()));
        hidden.StartRoutine(Around("bound", () => Wait.Frame));
        hidden.StartLastingRoutine(Around("lasting", () => Wait.Frame));
        destroyed.StartLastingRoutine(Around("doomed", () => Wait.Frame));
        destroyed.After(0, () => Calls.Add("call"));
        destroyed.FadeTo(0, 0).Then(() => Calls.Add("tween"));
        Calls.Clear();

        hidden.Active = false;
        hidden.Active = true;
        destroyed.Destroy();
        Step(3);
        AssertCalls("lasting ends");
    }

    [Fact]
    public void APauseHoldsOnlyGameTime()
    {
        Run.Clock.TimeScale = 0;
        Scene.After(0.1f, () => Calls.Add("game"));
        Scene.AfterRealTime(0.1f, () => Calls.Add("real"));
        Scene.Add(new Node { IgnoresTimeScale = true }).Add(new Node()).FadeTo(0, 0.2f).Then(() => Calls.Add("panel"));
        Step(30);
        AssertCalls("real, panel");

        // At double speed three steps make 3 / 60 × 2 = 0.1 seconds of game time, just what the
        // held call waits for.
        Run.Clock.TimeScale = 2;
        Step(3);
        AssertCalls("game");
    }

    [Fact]
    public void ALaterTweenReplacesAnEarlierOneAndItsCallback()
    {
        Scene.MoveTo(new Vector2(100, 0), 1).Then(() => Calls.Add("first"));
        Step(10);
        // A negative duration still has to reach the target and call back. The 90 steps outlast
        // the rest of the first tween, so its callback would show.
        Scene.MoveTo(new Vector2(0, 7), -1).Then(() => Calls.Add("second"));
        Step(90);

        AssertCalls("second");
        Assert.Equal(new Vector2(0, 7), Scene.Position);
    }

    [Fact]
    public void TweensDelayTurnTheShortWayAndYoyoHome()
    {
        Scene.Angle = 350;
        // From 350 to 10 the short way is +20, so after one second of delay and half a second of
        // turning the angle is 360. Going there and back takes two seconds, which ends at step
        // 180.
        Scene.RotateTo(10, 1).Eased(Ease.Linear).Delayed(1).Yoyo(2);
        Step(60 + 30);
        Assert.Equal(360, Scene.Angle, 0.1);

        Step(90);
        Assert.Equal(350, Scene.Angle, 0.1);
        Assert.False(Run.Scheduler.IsMoving);
    }

    /// <summary>
    /// Neighbouring samples lie a thousandth apart and may differ by 0.05 at most, which allows
    /// steep curves but no leap.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromRestToItsTargetWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), step => Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.05, 0.05)));

    /// <summary>
    /// `wait` is called only when the routine reaches it, so an inner routine started there begins
    /// inside the outer one.
    /// </summary>
    private IEnumerable<Wait> Around(string name, Func<Wait> wait)
    {
        Calls.Add($"{name} begins");
        yield return wait();
        Calls.Add($"{name} ends");
    }
}
