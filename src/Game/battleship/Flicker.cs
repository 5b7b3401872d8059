using Engine;

namespace battleship;

/// <summary>A flame that will not keep still: its height and width waver at two unrelated rates.</summary>
public sealed class Flicker : Behaviour
{
    public float size = 1f;
    float seed;

    void Start() => seed = Random.Range(0f, 100f);

    void Update()
    {
        float t = Time.time * 9f + seed;
        float h = 1f + 0.22f * MathF.Sin(t) + 0.12f * MathF.Sin(t * 2.7f + 1.3f);
        float w = 1f + 0.1f * MathF.Sin(t * 1.9f + 0.4f);
        transform.localScale = new Vector3(size * w, size * h, size * w);
    }
}
