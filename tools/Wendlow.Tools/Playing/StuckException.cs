namespace Wendlow.Tools.Playing;

/// <summary>The game did not do what the simulated player was waiting for.</summary>
public sealed class StuckException(string message) : Exception(message);
