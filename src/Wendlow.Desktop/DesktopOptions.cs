namespace Wendlow.Desktop;

/// <summary>How a <see cref="DesktopHost"/> is set up, and the command line that says so.</summary>
public sealed record DesktopOptions
{
    public const string AppName = "Wendlow";

    internal const int SmallestSide = 240, LargestSide = 8192;

    public static string Help => $"""
        {AppName} teaches young children to read.

        Usage: {AppName} [OPTION]...
          --data-dir DIR  keep progress and logs in DIR instead of {UsualDataFolder}
          --size WxH      open the window at this size, such as 1024x768
          --fullscreen    fill the screen
          --verbose       print the whole log, not only what goes wrong
          --version       print the version
          --help          print this help
        """;

    public string DataFolder { get; init; } = UsualDataFolder;

    /// <summary>None for a size that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Verbose { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    public WindowPath WindowPath { get; init; } =
        TestVariables.FromEnvironment(TestVariables.WindowPathVariable, WindowPath.Best);

    /// <summary>None but in a test that shows the frame check at work.</summary>
    public DrawingFault DrawingFault { get; init; } =
        TestVariables.FromEnvironment(TestVariables.FaultVariable, DrawingFault.None);

    /// <summary>
    /// Whether every frame shown is checked against a fresh drawing, for tests: from the environment, where any value
    /// but 1 names a folder for pictures of stale frames.
    /// </summary>
    public (bool Checks, string? Folder) FrameCheck { get; init; } =
        Environment.GetEnvironmentVariable(Desktop.FrameCheck.Variable) switch
        {
            null or "" => (false, null),
            "1" => (true, null),
            var folder => (true, folder),
        };

    /// <summary>Off for measuring, since the wait for the display cannot be told apart from a frame's work.</summary>
    public bool VerticalSync { get; init; } = true;

    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppName);

    /// <exception cref="StartUpException">For an option that is unknown, or whose value is missing or bad.</exception>
    public static DesktopOptions Parse(IEnumerable<string> arguments)
    {
        var options = new DesktopOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Folder(ValueOf(option)) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--verbose" => options with { Verbose = true },
                "--version" => options with { ShowVersion = true },
                "--help" => options with { ShowHelp = true },
                _ => throw Misuse($"unknown option '{option}'"),
            };
        }
        return options;

        string ValueOf(string option) => rest.TryDequeue(out string? value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw Misuse($"{option} needs a value");
    }

    /// <summary>One that is yet to be made is fine; but a file in its place would fail every save.</summary>
    static string Folder(string path)
    {
        var entry = new FileInfo(Path.GetFullPath(path));
        if (Directory.Exists(entry.FullName) || !entry.Exists)
            return entry.FullName;
        string but = entry.LinkTarget != null && !LeadsSomewhere(entry)
            ? $", but a link to '{entry.LinkTarget}', which leads nowhere"
            : "";
        throw new StartUpException($"--data-dir '{path}' is not a folder{but}");
    }

    /// <summary>False also for a ring of links.</summary>
    static bool LeadsSomewhere(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true)!.Exists;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static (int, int) ParseSize(string text)
    {
        return text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? (width, height)
            : throw Misuse($"--size needs WxH, each from {SmallestSide} to {LargestSide}, not '{text}'");

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    static StartUpException Misuse(string what) => new($"{what} (see --help)");
}
