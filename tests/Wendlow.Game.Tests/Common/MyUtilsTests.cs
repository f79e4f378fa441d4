/*
 * Exercises the static helpers for clips, the shared sound source, timeouts and shuffling. xUnit
 * makes a new instance for each test, so every test starts with its own TestRun, and Dispose ends
 * it. The tests drive time and frames by hand through that run and then read the scene or the
 * host's record of sounds.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class MyUtilsTests : IDisposable
{
    static readonly AudioClip OneSecond = new("Sounds/beep", sampleRate: 10, new float[10]);

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Clips_overlap_and_clean_up_after_themselves_but_a_looping_one_plays_on()
    {
        run.User.WaitFrames(1);
        MyUtils.PlayClip(OneSecond);
        MyUtils.PlayClip(OneSecond, loop: true);
        Assert.Equal(2, Scene.FindAll<AudioSource>().Count(source => source.IsPlaying));

        // Three seconds outlast the one-second clip, so the source of the plain one has gone and
        // the looping one is left.
        run.Wait(seconds: 3);
        Assert.True(Assert.Single(Scene.FindAll<AudioSource>()) is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void A_sound_on_the_shared_source_cuts_the_one_before_and_follows_the_global_volume()
    {
        Prefs.SetFloat("Sound", 0.03f);
        // With no camera in the scene there is nothing to play on, so the call returns null and
        // leaves no entry in the record below.
        Assert.Null(MyUtils.PlaySound(OneSecond));
        run.Show(new SceneObject("Camera", new Camera()));

        MyUtils.PlaySound(OneSecond);
        MyUtils.PlaySound(OneSecond, volume: 0.5f);
        Assert.Null(MyUtils.PlaySound(OneSecond, volume: 0.2f));

        // Volumes are multiplied by the global 0.03: 1 gives 0.03 and 0.5 gives 0.015. The last,
        // 0.2, gives 0.006, which is too faint to play and so does not cut the second sound
        // either.
        Assert.Equal([(0.03f, true), (0.015f, false)], run.Host.Sounds.Select(sound => (sound.Volume, sound.Stopped)));
    }

    [Fact]
    public void A_timeout_passes_only_after_its_time_and_then_starts_again()
    {
        double start = 0;
        run.Host.Step(0.5f);
        // Exactly 0.5 elapsed is not yet past a timeout of 0.5. At 0.75 it is, and the start moves
        // up to that moment.
        Assert.False(MyUtils.IsTimeoutReached(ref start, 0.5f));
        run.Host.Step(0.25f);
        Assert.True(MyUtils.IsTimeoutReached(ref start, 0.5f));
        Assert.Equal(0.75f, start);
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_the_old_one_only_those_that_move_everything()
    {
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Orders(MyUtils.Shuffle));
        Assert.Equal(["bca", "cab"], Orders(MyUtils.Shuffle_OLD));

        // The sorted set drops repeats, so a hundred shuffles come down to the distinct orders in
        // alphabetical order.
        static SortedSet<string> Orders(Action<IList<char>> shuffle) =>
        [
            .. Enumerable.Range(0, 100).Select(_ =>
            {
                char[] letters = [.. "abc"];
                shuffle(letters);
                return new string(letters);
            }),
        ];
    }
}
