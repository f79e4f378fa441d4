using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Monkey;

/// <summary>
/// One seeded run: a child who plays properly for a while and then runs wild, over as many starts of the game as it
/// takes. Mischief goes on frame by frame beside the proper play, so it also lands in the middle of that.
/// </summary>
public sealed class MonkeyRun
{
    const int MostAtOnce = 3;

    static readonly float[] Wildnesses = [0, 0.05f, 0.2f, 0.5f, 0.95f];

    readonly Random random;
    readonly Diary diary;
    readonly Watchdog watchdog;
    readonly List<IEnumerator<Wait>> underWay = [];
    HeadlessOptions options;
    HeadlessHost host = null!;
    ScriptedUser user = null!;
    Mischief mischief = null!;
    Mood mood;
    float windowScale = 1;

    MonkeyRun(int seed, string dataFolder, bool checksPicture)
    {
        random = new Random(seed);
        diary = new Diary(seed);
        watchdog = new Watchdog(diary);
        options = new HeadlessOptions(dataFolder, ResourceFolder.Locate())
        {
            Device = new DeviceInfo { Language = random.Pick(Enum.GetValues<SystemLanguage>()) },
        };
        if (checksPicture)
            (options, windowScale) = (Playthrough.Checking(options), Playthrough.CheckingScale);
    }

    static int UnlockedLevels =>
        Enumerable.Range(0, WordCardInfoList.Levels.Count).TakeWhile(l => !WordCardInfoList.IsListLocked(l)).Count();

    /// <param name="checksPicture">Whether every frame is drawn in a small window, and checked not to be stale.</param>
    public static Diary Run(int seed, int minutes, bool checksPicture = false)
    {
        using var data = new TemporaryFolder();
        var run = new MonkeyRun(seed, data.Path, checksPicture);
        run.Launch();
        try
        {
            run.StoreEarlierProgress();
            run.Play(minutes * 60);
            run.FinishALevel();
        }
        catch (StuckException stuck)
        {
            run.diary.Found(Fault.Stuck, stuck.Message);
        }
        catch (Exception escaped)
        {
            run.diary.Found(Fault.Exception, escaped.ToString());
        }
        run.Quit();
        return run.diary;
    }

    void Launch()
    {
        host = new HeadlessHost(GameScenes.All, options = options with { Seed = random.Next() });
        user = new ScriptedUser(host.Run.Input, Frame);
        mischief = new Mischief(host, random, windowScale);
    }

    void Quit()
    {
        underWay.Clear();
        diary.FramesChecked += host.FramesChecked;
        host.Dispose();
        watchdog.ReadLog(host);
    }

    void Restart()
    {
        int daysLater = random.Next(2);
        diary.Did(daysLater > 0 ? "restart next day" : "restart");
        var date = host.Now.AddDays(daysLater);
        options = options with { StartDate = date, Width = Screen.Width, Height = Screen.Height };
        Quit();
        Launch();
        user.WaitFrames(1);
    }

    void StoreEarlierProgress()
    {
        bool isNew = random.Chance(0.3f);
        diary.Count(Tallied.Saves, isNew ? "new" : "advanced");
        user.WaitFrames(1);
        if (isNew)
            return;
        var levels = WordCardInfoList.Levels;
        int finished = random.Next(levels.Count + 1);
        for (int level = 0; level < finished; level++)
        {
            WordCardInfoList.SetOpenCardCount(level, levels[level].Count);
            WordCardInfoList.SetStarCount(level, random.Next(1, 4));
        }
        if (finished < levels.Count)
            WordCardInfoList.SetOpenCardCount(finished, random.Next(levels[finished].Count + 1));
        Restart();
    }

    void Play(float seconds)
    {
        object? lastPlace = null;
        while (diary.Seconds < seconds)
        {
            // A dialog, a scene or an exam button that has just come up is hard to leave alone.
            object place = Popup ?? Scene.Find<ExamButton>() ?? (object)CurrentScene;
            bool isNew = !place.Equals(lastPlace);
            lastPlace = place;
            if (isNew && random.Chance(place is AppScenes ? 0.4f : 0.8f))
                SetMood(wildness: 1, longestSeconds: 10);
            else if (diary.Seconds >= mood.EndsAt)
                SetMood(random.Pick(Wildnesses), longestSeconds: 40);

            if (host.Run.QuitRequested)
                diary.Count(Tallied.Events, "quit by Escape");
            if (host.Run.QuitRequested || random.Chance(0.002f))
                Restart();
            else if (random.Chance(mood.Wildness))
                MakeMischief();
            else
                PlayProperly();
        }
    }

    void SetMood(float wildness, float longestSeconds) => mood = new Mood(
        wildness, IsRestless: random.Chance(0.2f), EndsAt: diary.Seconds + longestSeconds * random.Between(0.2f, 1));

    void MakeMischief()
    {
        if (underWay.Count > 0)
            diary.Count(Tallied.Actions, "two at once");
        var (name, steps) = mischief.Any(mayLeave: mood.IsRestless);
        diary.Did(name);
        underWay.Add(steps.GetEnumerator());

        // Left unfinished, it overlaps with what comes next.
        bool seenThrough = underWay.Count >= MostAtOnce || random.Chance(0.75f);
        do
            Frame();
        while (seenThrough && underWay.Count > 0);
    }

    void PlayProperly()
    {
        diary.Did("proper play");
        new SimulatedPlayer(user).TakeNextStep(random.Next(UnlockedLevels));
    }

    /// <summary>First the one under way, since leaving it would hide a card that has got stuck.</summary>
    void FinishALevel()
    {
        diary.IsTallying = false;
        user.WaitUntil(() => underWay.Count == 0, seconds: 60);
        if (host.Run.QuitRequested)
            Restart();
        var player = new SimulatedPlayer(user);
        player.PlayOnToMenu();
        player.PlayLevel(UnlockedLevels - 1);
    }

    void Frame()
    {
        underWay.RemoveAll(steps => !steps.MoveNext());
        host.Step(mischief.FrameSeconds ?? options.FrameSeconds);
        diary.Seconds += Time.UnscaledDelta;
        watchdog.Watch(host, isTouched: user.IsTouching || mischief.IsTouching);
    }

    /// <param name="Wildness">The share of the actions that is mischief.</param>
    /// <param name="IsRestless">Whether the child goes for the ways out. Always, and it would not get far.</param>
    readonly record struct Mood(float Wildness, bool IsRestless, float EndsAt);
}
