namespace Wendlow.Game.App;

/// <summary>Shows its object only in the languages where a token's text is "YES".</summary>
public sealed class LocalizeShowHideObj : LocalizedComponent
{
    /// <summary>When empty, the object's name is the token.</summary>
    public string key = "";

    public void ShowHideObj() => Localize();

    protected override void Apply(LangCode language) =>
        Owner.Active = MyLang.Get(OrObjectName(key)).Trim().ToUpperInvariant() == "YES";
}
