namespace Wendlow.Game.Common;

/// <summary>Takes the drags that start on its object, only so that no ancestor gets them.</summary>
public class BlockDragEvents : Component, IDragHandler;
