/*
 * Checks that values set through Prefs survive a restart, a damaged or locked file, a folder that
 * cannot be written, and two runs saving at once. Each test has its own TestRun, whose data folder
 * holds preferences.json and whose host collects the log. A test plants content or an obstacle at
 * the file's path, calls run.Restart() so that values come from disk instead of memory, and then
 * compares values, files and warnings. The folder outlives a restart, while the logged messages
 * start anew.
 */
namespace Wendlow.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly TestRun run = new();

    string PrefsFile => run.DataFile("preferences.json");
    int Warnings => run.Host.Logged.Count(entry => entry.Type == LogType.Warning);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_are_saved_on_pause_and_on_quit_and_come_back_exactly()
    {
        Prefs.SetInt("stars", int.MinValue);
        // No Prefs.Save comes before this, so the file can hold the key only if the pause itself
        // saved it.
        run.Host.Pause(seconds: 1);
        Assert.Contains("stars", File.ReadAllText(PrefsFile));

        // Compared exactly further down, so the text in the file has to bring back each bit, from
        // a third to the largest float.
        float[] floats = [0.1f, 1 / 3f, 1e-30f, float.MaxValue];
        foreach (float value in floats)
            Prefs.SetFloat($"{value}", value);
        // JSON has no number for NaN, and reading this key gives the default, 7.
        Prefs.SetFloat("no number", float.NaN);
        Prefs.SetString("name", "\"Ї\"\n猫");
        // The floats and the name were set after the pause, so only the quit within the restart
        // can have saved them.
        run.Restart();

        Assert.Equal((int.MinValue, "\"Ї\"\n猫"), (Prefs.GetInt("stars"), Prefs.GetString("name")));
        Assert.Equal(floats, floats.Select(value => Prefs.GetFloat($"{value}")));
        Assert.Equal(7, Prefs.GetFloat("no number", 7));
        Assert.False(Prefs.HasKey("other"));
    }

    /// <summary>
    /// GetInt gives 7 in each row. A quoted 3 is text, so only GetString reads it; 2.5 is no whole
    /// number and 3e10 is beyond an int, but both are good floats; 1e999 is beyond a float too;
    /// null and a list give each reader its default.
    /// </summary>
    [Theory]
    [InlineData("\"3\"", 7, "3")]
    [InlineData("2.5", 2.5f, "default")]
    [InlineData("3e10", 3e10f, "default")]
    [InlineData("1e999", 7, "default")]
    [InlineData("null", 7, "default")]
    [InlineData("[1, {}]", 7, "default")]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_is_kept(string json, float number, string text)
    {
        File.WriteAllText(PrefsFile, $$"""{ "odd": {{json}}, "stars": 3 }""");
        // Gives the quit something to save, so the odd value has to survive being written again,
        // not just being read.
        Prefs.SetInt("cards", 1);
        run.Restart();

        Assert.Equal((7, number), (Prefs.GetInt("odd", 7), Prefs.GetFloat("odd", 7)));
        Assert.Equal(text, Prefs.GetString("odd", "default"));
        Assert.Equal((true, 3), (Prefs.HasKey("odd"), Prefs.GetInt("stars")));
    }

    /// <summary>
    /// Nothing at all, an object cut short, a list in place of an object, a key that is half a
    /// surrogate pair, and zero characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"stars\": ")]
    [InlineData("[3]")]
    [InlineData("{ \"\\ud800\": 1 }")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_each_time_and_the_last_good_copy_is_used(string damage)
    {
        Save("stars", 3);
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(PrefsFile, damage);
            // Nothing was set since the last save, so the quit must leave the damage in place for
            // the next run to find.
            run.Restart();
            // The first time, cards reads 0, as it was not saved yet; the second time it reads 1,
            // saved at the end of the first round. The good copy therefore has to follow each
            // save.
            Assert.Equal((3, time - 1), (Prefs.GetInt("stars"), Prefs.GetInt("cards")));
            Save("cards", time);
            Assert.Equal(1, Warnings);
        }
        var setAside = Directory.GetFiles(run.Options.DataFolder, "preferences.damaged*");
        // The second damaged file must get a name of its own and not replace the first.
        Assert.Equal([damage, damage], setAside.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("?")]
    [InlineData(null)]
    public void Without_a_good_copy_the_game_says_that_it_starts_afresh_and_saves_again(string? lastGoodCopy)
    {
        // Needs no restart: the file is read at the first use of Prefs in a run, which comes
        // later.
        File.WriteAllText(PrefsFile, "?");
        if (lastGoodCopy != null)
            File.WriteAllText(run.DataFile("preferences.backup.json"), lastGoodCopy);
        // With both files useless stars reads 0, so 1 is saved; the restart below finds it without
        // a new warning.
        Save("stars", Prefs.GetInt("stars") + 1);
        Assert.Equal(
            $"{PrefsFile} is damaged, and there is no good copy of it, so the game starts afresh.",
            Assert.Single(run.Host.Logged, entry => entry.Type == LogType.Warning).Message);
        run.Restart();
        Assert.Equal((1, 0), (Prefs.GetInt("stars"), Warnings));
    }

    [Fact]
    public void Without_a_writable_folder_the_run_goes_on_remembers_and_warns_once_for_each_file()
    {
        File.WriteAllText(run.DataFile("file"), "");
        // A plain file stands where the data folder should be, so nothing can be created beneath
        // it.
        run.Restart(options => options with { DataFolder = run.DataFile("file") });
        AnalyticsService.Shared.Activate(new AnalyticsConfig("key"));
        CrashReport.Write(run.Options.DataFolder, "crash");
        Save("stars", 1);
        // Fails like the save before it, but must add no second warning.
        Save("stars", 2);
        run.Wait(1);

        Assert.Equal((true, 2), (Prefs.CannotSave, Prefs.GetInt("stars")));
        string folder = run.Options.DataFolder;
        string[] told =
            [.. run.Host.Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message)];
        Assert.Equal(3, told.Length);
        // Each beginning must match exactly one warning, and with the count of three this rules
        // out repeats and other warnings. The crash report that could not be written adds none.
        Assert.All(
            [$"Progress cannot be saved in {folder}", $"The log cannot be written to {folder}/log.txt, ",
             $"Analytics cannot be recorded in {folder}/analytics.jsonl, "],
            start => Assert.EndsWith($"{folder} is not a folder", Assert.Single(told, line => line.StartsWith(start))));
        Assert.Empty(CrashReport.All());
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_the_next_one_catches_up()
    {
        Save("stars", 1);
        string before = File.ReadAllText(PrefsFile);
        // A folder at this path makes the save fail, as the new content is written there before it
        // takes the place of the old file.
        var obstacle = Directory.CreateDirectory(PrefsFile + ".new");
        Save("stars", 2);
        Assert.Equal((true, before), (Prefs.CannotSave, File.ReadAllText(PrefsFile)));

        obstacle.Delete();
        // The same path now holds the remains of an interrupted save, which must neither be read
        // nor hinder the save at the quit. That save writes the 2 still held in memory.
        File.WriteAllText(obstacle.FullName, "{ \"half of a save that was killed");
        run.Restart();
        Assert.Equal(2, Prefs.GetInt("stars"));
    }

    [Fact]
    public void Saving_that_fails_for_a_while_is_told_once_and_again_when_it_works()
    {
        var obstacle = Directory.CreateDirectory(PrefsFile + ".new");
        Save("stars", 1);
        Save("stars", 2);
        obstacle.Delete();
        Save("cards", 1);

        string folder = run.Options.DataFolder;
        // Checks number and order as well: one message for two failures, then one for the
        // recovery.
        Assert.Collection(
            run.Host.Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message),
            line => Assert.StartsWith($"Progress cannot be saved in {folder} for now; saving is tried again ", line),
            line => Assert.Equal($"Progress is saved in {folder} again.", line));
        Assert.Equal((2, 1), (Prefs.GetInt("stars"), Prefs.GetInt("cards")));
        // The save of cards also writes the stars that failed before. (?s) lets the dot cross line
        // breaks.
        Assert.Matches("(?s)cards.*stars\": 2", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void A_file_that_cannot_be_read_for_a_while_is_not_saved_over()
    {
        Save("stars", 3);
        run.Restart();
        // Prefs is first used in this run while the file is locked, so stars is unknown when cards
        // is saved. Writing then would lose stars; both must be there once the lock has gone.
        using (File.Open(PrefsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Save("cards", 1);

        run.Restart();
        Assert.Equal((3, 1), (Prefs.GetInt("stars"), Prefs.GetInt("cards")));
    }

    [Fact]
    public async Task Two_copies_of_the_game_saving_at_once_lose_no_progress()
    {
        const int Rounds = 20;
        // Lets both copies start each round together, so that their saves collide. The last
        // meeting also ensures that the other copy has saved all its keys before they are counted.
        using var together = new Barrier(2);
        int[] seen = await Task.WhenAll(Play("a", other: "b"), Play("b", other: "a"));
        Assert.Equal([Rounds, Rounds], seen);

        // The barrier blocks its thread, so each copy asks for one of its own.
        Task<int> Play(string own, string other) => Task.Factory.StartNew(() =>
        {
            // Takes the options of the outer run, and with them the same data folder.
            using var copy = new TestRun(setUp: _ => run.Options);
            for (int round = 0; round < Rounds; round++)
            {
                Save($"{own}{round}", 1);
                // After a minute the wait gives up, so a failure in one copy does not hang the
                // other.
                together.SignalAndWait(TimeSpan.FromMinutes(1));
            }
            // A key that was lost reads 0, so the sum is the number of the other copy's keys that
            // arrived.
            return Enumerable.Range(0, Rounds).Sum(round => Prefs.GetInt($"{other}{round}"));
        }, TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Writes at once instead of leaving it to the next pause or quit.
    /// </summary>
    static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
