namespace Wendlow.Engine.Tests;

/// <summary>A started run on a square screen with one pixel to the canvas unit.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected EngineTest()
    {
        Run = new TestRun(setUp: options => options with { Width = 1000, Height = 1000 });
        Frames(1);
    }

    protected TestRun Run { get; }
    protected ScriptedUser User => Run.User;
    protected List<string> Events { get; } = [];

    /// <summary>The engine swallows what handlers throw, so an error that the test did not take fails it.</summary>
    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Run.Errors);
    }

    /// <summary>The screen point of a place on the canvas.</summary>
    protected static Vector2 Point(float x, float y) => new Vector2(x, y) + Screen.Size / 2;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected void Frames(int count) => User.WaitFrames(count);

    /// <summary>What has happened since the last asking.</summary>
    protected string TakeEvents()
    {
        string taken = string.Join(", ", Events);
        Events.Clear();
        return taken;
    }

    protected List<string> TakeErrors()
    {
        var taken = Run.Errors;
        Run.Host.Logged.Clear();
        return taken;
    }

    /// <summary>A started component of its own object, to run sequences and delayed calls on.</summary>
    protected Script ShowScript() => Run.Show(new SceneObject("Script", new Script())).Require<Script>();
}
