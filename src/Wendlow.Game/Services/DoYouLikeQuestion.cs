namespace Wendlow.Game.Services;

/// <summary>Marks the popup that asks whether the family likes the app.</summary>
public sealed class DoYouLikeQuestion : Component;
