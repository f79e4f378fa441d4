/*
 * Builds a row of slots for a word, scatters matching tiles and follows the card's progress as
 * they return. The order is BuildDock, CreateDragLetters, then ImpulceDragLetters, with a frame
 * between the steps as in MakeWordAndImpulce, because sizing and the removal of old children take
 * effect later. Each slot reports a captured tile to LetterDocked, which lowers the frost and
 * completes the card once no letter is out. Size and position are worked out again whenever the
 * screen's resolution changes.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using static Wendlow.Game.Content.WordCard;
using static Wendlow.Game.Study.LetterView;

namespace Wendlow.Game.Study;

/// <summary>The row of slots for a word. It throws their letters out as tiles and counts them back in.</summary>
public sealed partial class DockLetterController : Component
{
    const float ShortestSeconds = 0.01f;
    const float LongestThrowDelaySeconds = 0.3f;

    public required Func<SceneObject> slotTemplate;
    public Func<SceneObject>? tileTemplate;

    /// <summary>The area that holds the tiles. A dock that only shows words has none.</summary>
    public Transform? DragLettersParent;
    public float bottomDockPadding = 20;

    /// <summary>Shorter words are sized as if they had this many letters.</summary>
    public int maxLettersInDock = 10;

    /// <summary>Developer switches: finish the card, or show or hide the spell button, on the next frame.</summary>
    public bool doFinishCard, doShowSpellBtn;

    WordCardInfo.Phonema[]? phonemas;
    bool dockPositionBottom;
    Tween? fade;
    Tween? move;

    public DockLetter[] dockLetters { get; private set; } = [];
    public WordCard? wordCard { get; private set; }
    public GridLayout gridLayoutGroup => Require<GridLayout>();

    /// <summary>From one slot to the next.</summary>
    public float Pitch => gridLayoutGroup.CellSize.X + gridLayoutGroup.Spacing.X;

    /// <summary>
    /// Blanks get no tile and keep isDocked true, so they neither count as missing nor block the
    /// letter after them.
    /// </summary>
    IEnumerable<DockLetter> LetterSlots => dockLetters.Where(slot => !slot.Letter.IsLetterEmpty());

    public void BuildDock(WordCard? wc, bool makeVisible)
    {
        wordCard = wc;
        // No card gives an empty dock.
        DoBuildDock(wc?.LocalizedName ?? "", makeVisible, wc?.cardInfo.phonemes);
    }

    public void DoBuildDock(string word, bool makeVisible, WordCardInfo.Phonema[]? aPhonemas)
    {
        // Set before the slots are made, since CreateSlot looks up each letter's phoneme in it.
        phonemas = aPhonemas;
        Clear();
        dockLetters = [.. word.Select(CreateSlot)];
        MakeVisible(makeVisible, 0);
        wordCard?.FrostProgress = 0;

        // The old slots are still children until the end of this frame.
        CallAfter(0, UpdateDockSizeAndScale);
    }

    public void Clear()
    {
        DestroyTiles();
        MyUtils.DestroyAllChilds(Owner);
        dockLetters = [];
    }

    public void MakeVisible(bool makeVisible, float duration)
    {
        var group = Require<CanvasGroup>();
        group.BlocksRaycasts = makeVisible;
        // A fade still running would otherwise go on changing the opacity against the new one.
        fade?.Kill();
        fade = Tween.Fade(group, makeVisible ? 1 : 0, duration);
        if (duration <= ShortestSeconds)
            fade.Complete();
    }

    /// <summary>To the bottom of the canvas, or to its centre line.</summary>
    public void MoveDock(bool toBottom, float duration)
    {
        // Remembered so that a resize, or the spell button's coming and going, can put the dock
        // back on the same line.
        dockPositionBottom = toBottom;
        float height = Transform.Size.Y * Transform.Scale.Y;
        // Measured from the canvas centre: with a canvas 1000 high, a dock 100 high and a padding
        // of 20, y is 20 + (100 - 1000) / 2 = -430, which puts the dock's lower edge at -480, 20
        // above the canvas edge at -500.
        float y = toBottom ? bottomDockPadding + (height - MyUtils.GetParentCanvasRect(Owner).Height) / 2 : 0;
        Slide(new Vector2(0, y), duration);
    }

    public void UpdateDockSizeAndScale()
    {
        Log.Info("DockLetterController.UpdateDockSizeAndScale()");
        float width = Transform.Parent!.SizeDelta.X;
        // Destroyed children are left out, and a spell button counts like a slot. Three slots give
        // max(4, 10) + 1 = 11 cells; at a pitch of 100 and a width of 880 the scale is 880 / 1100
        // = 0.8. Twelve slots give 14 cells and about 0.63.
        int cells = Math.Max(Owner.Children.Count(child => child.IsAlive) + 1, maxLettersInDock) + 1;
        float scale = Math.Min(1, width / (Pitch * cells));

        // Divided by the scale so that the scaled dock spans its parent again: 880 / 0.8 = 1100
        // units, shown as 880.
        Transform.SizeDelta = new Vector2(width / scale, gridLayoutGroup.CellSize.Y + 2 * gridLayoutGroup.Spacing.Y);
        Transform.Scale = new Vector2(scale);
        DragLettersParent?.Scale = new Vector2(scale);
        MoveDock(dockPositionBottom, 0);
    }

    public void CreateDragLetters()
    {
        // Calling this again starts over instead of adding a second set of tiles.
        DestroyTiles();
        foreach (var slot in LetterSlots)
        {
            // Both the tile area and the tile template must be set here; a dock that only shows
            // words must not get this far.
            var tile = DragLettersParent!.Owner.Adopt(tileTemplate!()).Require<DragLetterHandler>();
            tile.Owner.Name = $"DragLetter - {slot.Letter.Character}";
            // Tiles start on top of their slots, so the slots must already be laid out.
            tile.Transform.Position = slot.Transform.Position;
            tile.parentDock = this;
            tile.Letter.Character = slot.Letter.Character;
            tile.Letter.SetStatuses(Statuses.Dragging);
            slot.Letter.SetStatuses(Statuses.DockEmpty);
            slot.isDocked = false;
            Log.Info($"Created{tile.Owner.Name}");
        }
        wordCard?.FrostProgress = 1;
    }

    public void ImpulceDragLetters()
    {
        // Each tile gets its own random delay, so they do not all leave at the same moment.
        foreach (var tile in DragLettersParent!.Owner.Children)
            tile.Require<MakeImpulse>().Impulse(Rng.Range(0, LongestThrowDelaySeconds));
        wordCard?.Status = WordCardStatus.Playing;
    }

    public IEnumerable<Wait> MakeWordAndImpulce(string word)
    {
        DoBuildDock(word, makeVisible: true, aPhonemas: null);
        // Lets the sizing queued by DoBuildDock run before tiles are placed on the slots. The
        // second wait lets tiles destroyed by CreateDragLetters disappear, or they would be thrown
        // too.
        yield return Wait.Frame;
        CreateDragLetters();
        yield return Wait.Frame;
        ImpulceDragLetters();
    }

    public void LetterDocked(DockLetter dl)
    {
        // With four letters and one docked the frost is 0.75. It reaches 0 with the last one, and
        // that completes the card.
        wordCard?.FrostProgress = GetUndockedLetterPercents();
        if (wordCard?.FrostProgress == 0)
            wordCard.Status = WordCardStatus.Complete;
    }

    public bool IsPrevLetterDocked(DockLetter dl)
    {
        int index = Array.IndexOf(dockLetters, dl);
        if (index < 0)
            Log.Error($"IsPrevLetterDocked() == false, Letter:{dl.Owner.Name}");
        // The first slot has nothing before it and counts as ready; a slot that is not in this
        // dock is logged and let through too.
        return index <= 0 || dockLetters[index - 1].isDocked;
    }

    /// <summary>The phoneme that covers a letter of the word, -1 for none.</summary>
    public int GetPhonemaIndex(int letterIndex)
    {
        int covered = 0;
        // The running sum of name lengths finds the phoneme, which works because FindIndex goes
        // through them in order. For "sh", "i", "p" the sums are 2, 3 and 4, so letter 1 gives 0,
        // letter 2 gives 1 and letter 4 gives -1.
        return Array.FindIndex(phonemas ?? [], phonema => letterIndex < (covered += phonema.Name.Length));
    }

    /// <summary>The share of the letters that are still out, from 0 to 1.</summary>
    public float GetUndockedLetterPercents() =>
        LetterSlots.Select(slot => slot.isDocked ? 0f : 1).DefaultIfEmpty().Average();

    public void DebugFinishCard()
    {
        DestroyTiles();
        foreach (var slot in dockLetters)
        {
            slot.isDocked = true;
            slot.Letter.SetStatuses(Statuses.DockFull);
            LetterDocked(slot);
        }
        Stop();
    }

    protected override void OnStart()
    {
        UpdateDockSizeAndScale();
        ScreenResolutionChangeAlert.AddListener(UpdateDockSizeAndScale);
    }

    protected override void OnUpdate()
    {
        var (finish, flipButton) = (doFinishCard, doShowSpellBtn);
        // Cleared before acting, so each switch works once.
        doFinishCard = doShowSpellBtn = false;
        if (finish)
            DebugFinishCard();
        if (flipButton)
            ShowHideSpellButton(!IsSpellButtonVisible());
    }

    /// <summary>
    /// Otherwise the alert would keep calling a dock that is gone.
    /// </summary>
    protected override void OnDestroy() => ScreenResolutionChangeAlert.RemoveListener(UpdateDockSizeAndScale);

    DockLetter CreateSlot(char character, int index)
    {
        var slot = Owner.Adopt(slotTemplate()).Require<DockLetter>();
        slot.Owner.Name = $"DockLetter - {character}";
        (slot.parentDock, slot.phonemeIdx) = (this, GetPhonemaIndex(index));
        slot.Letter.Character = character.ToString();
        // A completed card shows its letters as filled in; other slots look like tiles until
        // CreateDragLetters empties them.
        slot.Letter.SetStatuses(wordCard?.Status == WordCardStatus.Complete ? Statuses.DockFull : Statuses.Dragging);
        return slot;
    }

    void DestroyTiles()
    {
        if (DragLettersParent != null)
            MyUtils.DestroyAllChilds(DragLettersParent);
    }

    void Slide(Vector2 to, float duration)
    {
        move = Tween.Move(Transform, to, duration);
        if (duration <= ShortestSeconds)
            move.Complete();
    }
}
