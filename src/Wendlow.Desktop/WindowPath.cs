namespace Wendlow.Desktop;

/// <summary>
/// How frames reach the window. The game takes the best way that the driver offers; the others are there to be
/// chosen by <see cref="TestVariables.WindowPathVariable"/>, so that each way can be tested on a machine that would
/// not take it.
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
