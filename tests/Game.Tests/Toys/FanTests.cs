/*
 * Plays the electric fan scene through its pointer and checks the blades' speed, the hum, the key
 * clicks and the turning head. FanGame supplies the running scene and the pixels to press; the
 * tests then let time pass and read FanController and FanButtonController. Speed, volume and head
 * angle change frame by frame, so the expected values depend on how many frames have run since the
 * press. Comparisons with a tolerance allow for a step or so of that motion.
 */
using BubbleDuel.Tests.Support;
using Engine;
using TFan;

namespace BubbleDuel.Tests.Toys;

public class FanTests
{
    const float Dt = TestGame.FrameTime;

    [Fact]
    public void OnKey_SpinsUpToFullSpeedIn4Point8Seconds_WithTheHumRising()
    {
        using var game = FanGame.Start();
        var fan = FanGame.Fan;
        var hum = fan.fanSound!;
        Assert.True(hum.isPlaying);
        // The hum already runs at volume zero before the fan is switched on; afterwards only its
        // volume follows the speed.
        Assert.Equal(0f, hum.volume);
        game.Tap(FanGame.KeyOn(game));
        Assert.Equal(fan.maxSpeed, fan.destSpeed);
        float z = fan.z;
        // Tap runs frames of its own, so five are taken off the wait. Half of the 4.8 s should
        // then bring half the speed, 1200, and half the volume.
        game.Seconds(2.4f - 5 * Dt);
        Assert.Equal(1200f, fan.speed, 15f);
        Assert.Equal(0.5f, hum.volume, 0.03f);
        Assert.NotEqual(z, fan.z);
        game.Seconds(2.5f);
        // No clamp at the target: it hovers within a frame's step of full speed.
        Assert.Equal(fan.maxSpeed, fan.speed, fan.acceleration * Dt + 0.01f);
        Assert.Equal(1f, hum.volume, 0.03f);
    }

    [Fact]
    public void OffKey_RunsTheBladesDownIn4Point8Seconds_AndTheHumFades()
    {
        using var game = FanGame.Start();
        var fan = FanGame.Fan;
        game.Tap(FanGame.KeyOn(game));
        // Six seconds is longer than the 4.8 s run-up, so the run-down starts from full speed.
        game.Seconds(6f);
        game.Tap(FanGame.KeyOff(game));
        Assert.Equal(0f, fan.destSpeed);
        game.Seconds(2.4f - 5 * Dt);
        Assert.Equal(1200f, fan.speed, 20f);
        game.Seconds(2.6f);
        // The speed steps past zero and back, so it can be slightly negative; hence the absolute
        // value and a bound of one frame's step.
        Assert.True(MathF.Abs(fan.speed) <= fan.acceleration * Dt + 0.01f, $"speed {fan.speed}");
        Assert.True(fan.fanSound!.volume < 0.03f);
        float z = fan.z;
        game.Frames(10);
        Assert.True(MathF.Abs(fan.z - z) < 1f);                   // the blades stand (within one step's wobble)
    }

    [Fact]
    public void HoldingTheOnKey_ClicksAndVibratesOnce()
    {
        using var game = FanGame.Start();
        var click = FanGame.Fan.clickSound!;
        int vibrations = game.Host.Vibration.Count;
        // The finger stays on the key for 60 frames, so a click on each frame of contact would be
        // counted here.
        game.Pointer.Press(FanGame.KeyOn(game));
        game.Frames(60);
        Assert.Equal(1, click.playCount);
        Assert.Equal(vibrations + 1, game.Host.Vibration.Count);
        Assert.Equal(FanButtonController.PressedZ, FanGame.Head.fanOn!.transform.localPosition.Z);
        Assert.Equal(FanButtonController.RaisedZ, FanGame.Head.fanOff!.transform.localPosition.Z);
    }

    [Fact]
    public void OffWhileOff_DoesNothing_ButShowsOffPressed()
    {
        using var game = FanGame.Start();
        // One on-and-off round first, so that the counts below start from a fan that has been
        // switched off by its key.
        game.Tap(FanGame.KeyOn(game));
        game.Tap(FanGame.KeyOff(game));
        var fan = FanGame.Fan;
        int clicks = fan.clickSound!.playCount, vibrations = game.Host.Vibration.Count;
        game.Tap(FanGame.KeyOn(game));                             // back on …
        game.Tap(FanGame.KeyOff(game));                            // … and off: two clicks
        Assert.Equal(clicks + 2, fan.clickSound.playCount);
        game.Tap(FanGame.KeyOff(game));                            // off again: nothing
        Assert.Equal(clicks + 2, fan.clickSound.playCount);
        Assert.Equal(vibrations + 2, game.Host.Vibration.Count);
        Assert.Equal(0f, fan.destSpeed);
        Assert.Equal(FanButtonController.PressedZ, FanGame.Head.fanOff!.transform.localPosition.Z);
        Assert.Equal(FanButtonController.RaisedZ, FanGame.Head.fanOn!.transform.localPosition.Z);
    }

    [Fact]
    public void SoundAndVibrationOff_SwitchSilently_AndTheHumStaysAtZero()
    {
        using var game = FanGame.Start();
        TheCollector.soundOn = false;
        TheCollector.vibrationOn = false;
        int vibrations = game.Host.Vibration.Count;
        game.Tap(FanGame.KeyOn(game));
        game.Seconds(3f);
        // At 500 units of speed a second (1200 in 2.4 s), three seconds give about 1500, well over
        // the bound. The fan has to run, or the silence below would prove nothing.
        Assert.True(FanGame.Fan.speed > 1000f);
        Assert.Equal(0, FanGame.Fan.clickSound!.playCount);
        Assert.Equal(vibrations, game.Host.Vibration.Count);
        Assert.Equal(0f, FanGame.Fan.fanSound!.volume);
    }

    [Theory]
    [InlineData(-1, 20f)]     // the left third turns the head to +20 degrees
    [InlineData(1, -20f)]
    public void HoldingASideThird_SwingsTheHeadThereInHalfASecond_AndHoldsIt(int side, float end)
    {
        using var game = FanGame.Start();
        var head = FanGame.Head;
        game.Pointer.Press(FanGame.Third(side));
        // The head turns at a steady 40 degrees a second, so a quarter of a second brings it to
        // about 10 of the 20 degrees.
        game.Seconds(0.25f);
        Assert.Equal(end / 2f, head.y, 1f);
        game.Seconds(0.3f);
        // The comparison is exact: 0.55 s at 40 degrees a second would be 22, so the swing has to
        // stop on its limit.
        Assert.Equal(end, head.y);
        game.Seconds(2f);
        Assert.Equal(end, head.y);
        // The model's rotation is the head's angle plus half a turn: 200 degrees for the left
        // side, 160 for the right.
        Assert.Equal(end + 180f, Quat.ToEuler(head.transform.localRotation).Y, 0.5f);
        game.Pointer.Release();
        game.Frame();                                              // the release frame still reports the finger
        game.Frame();
        Assert.Equal(end * 0.95f, head.y, 0.01f);                  // 5 % of the way back each frame
        game.Frame();
        Assert.Equal(end * 0.95f * 0.95f, head.y, 0.01f);
        // Shrinking by 5 % a frame, 20 degrees needs 104 frames to fall under 0.1, so the wait
        // must be longer than that.
        game.Seconds(3f);
        Assert.True(MathF.Abs(head.y) <= 0.1f);
    }

    [Theory]
    [InlineData(0.2f)]        // the bottom quarter (the keys' strip)
    [InlineData(0.8f)]        // the top quarter (the title and pause button)
    public void FingerNearTheTopOrBottom_DoesNotSwingTheHead(float height)
    {
        using var game = FanGame.Start();
        // This is the same left third that swings the head at mid-height, so only the height can
        // be what stops it.
        game.Pointer.Press(FanGame.Third(-1, height));
        game.Seconds(1f);
        Assert.Equal(0f, FanGame.Head.y);
    }

    [Fact]
    public void MiddleThird_StopsTheSwing_AndTheHeadDriftsBack()
    {
        using var game = FanGame.Start();
        game.Pointer.Press(FanGame.Third(1));
        game.Seconds(0.3f);
        float y = FanGame.Head.y;
        game.Pointer.Pointer = FanGame.Third(0);
        // Moving the finger acts in the very next frame, unlike lifting it, so two frames make two
        // steps back: from -12 degrees to about -10.8.
        game.Frame();
        game.Frame();
        Assert.Equal(y * 0.95f * 0.95f, FanGame.Head.y, 0.01f);
    }
}
