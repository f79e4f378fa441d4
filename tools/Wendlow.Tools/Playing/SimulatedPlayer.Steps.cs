using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Playing;

// Playing without a plan, for a game that someone else has left in any state, or is still meddling with.
public sealed partial class SimulatedPlayer
{
    const float StepPauseSeconds = 0.3f;
    const float LongestLevelSeconds = 600;

    /// <summary>Plays whatever is under way to its end.</summary>
    public void PlayOnToMenu()
    {
        double start = Time.Game;
        while (!HasSettledIn(AppScenes.Scene_Main) || Popup != null)
        {
            if (Time.Game - start > LongestLevelSeconds)
                throw new StuckException($"There is no way on in {Popup?.Owner.Name ?? $"{CurrentScene}"}.");
            TakeNextStep(level: null);
        }
    }

    /// <summary>Makes the one move that the screen calls for, if any, and does not wait for it to work.</summary>
    /// <param name="level">The one to make for from the menu.</param>
    public void TakeNextStep(int? level)
    {
        if (NextToTap(level) is { } target)
            user.Tap(target);
        else if (Array.Find(Slots, slot => !slot.isDocked) is { } slot && TileFor(slot) is { } tile)
            Drag(tile, slot);
        user.Wait(StepPauseSeconds);
    }

    static SceneObject? NextToTap(int? level)
    {
        if (Popup?.Owner.Tree() is { } dialog)
            return dialog.FindLast(o => o.Name == "play") ?? dialog.FindLast(o => o.Name == "close");
        if (CurrentScene == AppScenes.Scene_Main && level != null)
            return WayTo(Named($"Level {level}"));
        if (Exam is { IsAwaitingAnswer: true })
            return RightCard.Owner;
        if (Page?.wordCard?.mode == WordCard.WordCardMode.examButton)
            return Scene.FindByName("examButton");
        return Scene.FindByName("Next page") is { } arrow && CanTouch(arrow) ? arrow : null;
    }

    static DragLetterHandler? TileFor(DockLetter slot) =>
        Tiles.Find(tile => tile.Letter.Character == slot.Letter.Character && CanTouch(tile.Owner));

    /// <summary>A level's button, or the arrow towards the page that it is on.</summary>
    static SceneObject WayTo(SceneObject levelButton) => CanTouch(levelButton)
        ? levelButton
        : Named(ScriptedUser.ScreenPoint(levelButton).X > 0 ? "Next levels" : "Previous levels");
}
