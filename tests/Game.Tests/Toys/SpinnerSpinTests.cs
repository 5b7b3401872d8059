/*
 * Checks how the spinner turns under a finger, runs down after a flick and drives its hum, along
 * with the halo's steady turn and the requested frame rate. Gestures go through the pointer by
 * angle round the hub, and the results are read from the controller's v and x, the lobe's angle on
 * screen and the audio source. Counter-clockwise motion raises the screen angle but makes v
 * negative. The expected speeds rest on frames of 1/60 second, so degrees per frame times 60 gives
 * degrees per second.
 */
using BubbleDuel.Content.Toys;
using Engine;
using FidgetSpinner;

namespace BubbleDuel.Tests.Toys;

public class SpinnerSpinTests
{
    /// <summary>
    /// Signed shortest turn from a to b, from -180 up to but not including 180. Adding 540 keeps
    /// the second remainder positive, as % keeps the sign in C#. From 170 to -170: -340 + 540 =
    /// 200, minus 180 gives 20, not -340.
    /// </summary>
    static float Delta(float a, float b) => ((b - a) % 360f + 540f) % 360f - 180f;

    [Fact]
    public void SpinnerFollowsTheFingerRoundItsHub_Exactly()
    {
        using var game = SpinnerGame.Start();
        game.Pointer.Press(SpinnerGame.Round(0f));
        game.Frame();
        // Measured after the press frame, so the lobe's starting angle cancels out and only the
        // turn since the press is compared.
        float before = SpinnerGame.LobeAngle(game);
        for (int i = 1; i <= 6; i++)
        {
            game.Pointer.Pointer = SpinnerGame.Round(i * 15f);
            game.Frame();
            Assert.True(SpinnerGame.Spinner.touching);
            // The lobe turns with the finger, counter-clockwise on the screen, degree for degree.
            Assert.Equal(i * 15f, Delta(before, SpinnerGame.LobeAngle(game)), 1f);
        }
        Assert.Equal(-15f * 60f, SpinnerGame.Spinner.v, 1f);   // 15 degrees a frame of 1/60 s
    }

    [Fact]
    public void FlickFasterThanTheLimit_LeavesItAt1500_AndItRunsDownEvenlyFor150Seconds()
    {
        using var game = SpinnerGame.Start();
        game.Swipe(0f, 120f, frames: 3);                          // 40 degrees a frame: 2400 a second
        var s = SpinnerGame.Spinner;
        Assert.False(s.touching);
        // The half degree of tolerance covers the braking in the lift frame, about 10 / 60 = 0.17.
        Assert.Equal(-SpinningController.MaxSpeed, s.v, 0.5f);
        game.Seconds(10f);
        Assert.Equal(-1400f, s.v, 0.5f);                         // 10 degrees a second, every second
        game.Seconds(139f);
        // 149 seconds at 10 degrees a second each take 1490 off 1500, which leaves about 10, still
        // turning the same way.
        Assert.True(s.v < 0f && s.v > -12f, $"speed {s.v} after 149 s");
        // This passes the 150 second mark, where the speed must be exactly zero and not merely
        // small.
        game.Seconds(2f);
        Assert.Equal(0f, s.v);
        float x = s.x;
        game.Seconds(1f);
        Assert.Equal(0f, s.v);                                   // stops without turning back
        Assert.Equal(x, s.x);
    }

    [Fact]
    public void FingerHeldStill_StopsTheSpinner_AndLettingGoLeavesItAtRest()
    {
        using var game = SpinnerGame.Start();
        game.Swipe(0f, 60f, frames: 4);
        var s = SpinnerGame.Spinner;
        // 60 degrees in 4 frames is 15 a frame, or 900 a second, so there is real speed for the
        // held finger to stop.
        Assert.True(MathF.Abs(s.v) > 500f);
        game.Pointer.Press(SpinnerGame.Round(200f));
        game.Frames(4);
        Assert.Equal(0f, s.v);
        game.Pointer.Release();
        game.Frame();
        // x is taken after the lift frame, so any later change would mean the release itself set
        // the spinner going.
        float x = s.x;
        game.Seconds(1f);
        Assert.Equal(0f, s.v);
        Assert.Equal(x, s.x);
    }

    [Fact]
    public void SwipeTheOtherWay_SpinsTheOtherWay()
    {
        using var game = SpinnerGame.Start();
        float before = SpinnerGame.LobeAngle(game);
        game.Swipe(90f, 30f, frames: 6);
        // 60 degrees clockwise in 6 frames is 10 a frame, so v is about +600.
        Assert.True(SpinnerGame.Spinner.v > 500f);
        Assert.True(Delta(before, SpinnerGame.LobeAngle(game)) < -55f);
    }

    /// <summary>
    /// The audible rows lie on one straight line that rises by 1/1200 per degree a second: from 361
    /// to 940 the volume gains 579 / 1200 = 0.4825. The sign of the speed does not count, and the
    /// result may exceed 1.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true, 0f)]
    [InlineData(360f, false, true, 0f)]          // one turn a second is still silent
    [InlineData(361f, false, true, 0.6175f)]     // just above it the hum jumps in at about 0.62
    [InlineData(-361f, false, true, 0.6175f)]
    [InlineData(940f, false, true, 1.1f)]
    [InlineData(1500f, true, true, 0f)]          // silent under the finger
    [InlineData(1500f, false, false, 0f)]        // and with the sound off
    public void HumVolume_FollowsTheSpeedRule(float speed, bool touching, bool soundOn, float expected) =>
        Assert.Equal(expected, SpinningController.HumVolume(speed, touching, soundOn), 4);

    [Fact]
    public void HumFollowsTheSpeedDown_InStepsAbove2Percent_AndFallsSilentAtOneTurnASecond()
    {
        using var game = SpinnerGame.Start();
        var source = SpinnerGame.Spinner.audioSource!;
        // The hum plays from the start at volume zero; spinning only changes its volume.
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.volume);
        game.Swipe(0f, 120f, frames: 3);
        Assert.Equal(1f, source.volume);                          // 1.57 asked, the source stops at 1
        int changes = 0;
        float last = source.volume;
        // 120 seconds of frames take 1200 off the speed, from 1500 down to about 300.
        for (int i = 0; i < 60 * 120; i++)
        {
            game.Frame();
            var s = SpinnerGame.Spinner;
            // The rule can ask for more than 1, so it is capped here the way the source caps it,
            // or the fast part would never match.
            float rule = MathF.Min(1f, SpinningController.HumVolume(s.v, s.touching, true));
            Assert.True(MathF.Abs(source.volume - rule) <= 0.0201f, $"volume {source.volume} at speed {s.v}");
            if (source.volume != last) { changes++; last = source.volume; }
        }
        Assert.Equal(0f, source.volume);                          // below 360 degrees a second by now
        // Going from 1 to about 0.62 in steps of 0.02 takes about 19 changes, and the drop to
        // silence adds one more. A volume written every frame would give thousands.
        Assert.InRange(changes, 20, 60);                          // stepped, not rewritten every frame
    }

    [Fact]
    public void HaloTurnsOneDegreeAFrame_WhateverTheSpinnerDoes()
    {
        using var game = SpinnerGame.Start();
        var halo = EngineObject.FindObjectOfType<SpinningHalo>()!;
        float z = halo.z;
        game.Frames(10);
        Assert.Equal((z + 10f) % 360f, halo.z, 3);
        // One frame for the press, three for the sweep and one for the lift.
        game.Swipe(0f, 90f, frames: 3);
        Assert.Equal((z + 15f) % 360f, halo.z, 3);          // the swipe took five frames
    }

    [Fact]
    public void SceneAsksFor90FramesASecond()
    {
        using var game = SpinnerGame.Start();
        // Only the requested rate is read here; the speeds in the other tests are worked out at 60
        // frames a second.
        Assert.Equal(SpinningController.FrameRate, Application.targetFrameRate);
        Assert.Equal(SpinnerSceneBuilder.Name, SceneManager.GetActiveScene().name);
    }
}
