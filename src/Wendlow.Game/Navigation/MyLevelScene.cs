/*
 * Keeps the level menu on one of two pages. Both public methods go through ShowPage, which records
 * the index, plays the slide and resets the arrows. The index is also held in a static per-run
 * value, so a new instance can slide back to the second page after a delay.
 */
namespace Wendlow.Game.Navigation;

/// <summary>Slides between the menu's two pages of levels, and returns to the one that the child left from.</summary>
public sealed class MyLevelScene : Component
{
    public const int numLevelIndexes = 2;
    public const string ToSecondPageState = "Animation1", ToFirstPageState = "Animation4";

    static readonly PerRun<int> savedLevelIndex = new();

    public required SceneObject prevLevelButton;
    public required SceneObject nextLevelButton;
    public required SceneObject levelGroup;
    public float restoreLevelDelay = 1;

    public int m_currentLevelIndex { get; private set; }

    public void ShowNextLevels() => ShowPage(numLevelIndexes - 1, ToSecondPageState);

    public void ShowPreviousLevels() => ShowPage(0, ToFirstPageState);

    protected override void OnWake()
    {
        // The index is still 0 here, so the arrows suit the first page until the delayed call.
        SetArrows();
        if (savedLevelIndex.Value > 0)
            CallAfter(restoreLevelDelay, ShowNextLevels);
    }

    static void SetArrow(SceneObject arrow, bool on)
    {
        // Alpha 0 hides the arrow but leaves its object active, so the button is switched off too.
        var image = arrow.GetInChildren<Image>()!;
        image.Color = image.Color with { A = on ? 1 : 0 };
        arrow.Require<Button>().Interactable = on;
    }

    void ShowPage(int index, string state)
    {
        savedLevelIndex.Value = m_currentLevelIndex = index;
        var animator = levelGroup.Require<Animator>();
        if (animator.State != state)
            animator.Play(state);
        SetArrows();
    }

    void SetArrows()
    {
        SetArrow(prevLevelButton, m_currentLevelIndex > 0);
        SetArrow(nextLevelButton, m_currentLevelIndex < numLevelIndexes - 1);
    }
}
