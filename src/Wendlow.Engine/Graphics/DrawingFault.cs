namespace Wendlow.Engine.Graphics;

/// <summary>A fault made on purpose in drawing only what changed, for a test to show that a check finds it.</summary>
public enum DrawingFault
{
    None,

    /// <summary>Every 50th frame that changes is counted as shown without being drawn.</summary>
    DropsChanges,

    /// <summary>Every call paints a pixel beyond the bounds that it gives for its change.</summary>
    Overreaches,
}
