namespace Wendlow.Game.Tests.Workbench;

/// <summary>A run with a tiny screen and pages of one colour each, for seeing what cameras put on screen.</summary>
sealed class FilmedRun : TestRun
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public FilmedRun(int maxTextureSize = 8192) : base(setUp: options =>
        options with { Width = 80, Height = 50, Device = new DeviceInfo { MaxTextureSize = maxTextureSize } }) =>
        User.WaitFrames(1);

    public static Camera NewCamera(float depth = 0) =>
        Scene.Add(new SceneObject("Camera", new Camera { Depth = depth })).Require<Camera>();

    public static Canvas Page(Color color, Camera camera) =>
        Scene.Add(new SceneObject("Page", new Canvas { Camera = camera }, new Box(color))).Require<Canvas>();

    public static Camera Film(Color color) => Page(color, NewCamera()).Camera!;

    /// <summary>
    /// Runs frames and names the last one's colours at the left and right edge, as in "GR", with "?" for anything
    /// but a page's. Every frame is drawn, as in a window, because a capture is only taken by the next drawing.
    /// </summary>
    public string Watch(int frames = 1)
    {
        string seen = "";
        for (int i = 0; i < frames; i++)
        {
            User.WaitFrames(1);
            using var shot = Host.TakeScreenshot();
            seen = Initial(shot.At(3, Screen.Height / 2)) + Initial(shot.At(Screen.Width - 3, Screen.Height / 2));
        }
        return seen;
    }

    static string Initial(Color color) => color switch
    {
        { R: > 0.6f, G: < 0.4f, B: < 0.4f } => "R",
        { R: < 0.4f, G: > 0.6f, B: < 0.4f } => "G",
        { R: < 0.4f, G: < 0.4f, B: > 0.6f } => "B",
        _ => "?",
    };
}
