using Engine;

namespace BubbleDuel;

/// <summary>
/// One bubble of a bubble-wrap sheet. Anyone may pop a whole bubble: it crumples with a crunch
/// and stays popped until the board refills it (or comes back at once when it is recoverable).
/// </summary>
/// <remarks>Each bubble owns its mesh; the animation only swaps the frames shown on it.</remarks>
public sealed class BubbleController : Behaviour, IWrapBubble
{
    public const string Tag = BoardsManager.BubbleTag;

    public bool recoverable;
    public Player owner;
    public bool popable = true;
    public int id;
    public bool recovering;

    AudioSource? audioSource;
    Mesh? mesh;
    Action? reportDone, recovered;

    public Player Owner => owner;

    public bool Popable => popable;

    /// <summary>The mesh this bubble deforms (its own copy).</summary>
    public Mesh? Mesh => mesh ??= GetComponent<MeshFilter>()?.sharedMesh;

    void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        reportDone = ReportDone;
        recovered = Recovered;
    }

    void Start()
    {
        if (audioSource is not null) audioSource.volume = Random.Range(0.5f, 0.7f);
        id = Random.Range(1, 1000000);
    }

    /// <summary>Pops the bubble for <paramref name="player"/>, whoever owns it; false when it is already popped.</summary>
    public bool Pop(Player player)
    {
        if (!popable) return false;
        if (Mesh is { } m) BubbleHelper.Pop(m, recoverable, reportDone, id);
        TheCollector.thor?.Vibrate();
        if (TheCollector.soundOn) audioSource?.Play();
        popable = false;
        return true;
    }

    /// <summary>The pop animation ended: a recoverable bubble is whole again.</summary>
    public void ReportDone()
    {
        if (recoverable) popable = true;
    }

    /// <summary>Starts the comeback of a popped bubble; a whole or already recovering bubble ignores it.</summary>
    public void Recover()
    {
        if (popable || recovering) return;
        recovering = true;
        if (Mesh is { } m) BubbleHelper.Recover(m, recovered, id);
        else Recovered();
    }

    void Recovered()
    {
        popable = true;
        recovering = false;
    }
}
