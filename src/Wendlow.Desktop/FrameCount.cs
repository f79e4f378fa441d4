namespace Wendlow.Desktop;

/// <summary>What the frame check has counted: frames compared, those found stale, and those not read.</summary>
public readonly record struct FrameCount(int Checked, int Stale, int NotChecked);
