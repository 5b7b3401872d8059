using Engine;

namespace BubbleDuel;

/// <summary>
/// A small, clear "not like that" for a duel: a press on someone else's bubble, on a bubble
/// before the throw, or a drag too short to throw wobbles the hint or the pop counter of the
/// player whose turn it is, with a soft "no". Nothing is counted; the duel goes on as before.
/// </summary>
public sealed class DuelFeedback : Behaviour
{
    /// <summary>A held finger sends many refused presses: one answer in this many seconds.</summary>
    public const float Gap = 0.45f;

    public static DuelFeedback? instance;

    public AudioSource? no;

    /// <summary>How many times the player was told so far (tests read it).</summary>
    public int refusals;

    float lastAt = -10f;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The turn holder tried something the duel does not take.</summary>
    public static void Refuse(Player player)
    {
        if (instance != null) instance.Nudge(player);
    }

    void Nudge(Player player)
    {
        float now = Time.unscaledTime;
        if (now - lastAt < Gap) return;
        lastAt = now;
        refusals++;
        var screen = TheCollector.playingCanvasController;
        if (screen != null)
        {
            bool counting = (player == Player.PLAYER_1 ? TheCollector.player1TurnCount : TheCollector.player2TurnCount) > 0;
            var target = player == Player.PLAYER_1
                ? counting ? screen.player1Badge : screen.player1Arrow
                : counting ? screen.player2Badge : screen.player2Arrow;
            if (target != null && target.activeInHierarchy) Wobble(target.transform);
        }
        if (TheCollector.soundOn) no?.Play();
    }

    static void Wobble(Transform t)
    {
        Tween.Kill(t);
        t.localScale = Vector3.One;
        t.TweenPunchScale(new Vector3(0.14f, 0.14f, 0f), 0.4f, vibrato: 5, elasticity: 0.6f).SetUpdate(true).SetRecyclable();
    }
}
