/*
 * Decides whether a dragged tile belongs in this slot and, if so, pulls it in. Hovering only
 * previews the decision as a highlight; the drop makes it, and either starts CaptureLetter or
 * throws the tile off again. A capture marks the slot docked, removes the tile's physics, pulls it
 * in, destroys it and then reports to parentDock, which updates the card's progress.
 */
using Wendlow.Game.App;
using static Wendlow.Game.Study.LetterView;

namespace Wendlow.Game.Study;

/// <summary>A slot of the dock: it takes the tile with its letter and throws any other away.</summary>
public sealed class DockLetter : Component, IPressHandler, IHoverHandler, IDropHandler
{
    public DockLetterController parentDock = null!;
    public bool isDocked = true;

    /// <summary>The phoneme that covers this letter, -1 for none.</summary>
    public int phonemeIdx = -1;
    public float captureSpeed = 5;

    public LetterView Letter => Require<LetterView>();

    public static DragLetterHandler? GetDragLetterHandler(PointerEvent pointer) =>
        pointer.Dragged?.Get<DragLetterHandler>() is { IsRunning: true } tile ? tile : null;

    /// <summary>
    /// Letters are compared by text, so either of two equal tiles fits either slot. In series mode
    /// the slot to the left must be filled first: in "cat", the "a" is refused until "c" is docked.
    /// </summary>
    public bool IsLetterAccepted(LetterView letter) =>
        letter.Character == Letter.Character
        && !isDocked
        && (!AppSettings.AssembleLettersInSeries || parentDock.IsPrevLetterDocked(this));

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (GetDragLetterHandler(pointer) is not { } tile)
            return;
        if (IsLetterAccepted(tile.Letter))
            Letter.HighlightStatus = HighlightStatuses.Highlited;
        else if (Letter.Status != Statuses.DockFull)
            Letter.HighlightStatus = HighlightStatuses.Error;
    }

    public void OnPointerExit(PointerEvent pointer) => Letter.HighlightStatus = HighlightStatuses.None;

    public void OnDrop(PointerEvent pointer)
    {
        Letter.HighlightStatus = HighlightStatuses.None;
        if (GetDragLetterHandler(pointer) is not { } tile)
            return;
        if (IsLetterAccepted(tile.Letter))
            StartSequence(CaptureLetter(tile));
        else
            tile.Require<MakeImpulse>().Impulse(0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (AppSettings.UsePhonics)
            parentDock.PlayAndHighlightPhoneme(phonemeIdx);
        else
            Letter.PlayLetterSound(highlightLetter: true);
    }

    public IEnumerable<Wait> CaptureLetter(DragLetterHandler dlh)
    {
        Log.Info($"CaptureLetter() start {dlh.Owner.Name}");
        // Set before the pull, so a second tile with the same letter is refused while this one is
        // still on its way.
        isDocked = true;
        dlh.RemovePhysics();
        foreach (var wait in TileMotion.Pull(dlh.Transform, Transform, captureSpeed, captureSpeed))
            yield return wait;

        Letter.SetStatuses(Statuses.DockFull);
        yield return Wait.Frame;
        dlh.Owner.Destroy();
        // The dock is told only after the tile has arrived, so the card cannot complete because of
        // this letter while it is still moving.
        parentDock.LetterDocked(this);
        Log.Info($"CaptureLetter() DONE {dlh.Owner.Name}");
    }
}
