namespace Wendlow.Desktop;

/// <summary>Why the game cannot start, in one line meant for the user.</summary>
public sealed class StartUpException(string message) : Exception(message.ReplaceLineEndings(" "));
