namespace Wendlow.Engine.Storage;

/// <summary>Finds the packaged resources, whatever the working directory.</summary>
public static class ResourceFolder
{
    /// <summary>Beside the program when it is published; in a checkout, some folders above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Beside(folder.FullName)))
                return Beside(folder.FullName);
        }
        return Beside(AppContext.BaseDirectory);

        static string Beside(string folder) => Path.Combine(folder, "resources");
    }
}
