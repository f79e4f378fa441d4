namespace Wendlow.Game.Common;

/// <summary>Keeps a letter as large as the tile or slot that it is on.</summary>
public sealed class AdjustLetterSize : Component
{
    protected override void OnUpdate() => Transform.SizeDelta = Transform.Parent!.SizeDelta;
}
