using Wendlow.Game.App;

namespace Wendlow.Game.Developer;

/// <summary>Hides its object unless the developer mode is on as it starts.</summary>
public sealed class DebugObjShowHide : Component
{
    protected override void OnStart() => Owner.Active = AppInfo.IsDebugMode;
}
