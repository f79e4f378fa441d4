namespace Wendlow.Game.App;

/// <summary>Sets the label on its object to the text of a token.</summary>
public sealed class LocalizeText : LocalizedComponent
{
    /// <summary>When empty, the object's name is the token.</summary>
    public string key = "";

    protected override void Apply(LangCode language)
    {
        string text = MyLang.Get(OrObjectName(key));
        Get<Label>()?.Text = text;
    }
}
