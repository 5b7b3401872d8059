using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// A snake in one mesh: a round body winding along its spine, fat behind the head and thin at the
/// tail, banded in two colours with a pale belly; a broad head with white eyes and dark pupils
/// and a forked red tongue, lying over its square.
/// </summary>
public static class SnakeModel
{
    public readonly record struct Skin(Color body, Color band, Color belly);

    public static readonly Skin[] Skins =
    [
        new(Color.Hex("#3fbf5a"), Color.Hex("#f5d63d"), Color.Hex("#d9f7a8")),
        new(Color.Hex("#e8484f"), Color.Hex("#2d2a3a"), Color.Hex("#ffc2b0")),
        new(Color.Hex("#8a5cf0"), Color.Hex("#ffb02e"), Color.Hex("#e6d6ff")),
        new(Color.Hex("#ff8a2a"), Color.Hex("#3b2f6e"), Color.Hex("#ffe2b8")),
        new(Color.Hex("#1fb5c9"), Color.Hex("#ff6fa5"), Color.Hex("#c8f6ff")),
    ];

    const float S = BoardGeometry.SquareSize;

    public static MeshBuilder Build(int head, int tail, Skin skin)
    {
        var spine = SlidePaths.Snake(head, tail, 40);
        float length = SlidePaths.Length(spine);
        float bandEvery = S * 0.55f;
        var mb = Tube.Build(spine, SlidePaths.SnakeRadius, sides: 9, colorAt: (f, a) =>
        {
            float belly = Math.Clamp((MathF.Cos(a) + 0.35f) * -2f, 0f, 1f);
            float phase = f * length / bandEvery;
            float band = MathF.Abs(phase - MathF.Round(phase)) < 0.18f ? 1f : 0f;
            var c = Color.Lerp(skin.body, skin.band, band * (1f - f * 0.3f));
            return Color.Lerp(c, skin.belly, belly);
        });
        AddHead(mb, spine, skin);
        return mb;
    }

    static void AddHead(MeshBuilder mb, Vector3[] spine, Skin skin)
    {
        // The head looks away from the body, out over its square.
        var forward = spine[0] - spine[3];
        forward.Y = 0f;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        float r = SlidePaths.SnakeRadius(0f);
        var centre = spine[0] + forward * (r * 0.55f);
        centre.Y = r * 1.05f;
        var basis = Basis(right, forward);

        var skull = Solids.Sphere(1f, 14, 8).Tint(skin.body);
        skull.Paint(p => p.Y < -0.2f ? skin.belly : skin.body);
        mb.Append(skull, Matrix4x4.CreateScale(r * 1.55f, r * 1.05f, r * 1.9f) * basis * Matrix4x4.CreateTranslation(centre));

        foreach (float s in new[] { -1f, 1f })
        {
            var eye = centre + right * (s * r * 0.82f) + forward * (r * 0.55f) + Vector3.UnitY * (r * 0.6f);
            mb.Append(Solids.Sphere(r * 0.42f, 10, 5).Tint(Color.white), Matrix4x4.CreateTranslation(eye));
            var pupil = eye + forward * (r * 0.26f) + right * (s * r * 0.1f) + Vector3.UnitY * (r * 0.12f);
            mb.Append(Solids.Sphere(r * 0.22f, 8, 4).Tint(Color.Hex("#1d1630")), Matrix4x4.CreateTranslation(pupil));
        }

        var tongueRoot = centre + forward * (r * 1.85f) + Vector3.UnitY * (-r * 0.15f);
        var tongueFork = tongueRoot + forward * (r * 0.9f);
        Vector3[] stem = [tongueRoot, tongueFork];
        var red = Color.Hex("#e0203c");
        mb.Append(Tube.Build(stem, _ => r * 0.09f, 6, (_, _) => red));
        foreach (float s in new[] { -1f, 1f })
        {
            Vector3[] tip = [tongueFork, tongueFork + forward * (r * 0.45f) + right * (s * r * 0.3f)];
            mb.Append(Tube.Build(tip, f => r * (0.09f - 0.05f * f), 6, (_, _) => red));
        }
    }

    /// <summary>A rotation taking x to <paramref name="right"/>, y to up and z to <paramref name="forward"/>.</summary>
    static Matrix4x4 Basis(Vector3 right, Vector3 forward) => new(
        right.X, right.Y, right.Z, 0f,
        0f, 1f, 0f, 0f,
        forward.X, forward.Y, forward.Z, 0f,
        0f, 0f, 0f, 1f);
}
