/*
 * Checks that the engine draws no more than it must: a still screen presents no frame, a change is
 * redrawn only where it lies, and decoration slows down while nobody touches the app. The run
 * turns on ChecksPicture, under which the host logs a StalePictureError when the screen no longer
 * matches the scene. Two tests provoke that error on purpose, to show that the check can be relied
 * on by the others. Painter recordings and the AmbientClock are also tested directly, without
 * waiting for frames.
 */
using SkiaSharp;

namespace Wendlow.Engine.Tests;

public sealed class RestTests : IDisposable
{
    readonly TestRun run = new(setUp: options => options with { Width = 1000, Height = 1000, ChecksPicture = true });

    public void Dispose() => run.Dispose();

    HeadlessHost Host => run.Host;

    [Fact]
    public void A_screen_on_which_nothing_moves_draws_no_frame_and_one_that_changes_is_drawn_at_once()
    {
        var square = run.Show(Square(Color.White));
        // Gets the new square onto the screen before the count is taken.
        run.User.WaitFrames(2);
        int drawn = Host.FramesPresented;

        run.User.WaitFrames(30);
        Assert.Equal(drawn, Host.FramesPresented);
        // Frames that present nothing must still be checked, or the lack of errors would prove
        // little.
        Assert.True(Host.FramesChecked >= 30);

        square.Transform.Scale = new Vector2(1.5f);
        run.User.WaitFrames(1);
        square.Require<Box>().Color = Color.Black.Faded(0.5f);
        run.User.WaitFrames(1);
        square.Active = false;
        run.User.WaitFrames(1);
        // Size, colour and visibility changed in a frame each, so exactly three more were
        // presented.
        Assert.Equal(drawn + 3, Host.FramesPresented);
        Assert.Empty(run.Errors);
    }

    /// <summary>By a level in one channel, or by all there is.</summary>
    [Theory]
    [InlineData(1), InlineData(255)]
    public void The_check_finds_a_picture_that_changed_without_the_frame_showing_it(int levels)
    {
        var liar = new LyingTexture();
        run.Show(new SceneObject("Liar", new RawImage(liar)).Sized(200));
        run.User.WaitFrames(2);
        Assert.Empty(run.Errors);

        // Blue falls from 255 to 254 or to 0. Nothing tells the engine, so the screen keeps the
        // old colour until the check compares it.
        liar.Color = new SKColor(0, 0, (byte)(255 - levels));
        run.User.WaitFrames(1);

        Assert.Contains(run.Errors, error => error.StartsWith(HeadlessHost.StalePictureError));
    }

    /// <summary>
    /// A square that drifts and turns, with soft corners cut by the parts' borders: drawn as it should be, with one
    /// frame's changes in 50 dropped, and with every call painting beyond its bounds.
    /// </summary>
    [Theory]
    [InlineData(DrawingFault.None), InlineData(DrawingFault.DropsChanges), InlineData(DrawingFault.Overreaches)]
    public void The_check_finds_every_pixel_left_stale_and_nothing_else(DrawingFault fault)
    {
        var square = run.Show(new SceneObject("Square", new Box(Color.White, radius: 30)).Sized(100));
        // Lies half transparent over the moving square, so a part painted twice or left out
        // changes the blend.
        run.Show(Square(Color.Black.Faded(0.5f)));
        // Set on the renderer of the current run, so the fault ends with this test.
        EngineRun.Current.Renderer.Fault = fault;
        // Long enough for a fault that comes once in 50 frames to strike at least twice.
        for (int frame = 0; frame < 120; frame++)
        {
            // Fractions of a pixel, together with the turning, keep the edges between pixels,
            // where they are soft.
            square.Transform.AnchoredPosition += new Vector2(1.3f, 0.7f);
            square.Transform.Rotation += 0.9f;
            run.User.WaitFrames(1);
        }

        Assert.True(Host.FramesChecked >= 120);
        // Works both ways: each fault must be found, and drawing without a fault must raise no
        // alarm.
        Assert.Equal(fault != DrawingFault.None, run.Errors.Any(error => error.StartsWith(HeadlessHost.StalePictureError)));
        Assert.All(run.Errors, error => Assert.StartsWith(HeadlessHost.StalePictureError, error));
    }

    /// <summary>Moving the square, in one layer or 40 within each other; adding sparks; a new background.</summary>
    [Theory]
    [InlineData(0, 1, false), InlineData(1, 1, false), InlineData(0, 40, false), InlineData(2, 1, true)]
    public void A_change_is_drawn_again_only_where_it_lies(int change, int layers, bool isWhole)
    {
        var screen = new Vector2(1000);
        var renderer = EngineRun.Current.Renderer;
        var before = Painter.Record(renderer, screen, painter => Paint(painter, 0, 3, Color.Black, layers));
        // Only one thing differs from the first recording: the square lies 200 further right, two
        // sparks are added, or the background turns white.
        var (x, sparks, clear) = change switch
        {
            0 => (200, 3, Color.Black),
            1 => (0, 5, Color.Black),
            _ => (0, 3, Color.White),
        };
        var after = Painter.Record(renderer, screen, painter => Paint(painter, x, sparks, clear, layers));

        var rects = after.Difference(before);

        // A recording compared with itself leaves nothing to draw.
        Assert.Empty(before.Difference(before));
        // A new background touches each pixel, so one rectangle over the whole screen is expected.
        Assert.Equal(isWhole, rects is [{ Width: 1000, Height: 1000 }]);
        // The square covers 10,000 of the 1,000,000 pixels, so a limit of 100,000 for each
        // rectangle leaves room for borders but not for redrawing the screen.
        if (!isWhole)
            Assert.All(rects, rect => Assert.True(rect.Width * rect.Height < 1000 * 1000 / 10, $"{rect}"));
    }

    [Fact]
    public void Decoration_moves_in_a_few_steps_a_second_once_nobody_has_touched_the_app_for_a_while()
    {
        int poses = 0;
        // Each call of the pose function is one step of the animation, and poses counts them.
        run.Show(new SceneObject("Spinner", new Animator(
            AnimatorController.Looping(seconds: 1, (spinner, t) => (spinner.Transform.Rotation, poses) = (t, poses + 1)))));

        // Forgets the steps taken while the spinner was being shown.
        poses = 0;
        run.Wait(1);
        Assert.InRange(poses, 59, 61);

        run.Wait(Ambient.LeftAloneSeconds);
        poses = 0;
        run.Wait(1);
        Assert.InRange(poses, Ambient.StepsPerSecondAlone - 1, Ambient.StepsPerSecondAlone + 1);

        // A single touch must bring back the full rate at once.
        run.User.Tap(Screen.Size / 2);
        poses = 0;
        run.Wait(1);
        Assert.InRange(poses, 59, 61);
    }

    [Fact]
    public void An_endless_tween_is_decoration_and_a_tween_that_ends_keeps_full_rate()
    {
        var pulsing = run.Show(Square(Color.White));
        var fading = run.Show(Square(Color.Black));
        // Going back and forth without end is what makes this one decoration.
        Tween.Scale(pulsing.Transform, 1.5f, seconds: 0.5f).BackAndForth();
        run.Wait(Ambient.LeftAloneSeconds + 1);
        // Begins when the app already counts as left alone, and lasts longer than the 60 frames
        // watched below.
        Tween.Fade(fading.Require<Box>(), 0, seconds: 2);

        // A frame without a step repeats the last value, which a set ignores, so the number of
        // values is the number of steps.
        var (pulses, fades) = (new HashSet<float>(), new HashSet<float>());
        for (int frame = 0; frame < 60; frame++)
        {
            run.User.WaitFrames(1);
            pulses.Add(pulsing.Transform.Scale.X);
            fades.Add(fading.Require<Box>().Color.A);
        }

        Assert.InRange(pulses.Count, Ambient.StepsPerSecondAlone - 1, Ambient.StepsPerSecondAlone + 1);
        Assert.InRange(fades.Count, 59, 60);
        Assert.Empty(run.Errors);
    }

    /// <summary>Drawing a step costs so much, and every frame so much more, of the processor.</summary>
    [Theory]
    [InlineData(0, 0, 8), InlineData(0.025, 0, 4), InlineData(0.05, 0, 2), InlineData(0.5, 0, 1)]
    [InlineData(0.02, 0.001, 2)]
    public void Decoration_that_is_dear_to_draw_takes_fewer_steps_but_at_least_one_a_second(
        double perStep, double perFrame, int stepsPerSecond)
    {
        // The expected rates keep drawing to about a tenth of a second in each second: 4 steps of
        // 0.025 or 2 of 0.05. In the last row 60 frames of 0.001 already take 0.06, which leaves
        // 0.04, or 2 steps of 0.02. Steps of 0.5 would allow less than one a second, so the
        // minimum of 1 holds; free steps stop at 8.
        var clock = new AmbientClock();
        int steps = 0;
        for (int frame = 0; frame <= 60 * 20; frame++)
        {
            double now = frame / 60.0;
            // Touched only in the first frame, so the clock counts as left alone once enough time
            // has passed.
            clock.Advance(now, now, touched: frame == 0);
            if (!clock.IsLeftAlone)
                continue;
            // Must follow Advance, which decides whether this frame has a step and so what it
            // costs.
            clock.Drawn(perFrame + (clock.HasStepped ? perStep : 0));
            // The first ten seconds let the clock settle; the ten that follow are counted, hence
            // the division by 10 below.
            steps += clock.HasStepped && now > 10 ? 1 : 0;
        }

        // Steps fall on frames, so 8 a second come as 7.5 at 60 frames a second.
        Assert.InRange(steps / 10.0, stepsPerSecond - 0.5, stepsPerSecond + 0.2);
    }

    /// <summary>A background, a square that may move, and a few small sparks.</summary>
    static void Paint(Painter painter, float x, int sparks, Color clear, int layers = 1)
    {
        painter.Clear(clear);
        // Covers the right half, as the origin is the middle of the screen.
        painter.DrawBox(new Rect(new Vector2(0, -500), new Vector2(500, 1000)), radius: 0, Color.White);
        for (int layer = 0; layer < layers; layer++)
        {
            // Each layer lies one unit within the last on all sides, so the innermost of 40 is
            // still 22 wide. With x at 200 the square moves from 100 to 300, still over the white
            // half.
            var corner = new Vector2(100 + x + layer, -100 + layer);
            painter.DrawBox(new Rect(corner, new Vector2(100 - 2 * layer)), radius: 10, Color.Black);
        }
        for (int i = 0; i < sparks; i++)
            painter.DrawBox(new Rect(new Vector2(-400 + 50 * i, 300), new Vector2(10)), radius: 5, Color.White);
    }

    static SceneObject Square(Color color) => new SceneObject("Square", new Box(color)).Sized(100);

    /// <summary>Changes its pixels without saying so, as no texture may.</summary>
    sealed class LyingTexture() : Texture(1, 1)
    {
        public SKColor Color { get; set; } = SKColors.Blue;

        /// <summary>
        /// Builds the image from the colour of the moment, so a fresh drawing would show the new
        /// colour while the screen still has the old.
        /// </summary>
        internal override SKImage GetImage(Renderer renderer) =>
            SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888), (byte[])[Color.Red, Color.Green, Color.Blue, 255]);
    }
}
