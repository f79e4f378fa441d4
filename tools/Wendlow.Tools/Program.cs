/*
 * Runs the tool that the first argument names and gives the process its exit code. Play, Monkey
 * and Shots hand the errors of their run to Report, which returns 0 for none and 1 for some; the
 * other verbs return a code of their own, and a mistake in the arguments gives 2. The headless
 * settings are built once, before the verb is looked at, and shared by Play, Shots and the sound
 * maker.
 */
using Wendlow.Desktop;
using Wendlow.Game.App;
using Wendlow.Tools;
using Wendlow.Tools.Bench;
using Wendlow.Tools.Monkey;
using Wendlow.Tools.Playing;
using Wendlow.Tools.Shots;
using Wendlow.Tools.Sounds;

const string Usage = """
    Usage: ./tool.sh VERB [OPTIONS]

      play [--levels N] [--seed S] [--data-dir DIR]   a simulated player finishes the levels and their exams
      monkey [--runs N] [--minutes M] [--seed S]      plays like a wild child, and checks that nothing breaks
                                                      (both in a small window, checking that no frame goes stale)
      play --window [--levels N] [--size WxH] [--data-dir NEW]
                                                      the player from the welcome of a new install in a real window,
                                                      640x400, checking every frame shown against a fresh drawing
      shots DIR [--size WxH] [--lang CODE]            saves a PNG of every scene, dialog and page-turn effect
      bench [--levels N] [--only idle|play|rest]      measures speed and memory in a real window, as JSON
      sounds                                          makes the sound effects and the music anew
    """;

// The folder lives until the whole program returns, so a headless game can keep its data there for
// as long as it runs.
using var scratch = new TemporaryFolder();
var headless = new HeadlessOptions(scratch.Path, ResourceFolder.Locate());
try
{
    // The patterns also match on length: "shots" without a folder, or "sounds" with anything after
    // it, falls through to the usage text and exit code 2.
    return args switch
    {
        ["play", .. var rest] => Play(new Arguments(rest, ["--window"], "--levels", "--seed", "--data-dir", "--size")),
        ["monkey", .. var rest] => Monkey(new Arguments(rest, "--runs", "--minutes", "--seed")),
        ["shots", var folder, .. var rest] => Shots(folder, new Arguments(rest, "--size", "--lang")),
        ["bench", .. var rest] => Bench(new Arguments(rest, "--levels", "--only")),
        [ProcessBench.BareWindowVerb] => ProcessBench.ShowBareWindow(),
        [WindowsInTurn.Verb, .. var rest] => WindowsInTurn.Run(
            new Arguments(rest, "--windows").Number("--windows", 2, max: 20)),
        ["sounds"] => SoundMaker.Run(headless.ResourceFolder),
        _ => throw new ArgumentException(Usage),
    };
}
catch (ArgumentException mistake)
{
    // An ArgumentException from anywhere below a verb ends here, with only its message shown;
    // other exceptions are not caught.
    Console.Error.WriteLine(mistake.Message);
    return 2;
}

int Play(Arguments options)
{
    if (options.Has("--window"))
        return PlayInWindow(options);
    // Both kinds of play share one list of accepted options, so each has to refuse by hand what
    // only the other can use: --size here, --seed in PlayInWindow.
    if (options.Text("--size") != null)
        throw new ArgumentException("--size is for --window.");
    var result = Playthrough.Run(options.Number("--levels", 16, max: 16), Playthrough.Checking(headless with
    {
        Seed = options.Number("--seed", 1, min: 0),
        DataFolder = options.Text("--data-dir") ?? headless.DataFolder,
    }));
    return Report(result.Errors, result.ToString());
}

static int PlayInWindow(Arguments options)
{
    if (options.Text("--seed") != null)
        throw new ArgumentException("A window's game takes no seed.");
    // The player first waits for the welcome of a new install, so without --data-dir each run gets
    // an empty folder of its own. It is removed only after Run has closed the window that used it.
    using var data = new TemporaryFolder();
    var result = WindowPlaythrough.Run(options.Number("--levels", 16, max: 16), new DesktopOptions
    {
        DataFolder = options.Text("--data-dir") is { } folder ? Path.GetFullPath(folder) : data.Path,
        Size = options.Size("--size", WindowPlaythrough.CheckingSize),
    });
    return Report(result.Errors, result.ToString());
}

static int Monkey(Arguments options)
{
    var troop = Troop.Run(
        options.Number("--runs", 20, max: 100_000),
        options.Number("--minutes", 10, max: 120),
        options.Number("--seed", 1, min: 0, max: 1_000_000_000),
        checksPicture: true);
    return Report(troop.Failures, string.Join('\n', [.. troop.Coverage, troop.ToString()]));
}

int Shots(string folder, Arguments options)
{
    var (width, height) = options.Size("--size", "1280x800");
    var errors = Gallery.Photograph(
        folder, headless with { Width = width, Height = height }, options.Choice("--lang", LangCode.EN));
    return Report(errors, $"The pictures are in {folder}.");
}

static int Bench(Arguments options) => Benchmark.Run(
    options.Number("--levels", 16, min: 2, max: 16),
    options.Choice<BenchPart>("--only"));

static int Report(IReadOnlyList<string> errors, string summary)
{
    // A fault that recurs in many frames is printed once, while the exit code depends on the full
    // list.
    foreach (string error in errors.Distinct())
        Console.WriteLine(error);
    Console.WriteLine(summary);
    return errors.Count == 0 ? 0 : 1;
}
