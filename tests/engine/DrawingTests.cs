/*
 * Checks window placement, and how nodes, labels, pictures and trails turn into pixels. Most tests
 * build a small scene, render it and compare either single pixels with colours worked out by hand
 * or a whole frame with one drawn another way: whole instead of from damage, by a snapshot, or
 * from freshly built nodes. The stage is 1600 by 900 units with its origin in the middle and y
 * pointing up, while frames are usually 800 by 450 with y pointing down, so two units make one
 * pixel. Counting painters show when a picture is painted again.
 */
using Omnideck.Engine.Hosts;

namespace Omnideck.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color _red = new(1, 0, 0);
    /// <summary>
    /// Red covers x from -200 to 0 and white from 0 to 200, so a sample on either side shows
    /// whether the picture was mirrored, moved or cut.
    /// </summary>
    private static readonly Picture _redOnTheLeft = new Painting(400, 400, pen =>
    {
        pen.Fill(Shape.Box(400, 400), Color.White);
        pen.Fill(Shape.Box(200, 400, 0, -100), _red);
    });

    /// <summary>
    /// The size is the largest 16:9 one that fits, at most 1280 by 720 and at least 320 by 180,
    /// even if the screen is smaller. A height of 600 allows 600 * 16 / 9 = 1066 after rounding
    /// down.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(800, 450, 800, 450)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(1280, 600, 1066, 600)]
    [InlineData(200, 100, 320, 180)]
    public void TheWindowOpensWholeOnTheScreenInTheStagesShape(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal((width, height), GameWindow.FirstSize(screenWidth, screenHeight));

    /// <summary>Areas as "x y width height", frames as "top left bottom right".</summary>
    [Theory]
    [InlineData("0 0 1280 720", "0 0 0 0", "0 0 1280 720")]
    [InlineData("0 0 1280 720", "20 1 5 1", "22 20 1235 695")]
    [InlineData("0 0 1280 690", "20 1 5 1", "49 20 1182 665")]
    [InlineData("0 30 1920 1050", "20 1 5 1", "320 202 1280 720")]
    [InlineData("1280 0 1024 738", "30 4 4 4", "1284 96 1016 571")]
    public void TheFirstWindowLiesWholeInTheUsableAreaWithItsFrame(string usable, string frame, string place)
    {
        var (area, sides, expected) = (Numbers(usable), Numbers(frame), Numbers(place));

        // The place is that of the content inside the frame. In the second case 720 - 20 - 5
        // leaves a height of 695 and so a width of 1235; the spare 1278 - 1235 = 43 is halved to
        // 21, and the left side of 1 makes x 22.
        Assert.Equal(
            new GameWindow.Area(expected[0], expected[1], expected[2], expected[3]),
            GameWindow.FirstPlace(new GameWindow.Area(area[0], area[1], area[2], area[3]), new GameWindow.Frame(sides[0], sides[1], sides[2], sides[3])));

        static int[] Numbers(string text) => [.. text.Split(' ').Select(int.Parse)];
    }

    [Fact]
    public void ATurnedPictureIsNarrowedButNeverMirrored()
    {
        // The cosine of 120 degrees is -0.5, so the picture shrinks to x from -100 to 100. Taken
        // with its sign it would swap the colours; instead red stays at -50, white at 50, and 150
        // is bare.
        Scene.Add(new Sprite(_redOnTheLeft) { Angles = new Vector3(0, 120, 0) });

        Assert.Equal(["#ffff0000", "#ffffffff", "#ff000000"], Pixels((-50, 0), (50, 0), (150, 0)));
    }

    [Fact]
    public void ARadialFillSweepsClockwiseFromTheTop()
    {
        // 0.625 of a turn is 225 degrees. Clockwise from the top the samples lie at about 45, 195,
        // 255 and 315 degrees, so the first two are drawn and the last two are not.
        Scene.Add(new Sprite(_redOnTheLeft) { Fill = 0.625f });

        Assert.Equal(["#ffffffff", "#ffff0000", "#ff000000", "#ff000000"], Pixels((100, 100), (-40, -150), (-150, -40), (-100, 100)));
    }

    [Fact]
    public void AlphaMultipliesDownTheTreeAndClipsCut()
    {
        // 0.5 * 0.8 = 0.4 of 255 is 102, or 66 in hex. The clip reaches from -100 to 100, so the
        // sprite is cut away at -150 although it extends to -200.
        Scene.Add(new Node { Alpha = 0.5f, Clips = true, Size = new Vector2(200) }).Add(new Sprite(_redOnTheLeft) { Alpha = 0.8f });

        Assert.Equal(["#ff660000", "#ff000000"], Pixels((-50, 0), (-150, 0)));
    }

    [Fact]
    public void ALabelShrinksOrWrapsToItsRoomAndFollowsTheLanguage()
    {
        const string Text = "the quick brown fox jumps over the lazy dog";
        var (shrunk, wrapped) = (new Label(Text, Styles.Body) { MaxWidth = 200 }, new Label(Text, Styles.Body) { MaxWidth = 200, Wraps = true });
        Assert.InRange(shrunk.Size.X, 190, 200);
        Assert.InRange(wrapped.Size.X, 100, 200);
        Assert.Equal(3 * Styles.Body.LineHeight, wrapped.Size.Y, 0.1);

        // The text itself is the key, and the quotes keep the comma inside the translation from
        // ending the column.
        Run.Localization.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes($"Key,Vietnamese\n{Text},\"cáo, chó\"\n")));
        Run.Localization.Language = "Vietnamese";
        // The label was given no new text, so its size must be measured anew from the language
        // alone.
        Assert.Equal(Styles.Body.Measure("cáo, chó"), wrapped.Size.X);
    }

    [Fact]
    public void EachStyleMeasuresInItsOwnSizeAndWeight()
    {
        const string Text = "Omnideck 1,250";
        var body = Styles.Body with { Weight = Weight.Regular };
        var width = body.Measure(Text);

        Assert.Equal(2 * width, (body with { Size = body.Size * 2 }).Measure(Text), 0.01 * width);
        Assert.True((body with { Weight = Weight.ExtraBold }).Measure(Text) > width * 1.05f);
        // Measuring the first style again shows that the larger and bolder ones left nothing
        // behind in it.
        Assert.Equal(width, body.Measure(Text));
    }

    [Fact]
    public void PrintedMarksLookAsTheyWouldOnTheirOwnAndFollowTheLanguage()
    {
        // The group mixes a tinted, scaled sprite, a sprite under a turned parent and a label, so
        // that transforms, tints and text all have to survive printing.
        static Node Marks(Node group) => group.With(
            new Sprite(_redOnTheLeft) { Tint = new Color(0.5f, 1, 1, 0.8f) }.Scaled(0.5f).At(-150, 60),
            new Node { Angles = new Vector3(0, 0, 30) }.At(150, 0).With(new Sprite(_redOnTheLeft).Scaled(0.3f)),
            new Label("Sixes", Styles.Body with { Size = 60 }).At(0, -150));
        (int X, int Y)[] points = [(-240, 60), (-60, 60), (-150, 140), (124, -15), (176, 15), (150, 120), (-10, -150), (300, 200)];

        var plain = Marks(Scene.Add(new Node()));
        var alone = Pixels(points);
        // The plain group is hidden before the printed one joins, so each set of samples shows one
        // group alone.
        plain.Active = false;
        var printed = Marks(Scene.Add(new Printed()));
        var together = Pixels(points);
        Assert.All(alone.Zip(together), pair => Assert.True(Close(pair.First, pair.Second), $"{pair.First} became {pair.Second}"));

        Run.Localization.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes("Key,Vietnamese\nSixes,Đôi sáu\n")));
        Run.Localization.Language = "Vietnamese";
        Assert.NotEqual(together, Pixels(points));

        // Colours read "#aarrggbb", so channel 1 takes the two digits at index 3, which are red.
        // Up to 12 levels apart count as equal.
        static bool Close(string a, string b) =>
            Enumerable.Range(0, 4).All(channel => Math.Abs(Convert.ToInt32(a.Substring(1 + (2 * channel), 2), 16) - Convert.ToInt32(b.Substring(1 + (2 * channel), 2), 16)) <= 12);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaisingAPictureOverAnotherIsDrawnWhereTheyOverlapAlthoughNeitherChanged(bool forgetsShownFrames)
    {
        using var screen = new HeadlessScreen(800, 450) { ForgetsShownFrames = forgetsShownFrames };
        using var whole = new HeadlessScreen(800, 450) { DrawsWhole = true };
        var under = Scene.Add(new Sprite(_redOnTheLeft));
        // Turned by 180 degrees, this one has white on its left. The two overlap from -100 to 200
        // and differ there in colour, so their order can be seen.
        Scene.Add(new Sprite(_redOnTheLeft) { Angle = 180 }.At(100, 0));
        var first = screen.Draw(Run).ToArray();
        for (var frame = 0; frame < 4; frame++)
        {
            // Four moves of 2 up and down end where they began, so the raised frame can differ
            // from the first by the drawing order alone.
            under.Position += new Vector2(0, frame % 2 == 0 ? 2 : -2);
            screen.Draw(Run);
        }

        under.BringToFront();
        var raised = screen.Draw(Run).ToArray();
        Assert.False(raised.AsSpan().SequenceEqual(first));
        Assert.True(raised.AsSpan().SequenceEqual(whole.Draw(Run)));
    }

    [Theory]
    [InlineData("tint")]
    [InlineData("alpha")]
    [InlineData("picture")]
    [InlineData("text")]
    [InlineData("language")]
    [InlineData("parent moves")]
    [InlineData("parent grows")]
    [InlineData("clip")]
    [InlineData("inactive")]
    public void ANodeThatChangesOneThingAfterAStillFrameIsDrawnAnew(string change)
    {
        // Drawing whole leaves damage out of it: a stale frame here would come from what the nodes
        // keep between draws.
        using var screen = new HeadlessScreen(800, 450) { DrawsWhole = true };
        var shown = Build();
        var still = screen.Draw(Run).ToArray();
        // A second draw without changes must match, or the differences below would prove nothing.
        Assert.True(still.AsSpan().SequenceEqual(screen.Draw(Run)));

        Change(shown);
        var changed = screen.Draw(Run).ToArray();
        Assert.False(changed.AsSpan().SequenceEqual(still));

        // The same scene built anew, by nodes that have never been drawn.
        shown.Group.Active = false;
        Change(Build());
        Assert.True(changed.AsSpan().SequenceEqual(screen.Draw(Run)));

        (Node Group, Node Parent, Sprite Sprite, Label Label) Build()
        {
            // The clip covers x from -400 to 300 on the stage. Narrowed to 400 it covers -250 to
            // 150 and takes 50 units off the sprite, which begins at -300.
            var group = Scene.Add(new Node { Clips = true, Size = new Vector2(700, 500) }.At(-50, 20));
            var parent = group.Add(new Node());
            var sprite = parent.Add(new Sprite(_redOnTheLeft) { Tint = new Color(0.5f, 1, 1, 0.8f) }.Scaled(0.5f).At(-150, 60));
            var label = parent.Add(new Label("Sixes", Styles.Body with { Size = 60 }).At(100, -150));
            return (group, parent, sprite, label);
        }

        void Change((Node Group, Node Parent, Sprite Sprite, Label Label) parts)
        {
            switch (change)
            {
                case "tint":
                    parts.Sprite.Tint = new Color(0.5f, 1, 1, 0.9f);
                    break;
                case "alpha":
                    // Alpha, clip and the parent's changes are set on an ancestor, so the sprite
                    // and label must notice what they inherit and not just their own values.
                    parts.Group.Alpha = 0.6f;
                    break;
                case "picture":
                    parts.Sprite.Picture = new Painting(400, 400, pen => pen.Fill(Shape.Box(400, 400), _red));
                    break;
                case "text":
                    parts.Label.Text = "Sevens";
                    break;
                case "language":
                    Run.Localization.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes("Key,Vietnamese\nSixes,Đôi sáu\n")));
                    // The label's text stays "Sixes"; what it shows changes through the lookup.
                    Run.Localization.Language = "Vietnamese";
                    break;
                case "parent moves":
                    // Three units are one and a half pixels, so the edges also land differently
                    // within their pixels.
                    parts.Parent.Position += new Vector2(3, 0);
                    break;
                case "parent grows":
                    parts.Parent.Scale = new Vector2(1.25f);
                    break;
                case "clip":
                    parts.Group.Size = new Vector2(400, 500);
                    break;
                case "inactive":
                    parts.Label.Active = false;
                    break;
            }
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APictureLaidPixelForPixelIsTintedFadedAndCutAsThePainterLaysIt(bool asSpecks, bool underBars)
    {
        Scene.Add(new Sprite(new Painting(1600, 900, pen => pen.Fill(Shape.Box(1600, 900), new Color(0.1f, 0.3f, 0.9f))) { IsOpaque = true }));
        if (underBars)
        {
            // Opaque bars from side to side hide the rows of what lies under them, and nothing more.
            var bar = new Painting(1600, 100, pen => pen.Fill(Shape.Box(1600, 100), new Color(0.6f, 0.2f, 0.1f))) { IsOpaque = true, Margin = 0 };
            Scene.Add(new Sprite(bar).At(0, 400));
            Scene.Add(new Sprite(bar).At(0, -400));
        }

        // The clip covers x from -350 to 150 and y from -110 to 190. The bars start at 350 above
        // and below, so they hide backdrop rows and none of the cut pictures.
        var cut = Scene.Add(new Node { Clips = true, Size = new Vector2(500, 300) }.At(-100, 40));
        if (asSpecks)
        {
            // Soft dots of many sizes, so rows of every length and clear corners, some of them cut by the clip's sides.
            cut.Add(new Specks());
        }
        else
        {
            // The three sprites differ in how they fade: tint with alpha, opaque tint, and alpha
            // alone. Between them they cross all four sides of the clip, the second its right and
            // bottom, the third its left and top.
            cut.Add(new Sprite(_redOnTheLeft) { Tint = new Color(0.5f, 1, 0.25f, 0.6f) });
            cut.Add(new Sprite(_redOnTheLeft) { Tint = new Color(0.2f, 0.8f, 0.6f) }.At(150, -120));
            cut.Add(new Sprite(_redOnTheLeft) { Alpha = 0.3f }.At(-250, 90));
        }

        using var screen = new HeadlessScreen(800, 450, byProcessor: true);
        var drawn = screen.Draw(Run).ToArray();
        // The snapshot serves as the reference for what the processor drew.
        using var painted = Snapshot.Take(Run, 800, 450);

        var (worst, at) = (0, (X: 0, Y: 0));
        for (var y = 0; y < 450; y++)
        {
            for (var x = 0; x < 800; x++)
            {
                // Pixels lie row by row in four bytes, blue first: x 10, y 2 starts at (2 * 800 +
                // 10) * 4 = 6440. The fourth byte is not compared.
                var (pixel, expected) = (((y * 800) + x) * 4, painted.GetPixel(x, y));
                var off = new[] { drawn[pixel] - expected.Blue, drawn[pixel + 1] - expected.Green, drawn[pixel + 2] - expected.Red }.Max(Math.Abs);
                (worst, at) = off > worst ? (off, (x, y)) : (worst, at);
            }
        }

        Assert.True(worst <= 2, $"{worst} levels off at {at}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureShownAgainCountsAsUsedFromThenAndThoseLongestUnusedArePaintedAgain(bool byProcessor)
    {
        // Beside what is on screen, there is room for three pictures of the window's size.
        using var screen = new HeadlessScreen(160, 90, byProcessor);
        var paints = new Dictionary<char, int>();
        // Each painting counts the times its painter runs, so a picture that was dropped and
        // needed again shows a count of 2.
        Picture Counted(char name, float size) => new Painting(size, size * 9 / 16, pen =>
        {
            paints[name] = paints.GetValueOrDefault(name) + 1;
            pen.Fill(Shape.Box(size, size * 9 / 16), Color.White);
        });

        var (a, b, c, d, e, f, g) = (Counted('a', 1600), Counted('b', 1600), Counted('c', 1600), Counted('d', 1600), Counted('e', 1600), Counted('f', 1600), Counted('g', 1600));
        // This one stays on screen throughout, so it must never be dropped to make room.
        Scene.Add(new Sprite(Counted('k', 200)));
        var passing = Scene.Add(new Sprite());
        // Showing a again after d makes b the longest unused. Then e pushes out b, f pushes out c
        // and g pushes out d, so the last a is still kept and b alone is painted twice. Were the
        // first painting what counted, a would have gone first.
        foreach (var picture in (Picture[])[a, b, c, d, a, e, f, g, a, b])
        {
            // Each picture stays for two frames alike, and is gone in the next two.
            foreach (var shown in (Picture?[])[picture, picture, null, null])
            {
                passing.Picture = shown;
                screen.Draw(Run);
            }
        }

        Assert.Equal("a1 b2 c1 d1 e1 f1 g1 k1", string.Join(' ', paints.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}{pair.Value}")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameThatBringsManyPicturesAtOnceShowsEachWhereItStandsAndPaintsItOnce(bool byProcessor)
    {
        using var screen = new HeadlessScreen(800, 450, byProcessor);
        var paints = new int[12];
        var shades = new Color[12];
        for (var i = 0; i < 12; i++)
        {
            // The painter may run after the loop has moved on, and a for loop has a single i for
            // all its lambdas, so each round copies its number and shade.
            var (picture, shade) = (i, shades[i] = new Color(i / 11f, 1 - (i / 11f), (i % 3) / 2f));
            Scene.Add(new Sprite(new Painting(100, 100, pen =>
            {
                // Interlocked keeps the counts right even if several pictures are painted at the
                // same time.
                Interlocked.Increment(ref paints[picture]);
                pen.Fill(Shape.Box(100, 100), shade);
            }))
            { Position = new Vector2(-300 + (120 * (i % 6)), i < 6 ? 100 : -100) });
        }

        screen.Draw(Run);
        // The pixels come from a second frame, so the pictures must still be right, and painted
        // once, after the frame that brought them.
        Step();
        var pixels = screen.Draw(Run).ToArray();

        for (var i = 0; i < 12; i++)
        {
            // For picture 7 at (-180, -100) the row is 225 + 50 = 275 and the column 400 - 90 =
            // 310, so its centre starts at byte (275 * 800 + 310) * 4 = 881240.
            var at = (((225 - ((i < 6 ? 100 : -100) / 2)) * 800) + 400 + ((-300 + (120 * (i % 6))) / 2)) * 4;
            var (blue, green, red) = (pixels[at], pixels[at + 1], pixels[at + 2]);
            Assert.True(Math.Abs(red - (shades[i].R * 255)) <= 2 && Math.Abs(green - (shades[i].G * 255)) <= 2 && Math.Abs(blue - (shades[i].B * 255)) <= 2, $"picture {i} shows {red} {green} {blue}");
        }

        Assert.All(paints, count => Assert.Equal(1, count));
    }

    private sealed class Specks : Node
    {
        private static readonly Picture _dot = new Painting(40, 40, pen => pen.Fill(Shape.Circle(18), new Color(1, 0.9f, 0.6f)));

        protected override void Draw(Canvas canvas)
        {
            // Rows of them across the clip's top, middle and bottom, each one from its left side to its right.
            for (var i = 0; i < 57; i++)
            {
                // Three rows of 19 dots run from x -372 to 168 at y 200, 43 and -114, so their
                // ends lie just past the clip, and the outer rows straddle its top and bottom
                // edges.
                var place = new Vector2(-372 + (30 * (i % 19)), 200 - (157 * (i / 19)));
                // Sizes run from 0.2 to 0.75 in a cycle of 12 and alpha from 0.05 to 1 in a cycle
                // of 7. The pair would repeat after 84, so all 57 dots differ.
                canvas.Speck(_dot, place, 0.2f + (0.55f * (i % 12) / 11), Color.White.Faded(0.05f + (0.95f * (i % 7) / 6)));
            }
        }
    }

    [Fact]
    public void ATrailShowsTheWayOfItsLastFramesAndAJumpLeavesNoStreak()
    {
        var trail = Scene.Add(new Trail(new Painting(16, 16, pen => pen.Fill(Shape.Circle(8), Color.White)), 4));
        Step();
        // Updates the trail directly, once for each place, so it records exactly these places.
        void Go(params int[] places)
        {
            foreach (var x in places)
            {
                trail.Position = new Vector2(x, 0);
                trail.Update();
            }
        }

        // Eleven places are far more than the trail's 4 frames, so old ones must be dropped. It
        // reaches back to 0 at most, where the dot of radius 8 ends at -8, which leaves -10 black.
        Go(-350, -300, -250, -200, -150, -100, -50, 0, 50, 100, 150);
        using var wrapped = Snapshot.Take(Run, 800, 450);
        Assert.Equal(["#ff000000", "#ff000000", "#ffffffff"], Pixels((-100, 0), (-10, 0), (150, 0)));
        Assert.NotEqual("#ff000000", Pixels((75, 0))[0]);

        // The last four places are the same as before, so the frames must match byte for byte. A
        // streak from the jumps to 600 and back would show, since the stage reaches to 800.
        Go(600, 0, 50, 100, 150);
        using var fresh = Snapshot.Take(Run, 800, 450);
        Assert.Equal(fresh.Bytes, wrapped.Bytes);
    }

    private string[] Pixels(params (int X, int Y)[] points)
    {
        // The point (-50, 100) is read at pixel (375, 175).
        using var frame = Snapshot.Take(Run, 800, 450);
        return [.. points.Select(point => frame.GetPixel(400 + (point.X / 2), 225 - (point.Y / 2)).ToString())];
    }
}
