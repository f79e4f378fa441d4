using System.Text.Json.Nodes;

namespace Wendlow.Engine.Storage;

/// <summary>How the <see cref="AnalyticsService"/> is activated.</summary>
public sealed record AnalyticsConfig(string ApiKey)
{
    /// <summary>A pause longer than this starts a new session.</summary>
    public uint SessionTimeoutSeconds { get; init; } = 10;

    /// <summary>Whether each record is also written to the log.</summary>
    public bool Logs { get; init; }
    public bool FirstActivationAsUpdate { get; init; }

    /// <summary>When off, nothing is recorded.</summary>
    public bool StatisticsSending { get; init; } = true;
    public bool LocationTracking { get; init; }
}

/// <summary>Records events in <c>analytics.jsonl</c> once it is activated. Nothing leaves the machine.</summary>
public sealed class AnalyticsService
{
    static readonly PerRun<AnalyticsService> shared = new(() => new AnalyticsService());

    readonly BoundedFile file = new(Path.Combine(EngineRun.Current.Host.DataFolder, "analytics.jsonl"));
    AnalyticsConfig? config;
    double pausedAt = double.NegativeInfinity;

    public static AnalyticsService Shared => shared.Value;

    /// <summary>The key is not recorded: it would be for a server, and there is none.</summary>
    public void Activate(AnalyticsConfig configuration)
    {
        config = configuration;
        Record("activate", new JsonObject
        {
            ["firstActivationAsUpdate"] = config.FirstActivationAsUpdate,
            ["locationTracking"] = config.LocationTracking,
        });
    }

    public void ResumeSession() =>
        Record("resume", new JsonObject { ["newSession"] = Time.Real - pausedAt > config?.SessionTimeoutSeconds });

    public void PauseSession()
    {
        pausedAt = Time.Real;
        Record("pause", []);
    }

    /// <param name="parameters">Each value is a text or another such dictionary.</param>
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Record("event", new JsonObject { ["name"] = name, ["parameters"] = ToJson(parameters) });

    public void ReportError(string message, string stackTrace) =>
        Record("error", new JsonObject { ["message"] = message, ["stackTrace"] = stackTrace });

    static JsonNode? ToJson(object? value) => value is IReadOnlyDictionary<string, object> nested
        ? new JsonObject(nested.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))))
        : value?.ToString();

    void Record(string type, JsonObject record)
    {
        if (config is not { StatisticsSending: true })
            return;
        record.Insert(0, "type", type);
        record.Insert(0, "time", Device.Now.ToString("s"));
        string line = record.ToJsonString();
        if (file.Append(line + "\n") is { } failure)
            Log.Warning($"Analytics cannot be recorded in {file.Path}, so they are lost until they can be: {failure}");
        if (config.Logs)
            Log.Info($"Analytics: {line}");
    }
}
