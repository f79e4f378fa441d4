/*
 * Turns a letter and its two states into sprite, colour and visible label. The setters of
 * Character, Status and HighlightStatus apply their value at once, and SetStatuses applies both
 * states together. Blanks are drawn without sprite or colour, so Character has to be set before
 * the states. PlayLetterSound returns the length of the sound, which callers use to time the
 * highlight and the next letter.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

/// <summary>One letter on a tile or in a slot: its look for each state, its highlight and its name's sound.</summary>
public sealed class LetterView : Component
{
    const float ShortestHighlightSeconds = 0.01f;

    public enum Statuses { Idle, Dragging, DockEmpty, DockFull }

    public enum HighlightStatuses { None, Highlited, Error }

    public required Label labelNormal;
    public Label? labelFrozen;
    public Texture? dragImage;
    public Texture? dockEmptyImage;
    public Texture? dockFullImage;
    public Color normalColor = Color.White;
    public Color highlightColor = new(1, 0.9216f, 0.0157f);
    public Color errorColor = new(1, 0, 0);
    public Color charHighlightColor = new(1, 0.9216f, 0.0157f);

    /// <summary>Developer switch: applies the states again on the next frame.</summary>
    public bool updateStatuses;

    Tween? highlight;

    /// <summary>The label in use, the normal or the frozen one.</summary>
    public Label? label { get; private set; }

    public string Character
    {
        get;
        set
        {
            labelNormal.Text = field = value;
            labelFrozen?.Text = value;
        }
    } = "?";

    public Statuses Status
    {
        get;
        set
        {
            field = value;
            // Blankness is read only when the state is set, so a later change of Character does
            // not refresh the sprite.
            image.Sprite = IsLetterEmpty() ? null : value switch
            {
                Statuses.DockEmpty => dockEmptyImage,
                Statuses.DockFull => dockFullImage,
                _ => dragImage,
            };
            // An empty slot uses the frozen label if there is one, otherwise the normal one. Just
            // the label in use is left active.
            label = value == Statuses.DockEmpty ? labelFrozen ?? labelNormal : labelNormal;
            labelNormal.Owner.Active = label == labelNormal;
            labelFrozen?.Owner.Active = label == labelFrozen;
        }
    }

    public HighlightStatuses HighlightStatus
    {
        get;
        set
        {
            field = value;
            image.Color = IsLetterEmpty() ? Color.Clear : value switch
            {
                HighlightStatuses.Highlited => highlightColor,
                HighlightStatuses.Error => errorColor,
                _ => normalColor,
            };
        }
    }

    Image image => Require<Image>();

    public static string GetLetterResPath(string letter) =>
        MyLang.LearningFolder("Letters") + WordCardInfo.Phonema.RemapLetter(letter);

    public void SetStatuses(Statuses mStatus, HighlightStatuses mHighlightStatus = HighlightStatuses.None) =>
        (Status, HighlightStatus) = (mStatus, mHighlightStatus);

    /// <summary>Whether this is the blank between two words.</summary>
    public bool IsLetterEmpty() => string.IsNullOrWhiteSpace(Character);

    public void HighlightLetter(float duration)
    {
        // There is no label until a status has been set, and a missing sound gives a length of 0;
        // neither case can glow.
        if (label == null || duration <= ShortestHighlightSeconds)
            return;
        // The running highlight is finished first, so that two tints do not work on the label at
        // once.
        highlight?.Complete();
        // Half the time goes each way: a sound of 1 second tints for 0.5 and fades back for 0.5.
        highlight = Tween.Tint(label, charHighlightColor, duration / 2).BackAndForth(2);
    }

    /// <summary>Returns the sound's length in seconds, 0 when it is missing.</summary>
    public float PlayLetterSound(bool highlightLetter)
    {
        float seconds = MyUtils.PlayClipFromResource(GetLetterResPath(Character));
        if (highlightLetter)
            HighlightLetter(seconds);
        return seconds;
    }

    /// <summary>
    /// The initial states never went through the setters, so they are applied here to give the
    /// image and label their first look.
    /// </summary>
    protected override void OnStart() => SetStatuses(Status, HighlightStatus);

    protected override void OnUpdate()
    {
        if (updateStatuses)
            SetStatuses(Status, HighlightStatus);
        updateStatuses = false;
        // The initial "?" also bypasses its setter, so this is what puts it on the label if no
        // letter is ever assigned.
        label?.Text = Character;
    }
}
