/*
 * Lets two copies of the game share one data folder, and checks that the one with older progress
 * in memory does not overwrite the newer.
 */
using Wendlow.Game.Content;
using Wendlow.Tools.Playing;

namespace Wendlow.Game.Tests.Survival;

public class SecondCopyTests
{
    [Fact]
    public void A_copy_that_has_fallen_behind_takes_nothing_from_the_one_that_is_ahead()
    {
        using var behind = new TestGame();
        var player = behind.Player;
        player.OpenLevel(0);

        Playthrough? ahead = null;
        var otherCopy = new Thread(() => ahead = Playthrough.Run(levels: 2, behind.Options));
        otherCopy.Start();
        // The other copy finishes two levels of seven words, with three stars each, before this
        // one goes on.
        otherCopy.Join();
        Assert.Equal((2, 14, 6, 0), (ahead!.Levels, ahead.Words, ahead.Stars, ahead.Errors.Count));

        player.BuildWord();
        Assert.Equal(7, WordCardInfoList.GetOpenCardCount(0));
        player.PlayCards();
        player.StartExam();
        // Four mistakes must not lower the three stars already stored.
        player.TakeExam(mistakes: 4);
        behind.Restart();

        Assert.All([0, 1], level => Assert.Equal(
            (3, 7), (WordCardInfoList.GetStarCount(level), WordCardInfoList.GetOpenCardCount(level))));
    }
}
