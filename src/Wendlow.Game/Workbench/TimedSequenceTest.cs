namespace Wendlow.Game.Workbench;

/// <summary>Logs the game time once a second, until it is told to stop.</summary>
public sealed class TimedSequenceTest : Component
{
    public string name = "";
    public bool stop;

    protected override void OnStart() => StartSequence(Example());

    protected override void OnUpdate()
    {
        if (stop)
            StopSequences();
    }

    IEnumerable<Wait> Example()
    {
        while (true)
        {
            Log.Info($"{name}{Time.Game}");
            yield return Wait.Seconds(1);
        }
    }
}
