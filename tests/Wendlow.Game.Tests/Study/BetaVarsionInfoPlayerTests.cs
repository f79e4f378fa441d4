/*
 * Puts an info card second in the first level and turns pages to check that its panel appears with
 * that card and not with a later one.
 */
using Wendlow.Game.Content;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class BetaVarsionInfoPlayerTests
{
    [Fact]
    public void An_info_card_shows_its_panel_over_a_clear_picture_and_leaves_none_behind_for_the_next_card()
    {
        using var game = new TestGame();
        var info = new WordCardInfo("Info", "landscape", WordCard.WordCardMode.betaVersionInfo);
        WordCardInfoList.Levels[0].Insert(1, info);
        WordCardInfoList.SetOpenCardCount(0, 5);
        game.Player.OpenLevel(0);
        game.Player.TurnPage(bySwipe: false);
        var page = Page!;
        var player = page.betaVarsionInfoPlayer;
        Assert.True(player.betaInfoObj.IsActiveInScene);
        Assert.Equal((game.Card, 0f), (player.wordCardView.wordCard, player.wordCardView.frostAmount));
        Assert.Empty(Slots);

        // Pages are used again for later cards, so swiping on until the same page object returns
        // shows whether the panel was left switched on there.
        do
            game.Player.TurnPage(bySwipe: true);
        while (Page != page);
        Assert.False(player.betaInfoObj.IsActiveInScene);
        Assert.Equal(game.Card.LocalizedName, game.DockText);
        Assert.Empty(game.UnexpectedErrors);
    }
}
