using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wendlow.Game.App.Sheets;

/// <summary>Reads the settings records from their JSON resources.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(LocalizationConfig))]
sealed partial class SettingsResource : JsonSerializerContext
{
    /// <summary>An empty record when the resource is missing or holds something else.</summary>
    public static T Load<T>(string path, JsonTypeInfo<T> type) where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize(Resources.Load<TextResource>(path)?.Text ?? "{}", type) ?? new T();
        }
        catch (JsonException failure)
        {
            Log.Warning($"The resource {path} cannot be read: {failure.Message}");
            return new T();
        }
    }
}
