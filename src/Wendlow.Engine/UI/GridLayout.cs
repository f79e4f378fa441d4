namespace Wendlow.Engine.UI;

/// <summary>Sets the active children in equal cells, row by row, centred in its rectangle.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; without a number, all stand in one.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Whether the rectangle takes the size of the cells, with this margin around them.</summary>
    public float? FitWithMargin { get; init; }

    public void Arrange()
    {
        int count = Owner.Children.Count(TakesCell);
        int columns = Math.Clamp(count, 1, Columns), rows = (count + columns - 1) / columns;
        var pitch = CellSize + Spacing;
        var extent = pitch * new Vector2(columns, rows) - Spacing;
        if (FitWithMargin is { } margin)
            Transform.SetSize(extent + new Vector2(2 * margin));

        var first = new Vector2(Transform.Size.X - extent.X, extent.Y - Transform.Size.Y) / 2;
        int index = 0;
        foreach (var child in Owner.Children.Where(TakesCell))
        {
            var corner = first + pitch * new Vector2(index % columns, -(index / columns));
            var pivot = corner + CellSize * (child.Transform.Pivot - Anchor.TopLeft);
            child.At(Anchor.TopLeft, pivot.X, pivot.Y).Sized(CellSize.X, CellSize.Y);
            index++;
        }
    }

    protected internal override void OnLayout() => Arrange();

    static bool TakesCell(SceneObject child) => child.Active && child.IsAlive;
}
