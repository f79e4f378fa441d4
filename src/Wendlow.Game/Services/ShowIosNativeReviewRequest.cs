namespace Wendlow.Game.Services;

/// <summary>Marks where iOS would ask for a review. Elsewhere it does nothing.</summary>
public sealed class ShowIosNativeReviewRequest : Component
{
    public float delay = 2;

    public static bool isAlreadyShown => false;
}
