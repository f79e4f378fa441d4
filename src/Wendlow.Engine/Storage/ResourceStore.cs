/*
 * Opens packaged files by type and by path without extension, and keeps one shared object for each
 * resource that has bulk to free. Load looks among those already loaded, then opens the file, or
 * for a texture without one tries the folder's list of derived pictures. Each load also marks the
 * resource as used by the scene. BeginScene clears those marks, so ReleaseUnused must come after
 * the new scene has loaded what it needs.
 */
using SkiaSharp;

namespace Wendlow.Engine.Storage;

/// <summary>A resource whose bulk can be made ahead of its use, and given up again.</summary>
interface IResource
{
    void Prepare();

    void Release();
}

sealed class ResourceStore(string folder, bool prepareAhead)
{
    /// <summary>Lines of "path = other#group" in a folder make pictures out of one group of another drawing.</summary>
    const string DerivedPicturesFile = "derived.txt";

    static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];

    /// <summary>
    /// Only an IResource is kept here. Anything else, and a load that failed, is opened anew each
    /// time.
    /// </summary>
    readonly Dictionary<(Type, string), IResource> loaded = [];
    readonly HashSet<IResource> usedByScene = [];

    public T? Load<T>(string path) where T : class
    {
        // Refuses paths such as "../a", "a//b" or "/a" before they are joined to the folder.
        if (path.Split('/', '\\').Any(part => part is "" or "." or "..") || Path.IsPathRooted(path))
            return null;

        object? found = loaded.GetValueOrDefault((typeof(T), path)) ?? Open(typeof(T), path);
        if (found is IResource resource)
            Use(loaded[(typeof(T), path)] = resource);
        return (T?)found;
    }

    /// <summary>
    /// Goes past the loaded resources and the scene's marks, and does not look for derived
    /// pictures.
    /// </summary>
    public Task<SKImage?> DecodePicture(string path) => Background.Run(() =>
    {
        try
        {
            return Find(path, PictureExtensions) is { } file ? PictureFile.Open(file, null).Decode().Image : null;
        }
        catch (Exception)
        {
            return null;
        }
    });

    public IEnumerable<string> List(string path)
    {
        string directory = Path.Combine(folder, path);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory) : [];
        // The union drops repeats, so a.svg, a.png and a derived a are listed once.
        var names = files.Select(Path.GetFileNameWithoutExtension).Union(DerivedPictures(path).Select(d => d.Name));
        return names.Select(name => $"{path}/{name}").Order();
    }

    public void Use(IResource resource)
    {
        usedByScene.Add(resource);
        if (prepareAhead)
            resource.Prepare();
    }

    public void BeginScene() => usedByScene.Clear();

    public void ReleaseUnused()
    {
        // Released resources stay in the dictionary, so a later load returns the same object.
        foreach (var resource in loaded.Values.Except(usedByScene))
            resource.Release();
    }

    public void ReleaseAll()
    {
        // With no marks left, nothing is spared below.
        usedByScene.Clear();
        ReleaseUnused();
    }

    object? Open(Type type, string path)
    {
        try
        {
            return type.Name switch
            {
                nameof(Texture) => Find(path, PictureExtensions) is { } file ? PictureTexture.Open(file) : Derive(path),
                nameof(AudioClip) => Find(path, ".ogg") is { } file ? AudioClip.Open(path, file) : null,
                nameof(Shader) => Find(path, ".sksl") is { } file ? Shader.Open(path, file) : null,
                nameof(TextResource) =>
                    Find(path, ".json", ".txt") is { } file ? new TextResource(File.ReadAllBytes(file)) : null,
                _ => throw new NotSupportedException($"{type.Name} is no kind of resource."),
            };
        }
        catch (Exception failure)
        {
            // Each decoder has its own ways to fail on a damaged file.
            Log.Warning($"The resource {path} cannot be read: {failure.Message}");
            return null;
        }
    }

    PictureTexture? Derive(string path)
    {
        foreach (var (name, source, group) in DerivedPictures(Path.GetDirectoryName(path) ?? ""))
        {
            // The source is looked up from the root of the resources, not beside the list that
            // names it.
            if (name == Path.GetFileName(path) && Find(source, ".svg") is { } file)
                return PictureTexture.Open(file, group);
        }
        return null;
    }

    IEnumerable<(string Name, string Source, string Group)> DerivedPictures(string path)
    {
        var list = new TextResource(Disk.Read(Path.Combine(folder, path, DerivedPicturesFile)) ?? []);
        foreach (string line in list.Text.Split('\n'))
        {
            // "star = sheet#gold" gives star, sheet and gold. A line that does not split into
            // exactly three parts is skipped, and trimming also removes a carriage return.
            if (line.Split(['=', '#'], StringSplitOptions.TrimEntries) is [var name, var source, var group])
                yield return (name, source, group);
        }
    }

    /// <summary>
    /// The order of the extensions decides: a.svg is taken before a.png.
    /// </summary>
    string? Find(string path, params string[] extensions) =>
        extensions.Select(extension => Path.Combine(folder, path + extension)).FirstOrDefault(File.Exists);
}
