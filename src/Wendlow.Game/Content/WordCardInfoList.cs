using Wendlow.Game.App;
using static Wendlow.Game.Content.WordCard.WordCardMode;

namespace Wendlow.Game.Content;

/// <summary>The words of a level; statically, all levels of the learning language and the child's progress.</summary>
public sealed class WordCardInfoList(string listName) : List<WordCardInfo>
{
    /// <summary>The last card of every level.</summary>
    public static readonly WordCardInfo examCardButton = new("Кнопка экзамена", "landscape", examButton);

    static readonly PerRun<WordCardInfoList?> spareList = new();
    static readonly PerRun<List<WordCardInfoList>> levels = new(() =>
    {
        var first = BuildLevels();
        Localization.OnLanguageChanged += MakeLevelList;
        return first;
    });

    /// <summary>Also the name of the level's menu icon.</summary>
    public readonly string listName = listName;

    /// <summary>A change of language replaces them all; lists already handed out stay as they are.</summary>
    public static IReadOnlyList<WordCardInfoList> Levels => levels.Value;

    /// <summary>Stands in for every level that the catalogue does not have. Only tests and tools set it.</summary>
    public static WordCardInfoList? testWordList
    {
        get => spareList.Value;
        set => spareList.Value = value;
    }

    public static void MakeLevelList() => levels.Value = BuildLevels();

    public static WordCardInfoList? GetListByIndex(int level) => Levels.ElementAtOrDefault(level) ?? testWordList;

    public static string GetListName(int level) => Levels.ElementAtOrDefault(level)?.listName ?? "question";

    public static int GetStarCount(int level) => Prefs.GetInt(StarsKey(level));

    public static void SetStarCount(int level, int starCount) => Store(StarsKey(level), starCount);

    public static int GetOpenCardCount(int level) => Prefs.GetInt(OpenCardsKey(level));

    public static void SetOpenCardCount(int level, int openCardCount) => Store(OpenCardsKey(level), openCardCount);

    /// <summary>False for a level without a word list.</summary>
    public static bool IsAllCardsOpen(int level) => GetOpenCardCount(level) >= GetListByIndex(level)?.Count;

    public static bool IsListLocked(int level) => level > 0 && GetStarCount(level - 1) <= 0;

    static string StarsKey(int level) => $"Level-{level}";

    static string OpenCardsKey(int level) => $"Level-{level}-open";

    static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    static List<WordCardInfoList> BuildLevels() => MyLang.LearningLanguage switch
    {
        LangCode.EN => MakeLevelList_EN(),
        LangCode.RU => MakeLevelList_RU(),
        LangCode.UK => MakeLevelList_UK(),
        var other => throw new NotSupportedException($"Unknown Language: {other}"),
    };

    static List<WordCardInfoList> MakeLevelList_EN() => Build(WordTables.English, WithItsRow);

    static List<WordCardInfoList> MakeLevelList_RU()
    {
        Log.Info("MakeLevelList_RU()");
        return Build(WordTables.Russian, WithItsRow);
    }

    /// <summary>The same animals as in Russian, with their rows from the localisation sheet.</summary>
    static List<WordCardInfoList> MakeLevelList_UK()
    {
        Log.Info("MakeLevelList_UK()");
        return Build(WordTables.Russian, (resName, _) => new WordCardInfo(resName, studyCard));
    }

    static WordCardInfo WithItsRow(string resName, string row) => new(row, resName, studyCard);

    static List<WordCardInfoList> Build(WordTables.Level[] table, Func<string, string, WordCardInfo> makeWord) =>
    [
        .. table.Select(level =>
        {
            var list = new WordCardInfoList(level.Name);
            list.AddRange(level.Words.Select(word => makeWord(word.ResName, word.Row)));
            return list;
        }),
    ];
}
