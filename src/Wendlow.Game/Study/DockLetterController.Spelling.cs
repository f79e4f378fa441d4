/*
 * Runs the spoken part of the dock as sequences and keeps isSpelling true from start to finish.
 * SpellTheWord plays the phonemes if phonics is on and the word has any, otherwise the letters,
 * and then either hands over to the whole word or finishes. Every ending goes through
 * FinishSpelling, which shrinks the picture, clears isSpelling and raises OnSpellFinished. Stop
 * takes the same way out, so listeners also hear of a spelling that was cut short.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

// Saying the word: sound by sound or letter by letter, and then as a whole.
public sealed partial class DockLetterController
{
    const float PhonemePauseSeconds = 0.15f;
    const float PauseBeforeWordSeconds = 0.5f;

    public delegate void OnSpellFinishedEvent();

    public float spaceDelay = 0.2f;

    /// <summary>How long each letter glows while the word is spoken, as a share of the word's length.</summary>
    public float highlightTimePercent = 1;

    /// <summary>How far the picture swells while the word is spoken, and in how many seconds.</summary>
    public float scaleImageK = 1.065f, scaleImageDiration = 0.3f;

    /// <summary>
    /// The picture being enlarged, kept in a field so that FinishSpelling can shrink it even when
    /// the sequence that enlarged it was stopped.
    /// </summary>
    Transform? swollen;

    public event OnSpellFinishedEvent? OnSpellFinished;

    public bool isSpelling { get; private set; }

    static float letterDelay => MyLang.CurrentLanguage() == LangCode.UK ? 0.15f : 0.05f;

    public void SpellTheWord(float initialDelay, Transform? transformToScale, bool playTheWord)
    {
        isSpelling = true;
        var spelling = AppSettings.UsePhonics && phonemas is { Length: > 0 }
            ? doSpellTheWordPhonics(initialDelay, phonemas)
            : doSpellTheWordABC(initialDelay);
        StartSequence(Spell());

        IEnumerable<Wait> Spell()
        {
            foreach (var wait in spelling)
                yield return wait;
            // The word's own sequence finishes the spelling, so finishing here as well would raise
            // the event before the word is heard.
            if (playTheWord)
                PlayTheTheWordSoundAndHighlight(PauseBeforeWordSeconds, transformToScale);
            else
                FinishSpelling();
        }
    }

    public void PlayTheTheWordSoundAndHighlight(float initialDelay, Transform? transformToScale)
    {
        isSpelling = true;
        StartSequence(doPlayTheTheWordSoundAndHighlight(initialDelay, transformToScale));
    }

    public void SpellNow()
    {
        // Clicks during a spelling are ignored, or two sequences would talk over each other.
        if (!isSpelling)
            SpellTheWord(0, null, playTheWord: false);
    }

    /// <summary>Ends the spelling and the spell button's moves. Captures and throws go on.</summary>
    public void Stop()
    {
        StopSequences();
        // The stopped sequence can no longer clear this itself, and while it is set no animated
        // spell button can be started.
        isSpellButtonCreating = false;
        FinishSpelling();
    }

    public void PlayAndHighlightPhoneme(int phonemeIdx)
    {
        // Without phonemes the length is null and the comparison is false, so that case ends in
        // the log, as does -1.
        if (phonemeIdx >= 0 && phonemeIdx < phonemas?.Length)
            HighlightLettersByPhoneme(phonemeIdx, phonemas[phonemeIdx].PlaySound());
        else
            Log.Error($"PlayAndHighlightPhoneme ERROR, name:{wordCard?.LocalizedName} phonemeIdx = {phonemeIdx}");
    }

    public void HighlightLettersByPhoneme(int phonemeIdx, float duration)
    {
        foreach (var slot in dockLetters.Where(slot => slot.phonemeIdx == phonemeIdx))
            slot.Letter.HighlightLetter(duration);
    }

    IEnumerable<Wait> doSpellTheWordPhonics(float initialDelay, WordCardInfo.Phonema[] sounds)
    {
        Log.Info("doSpellTheWordPhonics()");
        yield return Wait.Seconds(initialDelay);
        for (int i = 0; i < sounds.Length; i++)
        {
            float seconds = sounds[i].PlaySound();
            HighlightLettersByPhoneme(i, seconds);
            // The wait covers the sound itself plus a pause, so a phoneme of 0.3 seconds is
            // followed by the next after 0.45.
            yield return Wait.Seconds(seconds + PhonemePauseSeconds);
        }
    }

    IEnumerable<Wait> doSpellTheWordABC(float initialDelay)
    {
        yield return Wait.Seconds(initialDelay);
        foreach (var letter in Letters())
        {
            // A blank has no sound to wait for, so it takes spaceDelay instead.
            float seconds = letter.IsLetterEmpty() ? spaceDelay : letter.PlayLetterSound(highlightLetter: true);
            yield return Wait.Seconds(seconds + letterDelay);
        }
    }

    IEnumerable<Wait> doPlayTheTheWordSoundAndHighlight(float initialDelay, Transform? transformToScale)
    {
        if (wordCard?.nameSound is not { } word)
        {
            Log.Error("ERROR: doPlayTheTheWordSoundAndHighlight(), wordCard.nameSound == null, "
                + wordCard?.cardInfo.NameSoundResourceName);
            // A missing sound still ends the spelling, or isSpelling would stay true and SpellNow
            // would ignore every click.
            FinishSpelling();
            yield break;
        }

        yield return Wait.Seconds(initialDelay);
        if ((swollen = transformToScale) != null)
            Tween.Scale(swollen, scaleImageK, scaleImageDiration);
        MyUtils.PlaySound(word);

        // The extra share lets the last letter light up before the sound ends: 1.2 seconds over 3
        // slots gives steps of 0.3, so the letters start at 0, 0.3 and 0.6. It also keeps the
        // divisor above zero for an empty dock.
        float step = word.Length / (dockLetters.Length + 1);
        foreach (var letter in Letters())
        {
            letter.HighlightLetter(word.Length * highlightTimePercent);
            yield return Wait.Seconds(letter.IsLetterEmpty() ? spaceDelay + step : step);
        }
        FinishSpelling();
    }

    /// <summary>
    /// The array is filled before the loops begin, so rebuilding the dock midway does not change
    /// what they walk through.
    /// </summary>
    LetterView[] Letters() => [.. dockLetters.Select(slot => slot.Letter)];

    void FinishSpelling()
    {
        // Also after Stop, or the page's next picture would stay swollen.
        if (swollen != null)
            Tween.Scale(swollen, 1, scaleImageDiration);
        (swollen, isSpelling) = (null, false);
        // Raised after the state is cleared, so a handler may start the next spelling at once.
        OnSpellFinished?.Invoke();
    }
}
