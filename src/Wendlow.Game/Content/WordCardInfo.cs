using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Services;

namespace Wendlow.Game.Content;

/// <summary>A word as a level table gives it: the name of its resources, its letter groups and their sounds.</summary>
public sealed class WordCardInfo
{
    /// <param name="rawName">
    /// An English row is a sound for each letter ("k-ae-t"), or letter groups and their sounds ("b-ee | b-ii"). Any
    /// other row is syllables, which are their own sounds ("Ли-са").
    /// </param>
    public WordCardInfo(string rawName, string? resName, WordCard.WordCardMode mode)
    {
        (this.rawName, this.resName, this.mode) = (rawName, resName ?? "", mode);
        if (mode == WordCard.WordCardMode.studyCard)
            ParseName(rawName, this.resName);
    }

    /// <summary>Takes the row from the localisation sheet. The word is a study card whatever the mode.</summary>
    public WordCardInfo(string resName, WordCard.WordCardMode mode)
        : this(MyLang.GetAnimalRowName(resName), resName, WordCard.WordCardMode.studyCard) { }

    /// <summary>The word as it is written; empty unless this is a study card.</summary>
    public string name { get; private set; } = "";
    public string rawName { get; }
    public string resName { get; }
    public WordCard.WordCardMode mode { get; }

    /// <summary>They cover <see cref="name"/> from left to right; none unless this is a study card.</summary>
    public Phonema[]? phonemes { get; private set; }

    public string ImageResourceName => $"Images/{resName}";
    public string NameSoundResourceName => MyLang.LearningFolder("Names") + resName;

    public AudioClip? LoadSoundResource() => Resources.Load<AudioClip>(NameSoundResourceName);

    public bool IsSoundResourceExists() => LoadSoundResource() != null;

    void ParseName(string rowName, string resName)
    {
        string[] parts = rowName.Split('|', StringSplitOptions.TrimEntries);
        bool isEnglish = MyLang.LearningLanguage == LangCode.EN;
        var (groups, sounds) = (isEnglish, parts.Length) switch
        {
            (true, 1) => (Pieces(resName), Pieces(parts[0])),
            (true, _) => (Pieces(parts[0]), Pieces(parts[1])),
            (false, _) => (Pieces(parts[0]), Pieces(parts[0])),
        };
        name = string.Concat(groups);
        phonemes = [.. groups.Select((group, i) => new Phonema(group, sounds.ElementAtOrDefault(i) ?? ""))];

        if (parts.Length > 2)
            Log.Error($"parts.Length > 2, rowName: {rowName}");
        if (groups.Length != sounds.Length)
            Log.Error($"aPhonemas.Length != aSounds.Length, rowName: {rowName}");
        if (isEnglish && name != resName)
            Log.Error($"ParseName: {name} != {resName}");
    }

    static string[] Pieces(string part) => part.Contains('-') ? part.Split('-') : [.. part.Select(char.ToString)];

    /// <summary>A group of letters and the sound it makes, which is empty if the row gave it none.</summary>
    public readonly record struct Phonema(string Name, string Sound)
    {
        public string SoundResName => RemapLetter(Sound);

        /// <summary>The file name of a letter or syllable. File systems disagree on how to store Ё and Й.</summary>
        public static string RemapLetter(string sound) =>
            sound.Trim().ToUpperInvariant().Replace("Ё", "YO").Replace("Й", "И+");

        public string GetResourcePath() => MyLang.LearningLanguage is LangCode.RU or LangCode.UK
            ? MyLang.LearningFolder("Letters") + SoundResName
            : $"Phonemes/{Sound}";

        public bool IsSoundExists() => Resources.Load<AudioClip>(GetResourcePath()) != null;

        /// <summary>Returns the sound's length in seconds, 0 when it is missing.</summary>
        public float PlaySound()
        {
            float length = MyUtils.PlayClipFromResource(GetResourcePath());
            string played = $"{Sound} t:{length}";
            if (length > 0)
            {
                Log.Info($"Phonema.PlaySound(), Sound: {played}");
            }
            else
            {
                Log.Error($"ERROR: Phonema.PlaySound(), Sound: {played}");
                AM.LogEvent("ERROR", "Sound not found", played, silent: false);
            }
            return length;
        }
    }
}
