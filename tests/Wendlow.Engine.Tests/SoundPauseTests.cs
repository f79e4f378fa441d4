/*
 * Checks that a host pause does not use up a sound's playing time: 300 samples at 100 a second
 * last 3 seconds, so after 1 second and a 60-second pause the sound still plays at 2.9 and has
 * ended by 3.1.
 */
namespace Wendlow.Engine.Tests;

public sealed class SoundPauseTests
{
    [Fact]
    public void A_sound_goes_on_after_a_pause_for_the_time_it_had_left()
    {
        using var run = new TestRun();
        var source = new AudioSource { Clip = new AudioClip("Three seconds", sampleRate: 100, new float[300]) };
        run.Show(new SceneObject("Music", source));
        source.Play();
        run.Wait(seconds: 1);

        run.Host.Pause(seconds: 60);

        run.Wait(seconds: 1.9f);
        Assert.True(source.IsPlaying);
        run.Wait(seconds: 0.2f);
        Assert.False(source.IsPlaying);
    }
}
