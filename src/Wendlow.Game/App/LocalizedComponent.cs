namespace Wendlow.Game.App;

/// <summary>Keeps its object in the interface language from the time it wakes, even while it is inactive.</summary>
public abstract class LocalizedComponent : Component
{
    LangCode? mLanguage;

    /// <summary>Does nothing while the language last applied is still the current one.</summary>
    public void Localize()
    {
        var language = MyLang.CurrentLanguage();
        if (language == mLanguage)
            return;
        mLanguage = language;
        Apply(language);
    }

    protected abstract void Apply(LangCode language);

    protected string OrObjectName(string name) => name == "" ? Owner.Name : name;

    protected virtual void Localization_OnLanguageChanged() => Localize();

    protected override void OnWake()
    {
        Localize();
        Localization.OnLanguageChanged += Localization_OnLanguageChanged;
    }

    protected override void OnEnable() => Localize();

    protected override void OnDestroy() => Localization.OnLanguageChanged -= Localization_OnLanguageChanged;
}
