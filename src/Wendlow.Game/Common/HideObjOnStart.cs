namespace Wendlow.Game.Common;

/// <summary>Hides its object once everything on it has woken.</summary>
public sealed class HideObjOnStart : Component
{
    protected override void OnStart() => Owner.Active = false;
}
