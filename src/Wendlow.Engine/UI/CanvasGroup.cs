namespace Wendlow.Engine.UI;

/// <summary>Fades its object and all below it, and can let pointers pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;
}
