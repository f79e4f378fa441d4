namespace Wendlow.Game.Study;

/// <summary>The pull that brings a tile home.</summary>
static class TileMotion
{
    const float ArrivalDistance = 5;

    /// <summary>Eases a tile upright and onto the target. Speeds are shares of the way left, per second.</summary>
    public static IEnumerable<Wait> Pull(Transform tile, Transform target, float speed, float rotationSpeed)
    {
        while (Vector2.Distance(tile.Position, target.Position) >= ArrivalDistance)
        {
            tile.Rotation = Transform.Signed(tile.Rotation) * (1 - Math.Min(1, Time.Delta * rotationSpeed));
            tile.Position = Vector2.Lerp(tile.Position, target.Position, Math.Min(1, Time.Delta * speed));
            yield return Wait.Frame;
        }
        tile.Position = target.Position;
    }
}
