namespace Wendlow.Tools.Monkey;

public enum Fault { Exception, Violation, Stuck }

/// <summary>What the coverage figures count.</summary>
public enum Tallied { Actions, Saves, Scenes, Dialogs, Events }

/// <summary>Something that went wrong, and what the monkey had just done.</summary>
public sealed record Finding(Fault Fault, string What, float Seconds, string LastActions)
{
    public override string ToString() => $"{Fault} at {Seconds:0.0} s, after {LastActions}\n  {What}";
}

/// <summary>The record of one monkey run: what it did, what it met and what went wrong.</summary>
public sealed class Diary(int seed)
{
    const int ActionsRemembered = 5;

    readonly Queue<string> lastActions = [];

    public int Seed => seed;

    /// <summary>Of frames run, over all restarts.</summary>
    public float Seconds { get; set; }
    public Dictionary<(Tallied Kind, string Name), int> Tally { get; } = [];

    /// <summary>Frames whose picture was checked, over all restarts.</summary>
    public long FramesChecked { get; set; }
    public List<Finding> Findings { get; } = [];

    /// <summary>Only what the monkey itself reaches is tallied, not the quiet level at the end.</summary>
    public bool IsTallying { get; set; } = true;

    public void Count(Tallied kind, string name)
    {
        if (IsTallying)
            Tally[(kind, name)] = Tally.GetValueOrDefault((kind, name)) + 1;
    }

    public void Did(string action)
    {
        Count(Tallied.Actions, action);
        lastActions.Enqueue(action);
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    /// <summary>Keeps the first of each, since one fault often shows in every frame.</summary>
    public void Found(Fault fault, string what)
    {
        if (!Findings.Exists(finding => finding.What == what))
            Findings.Add(new Finding(fault, what, Seconds, string.Join(", ", lastActions)));
    }
}
