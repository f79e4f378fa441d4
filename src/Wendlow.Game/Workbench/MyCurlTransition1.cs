namespace Wendlow.Game.Workbench;

/// <summary>The same page curl, with the progress taken as it comes and the working flag open to others.</summary>
public sealed class MyCurlTransition1 : MyCurlTransition
{
    public bool _isWorking
    {
        get => IsWorking;
        set => IsWorking = value;
    }

    protected override float EffectProgress => progress;
}
