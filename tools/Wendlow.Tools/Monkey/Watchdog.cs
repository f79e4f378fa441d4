/*
 * Feeds a run's diary with violations, exceptions and tallies. The log and the opened links are
 * read and emptied at each frame, while the other checks share one Sight per look, about a tenth
 * of a second apart. The state outlives the single host: its times are in the diary's seconds,
 * which run on over restarts, and progress lost in a restart still shows against the values noted
 * before it.
 */
using Wendlow.Game.App;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Services;
using Wendlow.Tools.Playing;
using static Wendlow.Game.Content.WordCard;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Monkey;

/// <summary>Watches a run, over all its restarts, for what must never happen, and counts what it meets.</summary>
sealed class Watchdog(Diary diary)
{
    const float LookEverySeconds = 0.1f;

    /// <summary>From the gate's last digit to its link, with some to spare.</summary>
    const float GateToLinkSeconds = 2;

    readonly Dictionary<string, int> bestProgress = [];
    readonly Dictionary<Hazard, (object? About, float Since)> present = [];
    readonly HashSet<object> met = [];
    /// <summary>
    /// When each gate was passed, oldest first. A pass pays for one link and then is gone.
    /// </summary>
    readonly List<float> unusedPasses = [];
    float nextLookAt;
    float nextProgressCheckAt;
    bool wasTouched;
    bool wasDeveloperMode;

    /// <summary>Call after every frame.</summary>
    public void Watch(HeadlessHost host, bool isTouched)
    {
        ReadLog(host);
        CheckLinks(host.OpenedLinks);
        wasTouched |= isTouched;
        if (diary.Seconds < nextLookAt)
            return;
        // Counted from now and not from the time that was due, so a long frame is followed by one
        // look, not by several to catch up.
        nextLookAt = diary.Seconds + LookEverySeconds;

        var sight = new Sight();
        CountWhatIsNew(sight);
        CheckHazards(sight);
        // Cleared only once the hazards have been checked, so a touch in any frame since the last
        // look still excuses them.
        wasTouched = false;
        CheckLocks(sight);
        if (diary.Seconds >= nextProgressCheckAt)
            CheckProgress();
    }

    /// <summary>
    /// Also needed after a host is disposed, to catch what it logged while closing. Emptying the
    /// log keeps an entry from being reported twice.
    /// </summary>
    public void ReadLog(HeadlessHost host)
    {
        foreach (var entry in host.Logged.Where(Playthrough.IsError))
        {
            // Asked first, since the entry would otherwise be reported as a finding.
            if (IsFromDeveloperButton(entry))
                diary.Count(Tallied.Events, "developer button without a card");
            else if (entry.Type == LogType.Exception)
                diary.Found(Fault.Exception, $"{entry.Message}\n{entry.StackTrace}");
            else
                Violation($"The game logged: {entry.Message}");
        }
        host.Logged.Clear();
    }

    static bool IsFromDeveloperButton(LogEntry entry) =>
        entry.Message.StartsWith(nameof(NotImplementedException)) && entry.StackTrace.Contains("DebugPlay");

    void CheckLinks(List<string> opened)
    {
        foreach (string link in opened)
        {
            unusedPasses.RemoveAll(passedAt => diary.Seconds - passedAt > GateToLinkSeconds);
            // This link needs no gate, and leaves any unused pass for another.
            if (link.StartsWith("mailto:") && Scene.Find<DislikeDialog>() != null)
            {
                diary.Count(Tallied.Events, "dislike e-mail");
            }
            else if (unusedPasses.Count > 0)
            {
                unusedPasses.RemoveAt(0);
                diary.Count(Tallied.Events, "link after the gate");
            }
            else
            {
                Violation($"A link opened without the gate: {link}");
            }
        }
        opened.Clear();
    }

    void CountWhatIsNew(Sight sight)
    {
        // Each scene has a listener of its own, which tells one visit from the next.
        CountOnce(sight.All<AudioListener>().First(), Tallied.Scenes, $"{CurrentScene}");
        foreach (var dialog in sight.Dialogs)
            CountOnce(dialog, Tallied.Dialogs, dialog.Owner.Name);
        foreach (var list in sight.All<Dropdown>().Where(dropdown => dropdown.IsOpen))
            CountOnce(list, Tallied.Events, "list opened");
        foreach (var gate in sight.All<ParentalGate>())
        {
            // Digits typed after the right ones do not undo the pass. An unsolved gate is not put
            // into the met things, so it can still count later.
            bool isSolved = gate.digitsEntered.Text.StartsWith(gate.GetDigitsString());
            if (isSolved && CountOnce(gate, Tallied.Events, "gate passed"))
                unusedPasses.Add(diary.Seconds);
        }
        if (sight.Card is { Status: WordCardStatus.Complete } card && sight.Page!.IsPageLocked())
            CountOnce(card, Tallied.Events, "word heard");
        if (sight.Exam is { starCount: > 0 } exam)
            CountOnce(exam, Tallied.Events, $"{exam.starCount}-star exam");
        if (AppInfo.IsProfilerOn && !wasDeveloperMode)
            diary.Count(Tallied.Events, "developer mode");
        wasDeveloperMode = AppInfo.IsProfilerOn;
    }

    /// <summary>
    /// Returns whether the thing was new. One set serves all kinds, so a thing met under one kind
    /// is not counted under another.
    /// </summary>
    bool CountOnce(object thing, Tallied kind, string name)
    {
        bool isNew = met.Add(thing);
        if (isNew)
            diary.Count(kind, name);
        return isNew;
    }

    void CheckHazards(Sight sight)
    {
        foreach (var hazard in Hazard.All)
        {
            // Absence or an excusing touch forgets the hazard, and its time starts again from
            // zero.
            if (!hazard.IsPresent(sight) || (hazard.ExcusedByTouch && wasTouched))
            {
                present.Remove(hazard);
                continue;
            }
            // A hazard that moves on to another object starts afresh too. First seen at 10 s with
            // 3 s tolerated, it is reported from 13 s on, at each look while it lasts; with none
            // tolerated, at once.
            if (!present.TryGetValue(hazard, out var seen) || seen.About != hazard.About(sight))
                present[hazard] = seen = (hazard.About(sight), diary.Seconds);
            if (diary.Seconds - seen.Since >= hazard.ToleratedSeconds)
                Violation(hazard.What);
        }
    }

    /// <summary>Works the locks out afresh, since the game's own answers are what is in doubt.</summary>
    void CheckLocks(Sight sight)
    {
        if (CurrentScene == AppScenes.Scene_Main)
            return;
        int level = LevelController.CurrentLevel;
        if (level > 0 && WordCardInfoList.GetStarCount(level - 1) < 1)
            Violation("A locked level was entered.");
        // A star opens the whole level, so the cards need no check.
        if (WordCardInfoList.GetStarCount(level) > 0)
            return;
        // The index counts the cards in front of the current one: index 3 needs 3 opened cards,
        // and the exam needs all of them.
        int reached = CurrentScene == AppScenes.Scene_Exam
            ? WordCardInfoList.Levels[level].Count
            : sight.Pager?.cards.currentIndex ?? 0;
        if (reached > WordCardInfoList.GetOpenCardCount(level))
            Violation("A card or an exam was entered before the cards in front of it were opened.");
    }

    /// <summary>Not at every look, because each value is read from the disk.</summary>
    void CheckProgress()
    {
        nextProgressCheckAt = diary.Seconds + 1;
        for (int level = 0; level < WordCardInfoList.Levels.Count; level++)
        {
            NeverLess($"stars of level {level}", WordCardInfoList.GetStarCount(level));
            NeverLess($"opened cards of level {level}", WordCardInfoList.GetOpenCardCount(level));
        }

        void NeverLess(string what, int now)
        {
            if (now < bestProgress.GetValueOrDefault(what))
                Violation($"The {what} went down from {bestProgress[what]} to {now}.");
            // Stored after a drop as well, so a fall from 3 to 1 is reported once and not every
            // second.
            bestProgress[what] = now;
        }
    }

    void Violation(string what) => diary.Found(Fault.Violation, what);
}
