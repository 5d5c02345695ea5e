/*
 * Checks the order in which nodes wake, start, update and end, along with the services,
 * reparenting, message bus and links of a run. `Witness` nodes write their life-cycle calls into
 * the shared `Calls` list, the tests drive the run with `Step`, and `AssertCalls` compares what
 * was written since the previous assertion. The expected strings therefore fix both the order of
 * the calls and the absence of others.
 */
namespace Omnideck.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ANodeWakesOnJoiningAndStartsOnceOnFirstBeingActive()
    {
        var node = Scene.Add(new Witness("a", Calls).Hidden());
        Step();
        AssertCalls("a awake");

        // The start takes up the first of these two steps, so one update is expected, not two.
        node.Active = true;
        Step(2);
        AssertCalls("a enable, a start, a update");

        // Hiding the parent disables the child too, and coming back enables it without another
        // start.
        Scene.Active = false;
        Step();
        Scene.Active = true;
        Step();
        node.Destroy();
        Step();
        AssertCalls("a disable, a enable, a update, a disable, a destroy");
    }

    [Fact]
    public void ALoadEndsTheOldSceneFirstAndClosingEndsTheSurvivorsLast()
    {
        Scene.Add(new Witness("old", Calls)).Listen("ping", () => Calls.Add("old heard"));
        // `kept` has not started yet when the calls are cleared, so its start falls due after the
        // load, ahead of the newer node's.
        Run.Stage.KeepAcrossScenes(Scene.Add(new Witness("kept", Calls)));
        Run.Clock.TimeScale = 0;
        Calls.Clear();

        Load(() => new Witness("new", Calls));
        // The old listener would add `old heard` here if it outlived its scene.
        Run.Bus.Broadcast("ping");
        AssertCalls("old disable, old destroy, new awake, new enable, kept start, new start");
        Assert.Equal(1, Run.Clock.TimeScale);

        Run.Dispose();
        AssertCalls("new disable, new destroy, kept disable, kept destroy");
    }

    [Fact]
    public void NodesMayComeAndGoDuringAStep()
    {
        var victim = new Witness("victim", Calls);
        Scene.Attach(new EveryFrame(() =>
        {
            if (!victim.IsDestroyed)
            {
                victim.Destroy();
                Scene.Add(new Witness("heir", Calls));
            }
        }));
        Scene.Add(victim);
        Step();
        Calls.Clear();

        // The step that destroys the victim expects no update from it, and the heir born in that
        // step starts without an update yet.
        Step();
        AssertCalls("victim disable, victim destroy, heir awake, heir enable, heir start");
    }

    [Fact]
    public void AServiceIsFoundUntilReplacedOrDisposedAndOnlyInItsOwnServices()
    {
        using var first = new Services();
        using var other = new Services();
        var (kept, replacement) = (first.Get<List<int>>(), new List<int>());
        Assert.Same(kept, first.Get<List<int>>());
        Assert.Null(other.Find<List<int>>());
        Assert.Null(first.Find<List<string>>());

        first.Set(replacement);
        Assert.Same(replacement, first.Get<List<int>>());

        var disposable = first.Get<MemoryStream>();
        // Disposing ends what `Get` created and empties the services, yet a later `Get` builds a
        // new list. The `using` then disposes `first` once more, so a second call has to pass.
        first.Dispose();
        Assert.Throws<ObjectDisposedException>(() => disposable.ReadByte());
        Assert.Null(first.Find<List<int>>());
        Assert.NotSame(replacement, first.Get<List<int>>());
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreen()
    {
        // The node lies (0, 50) from its parent. Turned back by 90 degrees that is (50, 0), and
        // divided by the scale of 2 it gives the (25, 0) expected below.
        var parent = Scene.Add(new Node { Angle = 90 }.At(100, 0).Scaled(2));
        var node = Scene.Add(new Node().At(100, 50));

        node.Reparent(parent);

        Assert.True(Vector2.Distance(new Vector2(25, 0), node.Position) < 0.01f);
        Assert.Equal((Vector2.One, Vector3.Zero), (node.WorldScale, node.WorldAngles));
    }

    [Fact]
    public void TheBusCallsInOrderAndRefusesOtherArgumentsUntilTheirListenersAreGone()
    {
        var listener = Scene.Add(new Node());
        listener.Listen<int>("event", value => Calls.Add($"first {value}"));
        listener.Listen<int>("event", value => Calls.Add($"second {value}"));
        Run.Bus.Broadcast("event", 7);
        AssertCalls("first 7, second 7");
        Assert.Throws<InvalidOperationException>(() => Run.Bus.Broadcast("event", "seven"));

        listener.Destroy();
        Scene.Listen<string>("event", Calls.Add);
        Run.Bus.Broadcast("event", "seven");
        AssertCalls("seven");
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebLinksOpen(string link, bool opens) => Assert.Equal(opens, Run.Links.Open(link));

    /// <summary>
    /// The witnesses of one test share a list, so calls of different nodes appear in the order they
    /// really happened.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Node, IPerFrame
    {
        public void Update() => calls.Add($"{name} update");

        protected override void Awake() => calls.Add($"{name} awake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void Start() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
