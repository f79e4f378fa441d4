namespace Wendlow.Game.Workbench;

/// <summary>Marks an object that something else refers to.</summary>
public sealed class ReferencedFrom : Component;
