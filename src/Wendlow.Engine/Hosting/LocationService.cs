namespace Wendlow.Engine.Hosting;

/// <summary>Stands in for a phone's location service. It never reads a location.</summary>
public static class LocationService
{
    public static void Start() => Log.Info("The location service was asked for; there is none on this device.");
}
