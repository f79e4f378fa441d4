namespace Wendlow.Game.Common;

/// <summary>The first of a run keeps its object across scene loads; later ones take themselves off theirs.</summary>
public sealed class DontDestroyObject : Component
{
    static readonly PerRun<bool> isInitialized = new();

    protected override void OnStart()
    {
        if (isInitialized.Value)
            Remove();
        else
            Scene.Keep(Owner);
        isInitialized.Value = true;
    }
}
