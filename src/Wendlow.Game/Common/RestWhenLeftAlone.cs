namespace Wendlow.Game.Common;

/// <summary>Spares the processor in a scene that may be left open for hours.</summary>
public sealed class RestWhenLeftAlone : Component
{
    protected override void OnStart() => Screen.MayRest = true;
}
