/*
 * Looks a package name up on the PATH afresh at each call, so the answer can change while the game
 * runs, and starts the program found.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Wendlow.Desktop;

/// <summary>The maker's other apps: programs on the <c>PATH</c> that are named as their packages.</summary>
static class OtherApps
{
    const UnixFileMode Executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    public static bool IsInstalled(string package) => Find(package) != null;

    public static bool Launch(string package)
    {
        if (Find(package) is not { } program)
            return false;
        try
        {
            // Disposing frees only this process's handle; the started program runs on.
            Process.Start(program).Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Relative and empty PATH entries are dropped before the search, and the earliest folder with
    /// a match wins.
    /// </summary>
    static string? Find(string package) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Join(folder, OperatingSystem.IsWindows() ? package + ".exe" : package))
        .FirstOrDefault(IsProgram);

    static bool IsProgram(string path)
    {
        try
        {
            // One execute bit of any class is enough, so the system may still refuse the start,
            // which Launch catches.
            return File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & Executable) != 0);
        }
        catch (IOException)
        {
            // A link to a program that has been removed.
            return false;
        }
    }
}
