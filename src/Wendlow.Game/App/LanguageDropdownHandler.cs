/*
 * Keeps langCodeList and the dropdown's options in step, so that the dropdown's index finds the
 * language picked. OnStart fills both, selects an entry and only then subscribes to ValueChanged.
 * From there a pick goes to OnDropdownValueChanged, which either sets MyLang.UI_Language or puts
 * the old selection back and opens the sister app.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using static Wendlow.Game.App.LangCode;

namespace Wendlow.Game.App;

/// <summary>
/// Fills the dropdown beside it with languages. One that this app does not offer leads to the sister app that does.
/// </summary>
public sealed class LanguageDropdownHandler : Component
{
    /// <summary>False for the learning language.</summary>
    public bool IsUserInterfaceLanguageHandler = true;

    readonly List<LangCode> langCodeList = [];

    static bool IsWendlow => AppInfo.Id == AppInfo.ID.Wendlow;
    /// <summary>
    /// Wendlow leads to OskerlyFree, and any other app leads to Wendlow.
    /// </summary>
    static AppInfo SisterApp => AppInfo.Get(IsWendlow ? AppInfo.ID.OskerlyFree : AppInfo.ID.Wendlow)!;

    Dropdown dropdown => Require<Dropdown>();

    public static Texture? GetLanguageFlag(string name) => Resources.Load<Texture>("Sprites/Flags/" + name);

    public void OnDropdownValueChanged()
    {
        if (!IsUserInterfaceLanguageHandler)
        {
            // Index 0 is the entry selected at start, so it needs no action. It also ends the call
            // at once should Select(0) below raise ValueChanged again.
            if (dropdown.Value == 0)
                return;
            Select(0);
            OpenAppOrAppURL(SisterApp);
        }
        else if (IsWendlow || langCodeList[dropdown.Value] != EN)
        {
            MyLang.UI_Language = langCodeList[dropdown.Value];
        }
        else
        {
            // Reached only by picking EN outside Wendlow. The interface language there is RU or
            // UK, so with UK current the selection goes back from index 2 to 1.
            DropdownUpdateLanguageValue();
            OpenAppOrAppURL(SisterApp);
        }
    }

    public void DropdownAddLanguageTo(LangCode code)
    {
        langCodeList.Add(code);
        dropdown.Options.Add(Option(code));
    }

    public void DropdownUpdateLanguageValue() => Select(langCodeList.IndexOf(MyLang.UI_Language));

    /// <summary>For a list of all languages in the order of <see cref="LangCode"/>.</summary>
    public void UpdateLanguageValue() => Select((int)MyLang.UI_Language);

    /// <summary>The store page opens only through an <see cref="About"/> among the ancestors.</summary>
    public void OpenAppOrAppURL(AppInfo appInfo)
    {
        if (!appInfo.StartAppIfInstalled())
            MyUtils.FindInParents<About>(Owner)?.OpenURL(appInfo.appDownloadURL);
    }

    public void DropdownClear()
    {
        langCodeList.Clear();
        dropdown.Options.Clear();
    }

    public void InitAllLanguages_UI_OLD()
    {
        dropdown.Options.Clear();
        dropdown.Options.AddRange(Enum.GetValues<LangCode>().Select(Option));
        UpdateLanguageValue();
    }

    protected override void OnStart()
    {
        if (IsUserInterfaceLanguageHandler)
            InitLanguages_UI();
        else
            InitLanguages_Learning();

        // Subscribed last, so the selection made while filling the list cannot switch the language
        // or open the sister app.
        dropdown.ValueChanged += _ => OnDropdownValueChanged();
    }

    static DropdownOption Option(LangCode code) => new(MyLang.Get($"{code}"), GetLanguageFlag($"{code}"));

    void InitLanguages_UI()
    {
        // Wendlow's list follows the enum, so index and code agree, as 3 and DE do; in the shorter
        // list UK is at 1 although its code is 2.
        Fill(IsWendlow ? Enum.GetValues<LangCode>() : [RU, UK, EN]);
        if (IsWendlow)
            langCodeList.ForEach(code => Log.Info($"{code}"));
        DropdownUpdateLanguageValue();
    }

    void InitLanguages_Learning()
    {
        Fill(MyLang.LearningLanguage == RU ? [RU, UK, EN] : [EN, RU, UK]);
        Select(0);
    }

    void Fill(LangCode[] codes)
    {
        DropdownClear();
        Array.ForEach(codes, DropdownAddLanguageTo);
    }

    void Select(int index)
    {
        dropdown.Value = index;
        dropdown.RefreshShownValue();
    }
}
