using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Study;

namespace Wendlow.Game.Navigation;

/// <summary>
/// The pager. It shows a list of cards on a ring of three pages: the current one and its two neighbours, which are
/// loaded ahead so that a page turn can show them.
/// </summary>
public sealed partial class MyPageController : Component
{
    /// <summary>A turn this close to its start still counts as rest, and one this far along as done.</summary>
    const float RestProgress = 0.05f, MoveEndProgress = 0.98f;

    public WordCardList cards = null!;
    public MySnowButton? m_NextButton;
    public MySnowButton? m_PrevButton;
    public CopyrightButton? copyrightButton;
    public bool popupDisplayed;
    public Label? debugText;

    List<MyPage> pages = [];
    bool pageChanged;
    int _currentPageIdx = -1;
    float currentScrollPos;
    bool isMoving;

    /// <summary>The running button move or release motion.</summary>
    Sequence? motion;

    public event Action<MyPage>? OnCurrentPageSelected;

    public MyTransitionController transCon => Require<MyTransitionController>();

    /// <summary>Setting it to a neighbour's index changes the page, but does not play it yet.</summary>
    public int CurrentPageIdx
    {
        get => Math.Clamp(_currentPageIdx, 0, Math.Max(0, pages.Count - 1));
        set
        {
            if (value == _currentPageIdx)
                return;
            if (value == NextPageIdx || value == PrevPageIdx)
                ChangePage(forward: value == NextPageIdx);
            else
                Log.Error($"ERROR, INVALID CurrentPageIdx = {value}");
        }
    }

    public int NextPageIdx => CurrentPageIdx + 1 < pages.Count ? CurrentPageIdx + 1 : 0;
    public int PrevPageIdx => CurrentPageIdx > 0 ? CurrentPageIdx - 1 : pages.Count - 1;
    public MyPage? CurrentPage => pages.ElementAtOrDefault(CurrentPageIdx);
    public MyPage NextPage => pages[NextPageIdx];
    public MyPage PrevPage => pages[PrevPageIdx];

    /// <summary>Also true before the pages are handed over.</summary>
    bool IsPageLocked => CurrentPage?.IsPageLocked() ?? true;

    public void InitPages() => InitPages([.. Scene.FindAll<MyPage>()]);

    public void InitPages(MyPage[] myPages)
    {
        Log.Info("InitPages(MyPage[] myPages)");
        pages = [.. myPages.Where(page => page.Enabled).Reverse()];
        _currentPageIdx = 0;
        CurrentPage!.InitAndLoad(cards.Current);
        StartSequence(InitAndLoadNextPage(forward: false));
        StartSequence(InitAndLoadNextPage(forward: true));
        EnaDisableCameras();
        OnPageSelected();
    }

    public bool IsNextPageEnabled() => !isMoving && !IsPageLocked && cards.IsNextEnabled();

    public bool IsPrevPageEnabled() => !isMoving && !IsPageLocked && cards.IsPrevEnabled();

    public void SnapToNextItem() => Scroll(forward: true, transCon.PreferrefScrollDuration);

    public void SnapToPreviousItem() => Scroll(forward: false, transCon.PreferrefScrollDuration);

    /// <summary>Goes on with another list, whose next card comes in on the next page.</summary>
    public void SnapToNextItem(WordCardList newCardList)
    {
        cards = newCardList;
        double startTime = Time.Real;
        NextPage.Unload();
        NextPage.InitAndLoad(cards.GetNext());
        Log.Info($"NextPage.InitAndLoad {MyUtils.MS(startTime)} ms");
        SnapToNextItem();
    }

    public void Scroll(bool forward, float duration)
    {
        if (!IsEnabled(forward))
            return;
        StopMotion();
        // The finger that holds the page, if one does, has lost it.
        StopDragging();
        motion = StartSequence(DoMove(forward, duration));
    }

    protected override void OnStart()
    {
        circle = Scene.Find<Circle>();
        circle?.Owner.Active = false;
        m_NextButton?.OnClick += SnapToNextItem;
        m_PrevButton?.OnClick += SnapToPreviousItem;
        copyrightButton?.ShowHideCopyrightButton(null, false);
    }

    protected override void OnUpdate()
    {
        if (CurrentPage is not { } page)
            return;
        debugText?.Text = $"currentScrollPos: {transCon.progress,1:N2}";

        bool atRest = !transCon.isWorking || Math.Abs(transCon.progress) < RestProgress;
        if (m_NextButton is { Owner.Active: true })
            m_NextButton.Visible = atRest && IsNextPageEnabled();
        if (m_PrevButton is { Owner.Active: true })
            m_PrevButton.Visible = atRest && IsPrevPageEnabled();

        if (!atRest)
            copyrightButton?.ShowHideCopyrightButton(null, false);
        else if (page.wordCard?.IsNeedToShowCopyrightInfo() == true && !IsPageLocked)
            copyrightButton?.ShowHideCopyrightButton(page.wordCard, true);
    }

    bool IsEnabled(bool forward) => forward ? IsNextPageEnabled() : IsPrevPageEnabled();

    IEnumerable<Wait> DoMove(bool forward, float duration)
    {
        Log.Info($"DoMove(forward={forward}, {duration})");
        isMoving = true;
        int sign = forward ? 1 : -1;

        // A turn that was under way first settles on the page the child sees most of, and the move goes on from
        // there without a jump: so one tap never moves more than one page on from that page.
        float start = 0;
        if (transCon.isWorking)
        {
            int seen = transCon.NearestSide;
            start = transCon.progress - seen;
            Settle(seen);
            if (IsPageLocked || !(forward ? cards.IsNextEnabled() : cards.IsPrevEnabled()))
            {
                EndMotion();
                yield break;
            }
        }

        StartTransition(start);
        while (sign * currentScrollPos < MoveEndProgress)
        {
            currentScrollPos = sign * Math.Min(sign * currentScrollPos + Time.Delta / duration, 1);
            transCon.progress = currentScrollPos;
            yield return Wait.Frame;
        }
        Settle(sign);
        EndMotion();
    }

    void StartTransition(float progress = 0)
    {
        currentScrollPos = progress;
        (transCon.cameraPrev, transCon.cameraCurrent, transCon.cameraNext) =
            (PrevPage.camera, CurrentPage!.camera, NextPage.camera);
        transCon.StartTransition(progress);
    }

    /// <summary>Stops the transition on the previous page (-1), the current one (0) or the next (1).</summary>
    void Settle(int side)
    {
        transCon.progress = side;
        transCon.StopTransition();
        if (side != 0)
            CurrentPageIdx = side > 0 ? NextPageIdx : PrevPageIdx;
        EnaDisableCameras();
    }

    void EndMotion()
    {
        if (pageChanged)
            OnPageSelected();
        isMoving = false;
    }

    void StopMotion()
    {
        motion?.Stop();
        isMoving = false;
    }

    void ChangePage(bool forward)
    {
        int index = forward ? NextPageIdx : PrevPageIdx;
        Log.Info($"{(forward ? "NEXT" : "PREV")}_CurrentPageIdx = {index}");
        if (!(forward ? cards.IsNextAvailable() : cards.IsPrevAvailable()))
        {
            Log.Error($"ERROR: {(forward ? "Next" : "Prev")} page is not available, can't move!");
            return;
        }
        (forward ? PrevPage : NextPage).Unload();
        CurrentPage!.Stop();
        _currentPageIdx = index;
        _ = forward ? cards.SelectNext() : cards.SelectPrev();
        StartSequence(InitAndLoadNextPage(forward));
        pageChanged = true;
    }

    IEnumerable<Wait> InitAndLoadNextPage(bool forward)
    {
        yield return Wait.Frame;
        if (forward)
            NextPage.InitAndLoad(cards.GetNext());
        else
            PrevPage.InitAndLoad(cards.GetPrev());
    }

    void EnaDisableCameras()
    {
        foreach (var page in pages)
            (page.camera.Enabled, page.camera.Depth) = page == CurrentPage ? (true, 1) : (false, -1);
    }

    void OnPageSelected()
    {
        var page = CurrentPage!;
        Log.Info($"MyPageController.OnPageSelected() {page.Owner.Name}");
        pageChanged = false;
        OnCurrentPageSelected?.Invoke(page);
        page.Play();
    }
}
