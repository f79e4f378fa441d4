namespace Wendlow.Desktop;

/// <summary>
/// What the frame check has counted: frames compared, those found stale, those not read, and those compared that
/// showed a new picture while the game was left alone, when decoration moves in steps.
/// </summary>
public readonly record struct FrameCount(int Checked, int Stale, int NotChecked, int CheckedAlone);
