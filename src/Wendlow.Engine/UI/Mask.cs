namespace Wendlow.Engine.UI;

/// <summary>Clips its object's children to its rectangle, for the eye and for pointers.</summary>
public sealed class Mask : Component;
