/*
 * Connects the app to the analytics service for the length of a run. The first instance to wake
 * claims the per-run flag, keeps its object, activates the service and hands over stored crash
 * reports; later instances destroy their objects. While enabled, it forwards logged exceptions,
 * and pauses of the app become pauses of the session. The public fields must be set before waking,
 * because SetupMetrica reads them there.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Services;

/// <summary>
/// Starts the analytics service and tells it of crashes, exceptions and pauses. The first of a run keeps its object
/// across scene loads; later ones destroy theirs.
/// </summary>
public sealed class MyAppMetrica : Component
{
    static readonly PerRun<bool> _isInitialized = new();

    public bool ExceptionsReporting = true;
    public uint SessionTimeoutSec = 10;
    public bool LocationTracking = true;
    public bool Logs = true;
    public bool HandleFirstActivationAsUpdate;
    public bool StatisticsSending = true;

    string ApiKey = "";
    bool _actualPauseStatus;

    public static AnalyticsService Instance => AnalyticsService.Shared;

    protected override void OnWake()
    {
        if (_isInitialized.Value)
        {
            Owner.Destroy();
            return;
        }
        _isInitialized.Value = true;
        Scene.Keep(Owner);
        SetupMetrica();
    }

    protected override void OnEnable()
    {
        // Checked only when subscribing: OnDisable can unsubscribe regardless, since removing a
        // handler that was not added does nothing.
        if (ExceptionsReporting)
            Log.Written += HandleLog;
    }

    protected override void OnStart() => Instance.ResumeSession();

    protected override void OnPause(bool paused)
    {
        // Passes on changes only. The field starts as false, so a first call with false is
        // dropped; OnStart has already resumed the session.
        if (paused == _actualPauseStatus)
            return;
        _actualPauseStatus = paused;
        if (paused)
            Instance.PauseSession();
        else
            Instance.ResumeSession();
    }

    protected override void OnDisable() => Log.Written -= HandleLog;

    void HandleLog(LogEntry entry)
    {
        // Ordinary log lines and errors are left out, so the service receives only entries logged
        // as exceptions.
        if (entry.Type == LogType.Exception)
            Instance.ReportError(entry.Message, entry.StackTrace);
    }

    void InitValues()
    {
        ApiKey = AppInfo.CurrentAppInfo.appMetrica.AppId;
        if (Logs)
            Log.Error("AppMetrica Logs == true!");
    }

    void SetupMetrica()
    {
        // Must come first, as it fills the ApiKey that the configuration below is built with.
        InitValues();
        if (LocationTracking)
            LocationService.Start();
        Instance.Activate(new AnalyticsConfig(ApiKey)
        {
            SessionTimeoutSeconds = SessionTimeoutSec,
            Logs = Logs,
            FirstActivationAsUpdate = HandleFirstActivationAsUpdate,
            StatisticsSending = StatisticsSending,
            LocationTracking = LocationTracking,
        });
        // Comes after activation because the reports go out through the service.
        ProcessCrashReports();
    }

    void ProcessCrashReports()
    {
        if (!ExceptionsReporting)
            return;
        foreach (var report in CrashReport.All())
        {
            Instance.ReportError("Crash", $"Time: {report.Time:s}\nText: {report.Text}");
            // Removed only after it was handed over, so a report is not sent again on the next
            // launch, yet stays if reporting throws.
            report.Remove();
        }
    }
}
