/*
 * Checks what the device services leave in the data folder and what they make of files found
 * there: remote settings, crash reports, the log and the analytics, and also which links are
 * opened. xUnit makes a new instance for each case, so each has its own run and folder. A test
 * prepares files or obstacles, lets frames pass or restarts the run over the same folder, and then
 * reads the files back or looks at what the host has noted. The services are reached through
 * static members, while the host is the one that the run holds at the time.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Engine.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    /// <summary>Ends in the first half of an emoji, as a text that was cut to length may.</summary>
    static readonly string BrokenText = "cat 🐈"[..^1];

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A value of the wrong type gives the caller's default, or an empty text, yet the update is
    /// still announced. Unfinished JSON and a missing file announce nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "days": 5, "text": "hi" }""", 1, 5, "hi")]
    [InlineData("""{ "days": "5", "text": 1 }""", 1, 2, "")]
    [InlineData("""{ "days": 5""", 0, 2, "")]
    [InlineData(null, 0, 2, "")]
    public void Remote_settings_arrive_once_after_start_up_if_they_can_be_read(
        string? json, int updates, int days, string text)
    {
        if (json != null)
            File.WriteAllText(run.DataFile("remote-settings.json"), json);
        int heard = 0;
        // Subscribed before the counting listener, so that the count also shows that a listener
        // that throws does not keep the next one from being called.
        RemoteSettings.Updated += () => throw new InvalidOperationException();
        RemoteSettings.Updated += () => heard++;
        // The file is already there, but nothing is read from it before the first frames run.
        Assert.False(RemoteSettings.HasKey("days"));

        run.Wait(1);
        Assert.Equal(updates, heard);
        Assert.Equal((days, text), (RemoteSettings.GetInt("days", 2), RemoteSettings.GetString("text")));
    }

    [Fact]
    public void Crash_reports_wait_for_a_later_run_oldest_first_until_each_is_removed()
    {
        // Half an emoji is a lone surrogate, which UTF-8 cannot hold, so it is read back as the
        // replacement character U+FFFD.
        CrashReport.Write(run.Options.DataFolder, "first");
        CrashReport.Write(run.Options.DataFolder, BrokenText);
        run.Restart();
        Assert.Equal(["first", "cat \uFFFD"], CrashReport.All().Select(report => report.Text));

        CrashReport.All()[0].Remove();
        Assert.StartsWith("cat", Assert.Single(CrashReport.All()).Text);
    }

    [Theory]
    [InlineData("log.txt")]
    [InlineData("analytics.jsonl")]
    public void The_log_and_the_analytics_stay_bounded_and_keep_the_latest(string file)
    {
        AnalyticsService.Shared.Activate(new AnalyticsConfig("key") { Logs = true });
        // About 3 MB of reports, far beyond the limit checked below. With Logs on, each report
        // reaches the log as well, so one loop serves both cases.
        for (int i = 0; i < 300; i++)
        {
            AnalyticsService.Shared.ReportError($"number {i}", new string('x', 10_000));
            run.User.WaitFrames(1);
        }

        // The pattern also takes in the file put aside as .old, so the bounds are for the two
        // together. The lower one shows that moving on to a new file does not throw the history
        // away.
        var files = new DirectoryInfo(run.Options.DataFolder).GetFiles(file + "*");
        Assert.InRange(files.Sum(f => f.Length), 500_000, 1024 * 1024);
        Assert.Contains("number 299", File.ReadLines(run.DataFile(file)).Last());
    }

    /// <summary>The longer unfinished line is longer than what is read at a time to find where it starts.</summary>
    [Theory]
    [InlineData("log.txt", "2027-01-04 18:43:51.285 Info: Resumed.\n", 20)]
    [InlineData("analytics.jsonl", "{\"time\":\"2027-01-04T18:45:52\",\"type\":\"pause\"}\n", 10_000)]
    [InlineData("log.txt", "", 10_000)]
    [InlineData("analytics.jsonl", "", 20)]
    public void A_line_that_an_earlier_run_left_unfinished_is_cut_off_and_never_continued(
        string file, string whole, int unfinished)
    {
        // The tilde occurs in no proper record, so the patterns below can tell any remnant of the
        // unfinished line by it.
        File.WriteAllText(run.DataFile(file), whole + new string('~', unfinished));
        AnalyticsService.Shared.Activate(new AnalyticsConfig("key") { Logs = true });
        run.Restart();

        string text = File.ReadAllText(run.DataFile(file));
        Assert.StartsWith(whole, text);
        string pattern = file == "log.txt" ? @"^\d{4}-\d\d-\d\d [\d:.]+ \w+: [^~]*$" : "^{\"time\":[^~]*}$";
        // Leaves out the whole line from before and the last line break, which would give an empty
        // last item. The range also throws if nothing was written after the whole line, so an
        // empty result cannot pass.
        Assert.All(text[whole.Length..^1].Split('\n'), line => Assert.Matches(pattern, line));
        Assert.EndsWith("\n", text);
    }

    [Fact]
    public void A_file_too_full_for_more_is_put_aside_with_its_unfinished_line_cut_off()
    {
        const int LargestBytes = 512 * 1024;
        string line = "2027-01-04 18:43:51.285 Info: Resumed.\n", path = run.DataFile("log.txt");
        // A line is 39 bytes, so 13,443 of them make 524,277, and the 9 of the unfinished one
        // bring the file to 524,286, two below the limit. Even with those cut off, 11 bytes are
        // left, too few for another line.
        File.WriteAllText(path, string.Concat(Enumerable.Repeat(line, LargestBytes / line.Length)) + "2027-01-0");
        run.Restart();
        Log.Info("A new run.");
        run.User.WaitFrames(1);

        string old = File.ReadAllText(path + ".old");
        Assert.EndsWith(line, old);
        Assert.Equal(LargestBytes / line.Length * line.Length, old.Length);
        // The pattern spans the whole file, so the new log must hold this one line and nothing
        // carried over.
        Assert.Matches(@"^\d{4}-\d\d-\d\d [\d:.]+ Info: A new run\.\n$", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("log.txt", "a folder")]
    [InlineData("analytics.jsonl", "a folder")]
    [InlineData("log.txt", "/dev/full")]
    [InlineData("analytics.jsonl", "/dev/full")]
    public void A_log_or_analytics_that_cannot_be_written_is_told_once_by_name_and_the_other_is_kept(
        string file, string obstacle)
    {
        string path = run.DataFile(file);
        // A folder in the file's place cannot be opened for writing. The Linux device /dev/full
        // can be opened, but writes to it fail for want of space, so the two obstacles strike at
        // different steps.
        if (obstacle == "a folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, obstacle);
        AnalyticsService.Shared.Activate(new AnalyticsConfig("key") { Logs = true });
        // Each round gives both files something to write, so the broken one fails repeatedly and
        // must still be told of only once.
        for (int i = 0; i < 3; i++)
        {
            AnalyticsService.Shared.ReportError($"number {i}", "");
            run.User.WaitFrames(1);
        }

        var told = run.Host.Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message);
        Assert.Contains($" {path}, ", Assert.Single(told));
        string other = run.DataFile(file == "log.txt" ? "analytics.jsonl" : "log.txt");
        Assert.Contains("number 2", File.ReadAllText(other));
    }

    [Fact]
    public void The_log_survives_broken_text_and_listeners_that_log_or_throw()
    {
        // This listener logs from within the event, which would go on for ever if its own entries
        // were announced to it again.
        Log.Written += entry => Log.Info($"heard {entry.Type}");
        Log.Written += _ => throw new InvalidOperationException("deaf");
        Log.Warning(BrokenText);
        run.User.WaitFrames(1);

        Assert.Matches("(?s)Warning: cat .*heard Warning.*deaf", File.ReadAllText(run.DataFile("log.txt")));
        // What the listeners caused is in the file, but the host was told only of the first
        // warning.
        Assert.Single(run.Host.Logged);
    }

    [Fact]
    public void Analytics_are_recorded_only_while_activated_to_send_and_without_the_key()
    {
        var service = AnalyticsService.Shared;
        service.ReportError("before activation", "");
        service.Activate(new AnalyticsConfig("secret") { SessionTimeoutSeconds = 10 });
        service.ReportEvent(BrokenText, new Dictionary<string, object>
        {
            ["level"] = new Dictionary<string, object> { ["stars"] = "3" },
        });
        // With a timeout of 10 seconds, the pause of 5 continues the session and the pause of 15
        // starts a new one. These are records 3 and 5 below.
        foreach (float seconds in (float[])[5, 15])
        {
            service.PauseSession();
            run.Host.Pause(seconds);
            service.ResumeSession();
        }
        // Activating with sending turned off leaves no record, not even of the activation itself,
        // so the list of types ends with the second resume.
        service.Activate(new AnalyticsConfig("secret") { StatisticsSending = false });
        service.ReportError("after opting out", "");

        string[] lines = File.ReadAllLines(run.DataFile("analytics.jsonl"));
        var records = lines.Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal("activate event pause resume pause resume", string.Join(' ', records.Select(r => r["type"])));
        Assert.Equal("3", (string?)records[1]["parameters"]!["level"]!["stars"]);
        Assert.Equal((false, true), ((bool)records[3]["newSession"]!, (bool)records[5]["newSession"]!));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    /// <summary>
    /// Web and mail links pass unchanged, whatever the case of the scheme. For a market link, what
    /// follows the scheme and slashes is put after StoreWebAddress. A leading space or a line break
    /// is enough for a refusal.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/b?c=d%20e", "https://a.example/b?c=d%20e")]
    [InlineData("HTTP://a.example", "HTTP://a.example")]
    [InlineData("mailto:help@a.example?subject=Hi%21", "mailto:help@a.example?subject=Hi%21")]
    [InlineData("market://details?id=app", "https://store.example/details?id=app")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(" https://a.example", null)]
    [InlineData("https://a.example/\n--flag", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_web_and_mail_and_store_links_are_opened(string? url, string? opened)
    {
        Device.StoreWebAddress = "https://store.example/";
        Device.OpenUrl(url);
        // SingleOrDefault gives null when nothing was opened and throws if there was more than one
        // link. Each refusal, null included, logs exactly one error.
        Assert.Equal(opened, run.Host.OpenedLinks.SingleOrDefault());
        Assert.Equal(opened == null ? 1 : 0, run.Errors.Count);
    }
}
