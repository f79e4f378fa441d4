namespace Wendlow.Game.Common;

/// <summary>Snow that falls off when poked, and is back a few seconds later.</summary>
public sealed class SnowReactivate : Component
{
    /// <summary>Time for the falling snow to be seen before the whole object goes.</summary>
    const float FallSeconds = 1;

    public required Image image;
    public float reActivationDelay = 5;

    public void SnowPressed()
    {
        image.Owner.Active = false;
        CallAfter(FallSeconds, DeactivateGO);
    }

    public void DeactivateGO()
    {
        CallAfter(reActivationDelay, ActivateGO);
        image.Owner.Active = true;
        Owner.Active = false;
    }

    public void ActivateGO() => Owner.Active = true;
}
