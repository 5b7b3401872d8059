using Engine;

namespace Boxing;

/// <summary>
/// The burst where a glove lands: a flash that swells and fades, sparks flying out from it and a
/// ring running round. It plays once, then switches itself off for the pool to use again.
/// </summary>
public sealed class PunchEffect : Behaviour
{
    public const float Seconds = 0.38f;

    public Transform? flash;
    public Transform? ring;
    public Transform[] sparks = [];
    public Vector3[] sparkDirections = [];
    public Material[] fading = [];
    float[] baseAlpha = [];
    float age;

    public bool playing => gameObject.activeSelf && age < Seconds;

    void Awake()
    {
        baseAlpha = new float[fading.Length];
        for (int i = 0; i < fading.Length; i++) baseAlpha[i] = fading[i].color.a;
    }

    void OnEnable()
    {
        age = 0f;
        Pose(0f);
    }

    void Update()
    {
        age += Time.deltaTime;
        if (age >= Seconds)
        {
            gameObject.SetActive(false);
            return;
        }
        Pose(age / Seconds);
    }

    void Pose(float t)
    {
        float pop = 1f - (1f - t) * (1f - t);
        if (flash is not null) flash.localScale = new Vector3(0.3f + 0.55f * pop);
        if (ring is not null) ring.localScale = new Vector3(0.3f + 0.95f * pop);
        for (int i = 0; i < sparks.Length; i++)
        {
            sparks[i].localPosition = sparkDirections[i] * (0.12f + 0.6f * pop);
            sparks[i].localScale = new Vector3(1f - 0.8f * t);
        }
        float fade = t < 0.25f ? 1f : 1f - (t - 0.25f) / 0.75f;
        for (int i = 0; i < fading.Length; i++) fading[i].color = fading[i].color with { a = baseAlpha[i] * fade };
    }
}
