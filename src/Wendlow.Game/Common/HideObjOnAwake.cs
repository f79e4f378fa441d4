namespace Wendlow.Game.Common;

/// <summary>Hides its object as soon as it wakes.</summary>
public class HideObjOnAwake : Component
{
    protected override void OnWake() => Owner.Active = false;
}
