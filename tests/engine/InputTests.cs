/*
 * Feeds clicks, drags, wheel turns and keys to the run's pointer and checks which control answers.
 * Most tests stack buttons of 100 by 100 at the origin, each adding its name to the shared list of
 * calls, so the order of names tells what was on top at each click. The others check the state of
 * scroll views, sliders, tabs, fields and hovering.
 */
namespace Omnideck.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickGoesToWhatIsDrawnOnTop()
    {
        // With equal layers the later node wins. The raised layer then beats it, and still does
        // when both share that layer, because the other has order -1. Once the raised one is
        // inactive, the click reaches the other.
        var raised = Scene.Add(Button("raised"));
        var later = Scene.Add(Button("later"));
        Run.Pointer.Click(Vector2.Zero);
        raised.Layer = SortingLayer.TopUI;
        Run.Pointer.Click(Vector2.Zero);
        (later.Layer, later.Order) = (SortingLayer.TopUI, -1);
        Run.Pointer.Click(Vector2.Zero);
        raised.Active = false;
        Run.Pointer.Click(Vector2.Zero);

        AssertCalls("later, raised, raised, later");
    }

    [Fact]
    public void ANodeTakesItsParentsLayerAndOrderUnlessItSetsItsOwn()
    {
        // The tray's layer lifts its first button over the plain one. The lowered button falls
        // back to the default layer, where the plain one was added later and wins until order 1
        // lifts the lowered one; at equal orders the plain one wins again.
        var tray = Scene.Add(new Node { Layer = SortingLayer.TopUI });
        var inTray = tray.Add(Button("in the tray"));
        var lowered = tray.Add(Button("lowered"));
        lowered.Layer = SortingLayer.Default;
        var plain = Scene.Add(Button("plain"));
        Run.Pointer.Click(Vector2.Zero);
        inTray.Active = false;
        Run.Pointer.Click(Vector2.Zero);
        lowered.Order = 1;
        Run.Pointer.Click(Vector2.Zero);
        plain.Order = 1;
        Run.Pointer.Click(Vector2.Zero);

        AssertCalls("in the tray, plain, lowered, plain");
    }

    [Fact]
    public void MasksAndDeadControlsShieldWhatIsBehindThem()
    {
        Scene.Add(Button("behind"));
        // A mask, a button under a parent that takes no input, and a button that is not clickable:
        // none answers, yet each must stop the click from reaching the button behind.
        Node[] shields = [new Mask(default), new Node { TakesInput = false }.With(Button("closing")), new Button(new Node { Size = new(100) }) { Clickable = false }];
        foreach (var shield in shields)
        {
            Scene.Add(shield);
            Run.Pointer.Click(Vector2.Zero);
            Assert.Empty(Run.Pointer.Reachable());
            shield.Destroy();
        }

        AssertCalls("");
    }

    [Fact]
    public void APressCountsOnlyIfItIsReleasedOnALiveControl()
    {
        var button = Scene.Add(Button("clicked"));
        // The first press is released off the button, the second on it after it has stopped being
        // clickable.
        Run.Pointer.Press(Vector2.Zero);
        Run.Pointer.Release(new Vector2(300, 0));
        Run.Pointer.Press(Vector2.Zero);
        button.Clickable = false;
        Run.Pointer.Release(Vector2.Zero);

        AssertCalls("");
    }

    [Fact]
    public void AScrollViewClipsItsContentAndTakesOverDrags()
    {
        // Three buttons of 100 make 300 of content in a view of 100, which leaves 200 to scroll.
        // The click at -100 falls on the second button's hidden part, and the drag of 100 gives
        // 0.5 without clicking the button it began on.
        var view = Scene.Add(Controls.Scroll(200, 100, Grid.Column(0, Button("first"), Button("second"), Button("third"))));
        Step(2);
        Run.Pointer.Click(new Vector2(0, -100));
        Run.Pointer.Press(new Vector2(0, -45));
        Run.Pointer.Release(new Vector2(0, 55));
        AssertCalls("");
        Assert.Equal(0.5f, view.Value, 0.01);

        Run.Pointer.Click(Vector2.Zero);
        // The turn goes further than the content, so the view stops at its end, on the third
        // button.
        Run.Pointer.Wheel(-9);
        Run.Pointer.Click(Vector2.Zero);
        AssertCalls("second, third");
    }

    [Fact]
    public void ASliderHoldsEveryWholeNumberAndTellsCodeFromThePlayer()
    {
        var slider = Scene.Add(Controls.Slider("Wager", 400));
        slider.SetRange(1, long.MaxValue);
        // The handler sets the value from inside its own change, which must settle at 10 and not
        // go round for ever.
        slider.Changed += value => slider.Value = Math.Max(value, 10);
        slider.Moved += _ => Calls.Add("moved");

        // A double cannot hold this number, so it comes back exact only if the slider keeps whole
        // numbers.
        slider.Value = long.MaxValue - 1;
        Assert.Equal(long.MaxValue - 1, slider.Whole);
        slider.Value = -5;
        Assert.Equal(10, slider.Whole);
        AssertCalls("");

        // The slider ends at 200, so a click at 210 counts as its upper end.
        Run.Pointer.Click(new Vector2(210, 0));
        Assert.Equal(long.MaxValue, slider.Whole);
        AssertCalls("moved");
    }

    [Fact]
    public void AToggleGroupKeepsOneChoice()
    {
        var group = new ToggleGroup();
        var (left, right) = (group.Add(Controls.Tab("L", () => Calls.Add("left"))), group.Add(Controls.Tab("R", () => Calls.Add("right"))));
        Scene.With(left.At(-200, 0), right.At(200, 0));

        // Turning a tab on from code calls its action too. The second click on the right tab
        // neither calls it again nor turns it off.
        left.IsOn = true;
        Run.Pointer.Click(right.Position);
        Run.Pointer.Click(right.Position);

        AssertCalls("left, right");
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void TypingGoesToTheFocusedFieldAndPasswordsAreMasked()
    {
        var (name, password) = (Controls.Field("Name", 300), Controls.Field("Password", 300, isPassword: true));
        Scene.With(name, password.At(0, -100));

        Run.Pointer.Click(Vector2.Zero);
        // The emoji takes two chars, and one Backspace must remove both. Tab then moves the focus
        // to the password field.
        Run.Pointer.Type("Việt😀");
        Run.Pointer.Type(Key.Backspace);
        Run.Pointer.Type(Key.Tab);
        Run.Pointer.Type("abc");
        Step(2);

        Assert.Equal(("Việt", "abc"), (name.Text, password.Text));
        Assert.Equal("•••", password.FindAll<Label>().First().Text);
    }

    [Fact]
    public void AStillPointerFindsWhatJoinsMovesAndLeavesUnderIt()
    {
        var (deep, aside) = (Button("deep"), new Node().At(300, 0));
        Run.Pointer.Move(Vector2.Zero);
        // The button joins two levels deep under a pointer that has not moved, so the refresh has
        // to find it without a new move.
        Scene.With(aside, new Node().With(new Node().With(deep)));
        Run.Pointer.RefreshHover();
        Assert.True(deep.IsHovered);

        aside.Add(deep);
        Run.Pointer.RefreshHover();
        Assert.Equal((false, deep), (deep.IsHovered, Run.Pointer.HitTest(new Vector2(300, 0))));

        // Here the parent moves and the button's own position stays the same.
        aside.Position = Vector2.Zero;
        Run.Pointer.RefreshHover();
        Assert.True(deep.IsHovered);

        deep.Destroy();
        Assert.Null(Run.Pointer.HitTest(Vector2.Zero));
    }

    [Fact]
    public void APointerThatLeavesTheWindowIsOverNothingUntilItComesBackButAPressHoldsIt()
    {
        var button = Scene.Add(Button("held"));
        Run.Pointer.Move(Vector2.Zero);
        Run.Pointer.Leave();
        Run.Pointer.RefreshHover();
        Assert.Equal((false, null), (button.IsHovered, Run.Pointer.HitTest(Run.Pointer.Position)));

        Run.Pointer.Move(Vector2.Zero);
        Assert.True(button.IsHovered);

        Run.Pointer.Press(Vector2.Zero);
        // While a button is held down, leaving the window does not end the hover, so the release
        // still counts as a click.
        Run.Pointer.Leave();
        Assert.True(button.IsHovered);
        Run.Pointer.Release(Vector2.Zero);
        AssertCalls("held");
    }

    private Button Button(string name) => new(new Node { Size = new Vector2(100) }, () => Calls.Add(name));
}
