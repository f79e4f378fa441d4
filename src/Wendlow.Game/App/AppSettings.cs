namespace Wendlow.Game.App;

/// <summary>The options that a parent can switch. Each is read once in a run, and saved as soon as it is set.</summary>
public static class AppSettings
{
    const string UsePhonicsKey = "UsePhonics", InSeriesKey = "AssembleLettersInSeries", AmericanZKey = "UseAmericanZ";

    static readonly PerRun<bool?> usePhonics = new();
    static readonly PerRun<bool?> assembleLettersInSeries = new();
    static readonly PerRun<bool?> useAmericanZ = new();

    /// <summary>Spell a word by its sounds, not by the names of its letters.</summary>
    public static bool UsePhonics
    {
        get => GetBoolValue(UsePhonicsKey, ref usePhonics.Value, AppInfo.Id == AppInfo.ID.Wendlow);
        set => SetBoolValue(UsePhonicsKey, ref usePhonics.Value, value);
    }

    /// <summary>A slot takes its tile only once the slot before it is filled.</summary>
    public static bool AssembleLettersInSeries
    {
        get => GetBoolValue(InSeriesKey, ref assembleLettersInSeries.Value, defaultValue: false);
        set => SetBoolValue(InSeriesKey, ref assembleLettersInSeries.Value, value);
    }

    public static bool UseAmericanZ
    {
        get => GetBoolValue(AmericanZKey, ref useAmericanZ.Value, MyLang.GetSystemLanguage() == SystemLanguage.English);
        set => SetBoolValue(AmericanZKey, ref useAmericanZ.Value, value);
    }

    public static bool UseParentalGate => true;

    public static bool GetBoolValue(string paramName, ref bool? cache, bool defaultValue) =>
        cache ??= Prefs.GetInt(paramName, defaultValue ? 1 : 0) != 0;

    public static void SetBoolValue(string paramName, ref bool? cache, bool value)
    {
        cache = value;
        Prefs.SetInt(paramName, value ? 1 : 0);
        Prefs.Save();
    }
}
