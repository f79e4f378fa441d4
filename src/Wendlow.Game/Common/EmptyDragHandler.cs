namespace Wendlow.Game.Common;

/// <summary>Another name for <see cref="BlockDragEvents"/>.</summary>
public sealed class EmptyDragHandler : BlockDragEvents;
