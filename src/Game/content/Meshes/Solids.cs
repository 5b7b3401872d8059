using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>Ready-made round solids built on <see cref="Lathe"/>, all about the local y axis.</summary>
public static partial class Solids
{
    /// <summary>
    /// A dome on the plane y = 0 rising to <paramref name="height"/>: a superellipse section, fuller
    /// than a sphere cap for <paramref name="fullness"/> above 2, like a moulded silicone bubble.
    /// Vertex colours run from <paramref name="rimShade"/> at the base to <paramref name="topShade"/>.
    /// </summary>
    public static MeshBuilder Dome(float radius, float height, int segments = 20, int rings = 6, float fullness = 2.3f,
        Color? rimShade = null, Color? topShade = null)
    {
        var profile = new Vector2[rings + 1];
        for (int k = 0; k <= rings; k++)
        {
            float phi = k * MathF.PI / 2f / rings;
            float c = MathF.Cos(phi), s = MathF.Sin(phi);
            profile[k] = new Vector2(radius * MathF.Pow(c, 2f / fullness), height * MathF.Pow(s, 2f / fullness));
        }
        profile[rings] = new Vector2(0f, height);
        var rim = rimShade ?? Color.white;
        var top = topShade ?? Color.white;
        return Lathe.Build(profile, segments, colorAt: p => Color.Lerp(rim, top, MathF.Pow(p.Y / height, 0.8f)));
    }

    public static MeshBuilder Sphere(float radius, int segments = 16, int rings = 8)
    {
        var profile = new Vector2[rings + 1];
        for (int k = 0; k <= rings; k++)
        {
            float a = -MathF.PI / 2f + k * MathF.PI / rings;
            profile[k] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        profile[0] = new Vector2(0f, -radius);
        profile[rings] = new Vector2(0f, radius);
        return Lathe.Build(profile, segments);
    }

    /// <summary>A ring lying in the xz plane: <paramref name="radius"/> to the tube's centre, tube <paramref name="thickness"/> across.</summary>
    public static MeshBuilder Torus(float radius, float thickness, int segments = 24, int sides = 8)
    {
        var profile = new Vector2[sides];
        float r = thickness / 2f;
        // Counter-clockwise round the section keeps its outside on the right of travel.
        for (int k = 0; k < sides; k++)
        {
            float a = k * 2f * MathF.PI / sides;
            profile[k] = new Vector2(radius + MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return Lathe.Build(profile, segments, closedProfile: true);
    }

    /// <summary>A closed cylinder from y = 0 to <paramref name="height"/>, with flat caps.</summary>
    public static MeshBuilder Cylinder(float radius, float height, int segments = 16)
    {
        var profile = new[]
        {
            new Vector2(0f, 0f), new Vector2(radius, 0f), new Vector2(radius, 0f),
            new Vector2(radius, height), new Vector2(radius, height), new Vector2(0f, height),
        };
        return Lathe.Build(profile, segments);
    }
}
