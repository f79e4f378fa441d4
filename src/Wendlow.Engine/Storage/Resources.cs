using SkiaSharp;

namespace Wendlow.Engine.Storage;

/// <summary>A packaged <c>.json</c> or <c>.txt</c> file.</summary>
public sealed class TextResource(byte[] bytes)
{
    public byte[] Bytes => bytes;
    public string Text => System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}

/// <summary>
/// The packaged files, by path without the extension: a <see cref="Texture"/>, <see cref="AudioClip"/>,
/// <see cref="Shader"/> or <see cref="TextResource"/>. One that is missing or damaged reads as none.
/// </summary>
public static class Resources
{
    static ResourceStore Store => EngineRun.Current.Resources;

    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);

    /// <summary>Everything of one type directly in a folder, in the order of the names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Store.List(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Decodes a picture off the main thread, for the host to own: a window's icon, say.</summary>
    public static Task<SKImage?> DecodePicture(string path) => Store.DecodePicture(path);

    /// <summary>Frees a resource's memory. It stays safe to use, and is then read again.</summary>
    public static void Release(object? resource) => (resource as IResource)?.Release();

    /// <summary>Releases what the current scene has not asked for.</summary>
    public static void ReleaseUnused() => Store.ReleaseUnused();
}
