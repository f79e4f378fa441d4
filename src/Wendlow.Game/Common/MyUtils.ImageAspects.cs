namespace Wendlow.Game.Common;

public static partial class MyUtils
{
    /// <summary>The width-to-height ratios of pictures that are stored square but shown in another shape.</summary>
    public static class ImageAspects
    {
        public const string aspectTableFileName = "jpg_aspects";

        static readonly PerRun<Dictionary<string, float>> imageAspectTable = new(LoadTable);

        /// <summary>1 for a picture that is not listed.</summary>
        public static float Get(string imageName)
        {
            if (imageAspectTable.Value.TryGetValue(imageName, out float aspect))
                return aspect;
            Log.Warning($"ERROR: Can't find aspect for: {imageName}");
            return 1;
        }

        static Dictionary<string, float> LoadTable()
        {
            if (Resources.Load<TextResource>(aspectTableFileName) is not { } asset)
            {
                Log.Error($"* ERROR: Can't load imageAspectTable: {aspectTableFileName}");
                return [];
            }
            var table = new DictionaryReader(asset).ReadDictionaryFloat();
            Log.Info($"* Loaded imageAspectTable. Count:{table.Count}");
            return table;
        }
    }
}
