/*
 * Covers what the player sees and hears around the board, through the live scene's camera, die,
 * audio manager and interface. The tests change one thing, such as the zoom target or the pointer
 * position, step enough frames for the gradual change to end, and compare the result within a
 * small tolerance.
 */
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ludo;

/// <summary>The camera's zoom and return, the see-through die under the pointer, the one audio manager, the throw cards.</summary>
public class LudoInterfaceTests
{
    [Fact]
    public void Camera_ZoomsOntoAPiece_AndGlidesBackOverTheBoard()
    {
        using var game = LudoGame.Start(4);
        var cam = Camera.main!.transform;
        // Taken before the zoom, because the way back is checked against this position.
        var home = cam.position;
        var target = new Vector3(4f, -1f, 6f);
        CameraManager.instance!.ZoomTo(target);
        game.Seconds(1f);
        // The camera keeps the target's x, stands 10 behind it in z (6 - 10 = -4) and ends at
        // height 22.
        Assert.True(Vector3.Distance(cam.position, new Vector3(4f, 22f, -4f)) < 0.01f);
        Assert.True(Quaternion.Dot(cam.localRotation, Quat.Euler(50f, 0f, 0f)) > 0.9999f);
        CameraManager.instance.ResetCamera();
        game.Seconds(1f);
        Assert.True(Vector3.Distance(cam.position, home) < 0.01f);
        Assert.True(Quaternion.Dot(cam.localRotation, Quat.Euler(66f, 0f, 0f)) > 0.9999f);
    }

    [Fact]
    public void TheDie_TurnsSeeThroughUnderThePointer_OnRedsTurn()
    {
        using var game = LudoGame.Start(4);
        var roll = LudoGame.Roll;
        var material = roll.fadeOut!.material;
        // Only the pointer's position is set, with no press, so hovering alone must trigger the
        // fade.
        game.Pointer.Pointer = game.ScreenOf(roll.transform.position);
        game.Frames(30);
        Assert.True(roll.isFade);
        // The alpha glides rather than jumps, so 30 frames pass before it is expected near 0.3,
        // and again before it is back near 1.
        Assert.InRange(material.color.a, 0.29f, 0.31f);
        game.Pointer.Pointer = new Vector2(10f, 10f);
        game.Frames(30);
        Assert.False(roll.isFade);
        Assert.InRange(material.color.a, 0.99f, 1f);
    }

    [Fact]
    public void ASecondAudioManager_RemovesItself_TheFirstKeepsPlaying()
    {
        using var game = LudoGame.Start(4);
        var first = AudioManager.Instance!;
        var extra = new GameObject("Another Audio");
        extra.AddComponent<AudioManager>();
        game.Frame();
        // An engine object converts to false once destroyed, so this checks that the whole extra
        // GameObject is gone while the C# reference still exists.
        Assert.False(extra);
        Assert.Same(first, AudioManager.Instance);
        first.Play(first.Click);
        Assert.True(first.EffectsSource!.playCount > 0);
    }

    [Fact]
    public void EachColoursCard_ShowsTheFaceOfItsLastThrow()
    {
        using var game = LudoGame.Start(4, seed: 5);
        var ui = LudoGame.Ui;
        var red = LudoGame.Pieces(0)[0];
        LudoGame.Place(red, LudoMove.status.running, 3); // so every value is a move and waits for a tap
        game.SwipeUp();
        game.RunUntil(() => LudoGame.Roll.score > 0, seconds: 30);
        // The faces are stored in order from one, so index 3 is a thrown 4, hence the + 1.
        Assert.Equal(LudoGame.Roll.score, Array.IndexOf(ui.diceFaces, ui.dicesUI[0].sprite) + 1);
        // The die clacked on the tray while it rolled, and the scene's source played the throw and the landing.
        Assert.True(LudoGame.Roll.GetComponent<AudioSource>()!.playCount > 0);
        Assert.True(AudioManager.Instance!.EffectsSource!.playCount >= 2);
        game.TapPiece(red);
        game.RunUntil(() => LudoGame.Turns.turnOf == 1 && !LudoGame.Roll.inTurn, seconds: 60);
        for (int c = 1; c < 4; c++) Assert.Contains(ui.dicesUI[c].sprite, ui.diceFaces);
    }
}
