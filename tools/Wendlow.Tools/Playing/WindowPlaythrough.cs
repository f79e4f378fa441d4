using System.Diagnostics;
using System.Text.RegularExpressions;
using Wendlow.Desktop;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Playing;

/// <summary>
/// The simulated player on a new install in a real window, from the welcome through the levels and their exams, with
/// every frame shown compared with the same frame drawn afresh. The first level goes at the game's own pace, the
/// others in hurried frames, and in each the game is left alone for a while on one of its screens in turn, at its own
/// pace, for decoration to slow down.
/// </summary>
public sealed partial class WindowPlaythrough
{
    /// <summary>Checking costs two drawings and a read-back a frame, which is slow in software at a usual size.</summary>
    public const string CheckingSize = "640x400";

    /// <summary>Long enough for decoration to slow, as it does once nobody has touched the game for a while.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(Ambient.LeftAloneSeconds + 3);

    readonly DesktopHost host;
    readonly SimulatedPlayer player;
    readonly List<string> errors = [];
    int level, framesLeftAlone;
    bool hurried, resting;

    WindowPlaythrough(DesktopHost host)
    {
        this.host = host;
        player = new SimulatedPlayer(new ScriptedUser(host.Run.Input, RunFrame));
        Log.Written += Note;
    }

    /// <summary>Where the game can be left alone in a level, which is tried in turn.</summary>
    enum Resting { Menu, FinishedCard, ExamButton, ExamQuestion, Stars }

    /// <param name="options">With a new data folder of its own, so that the welcome shows.</param>
    public static WindowPlaythroughResult Run(int levels, DesktopOptions options)
    {
        var clock = Stopwatch.StartNew();
        var checking = options with { FrameCheck = (true, options.FrameCheck.Folder) };
        WindowPlaythrough play;
        int stars;
        string path;
        FrameCount frames;

        // What goes wrong as the window closes counts too.
        using (var host = new DesktopHost(GameScenes.All, checking))
        {
            play = new WindowPlaythrough(host);
            play.PlayAll(levels);
            stars = Enumerable.Range(0, levels).Sum(WordCardInfoList.GetStarCount);
            (path, frames) = (host.Presentation, host.FramesChecked!.Value);
        }
        return new WindowPlaythroughResult(play.level, play.player.WordsBuilt, stars, path, frames,
            play.framesLeftAlone, clock.Elapsed, play.errors);
    }

    /// <summary>What is drawn where the pixels of a stale frame lie, the topmost last, and which particles fly.</summary>
    static string Under(string staleFrame)
    {
        if (Pixels().Match(staleFrame) is not { Success: true } match)
            return "";
        var middle = new Vector2(
            int.Parse(match.Groups[1].Value) + int.Parse(match.Groups[3].Value) / 2f,
            Screen.Height - int.Parse(match.Groups[2].Value) - int.Parse(match.Groups[4].Value) / 2f);
        var names = Scene.FindAll<Graphic>()
            .Where(graphic => graphic.IsRunning && OnScreen(graphic.Owner)?.Grown(1).Contains(middle) == true)
            .Select(graphic => graphic.Owner.Name)
            .TakeLast(4)
            .ToList();

        // Where each particle is, the system keeps to itself.
        var particles = Scene.FindAll<ParticleSystem>()
            .Where(system => system.IsRunning && system.Count > 0)
            .Select(system => system.Owner.Name)
            .Distinct()
            .ToList();
        return (names.Count == 0 ? "" : $", over {string.Join(" < ", names)}")
            + (particles.Count == 0 ? "" : $", with particles of {string.Join(", ", particles)} on screen");

        static Rect? OnScreen(SceneObject thing)
        {
            if (thing.GetInParents<Canvas>() is not { } canvas)
                return null;
            var bounds = thing.Transform.WorldBounds;
            var min = canvas.WorldToScreen(bounds.Min);
            return new Rect(min, canvas.WorldToScreen(bounds.Max) - min);
        }
    }

    [GeneratedRegex(@"\{Left=(\d+),Top=(\d+),Width=(\d+),Height=(\d+)\}")]
    private static partial Regex Pixels();

    void PlayAll(int levels)
    {
        try
        {
            player.Await(() => HasSettledIn(AppScenes.Scene_Main) && Popup?.Owner.Name == "Welcome");
            var welcome = Popup!;
            LeaveAlone();
            player.Choose(welcome, "WELCOME_START button");
            for (; level < levels; level++)
            {
                hurried = level > 0;
                PlayLevel((Resting)(level % Enum.GetValues<Resting>().Length));
            }
        }
        catch (StuckException stuck)
        {
            errors.Add($"Stuck in level {level}: {stuck.Message}");
        }
    }

    void PlayLevel(Resting resting)
    {
        if (resting == Resting.Menu)
        {
            player.ReachMenu();
            LeaveAlone();
        }
        player.OpenLevel(level);
        if (resting == Resting.FinishedCard)
        {
            player.BuildWord();
            player.Await(() => !IsSounding());
            LeaveAlone();
        }
        player.PlayCards();
        if (resting == Resting.ExamButton)
        {
            player.Await(() => !IsSounding());
            LeaveAlone();
        }
        player.StartExam();
        if (resting == Resting.ExamQuestion)
        {
            var exam = Exam!;
            player.Await(() => exam.IsAwaitingAnswer && !IsSounding());
            LeaveAlone();
        }
        player.TakeExam();
        if (resting == Resting.Stars)
            LeaveAlone();
        player.Await(() => HasSettledIn(AppScenes.Scene_Main));
    }

    static bool IsSounding() => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying);

    void RunFrame()
    {
        if (hurried)
            HurriedFrame.Run(host);
        else
            host.RunFrame();
    }

    /// <summary>At the game's own pace, as it runs when nobody touches it.</summary>
    void LeaveAlone()
    {
        var clock = Stopwatch.StartNew();
        resting = true;
        while (clock.Elapsed < Rest)
        {
            host.RunFrame();
            framesLeftAlone += Ambient.IsLeftAlone ? 1 : 0;
        }
        resting = false;
    }

    /// <summary>Says where the game was at each error.</summary>
    void Note(LogEntry entry)
    {
        if (Playthrough.IsError(entry))
        {
            string pace = resting ? "resting" : hurried ? "hurried" : "at its own pace";
            string where = $"level {level}, {CurrentScene}{(Popup is { } popup ? $", {popup.Owner.Name}" : "")}, "
                + $"{pace}{(Ambient.IsLeftAlone ? ", left alone" : "")}{Under(entry.Message)}";
            errors.Add($"{entry.Message} ({where})\n{entry.StackTrace}".Trim());
        }
    }
}
