namespace Wendlow.Game.App;

/// <summary>Shows a token of any section on the first label of its object or below it.</summary>
public sealed class LabelLocalizer : Component
{
    public string Token = "token";
    public LangSection Section = LangSection.UI;

    public Label? LocalizableLabel { get; private set; }

    public void UpdateLable() => LocalizableLabel?.Text = Localization.GetLocalizedString(Token, Section);

    protected override void OnStart()
    {
        LocalizableLabel = Owner.GetInChildren<Label>();
        UpdateLable();
        Localization.OnLanguageChanged += UpdateLable;
    }

    protected override void OnDestroy() => Localization.OnLanguageChanged -= UpdateLable;
}
