namespace Wendlow.Game.App;

/// <summary>The worksheets of the localisation: interface texts, and word rows by resource name.</summary>
public enum LangSection { UI, Animals }
