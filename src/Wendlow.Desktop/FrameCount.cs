namespace Wendlow.Desktop;

/// <summary>What the frame check has counted: frames compared, those found stale, and those it could not read.</summary>
public readonly record struct FrameCount(int Checked, int Stale, int NotChecked);
