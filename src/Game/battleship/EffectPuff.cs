using Engine;

namespace battleship;

/// <summary>
/// One blob of an effect (a fireball, a puff of smoke, a spray of water): after its delay it
/// grows, drifts and fades over its life, then goes, or starts again when it loops.
/// </summary>
public sealed class EffectPuff : Behaviour
{
    public Material? material;
    public float delay;
    public float life = 0.8f;
    public float startScale = 0.2f;
    public float endScale = 1f;
    public Vector3 drift = new(0f, 0.6f, 0f);
    public float startAlpha = 1f;
    public bool loop;

    /// <summary>How the blob darkens as it goes (fire cooling to smoke); white keeps its colour.</summary>
    public Color endTint = Color.white;

    Vector3 home;
    Color baseColor;
    float age;
    MeshRenderer? look;
    bool started;

    void Start()
    {
        started = true;
        home = transform.localPosition;
        look = GetComponent<MeshRenderer>();
        if (material is not null) baseColor = material.color;
        Apply(0f);
    }

    /// <summary>From the beginning again: its pool plays the effect once more.</summary>
    public void Replay()
    {
        age = 0f;
        gameObject.SetActive(true);
        if (!started) return;
        transform.localPosition = home;
        Apply(0f);
    }

    void Update()
    {
        age += Time.deltaTime;
        float t = (age - delay) / life;
        if (t >= 1f)
        {
            if (!loop)
            {
                gameObject.SetActive(false);
                return;
            }
            age = delay > 0f ? 0f : age - life;
            t = (age - delay) / life;
        }
        Apply(t);
    }

    void Apply(float t)
    {
        if (look is not null) look.enabled = t >= 0f;
        if (t < 0f) return;
        float grow = 1f - (1f - t) * (1f - t);
        transform.localScale = new Vector3(startScale + (endScale - startScale) * grow);
        transform.localPosition = home + drift * t;
        if (material is null) return;
        var c = Color.Lerp(baseColor, baseColor * endTint, t);
        material.color = c with { a = startAlpha * MathF.Pow(1f - t, 1.4f) };
    }
}
