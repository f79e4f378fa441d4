namespace Wendlow.Game.Services;

/// <summary>The system's own request for a review, which only iOS has.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
