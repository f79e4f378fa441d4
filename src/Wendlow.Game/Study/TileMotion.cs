namespace Wendlow.Game.Study;

/// <summary>How a tile is picked up, and the pull that brings it home.</summary>
static class TileMotion
{
    const float ArrivalDistance = 5;

    /// <summary>Puts a tile on top, and lets pointers through it so that what is beneath gets the drop.</summary>
    public static void PickUp(SceneObject tile)
    {
        tile.BringToFront();
        (tile.Get<CanvasGroup>() ?? tile.Add(new CanvasGroup())).BlocksRaycasts = false;
    }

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
