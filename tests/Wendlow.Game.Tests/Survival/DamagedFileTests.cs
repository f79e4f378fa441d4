/*
 * Damages the game's resources or its stored data, file pattern by file pattern, and expects that
 * a child can still finish the first level and keep its stars. EachWay crosses each pattern with
 * every kind of damage, Spoil does the damage before the game reads the files, and FinishALevel
 * plays on from the last word through the exam. Resources are damaged in a folder of links, and
 * stored data in the run's own data folder after its first host is gone.
 */
using System.IO.Enumeration;
using Wendlow.Game.Content;

namespace Wendlow.Game.Tests.Survival;

public class DamagedFileTests
{
    /// <summary>
    /// EachWay picks up a new value by itself, but Spoil has to be taught it as well: its default
    /// arm would write the file back whole.
    /// </summary>
    public enum Damage { Missing, Empty, CutShort, Garbage }

    /// <summary>Drawing in software is slow, so a case draws once: where its files would show.</summary>
    public enum Moment { Menu, FrostedCard, PageTurn }

    public static TheoryData<string, Moment, Damage> ResourceCases => EachWay(
        ("Images/*.svg", Moment.FrostedCard),
        ("Images/*.json", Moment.PageTurn),
        ("Names/*", Moment.PageTurn),
        ("Phonemes/*", Moment.PageTurn),
        ("Sounds/*", Moment.PageTurn),
        ("Exam/*", Moment.PageTurn),
        ("Sprites/*", Moment.Menu),
        ("MenuIcons/derived.txt", Moment.Menu),
        ("Shaders/*.sksl", Moment.FrostedCard),
        ("Shaders/Include/*", Moment.PageTurn),
        ("Shaders/*.svg", Moment.FrostedCard),
        ("Cache/*", Moment.Menu),
        ("LocalizationSettings.json", Moment.Menu),
        ("TabulonConnectorSettings.json", Moment.Menu),
        ("jpg_aspects.txt", Moment.PageTurn),
        ("*", Moment.PageTurn));

    public static TheoryData<string, Moment, Damage> DataCases => EachWay(
        ("preferences.json", Moment.Menu),
        ("preferences.backup.json", Moment.PageTurn),
        ("remote-settings.json", Moment.PageTurn),
        ("log.txt", Moment.PageTurn),
        ("analytics.jsonl", Moment.PageTurn),
        ("crashes/*", Moment.PageTurn),
        ("*", Moment.Menu));

    [Theory]
    [MemberData(nameof(ResourceCases))]
    public void A_level_can_be_finished_over_damaged_resources(string files, Moment drawn, Damage damage)
    {
        using var resources = new TemporaryFolder();
        Link(ResourceFolder.Locate(), resources.Path);
        Spoil(resources.Path, files, damage);
        // Declared after the folder and so disposed before it, which ends the game before its
        // resources are deleted.
        using var game = Start(resources.Path);

        FinishALevel(game, drawn);
    }

    [Theory]
    [MemberData(nameof(DataCases))]
    public void A_level_can_be_finished_over_a_damaged_data_folder(string files, Moment drawn, Damage damage)
    {
        using var game = Start(ResourceFolder.Locate());
        game.Wait(1);
        // Level 5 is not touched by FinishALevel, so its two stars show whether earlier progress
        // outlived the damage.
        WordCardInfoList.SetStarCount(5, 2);
        // The host has to be gone before the files are spoiled, because quitting saves and would
        // write over the damage.
        game.Host.Dispose();
        // Together with the crash report below, this makes sure that the patterns for these files
        // find something to spoil.
        File.WriteAllText(game.DataFile("remote-settings.json"), """{ "DoYouLikeThisGameRundays": 1 }""");
        CrashReport.Write(game.Options.DataFolder, "It fell over.");
        Spoil(game.Options.DataFolder, files, damage);
        game.Restart();

        // Deleting the preferences is how a family starts afresh; any other single loss costs no progress.
        if (files != "*" && (files, damage) != ("preferences.json", Damage.Missing))
            Assert.Equal(2, WordCardInfoList.GetStarCount(5));
        FinishALevel(game, drawn);
    }

    static TheoryData<string, Moment, Damage> EachWay(params (string Files, Moment Drawn)[] kinds)
    {
        TheoryData<string, Moment, Damage> cases = [];
        foreach (var (files, drawn) in kinds)
            Array.ForEach(Enum.GetValues<Damage>(), damage => cases.Add(files, drawn, damage));
        return cases;
    }

    /// <summary>
    /// A small screen and only 20 frames for each simulated second keep the many cases quick.
    /// </summary>
    static TestGame Start(string resources) =>
        new(options => options with { ResourceFolder = resources, Width = 320, Height = 200, FrameSeconds = 0.05f });

    /// <summary>From the first level's last word, through the exam, to the stars on the disk.</summary>
    static void FinishALevel(TestGame game, Moment drawn)
    {
        game.Player.ReachMenu();
        At(Moment.Menu);
        // Going to the last word counts the ones before it as opened, so a single word is left to
        // build before the exam.
        game.GoToCard(WordCardInfoList.Levels[0][^1].resName);
        At(Moment.FrostedCard);
        game.Player.BuildWord();
        game.Tap("Next page");
        // Short enough to stop while the page is still turning, which is the moment to be drawn.
        game.Wait(0.3f);
        At(Moment.PageTurn);
        game.Player.PlayOnToMenu();

        // Only exceptions fail the case. Errors and warnings about the damaged files are let
        // through.
        Assert.Empty(game.Logged(LogType.Exception));
        game.Restart();
        Assert.Equal(3, WordCardInfoList.GetStarCount(0));

        void At(Moment moment)
        {
            // The picture itself is thrown away, since what counts is that drawing it gets
            // through.
            if (moment == drawn)
                game.Host.TakeScreenshot().Dispose();
        }
    }

    /// <summary>
    /// Makes real folders with a link for each file, so that a case can delete or replace single
    /// files without copying all resources.
    /// </summary>
    static void Link(string source, string target)
    {
        foreach (string file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var link = new FileInfo(Path.Combine(target, Path.GetRelativePath(source, file)));
            link.Directory!.Create();
            link.CreateAsSymbolicLink(file);
        }
    }

    static void Spoil(string folder, string pattern, Damage damage)
    {
        string[] files = Array.FindAll(
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
            file => FileSystemName.MatchesSimpleExpression(pattern, Path.GetRelativePath(folder, file)));
        // A pattern that matches nothing would let the case pass without any damage done.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            // Read before the deletion, because cutting needs the old contents and garbage needs
            // their length.
            byte[] bytes = File.ReadAllBytes(file);

            // Writing to a link would damage the real file.
            File.Delete(file);
            // The fixed seed gives files of equal length the same garbage in every run, so a
            // failure can be repeated.
            if (damage == Damage.Garbage)
                new Random(1).NextBytes(bytes);
            // A file of 5 bytes is cut to its first 2. Garbage keeps the full length, and so does
            // Missing, which is not written back at all.
            int kept = damage switch { Damage.Empty => 0, Damage.CutShort => bytes.Length / 2, _ => bytes.Length };
            if (damage != Damage.Missing)
                File.WriteAllBytes(file, bytes[..kept]);
        }
    }
}
