namespace Wendlow.Game.Common;

/// <summary>Another name for <see cref="ScrollSnapController"/>.</summary>
public sealed class MyScrollSnapController : ScrollSnapController;
