namespace Wendlow.Tools.Sounds;

/// <summary>Writes every clip that is not speech. The same programs and sound font give the same bytes.</summary>
public static class SoundMaker
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string resourceFolder)
    {
        try
        {
            using var studio = new Studio();
            foreach (var (path, sound) in Recipes.All(studio))
            {
                studio.Encode(sound, Path.Combine(resourceFolder, path + ".ogg"));
                Console.WriteLine(
                    $"{path,-20} {sound.Seconds:F2} s, loudness {sound.LoudnessDb:F1} dB, peak {sound.PeakDb:F1} dB");
            }
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
