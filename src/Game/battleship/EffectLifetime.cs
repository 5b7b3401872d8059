using Engine;

namespace battleship;

/// <summary>Ends a one-off effect once it has played: removes it, or puts it away for its pool to play again.</summary>
public sealed class EffectLifetime : Behaviour
{
    public float seconds = 2f;

    /// <summary>Put away (made inactive) when played, not destroyed: an <see cref="EffectPool"/> owns it.</summary>
    public bool reusable;

    float left;

    void OnEnable() => left = seconds;

    void Start()
    {
        if (!reusable) Destroy(gameObject, seconds);
    }

    void Update()
    {
        if (!reusable) return;
        left -= Time.deltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
