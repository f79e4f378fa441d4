using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Services;
using static Wendlow.Game.Content.WordCard;

namespace Wendlow.Game.Study;

/// <summary>Plays a study card: throws the tiles, melts the frost as they come back, then says the word.</summary>
public sealed class WordCardPlayer : Component, IWordCardPlayer, IPressHandler
{
    const float ApplauseVolume = 0.5f;
    const float SpellingDelaySeconds = 2.5f;
    const int SparklesPerSlot = 25;

    public required DockLetterController dock;

    /// <summary>The frost while playing: x with no letter out, y with all of them.</summary>
    public Vector2 frostRange = new(0.45f, 0.8f);

    /// <summary>Only x counts: the frost of a card that has not been started.</summary>
    public Vector3 frostStartStop = new(0.55f, 1, 1);
    public AudioClip? applausesSound;

    /// <summary>Sparkles over the dock, for a card that is completed without being played.</summary>
    public ParticleSystem? ps;

    bool isPlaying;
    bool isCardLocked;
    Sequence? starting;

    public WordCard? wordCard { get; private set; }

    WordCardView wordCardView => Require<WordCardView>();

    public void InitView(WordCard? wc)
    {
        dock.MoveDock(toBottom: true, 0);
        dock.Owner.Active = true;
        StopListening();
        wordCard = wc;
        if (wc?.Status == WordCardStatus.Playing)
            wc.Status = WordCardStatus.NotStarted;
        wordCardView.DisplayCard(wc, wc?.Status == WordCardStatus.NotStarted ? frostStartStop.X : 0);
        wc?.OnStatusChanged += OnWordCardChanged;
        wc?.OnFrostAmountChanged += OnFrostChanged;
        dock.BuildDock(wc, makeVisible: true);
    }

    public void Play()
    {
        isPlaying = isCardLocked = true;
        starting = StartSequence(doPlay());
        AdMan.Notify(AdMan.AdNotification.PlayStudyCard);
    }

    public void Stop()
    {
        isPlaying = isCardLocked = false;

        // A page that is left at once must not throw its tiles afterwards.
        starting?.Stop();
        wordCardView.Stop();
        dock.Stop();
    }

    public void Unload()
    {
        // The page may go to another player next, and this one must not draw over it.
        StopListening();
        wordCard?.UnLoad();
    }

    public bool IsCardLocked() => isCardLocked || dock.isSpelling;

    public void DebugPlay()
    {
        dock.DebugFinishCard();
        if (WordCardInfoList.GetStarCount(LevelController.CurrentLevel) < 1)
            WordCardInfoList.SetStarCount(LevelController.CurrentLevel, 1);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        float distance = Math.Abs(pointer.Position.X - pointer.PressPosition.X);
        if (distance < Screen.Width / 100)
            PlayNow();
        else
            Log.Info($"WordCardPlayer: DRAGGED:{distance}");
    }

    /// <summary>Speaks a finished word again.</summary>
    public void PlayNow()
    {
        Log.Info("WordCardPlayer.PlayNow()");
        if (isPlaying && wordCard?.Status == WordCardStatus.Complete && !dock.isSpelling)
            dock.PlayTheTheWordSoundAndHighlight(0, wordCardView.wordCardImage.Transform);
    }

    public void OnSpellFinished() => isCardLocked = false;

    public void OnWordCardChanged(WordCard wc)
    {
        if (isPlaying && wc.Status == WordCardStatus.Playing)
            wordCardView.SetFrostAmount(float.Lerp(frostRange.X, frostRange.Y, wc.FrostProgress));
        else if (isPlaying && wc.Status == WordCardStatus.Complete)
            Celebrate(wc);
        else if (wc.Status == WordCardStatus.Complete)
            Reveal(wc);
    }

    protected override void OnWake() => dock.OnSpellFinished += OnSpellFinished;

    protected override void OnDestroy() => StopListening();

    IEnumerable<Wait> doPlay()
    {
        yield return Wait.Frame;
        dock.BuildDock(wordCard, makeVisible: true);
        yield return Wait.Frame;
        if (wordCard?.Status != WordCardStatus.NotStarted)
        {
            isCardLocked = false;
            yield break;
        }
        dock.CreateDragLetters();
        dock.ImpulceDragLetters();
    }

    void OnFrostChanged(WordCard wc)
    {
        if (wc.Status == WordCardStatus.Playing)
            OnWordCardChanged(wc);
    }

    void Celebrate(WordCard wc)
    {
        wordCardView.SetFrostAmount(0);
        MyUtils.PlayClip(applausesSound, ApplauseVolume, 1, loop: false);
        dock.SpellTheWord(SpellingDelaySeconds, wordCardView.wordCardImage.Transform, playTheWord: true);

        // A replay starts again from the first card, and must not take opened cards away.
        int level = LevelController.CurrentLevel;
        if (wc.wordCardList?.firstLockedIndex is { } opened && opened > WordCardInfoList.GetOpenCardCount(level))
            WordCardInfoList.SetOpenCardCount(level, opened);
    }

    void Reveal(WordCard wc)
    {
        dock.BuildDock(wc, makeVisible: true);
        if (!wc.IsCurrent())
        {
            wordCardView.DisplayCard(0);
            return;
        }
        wordCardView.SetFrostAmount(0);
        if (ps == null)
            return;
        int slots = dock.dockLetters.Length;
        ps.ShapeScale = (ps.ShapeScale ?? ps.Transform.Size) with { X = dock.Pitch * dock.Transform.Scale.X * slots };
        ps.MaxParticles = SparklesPerSlot * slots;
        ps.Play();
    }

    void StopListening()
    {
        wordCard?.OnStatusChanged -= OnWordCardChanged;
        wordCard?.OnFrostAmountChanged -= OnFrostChanged;
    }
}
