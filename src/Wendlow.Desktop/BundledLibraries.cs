using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Wendlow.Desktop;

/// <summary>
/// The native libraries that are published beside the program. .NET would load each at its first use, where a
/// missing one ends the game with a stack trace, or on a thread of its own leaves it drawing nothing.
/// </summary>
static class BundledLibraries
{
    /// <summary>Each as the bindings name it, with its file, and a type from the bindings.</summary>
    static readonly (string Name, string File, Type Binding)[] All =
    [
        ("SDL3", "libSDL3.so", typeof(SDL3)),
        ("libSkiaSharp", "libSkiaSharp.so", typeof(SKObject)),
    ];

    /// <exception cref="StartUpException">Naming the first library that cannot be loaded, and why.</exception>
    public static void Load()
    {
        foreach (var (name, file, binding) in All)
        {
            // As the bindings' own calls would: beside the program first, then where the system keeps libraries.
            if (!NativeLibrary.TryLoad(name, binding.Assembly, searchPath: null, out _))
                throw new StartUpException(WhyNot(file));
        }
    }

    static string WhyNot(string file)
    {
        string folder = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory), path = Path.Combine(folder, file);
        if (!File.Exists(path))
            return $"the library {file} is missing from the program's folder, {folder}";
        try
        {
            NativeLibrary.Load(path);
            return $"the library {path} cannot be loaded";
        }
        catch (DllNotFoundException failure)
        {
            // .NET's advice ends with what the system's loader said, of the file or of a library that it needs.
            string said = failure.Message.TrimEnd().Split('\n')[^1];
            if (said.StartsWith($"{path}: "))
                said = said[(path.Length + 2)..];
            return $"the library {path} cannot be loaded: {said}";
        }
    }
}
