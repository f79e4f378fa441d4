using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Study;
using static Wendlow.Game.Content.WordCard;

namespace Wendlow.Game.Navigation;

/// <summary>One page of the pager: a camera, a card, and the player that suits the card.</summary>
public sealed class MyPage : Component
{
    const float DialogDelaySeconds = 0.5f;

    public WordCard? wordCard;
    public AudioClip? viewSound;
    public required WordCardPlayer wcPlayer;
    public required ExamCardPlayer examPlayer;
    public required ExamButtonPlayer examButtonPlayer;
    public required BetaVarsionInfoPlayer betaVarsionInfoPlayer;

    IWordCardPlayer? player;

    public Camera camera => Require<Camera>();
    public Canvas canvas => Owner.GetInChildren<Canvas>()!;

    /// <summary>On the first card of a level that has been played through, the child chooses what to do.</summary>
    bool StartsReplay =>
        wordCard is { mode: WordCardMode.studyCard, Status: WordCardStatus.NotStarted }
        && wordCard.wordCardList is { firstLockedIndex: 0 } cards
        && (cards.StarCount > 0 || WordCardInfoList.IsAllCardsOpen(LevelController.CurrentLevel));

    public void Init(WordCard? wc) => wordCard = wc;

    public void InitAndLoad(WordCard? wc)
    {
        Init(wc);
        Load();
    }

    public void Load()
    {
        wordCard?.Load();
        IWordCardPlayer? suited = wordCard?.mode switch
        {
            null or WordCardMode.studyCard => wcPlayer,
            WordCardMode.examButton => examButtonPlayer,
            WordCardMode.examCard => examPlayer,
            WordCardMode.betaVersionInfo => betaVarsionInfoPlayer,
            _ => null,
        };
        player = suited ?? wcPlayer;

        // An exam brings four pictures and a dock of its own, which other cards can do without.
        examPlayer.Owner.Active = player == examPlayer;
        suited?.InitView(wordCard);
    }

    public bool IsLoaded() => wordCard is { IsLoaded: true };

    public void BeforeShow() => player?.BeforeShow();

    public void Play()
    {
        if (StartsReplay)
            CallAfter(DialogDelaySeconds, OpenPopup);
        else
            player?.Play();
    }

    public void OpenPopup() => Require<MyPopupOpener>().OpenPopup(this, "", null);

    /// <param name="play">False when the child chose to only look at the cards.</param>
    public void OnPopupClose(bool play)
    {
        if (!play)
        {
            MyUtils.PlayClip(viewSound);
            wordCard?.wordCardList?.ApplyStatusToAllCards(WordCardStatus.Complete);
        }
        player?.Play();
    }

    public void Stop() => player?.Stop();

    public void Unload() => player?.Unload();

    /// <summary>An exam walks through the pager's list by itself, so its page cannot be left.</summary>
    public bool IsPageLocked() => player == examPlayer || player?.IsCardLocked() == true;

    public void DebugPlayNow() => player?.DebugPlay();
}
