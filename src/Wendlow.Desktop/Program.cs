/*
 * Parses the options, then prints help or the version, or runs frames until the host wants to
 * quit; a StartUpException ends it with exit code 1.
 */
using Wendlow.Desktop;
using Wendlow.Game.App;
using Wendlow.Game.Screens;

try
{
    var options = DesktopOptions.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(DesktopOptions.Help);
    else if (options.ShowVersion)
        Console.WriteLine($"{DesktopOptions.AppName} {AppVersion.Version}");
    else
        Play(options);
    return 0;
}
catch (StartUpException failure)
{
    Console.Error.WriteLine($"{DesktopOptions.AppName}: {failure.Message}");
    return 1;
}

static void Play(DesktopOptions options)
{
    // Hooked before the host is made, so that a crash while making it is reported too.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        CrashReport.Write(options.DataFolder, $"{crash.ExceptionObject}");

    using var host = new DesktopHost(GameScenes.All, options);
    while (!host.QuitRequested)
        host.RunFrame();
}
