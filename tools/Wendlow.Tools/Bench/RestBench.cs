using System.Diagnostics;
using System.Text.Json.Nodes;
using Wendlow.Desktop;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Bench;

/// <summary>
/// What the game costs on each screen where a child may leave it waiting: the cores that it keeps busy, and the
/// frames that it draws, once nobody has touched anything for a while.
/// </summary>
sealed class RestBench(DesktopHost host)
{
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(10), WatchingTime = TimeSpan.FromSeconds(10);

    /// <summary>On a new install, in the game's own frame loop.</summary>
    public static JsonObject Measure(DesktopOptions options)
    {
        using var host = new DesktopHost(GameScenes.All, options);
        var bench = new RestBench(host);
        var player = new SimulatedPlayer(new ScriptedUser(host.Run.Input, () => host.RunFrame()));
        var rest = new JsonObject();

        player.Await(() => HasSettledIn(AppScenes.Scene_Main) && Popup?.Owner.Name == "Welcome");
        var welcome = Popup!;
        rest["welcome"] = bench.LeaveAlone(() => welcome.IsAlive);

        player.ReachMenu();
        rest["menu"] = bench.LeaveAlone(() => HasSettledIn(AppScenes.Scene_Main) && Popup == null);

        // A level with a star asks what to do when it is opened again.
        PlayBench.Hurried(host).PlayLevel(0);
        player.OpenLevel(0);
        player.Await(() => Popup?.Owner.Name == "LevelDialog");
        var levelDialog = Popup!;
        rest["levelDialog"] = bench.LeaveAlone(() => levelDialog.IsAlive);

        player.Choose(levelDialog, "view");
        var card = Page!.wordCard!;
        player.Await(() => card.Status == WordCard.WordCardStatus.Complete && !IsSounding()
            && CanTouch(Named("Next page")));
        rest["finishedCard"] = bench.LeaveAlone(() => Page?.wordCard == card);

        player.PlayCards();
        player.Await(() => Scene.Find<ExamButton>() is { } button && CanTouch(button.Owner) && !IsSounding());
        rest["examButton"] = bench.LeaveAlone(() => Scene.Find<ExamButton>() != null);

        player.StartExam();
        var exam = Exam!;
        player.Await(() => exam.IsAwaitingAnswer && !IsSounding());
        rest["examQuestion"] = bench.LeaveAlone(() => exam.IsAwaitingAnswer);

        // A first day's exam asks nothing after it, and its stars leave with the rabbit's tune: they are measured
        // for as long as they stay.
        player.TakeExam();
        rest["stars"] = bench.Watch(() => HasSettledIn(AppScenes.Scene_Exam), SettlingTime + WatchingTime);
        player.Await(() => HasSettledIn(AppScenes.Scene_Main));
        return rest;
    }

    static bool IsSounding() => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying);

    static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>Lets the screen settle, then measures it. It must stay all along.</summary>
    JsonObject LeaveAlone(Func<bool> stays)
    {
        RunWhile(stays, SettlingTime);
        var figures = Watch(stays, WatchingTime);
        return stays() ? figures : throw new StuckException("The screen changed with nobody touching it.");
    }

    /// <summary>Measures the frames for that long, or for as long as the screen stays.</summary>
    JsonObject Watch(Func<bool> stays, TimeSpan longest)
    {
        long frames = host.FramesPresented;
        var processor = ProcessorTime();
        var wall = RunWhile(stays, longest);
        return new JsonObject
        {
            ["seconds"] = Math.Round(wall.TotalSeconds, 1),
            ["cores"] = Math.Round((ProcessorTime() - processor) / wall, 3),
            ["framesPerSecond"] = Math.Round((host.FramesPresented - frames) / wall.TotalSeconds, 1),
        };
    }

    TimeSpan RunWhile(Func<bool> stays, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < longest && stays())
            host.RunFrame();
        return clock.Elapsed;
    }
}
