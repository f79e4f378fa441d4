namespace Wendlow.Desktop;

/// <summary>
/// How frames reach the window. The game takes the best way that the driver offers; the others are there to be
/// chosen by <see cref="WindowPaths.Variable"/>, so that each way can be tested on a machine that would not take it.
/// </summary>
public enum WindowPath
{
    /// <summary>The driver's back buffer where it says what that holds, else a kept frame, else the whole.</summary>
    Best,

    /// <summary>A frame of its own, copied whole to the window.</summary>
    Kept,

    /// <summary>Every frame drawn whole on the window.</summary>
    Whole,

    /// <summary>Frames of its own that stand in for back buffers of known age, each frame on one chosen at random.</summary>
    Aged,
}

/// <summary>The variables that tests set to choose what the game would not.</summary>
static class WindowPaths
{
    public const string Variable = "WENDLOW_WINDOW_PATH";

    /// <summary>A <see cref="Engine.Graphics.DrawingFault"/>, to show that the frame check finds it.</summary>
    public const string FaultVariable = "WENDLOW_DRAWING_FAULT";

    /// <exception cref="StartUpException">For a name that is none of the choices.</exception>
    public static T FromEnvironment<T>(string variable, T unset) where T : struct, Enum =>
        Environment.GetEnvironmentVariable(variable) switch
        {
            null or "" => unset,
            var name => Enum.TryParse(name, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
                ? choice
                : throw new StartUpException($"{variable} is one of {string.Join(", ", Enum.GetNames<T>())}"),
        };
}
