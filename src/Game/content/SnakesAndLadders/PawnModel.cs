using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// A glossy game pawn turned on a lathe (a broad foot, a slim waist, a round head) carrying a
/// little flag on a white pole. The pawn's root stands on its square; its first child is the
/// model that shrinks and steps aside when two pawns share a square, the flag rides on the model.
/// </summary>
public static class PawnModel
{
    /// <summary>The model's unit: the pawn stands 0.4 of its root's scale, so this is sized for that.</summary>
    const float S = BoardGeometry.SquareSize * 2.1f;

    public const float Height = S * 0.62f;

    static readonly Lazy<Mesh> body = new(() => BuildBody().ToMesh("pawn"));
    static readonly Lazy<Mesh> pole = new(() => Solids.Cylinder(S * 0.014f, S * 0.38f, 10).ToMesh("flag pole"));
    static readonly Lazy<Mesh> cloth = new(() => BuildCloth().ToMesh("flag cloth"));

    /// <summary>Makes the shared meshes ahead of the first pawn.</summary>
    public static void Prepare()
    {
        _ = body.Value;
        _ = pole.Value;
        _ = cloth.Value;
    }

    /// <summary>Builds the pawn's model under <paramref name="root"/> and returns (model, flag).</summary>
    public static (Transform model, GameObject flag) Build(Transform root, Color colour)
    {
        var model = new GameObject("Model", root);
        model.AddComponent<MeshFilter>().mesh = body.Value;
        model.AddComponent<MeshRenderer>().material = new Material { name = "pawn", color = colour, glossiness = 0.75f, rim = 0.3f };

        var flag = new GameObject("Flag", model.transform);
        flag.transform.localPosition = new Vector3(0f, Height * 0.93f, 0f);
        var stick = new GameObject("Pole", flag.transform);
        stick.AddComponent<MeshFilter>().mesh = pole.Value;
        stick.AddComponent<MeshRenderer>().material = new Material { name = "flag pole", color = Color.Hex("#fdf7ff"), glossiness = 0.5f };
        var banner = new GameObject("Cloth", flag.transform);
        banner.transform.localPosition = new Vector3(0f, S * 0.26f, 0f);
        // Streaming back in the breeze rather than hanging straight: seen from above, as the
        // players see it, a flag that hangs straight is only a line.
        banner.transform.localRotation = Quat.Euler(55f, 0f, 0f);
        banner.AddComponent<MeshFilter>().mesh = cloth.Value;
        banner.AddComponent<MeshRenderer>().material = new Material
        {
            name = "flag cloth", color = Color.Lerp(colour, Color.white, 0.2f), glossiness = 0.25f, doubleSided = true,
        };
        return (model.transform, flag);
    }

    static MeshBuilder BuildBody()
    {
        float h = Height;
        // (radius, height) from the foot's rim up over the head, with a crease at the foot's edge.
        Vector2[] profile =
        [
            new(0f, 0f), new(S * 0.155f, 0f), new(S * 0.155f, 0f), new(S * 0.16f, h * 0.05f), new(S * 0.14f, h * 0.11f),
            new(S * 0.095f, h * 0.2f), new(S * 0.068f, h * 0.38f), new(S * 0.058f, h * 0.55f), new(S * 0.105f, h * 0.6f),
            new(S * 0.105f, h * 0.63f), new(S * 0.05f, h * 0.66f),
            new(S * 0.085f, h * 0.7f), new(S * 0.105f, h * 0.8f), new(S * 0.093f, h * 0.9f), new(S * 0.05f, h * 0.98f), new(0f, h),
        ];
        return Lathe.Build(profile, 28, colorAt: p => Color.Lerp(new Color(0.72f, 0.72f, 0.78f), Color.white, MathF.Min(1f, 0.35f + p.Y / h)));
    }

    /// <summary>A pennant rippling in two soft waves, hanging off the pole.</summary>
    static MeshBuilder BuildCloth()
    {
        var mb = new MeshBuilder();
        const int columns = 10;
        float length = S * 0.4f, height = S * 0.26f;
        var normal = -Vector3.UnitZ;
        int[] top = new int[columns + 1], bottom = new int[columns + 1];
        for (int i = 0; i <= columns; i++)
        {
            float u = i / (float)columns;
            float x = u * length;
            float z = MathF.Sin(u * MathF.PI * 2f) * S * 0.03f * u;
            float half = height * 0.5f * (1f - u * 0.75f);
            var shade = Color.Lerp(Color.white, new Color(0.85f, 0.85f, 0.9f), 0.5f + 0.5f * MathF.Sin(u * MathF.PI * 2f));
            top[i] = mb.AddVertex(new Vector3(x, -half * 0.2f, z) + new Vector3(0f, half, 0f), normal, new Vector2(u, 1f), shade);
            bottom[i] = mb.AddVertex(new Vector3(x, -half * 0.2f, z) - new Vector3(0f, half, 0f), normal, new Vector2(u, 0f), shade);
        }
        for (int i = 0; i < columns; i++)
        {
            mb.AddTriangleFacing(top[i], bottom[i], bottom[i + 1], normal);
            mb.AddTriangleFacing(top[i], bottom[i + 1], top[i + 1], normal);
        }
        return mb;
    }
}
