using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Game.Study;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests;

/// <summary>
/// A run of the real scenes. It gets to a place as a child would, from the menu and by touch, over the stored
/// progress that it takes. <see cref="GameView"/> tells what is on screen.
/// </summary>
sealed class TestGame(Func<HeadlessOptions, HeadlessOptions>? setUp = null) : TestRun(GameScenes.All, setUp)
{
    /// <summary>Thrown tiles have come to rest by then.</summary>
    public const float SettleSeconds = 2;

    public SimulatedPlayer Player => new(User);
    public WordCard Card => Page!.wordCard!;

    /// <summary>The word in the dock, with "_" for each slot that does not show its tile.</summary>
    public string DockText => string.Concat(Slots.Select(slot =>
        slot.Letter.Status == LetterView.Statuses.DockEmpty ? "_" : slot.Letter.Character));

    /// <summary>The names of the dialogs on screen, from the bottom up.</summary>
    public List<string> Dialogs => [.. Scene.FindAll<MyPopup>().Select(popup => popup.Owner.Name)];

    /// <summary>Without the absent remote setting, which every exam logs.</summary>
    public List<string> UnexpectedErrors => Playthrough.ErrorsOf(Host);

    public static TestGame InMenu(Func<HeadlessOptions, HeadlessOptions>? setUp = null)
    {
        var game = new TestGame(setUp);
        game.Player.ReachMenu();
        return game;
    }

    /// <summary>On the first unfinished card of its level, with the tiles at rest.</summary>
    public static TestGame AtCard(string word, Func<HeadlessOptions, HeadlessOptions>? setUp = null)
    {
        var game = new TestGame(setUp);
        game.GoToCard(word);
        game.Wait(SettleSeconds);
        return game;
    }

    /// <summary>On the first level, played before, with the level dialog open.</summary>
    public static TestGame AtLevelDialog(Func<HeadlessOptions, HeadlessOptions>? setUp = null)
    {
        var game = new TestGame(setUp);
        WordCardInfoList.SetOpenCardCount(0, WordCardInfoList.Levels[0].Count);
        game.Player.OpenLevel(0);
        game.Player.Await(() => Popup != null);
        return game;
    }

    /// <summary>In the first level's exam, as the first question is put.</summary>
    public static TestGame InExam(Func<HeadlessOptions, HeadlessOptions>? setUp = null)
    {
        var game = AtLevelDialog(setUp);
        game.Player.Choose(Popup!, "exam");
        game.Player.Await(() => GameView.Exam is { IsAwaitingAnswer: true });
        return game;
    }

    /// <summary>Call before the first frame. Returns as soon as the card's page is in view and has its tiles.</summary>
    public void GoToCard(string word)
    {
        var (level, words) = WordCardInfoList.Levels.Index().First(list => list.Item.Exists(IsWord));
        for (int earlier = 0; earlier < level; earlier++)
            WordCardInfoList.SetStarCount(earlier, 1);
        WordCardInfoList.SetOpenCardCount(level, words.FindIndex(IsWord));

        Player.OpenLevel(level);
        while (!IsWord(Card.cardInfo))
            Player.TurnPage(bySwipe: false);
        Player.Await(() => Tiles.Count > 0);

        bool IsWord(WordCardInfo info) => info.resName == word;
    }

    /// <summary>The topmost loose tile with that letter.</summary>
    public DragLetterHandler Tile(char letter) => Tiles.Last(tile => tile.Letter.Character == $"{letter}");

    public DockLetter Slot(int index) => Slots[index];

    public void Drag(DragLetterHandler tile, DockLetter to) => Player.Drag(tile, to);

    /// <summary>Taps the topmost object of that name, as soon as it can be touched.</summary>
    public void Tap(string name) => Player.Tap(Named(name));

    /// <summary>Taps a button, and waits for the dialog that it opens to stand still.</summary>
    public void Open(string button)
    {
        Tap(button);
        Wait(0.5f);
    }

    public string TextOf(string name) => Named(name).GetInChildren<Label>()!.Text;

    public void AwaitScene(AppScenes scene) => Player.Await(() => HasSettledIn(scene));
}
