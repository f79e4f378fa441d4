namespace Wendlow.Game.App;

/// <summary>Gives the image on its object the picture from the language's folder, or else the English one.</summary>
public sealed class LocalizeImage : LocalizedComponent
{
    const string BASE_PATH = "Sprites/";

    /// <summary>When empty, the object's name is the picture's.</summary>
    public string spriteResName = "";

    protected override void Apply(LangCode language)
    {
        string name = OrObjectName(spriteResName);
        var sprite = Resources.Load<Texture>(PathIn(language));
        if (sprite == null)
        {
            Log.Error($"LocalizeImage Error: {name} path:{PathIn(language)}");
            sprite = Resources.Load<Texture>(PathIn(LangCode.EN));
        }
        if (sprite != null)
            Get<Image>()?.Sprite = sprite;

        string PathIn(LangCode folder) => $"{BASE_PATH}{folder}/{name}";
    }

    protected override void Localization_OnLanguageChanged()
    {
        Log.Info($"Localization Chnaged: {Localization.CurrentLanguage}");
        base.Localization_OnLanguageChanged();
    }
}
