/*
 * Plays the boxing toy with simulated taps and checks what Punch, the audio source and the hit
 * effects made of them. Start loads the scene and OnBag turns an offset on the bag into a screen
 * pixel, so a tap goes through the game's own picking and not straight into Punch.
 * AreaChoice_AtTheBoundaries is the exception: it calls Punch.AreaFor without a scene. A hit and a
 * swing are counted apart, because a hit during the reload time still sounds and flashes but does
 * not swing the bag.
 */
using BubbleDuel.Tests.Support;
using Boxing;
using Engine;

namespace BubbleDuel.Tests.Toys;

public class BoxingTests
{
    static Punch PunchOf() => EngineObject.FindObjectOfType<Punch>()!;

    /// <summary>
    /// The caller owns the game and must dispose it, hence the "using var" in the tests. The
    /// portrait size matters to tests that give plain pixels, such as (40, 480) for the wall.
    /// </summary>
    static TestGame Start()
    {
        var game = TestGame.Start("Boxing", width: 540, height: 960);
        game.Frames(2);
        return game;
    }

    /// <summary>A pixel on the bag's front, at an offset from its centre in world units.</summary>
    static Vector2 OnBag(TestGame game, float dx, float dy)
    {
        // The front lies 0.74 towards negative Z from the centre. Projecting the centre itself
        // would shift the pixel under perspective when the offset is not zero.
        var c = PunchOf().centerBox!.transform.position;
        return game.ScreenOf(new Vector3(c.X + dx, c.Y + dy, c.Z - 0.74f));
    }

    [Theory]
    [InlineData(-0.5f, 0.6f, "UpLeft")]
    [InlineData(0f, 0.6f, "UpCenter")]
    [InlineData(0.5f, 0.6f, "UpRight")]
    [InlineData(-0.5f, -0.6f, "DownLeft")]
    [InlineData(0f, -0.6f, "DownCenter")]
    [InlineData(0.5f, -0.6f, "DownRight")]
    public void Tap_SwingsTheBagWithTheAnimationOfTheAreaHit(float dx, float dy, string state)
    {
        using var game = Start();
        game.Tap(OnBag(game, dx, dy), holdFrames: 1);
        Assert.Equal(state, PunchOf().boxAnim!.currentState);
        Assert.Equal(1, PunchOf().swings);
    }

    [Theory]
    [InlineData(0f, 0f, "DownCenter")]            // exactly at the centre's height counts as low
    [InlineData(-0.25f, 0.01f, "UpCenter")]       // the column's edges belong to the centre
    [InlineData(0.25f, -0.01f, "DownCenter")]
    [InlineData(-0.2501f, 0.01f, "UpLeft")]
    [InlineData(0.2501f, 0f, "DownRight")]
    public void AreaChoice_AtTheBoundaries(float dx, float dy, string state)
    {
        // The centre is off the origin on purpose, so an AreaFor that forgot to subtract it would
        // fail. A centerArea of 0.5 reaches 0.25 to either side: -0.25 is still UpCenter, -0.2501
        // is UpLeft.
        var c = new Vector3(0.3f, -0.25f, 0f);
        Assert.Equal(state, Punch.AreaFor(c + new Vector3(dx, dy, -0.7f), c, centerArea: 0.5f));
    }

    [Fact]
    public void QuickTaps_EachSoundAndFlash_ButTheBagSwingsOncePerReload()
    {
        using var game = Start();
        var punch = PunchOf();
        var audio = AudioManager.instance!.Source!;
        // The source's count may not start at zero, so the test compares the difference.
        int sounds = audio.playCount;
        for (int i = 0; i < 5; i++) game.Tap(OnBag(game, 0.1f * i - 0.2f, 0.3f), holdFrames: 1); // 15 frames: well within 0.45 s
        Assert.Equal(5, punch.hits);
        Assert.Equal(5, audio.playCount - sounds);
        Assert.Equal(1, punch.swings);
        // Only three of the five flashes must still be playing, as the early ones may be over by
        // now.
        Assert.True(EngineObject.FindObjectsOfType<PunchEffect>().Count(e => e.playing) >= 3);
        // Waiting 0.5 s outlasts the 0.45 s reload, so the next tap is the second swing.
        game.Seconds(0.5f);
        game.Tap(OnBag(game, 0f, -0.5f), holdFrames: 1);
        Assert.Equal(2, punch.swings);
        Assert.Equal("DownCenter", punch.boxAnim!.currentState);
    }

    [Fact]
    public void TapBesideTheBag_DoesNothingAtAll()
    {
        using var game = Start();
        var audio = AudioManager.instance!.Source!;
        int sounds = audio.playCount;
        game.Tap(new Vector2(40, 480), holdFrames: 1); // the gym wall, left of the bag
        Assert.Equal(0, PunchOf().hits);
        Assert.Equal(sounds, audio.playCount);
        // No state at all means that no swing has been started since the scene was loaded.
        Assert.Null(PunchOf().boxAnim!.currentState);
        Assert.Empty(EngineObject.FindObjectsOfType<PunchEffect>());
    }

    [Fact]
    public void WithSoundOff_APunchIsSilent_ButStillSwingsAndFlashes()
    {
        using var game = Start();
        TheCollector.soundOn = false;
        var audio = AudioManager.instance!.Source!;
        int sounds = audio.playCount;
        game.Tap(OnBag(game, 0f, 0.4f), holdFrames: 1);
        Assert.Equal(sounds, audio.playCount);
        Assert.Equal(1, PunchOf().swings);
        Assert.Single(EngineObject.FindObjectsOfType<PunchEffect>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHitEffect_StandsWhereTheTapLanded_OrOnThePlaneInFront(bool inFront)
    {
        using var game = Start();
        var punch = PunchOf();
        punch.isEffectDisplayInFront = inFront;
        var cam = Camera.main!;
        var at = OnBag(game, 0.2f, 0.5f);
        // The expected point comes from a ray through the same pixel, cast before the tap can set
        // the bag moving.
        Assert.True(Physics.Raycast(cam.ScreenPointToRay(at), out var hit));
        game.Tap(at, holdFrames: 1);
        var effect = Assert.Single(EngineObject.FindObjectsOfType<PunchEffect>()).transform.position;
        Assert.Equal(hit.point.X, effect.X, 3);
        Assert.Equal(hit.point.Y, effect.Y, 3);
        Assert.Equal(inFront ? Punch.FrontPlaneZ : hit.point.Z, effect.Z, 3);
    }

    [Fact]
    public void HoldingOrDraggingAfterTheTap_PunchesOnlyOnce()
    {
        using var game = Start();
        var from = OnBag(game, -0.3f, 0.3f);
        // The finger stays down for 20 frames while it moves, so a punch per frame or per move
        // would show as more than one hit.
        game.Drag(from, from + new Vector2(200, -300), frames: 20);
        Assert.Equal(1, PunchOf().hits);
    }
}
