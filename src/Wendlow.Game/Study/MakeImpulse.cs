using Wendlow.Game.Common;

namespace Wendlow.Game.Study;

/// <summary>Throws a tile: out of the dock at first, and away from a wrong slot later.</summary>
public sealed class MakeImpulse : Component
{
    const float ShortestDelaySeconds = 0.01f;
    const float SoundVolume = 0.5f;

    public Vector2 rangeVelocityX = new(-5000, 5000);
    public Vector2 rangeVelocityY = new(5000, 5000);

    /// <summary>A thrown tile is this small to the physics for a while, so that it gets past its neighbours.</summary>
    public float impulceColliderSize = 10;
    public float restoreColliderDelay = 1;
    public AudioClip? impulseSound;

    /// <summary>Developer switch: throws on the next frame.</summary>
    public bool explodeNow;

    Vector2? fullSize;
    int throwsInFlight;

    public void Impulse(float initialDelay) => StartSequence(DoImpulse(initialDelay));

    protected override void OnUpdate()
    {
        if (explodeNow)
            Impulse(0);
        explodeNow = false;
    }

    IEnumerable<Wait> DoImpulse(float initialDelay)
    {
        yield return initialDelay > ShortestDelaySeconds ? Wait.Seconds(initialDelay) : Wait.Frame;
        Log.Info($"DoImpulse: {Owner.Name}");

        // Only the first of overlapping throws finds the true size, and only the last gives it back.
        var collider = Owner.GetAll<BoxCollider>().Find(box => !box.IsTrigger);
        if (throwsInFlight++ == 0)
            fullSize = collider?.Size;
        collider?.Size = new Vector2(impulceColliderSize);

        Get<Body2D>()?.Velocity = MyUtils.GetParentCanvasScaleFactor(Owner)
            * new Vector2(Rng.Range(rangeVelocityX.X, rangeVelocityX.Y), Rng.Range(rangeVelocityY.X, rangeVelocityY.Y));
        MyUtils.PlayClip(impulseSound, SoundVolume, 1, loop: false);

        yield return Wait.Seconds(restoreColliderDelay);
        if (--throwsInFlight == 0)
            collider?.Size = fullSize;
    }
}
