/*
 * Runs the real program with arguments or surroundings that make it end by itself, and checks its
 * exit code and what it printed. Help and version must succeed; the other cases go through
 * AssertRefuses, which wants one line of reason and nothing else. Temporary folders are declared
 * before the game that uses them, so that they are disposed after it has ended.
 */
using Wendlow.Game.App;

namespace Wendlow.Window.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Help_and_version_need_no_display()
    {
        using var help = WindowedGame.Start(["--help"]);
        using var version = WindowedGame.Start(["--version"]);

        // AwaitExit also waits for the last printed lines, so it must come before Output is read.
        Assert.Equal((0, 0), (help.AwaitExit(), version.AwaitExit()));
        Assert.Contains(help.Output, line => line.Contains("--data-dir DIR"));
        Assert.Equal($"Wendlow {AppVersion.Version}", Assert.Single(version.Output));
    }

    /// <summary>
    /// Each row is split at its spaces into separate arguments. An option does not count as
    /// another's value, so "--data-dir --verbose" lacks one. The last row's options are all valid,
    /// so that run gets as far as looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--colour", "unknown option '--colour'")]
    [InlineData("--size 800", "--size needs WxH")]
    [InlineData("--size 0x600", "--size needs WxH")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--size 800x600 --fullscreen", "no display")]
    public void A_bad_option_or_a_missing_display_is_told_in_one_line(string arguments, string reason)
    {
        using var game = WindowedGame.Start(arguments.Split(' '));

        AssertRefuses(game, reason);
    }

    [Theory]
    [InlineData("a file", "")]
    [InlineData("a link to nothing", ", but a link to 'nowhere/data', which leads nowhere")]
    public void A_data_folder_that_is_no_folder_is_told_in_one_line_and_left_alone(string kind, string detail)
    {
        using var scratch = new TemporaryFolder();
        string path = Path.Combine(scratch.Path, "data");
        // The link's target is relative to the scratch folder and does not exist. If the game
        // created it, "nowhere" would appear beside the link and the listing at the end would
        // differ.
        if (kind == "a file")
            File.WriteAllText(path, "mine");
        else
            File.CreateSymbolicLink(path, "nowhere/data");
        using var game = WindowedGame.Start(["--data-dir", path]);

        AssertRefuses(game, $"--data-dir '{path}' is not a folder{detail}");
        Assert.Equal([path], Directory.GetFileSystemEntries(scratch.Path));
    }

    [Fact]
    public void Missing_OpenGL_is_told_in_one_line()
    {
        using var data = new TemporaryFolder();
        using var game = new WindowedGame(data.Path, "SDL_OPENGL_LIBRARY=/no/such/library");

        AssertRefuses(game.Process, "OpenGL is not available");
    }

    /// <summary>On a copy of the program's folder, as a user might leave it; the program itself cannot be a link.</summary>
    [Theory]
    [InlineData("libSDL3.so", "rm", "the library libSDL3.so is missing from the program's folder")]
    [InlineData("libSkiaSharp.so", "truncate --size 14", "libSkiaSharp.so cannot be loaded: file too short")]
    [InlineData(
        "libSkiaSharp.so",
        "patchelf --add-needed libnowhere.so.1",
        "libSkiaSharp.so cannot be loaded: libnowhere.so.1: cannot open shared object file")]
    public void A_missing_or_broken_library_is_told_in_one_line(string library, string breaking, string reason)
    {
        using var copy = new TemporaryFolder();
        string folder = Path.GetDirectoryName(WindowedGame.Program)!;
        foreach (string entry in Directory.EnumerateFileSystemEntries(folder))
        {
            string beside = Path.Combine(copy.Path, Path.GetFileName(entry));
            // The library to be broken is copied, since a command such as truncate would follow a
            // link and damage the one in the real folder. The rest is only linked.
            if (entry == WindowedGame.Program || Path.GetFileName(entry) == library)
                File.Copy(entry, beside);
            else
                File.CreateSymbolicLink(beside, entry);
        }
        string[] command = breaking.Split(' ');
        // The command runs in the copied folder, so the bare library name means the copy. It must
        // have ended well before the game starts, or the game would be tried on an unbroken
        // library.
        using (var broken = new ChildProcess(command[0], [.. command[1..], library], [], copy.Path))
            Assert.Equal(0, broken.AwaitExit());

        // There is no display here either, so the single line must name the library and not the
        // display.
        using var game = new ChildProcess(
            Path.Combine(copy.Path, Path.GetFileName(WindowedGame.Program)), [], "DISPLAY=", "WAYLAND_DISPLAY=");

        AssertRefuses(game, reason);
    }

    /// <summary>
    /// Waits for the exit first, so that both queues are complete when they are counted. A second
    /// line of error, such as a stack trace, fails the test just as a wrong reason does.
    /// </summary>
    static void AssertRefuses(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
