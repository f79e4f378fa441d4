/*
 * Drives a simulated player through the game in a real window and returns the figures as JSON. The
 * first level runs through TimeFrame, which files every frame's duration under a kind of motion,
 * found by comparing with the scene, frost and shift stored earlier. The other levels go to a
 * hurried player on the same host, whose frames are not timed; after each level only the peak
 * memory is read.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Wendlow.Desktop;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Bench;

/// <summary>
/// Plays in the real window: the first level in real time, timing every frame, and the others as fast as they can be
/// drawn, for their memory.
/// </summary>
sealed class PlayBench(DesktopHost host)
{
    /// <summary>A scene that is loaded without a fade has its first card or question on its second frame.</summary>
    const int SceneChangeFrames = 2;

    /// <summary>
    /// Durations by kind of frame. TimeFrame adds a list together with its first entry, so Summary
    /// gets none that is empty.
    /// </summary>
    readonly Dictionary<string, List<double>> milliseconds = [];
    int framesInScene;
    int scene = -1;
    float frost;
    float shift;

    public static JsonObject Measure(DesktopOptions options, int levels)
    {
        using var host = new DesktopHost(GameScenes.All, options);
        var bench = new PlayBench(host);
        var user = new ScriptedUser(host.Run.Input, bench.TimeFrame);
        var player = new SimulatedPlayer(user);

        player.ReachMenu();
        user.Wait(5);
        player.OpenLevel(0);
        int framesToSound = FramesFromPressToSound(user, player);
        player.PlayCards();
        player.StartExam();
        player.TakeExam(mistakes: 2);
        player.ReachMenu();

        var hurried = Hurried(host);
        // The entry at index 1 is read after the second level, and the growth counts from there:
        // 400 MB rising to 420 MB gives 5.
        List<double> peaks = [PeakMegabytes()];
        for (int level = 1; level < levels; level++)
        {
            hurried.PlayLevel(level);
            peaks.Add(PeakMegabytes());
        }

        return new JsonObject
        {
            ["graphics"] = Device.Info.GraphicsName,
            ["frameMilliseconds"] = new JsonObject(
                bench.milliseconds.Select(kind => KeyValuePair.Create(kind.Key, (JsonNode?)Summary(kind.Value)))),
            ["framesFromPressToSound"] = framesToSound,
            ["levels"] = levels,
            ["peakMegabytes"] = peaks[^1],
            ["peakGrowthFromLevel2Percent"] = Math.Round(100 * (peaks[^1] / peaks[1] - 1), 1),
        };
    }

    /// <summary>A player whose every frame counts as a tenth of a second.</summary>
    public static SimulatedPlayer Hurried(DesktopHost host) =>
        new(new ScriptedUser(host.Run.Input, () => HurriedFrame.Run(host)));

    static int FramesFromPressToSound(ScriptedUser user, SimulatedPlayer player)
    {
        player.Await(() => Tiles.Count > 0);
        user.Wait(2);
        // Silence has to come first, or a sound already playing would end the wait for the tile's
        // own at once.
        player.Await(() => !IsSounding());
        user.Touch(ScriptedUser.ScreenPoint(Tiles[0].Owner));
        long pressedIn = Time.Frame;
        player.Await(IsSounding);
        int frames = (int)(Time.Frame - pressedIn);
        // The finger stays down until the count is taken, so that the sound awaited cannot be one
        // that lifting it sets off.
        user.Lift();
        return frames;

        static bool IsSounding() => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying);
    }

    /// <summary>
    /// The peak covers the process since its start, so each reading includes the levels before it.
    /// </summary>
    static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return Math.Round(self.PeakWorkingSet64 / (1024.0 * 1024));
    }

    static JsonObject Summary(List<double> times)
    {
        times.Sort();
        return new() { ["frames"] = times.Count, ["median"] = At(0.5), ["p99"] = At(0.99), ["longest"] = At(1) };

        // Takes the nearest rank, not a mean of neighbours: of 5 sorted times the median is index
        // 2, and of 50 the 99th percentile is index 49, the longest.
        double At(double share) => Math.Round(times[(int)Math.Ceiling(share * times.Count) - 1], 1);
    }

    void TimeFrame()
    {
        double took = host.RunFrame().TotalMilliseconds;
        framesInScene = Scene.Index == scene ? framesInScene + 1 : 1;
        scene = Scene.Index;
        string kind = Transition.IsFading || framesInScene <= SceneChangeFrames ? "sceneChange" : WhatMoves();
        milliseconds.TryAdd(kind, []);
        milliseconds[kind].Add(took);
    }

    /// <summary>
    /// Compares with the values stored by the last call, and scene-change frames make none. A
    /// missing page or exam counts as 0. The arms are tried in order, so a frame with both a
    /// turning cube and changing frost is a "cubeTurn".
    /// </summary>
    string WhatMoves()
    {
        var (frostBefore, shiftBefore) = (frost, shift);
        frost = Page?.wcPlayer.Require<Game.Study.WordCardView>().frostAmount ?? 0;
        shift = Exam?.examViewList.Sum(card => card.posShift) ?? 0;
        return CurrentScene switch
        {
            AppScenes.Scene_Main => "menu",
            AppScenes.Scene_Play when Pager!.transCon.isWorking => "cubeTurn",
            AppScenes.Scene_Play when frost != frostBefore => "frostChanging",
            AppScenes.Scene_Exam when shift < shiftBefore => "examFlyIn",
            _ => "other",
        };
    }
}
