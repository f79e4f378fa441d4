namespace Wendlow.Game.Workbench;

/// <summary>Marks a picture whose point of interest is being worked on.</summary>
public sealed class UpdateImageCenterInfo : Component;
