using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// The light a sea is baked under: the scene's sun and sky and the way the camera looks. The sea
/// is drawn unlit with this lighting in its colours, which a software renderer fills far faster
/// than the lit surface, and which keeps its sheen where the lit surface would put it.
/// </summary>
/// <param name="lightDirection">The way the sun shines (its transform's forward).</param>
/// <param name="viewDirection">The way the camera looks.</param>
public sealed record SeaLight(Vector3 lightDirection, Color light, Color ambient, Vector3 viewDirection, float gloss)
{
    /// <summary>The lit surface's own terms: wrapped diffuse, a broad sheen, and the same roll-off of bright values.</summary>
    public Color Shade(Color albedo, Vector3 normal)
    {
        var l = -Vector3.Normalize(lightDirection);
        var v = -Vector3.Normalize(viewDirection);
        float ndl = Vector3.Dot(normal, l);
        float diffuse = Math.Clamp((ndl + 0.35f) / 1.35f, 0f, 1f);
        var h = Vector3.Normalize(l + v);
        float shininess = 8f + 72f * gloss;
        float step = Math.Clamp((ndl + 0.1f) / 0.35f, 0f, 1f);
        float specular = MathF.Pow(MathF.Max(Vector3.Dot(normal, h), 0f), shininess) * gloss * 0.55f * step * step * (3f - 2f * step);
        return new Color(
            Shoulder(albedo.r * (ambient.r + light.r * diffuse) + light.r * specular),
            Shoulder(albedo.g * (ambient.g + light.g * diffuse) + light.g * specular),
            Shoulder(albedo.b * (ambient.b + light.b * diffuse) + light.b * specular),
            albedo.a);
    }

    static float Shoulder(float c) => c <= 0.8f ? c : 0.8f + 0.2f * (1f - MathF.Exp(-(c - 0.8f) / 0.2f));
}
