using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys.Boxing;

/// <summary>
/// The punching target: a red leather heavy bag with black bands, hung by four chains from a
/// ceiling hook. The rig's root turns at the hook (the animator lives there); the bag, its
/// collider and the centre marker hang below it.
/// </summary>
public static class BagModel
{
    public const float Radius = 0.74f, Height = 2.7f;

    /// <summary>The hook, where the rig turns.</summary>
    public static readonly Vector3 Hook = new(0f, 3.15f, 0f);

    /// <summary>The middle of the bag at rest.</summary>
    public static readonly Vector3 Centre = new(0f, -0.25f, 0f);

    static readonly Lazy<Mesh> body = new(() => Lathe.Build(Profile(), 40, colorAt: Leather).ToMesh("heavy bag"));
    static readonly Lazy<Mesh> link = new(() => Solids.Torus(0.05f, 0.014f, 12, 6).ToMesh("chain link"));
    static readonly Lazy<Mesh> cap = new(() => Solids.Cylinder(0.2f, 0.08f, 20).ToMesh("bag cap"));

    public static (Animator rig, Transform bag, GameObject centre) Build()
    {
        var rigGo = new GameObject("Target");
        rigGo.transform.position = Hook;
        var animator = rigGo.AddComponent<Animator>();
        var bag = new GameObject("Bag", rigGo.transform);
        bag.transform.position = Centre;
        // The leather squashes on a hit; the collider stays the shape it is, so no hit rebuilds it.
        var leather = new GameObject("Leather", bag.transform);
        leather.AddComponent<MeshFilter>().mesh = body.Value;
        leather.AddComponent<MeshRenderer>().material = new Material { name = "leather", color = Color.Hex("#d8343f"), glossiness = 0.55f, rim = 0.35f };
        var capsule = bag.AddComponent<CapsuleCollider>();
        capsule.radius = Radius;
        capsule.height = Height;
        var centre = new GameObject("CenterBox", bag.transform);
        centre.transform.localPosition = Vector3.Zero;
        Chains(rigGo.transform);
        BagSwings.AddTo(animator, leather.transform);
        return (animator, bag.transform, centre);
    }

    static void Chains(Transform rig)
    {
        var steel = new Material { name = "chain", color = Color.Hex("#c9ccd6"), glossiness = 0.9f, rim = 0.4f };
        float top = Centre.Y + Height / 2 - Hook.Y;
        var capGo = new GameObject("Cap", rig);
        capGo.transform.localPosition = new Vector3(0f, top - 0.02f, 0f);
        capGo.AddComponent<MeshFilter>().mesh = cap.Value;
        capGo.AddComponent<MeshRenderer>().material = steel;
        for (int c = 0; c < 4; c++)
        {
            float a = c * MathF.PI / 2f + MathF.PI / 4f;
            var foot = new Vector3(MathF.Cos(a) * Radius * 0.62f, top, MathF.Sin(a) * Radius * 0.62f);
            const int links = 12;
            for (int l = 0; l < links; l++)
            {
                var go = new GameObject("Link", rig);
                go.transform.localPosition = Vector3.Lerp(foot, Vector3.Zero, (l + 0.5f) / links);
                var dir = Vector3.Normalize(-foot);
                go.transform.localRotation = Quat.LookRotation(dir, Vector3.UnitY) * Quat.Euler(0f, 0f, l % 2 == 0 ? 0f : 90f);
                go.transform.localScale = new Vector3(1f, 1f, 2.2f); // links are long ovals along the chain
                go.AddComponent<MeshFilter>().mesh = link.Value;
                go.AddComponent<MeshRenderer>().material = steel;
            }
        }
    }

    /// <summary>From the bottom pole up the side to the top pole, corners rounded like a stuffed bag.</summary>
    static List<Vector2> Profile()
    {
        float h = Height / 2, r = Radius, round = 0.2f;
        var p = new List<Vector2> { new(0f, -h) };
        for (int i = 0; i <= 6; i++)
        {
            float a = i * MathF.PI / 12f;
            p.Add(new Vector2(r - round + MathF.Sin(a) * round, -h + round - MathF.Cos(a) * round));
        }
        // Stations up the side, with a pair of points at each edge of a band so the bands are crisp.
        var ys = new List<float>();
        for (int i = 1; i < 12; i++) ys.Add(-h + round + (Height - 2 * round) * i / 12f);
        foreach (float edge in BandEdges)
        {
            ys.Add(edge * h - 0.004f);
            ys.Add(edge * h + 0.004f);
        }
        ys.Sort();
        foreach (float y in ys)
        {
            float k = (y + h - round) / (Height - 2 * round);
            // A stuffed bag bellies out a little in the middle.
            p.Add(new Vector2(r + 0.025f * MathF.Sin(MathF.PI * Math.Clamp(k, 0f, 1f)), y));
        }
        for (int i = 0; i <= 6; i++)
        {
            float a = i * MathF.PI / 12f;
            p.Add(new Vector2(r - round + MathF.Cos(a) * round, h - round + MathF.Sin(a) * round));
        }
        p.Add(new Vector2(0f, h));
        return p;
    }

    /// <summary>Where the bands begin and end, as fractions of the half height.</summary>
    static readonly float[] BandEdges = [-0.74f, -0.62f, -0.01f, 0.11f, 0.62f, 0.74f];

    /// <summary>Red leather with black bands near the ends and a cream stripe round the middle.</summary>
    static Color Leather(Vector2 p)
    {
        float y = p.Y / (Height / 2);
        float a = MathF.Abs(y);
        if (a > 0.62f && a < 0.74f) return new Color(0.16f, 0.15f, 0.17f);
        if (MathF.Abs(y - 0.05f) < 0.06f) return new Color(1.05f, 1.0f, 0.9f);
        return Color.white;
    }
}
