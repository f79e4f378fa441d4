namespace Wendlow.Game.Common;

/// <summary>Frees what the scene before this one had loaded.</summary>
public sealed class UnloadUnusedAssets : Component
{
    protected override void OnStart() => Resources.ReleaseUnused();
}
