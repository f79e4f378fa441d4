namespace Wendlow.Game.App;

/// <summary>The languages, in the order of the sheet's columns; the names are stored and name resources.</summary>
public enum LangCode { EN, RU, UK, DE, FR, ES, KO, zh_CN, zh_TW, JA }
