namespace Wendlow.Engine.Graphics;

/// <summary>A transition set up in advance, for the <see cref="TransitionManager"/> on the same object.</summary>
public sealed class TransitionAssistant(Func<TransitionEffect> effect, Camera from, Camera to) : Component
{
    public float Seconds { get; init; } = 1;

    public void Begin() => Require<TransitionManager>().Begin(effect(), from, to, Seconds);
}
