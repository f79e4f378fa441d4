using Wendlow.Game.Common;

namespace Wendlow.Game.Study;

// The button at the end of the row that spells the word on demand. The grid centres its cells, so the dock slides by
// half a cell around the button's coming and going, and the letters never jump.
public sealed partial class DockLetterController
{
    const float SlideSeconds = 0.2f;
    const float HideSeconds = 0.4f;

    public Func<SceneObject>? spellButtonTemplate;

    MyAnimatedButton? _spellButton;
    Sequence? showing;

    public bool isSpellButtonCreating { get; private set; }

    /// <summary>As large as it is shown, since the dock moves in its parent's units.</summary>
    Vector2 HalfCell => new(Pitch * Transform.Scale.X / 2, 0);

    public bool IsSpellButtonVisible() => _spellButton is { IsAlive: true };

    public void ShowSpellButton(bool animated, float delay)
    {
        if (!animated)
            CreateSpellButton();
        else if (spellButtonTemplate != null && !IsSpellButtonVisible() && !isSpellButtonCreating)
            showing = StartSequence(doShowSpellButton(delay));
    }

    /// <summary>Also calls off a button that is still on its way in.</summary>
    public void HideSpellButton()
    {
        if (isSpellButtonCreating)
        {
            showing?.Stop();
            isSpellButtonCreating = false;
            MoveDock(dockPositionBottom, SlideSeconds);
        }
        if (_spellButton is { IsAlive: true } button)
            StartSequence(doHideSpellButton(button));
    }

    public void ShowHideSpellButton(bool show)
    {
        if (show)
            ShowSpellButton(animated: true, delay: 0);
        else
            HideSpellButton();
    }

    public void CreateSpellButton()
    {
        if (spellButtonTemplate == null)
            return;
        _spellButton = Owner.Adopt(spellButtonTemplate()).Require<MyAnimatedButton>();
        _spellButton.onClick += SpellNow;
    }

    IEnumerable<Wait> doShowSpellButton(float delay)
    {
        isSpellButtonCreating = true;

        // Even no delay lasts a frame: a dock that was just built is placed anew then, which would undo the slide.
        yield return Wait.Seconds(delay);
        Slide(-HalfCell with { Y = Transform.AnchoredPosition.Y }, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        MoveDock(dockPositionBottom, 0);
        CreateSpellButton();
        isSpellButtonCreating = false;
    }

    IEnumerable<Wait> doHideSpellButton(MyAnimatedButton button)
    {
        button.HideButton();
        yield return Wait.Seconds(HideSeconds);
        button.Owner.Destroy();
        Transform.AnchoredPosition -= HalfCell;
        MoveDock(dockPositionBottom, SlideSeconds);
    }
}
