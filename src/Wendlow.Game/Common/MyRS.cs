namespace Wendlow.Game.Common;

/// <summary>Reads whole numbers from the remote settings, and logs each read to show the values in force.</summary>
public static class MyRS
{
    public static int GetInt(string key, int defaultValue)
    {
        int value = defaultValue;
        UpdateValue(key, ref value);
        return value;
    }

    /// <summary>Leaves <paramref name="value"/> alone and returns false when there is no such setting.</summary>
    public static bool UpdateValue(string key, ref int value)
    {
        if (!RemoteSettings.HasKey(key))
        {
            // A default stands in for a missing key; that is a fault only where settings were given at all.
            string missing = $"* RS: NO Key: {key}";
            if (RemoteSettings.IsEmpty)
                Log.Info(missing);
            else
                Log.Error(missing);
            return false;
        }
        value = RemoteSettings.GetInt(key, value);
        Log.Info($"* RS: {key} == {value}");
        return true;
    }
}
