namespace Wendlow.Game.Common;

/// <summary>Makes each cell of a grid as large as the canvas.</summary>
public sealed class AdjustGridCellSizeFullScreen : Component
{
    protected override void OnUpdate() => Require<GridLayout>().CellSize = MyUtils.GetParentCanvasRect(Owner).Size;
}
