using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Content.Toys.Soap;

/// <summary>
/// The soap knife: a polished blade lying across the bar with its edge towards the player, a
/// dark wooden handle with brass rivets on the right. Its origin is the middle of the cutting
/// edge, so the knife's height is the height it cuts at.
/// </summary>
public static class KnifeModel
{
    public const float BladeLength = 0.56f;
    const float BladeDepth = 0.15f, SpineThickness = 0.016f, Lean = 22f;

    /// <summary>Where a new knife waits: beyond the far edge of the biggest bar.</summary>
    public static readonly Vector3 StartPosition = new(0f, 0f, 1.12f);

    static readonly Lazy<Mesh> blade = new(() => Blade().ToMesh("knife blade"));
    static readonly Lazy<Mesh> handle = new(() => Handle().ToMesh("knife handle"));
    static readonly Lazy<Mesh> rivet = new(() => Solids.Cylinder(0.011f, 0.05f, 12).ToMesh("knife rivet"));

    public static Prefab Prefab { get; } = new("Knife", Fill);

    static void Fill(GameObject knife)
    {
        knife.transform.localPosition = StartPosition;
        var look = new GameObject("Blade", knife.transform);
        look.transform.localRotation = Quat.Euler(-Lean, 0f, 0f); // the spine rides higher than the edge
        Part(look, "Steel", blade.Value, new Material { name = "steel", color = new Color(0.6f, 0.64f, 0.7f), glossiness = 0.9f, rim = 0.45f });
        var grip = Part(look, "Handle", handle.Value, new Material { name = "handle", color = Color.Hex("#5b3a29"), glossiness = 0.45f, rim = 0.2f });
        grip.transform.localPosition = new Vector3(BladeLength / 2 + 0.15f, SpineThickness / 2, BladeDepth * 0.55f);
        var brass = new Material { name = "brass", color = Color.Hex("#e7c36a"), glossiness = 0.85f, rim = 0.3f };
        for (int r = -1; r <= 1; r += 2)
        {
            var pin = Part(grip, "Rivet", rivet.Value, brass);
            pin.transform.localPosition = new Vector3(r * 0.075f, -0.018f, 0f);
        }
        var box = knife.AddComponent<BoxCollider>();
        box.size = new Vector3(BladeLength + 0.36f, 0.05f, BladeDepth);
        box.center = new Vector3(0.18f, 0.03f, BladeDepth / 2);
        // The box is only for picking the knife up: a solid one would pin the chips it just cut.
        box.isTrigger = true;
        knife.AddComponent<Rigidbody>().isKinematic = true;
        var audio = knife.AddComponent<AudioSource>();
        audio.clip = GameSounds.SoapCutLoop;
        audio.loop = true;
        audio.mute = true;
        audio.playOnAwake = true;
        var sword = knife.AddComponent<SwordController>();
        sword.audioSource = audio;
        sword.edgeLength = BladeLength;
    }

    static GameObject Part(GameObject parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name, parent.transform);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }

    /// <summary>A wedge: razor thin at the edge (z = 0), thicker at the spine, with a brighter ground bevel.</summary>
    static MeshBuilder Blade()
    {
        var mb = new MeshBuilder();
        float h = BladeLength / 2;
        // Cross-section from edge to spine: (z, half thickness, shade).
        (float z, float t, float shade)[] section = [(0f, 0.0005f, 1.15f), (0.03f, 0.004f, 1.08f), (0.035f, 0.005f, 0.92f), (BladeDepth, SpineThickness / 2, 0.86f)];
        for (int side = -1; side <= 1; side += 2)
        {
            var n = new Vector3(0, side, 0);
            for (int s = 0; s + 1 < section.Length; s++)
            {
                var (z0, t0, c0) = section[s];
                var (z1, t1, c1) = section[s + 1];
                // The tip end is drawn back a little, as a chef's knife point would be.
                int a = mb.AddVertex(new Vector3(-h + Tip(z0), side * t0, z0), n, Vector2.Zero, Shade(c0));
                int b = mb.AddVertex(new Vector3(h, side * t0, z0), n, Vector2.Zero, Shade(c0));
                int c = mb.AddVertex(new Vector3(h, side * t1, z1), n, Vector2.Zero, Shade(c1));
                int d = mb.AddVertex(new Vector3(-h + Tip(z1), side * t1, z1), n, Vector2.Zero, Shade(c1));
                mb.AddQuadFacingNormals(a, b, c, d);
            }
        }
        // The spine, a flat strip along the back.
        var up = Vector3.UnitZ;
        float st = SpineThickness / 2;
        int s0 = mb.AddVertex(new Vector3(-h + Tip(BladeDepth), -st, BladeDepth), up, Vector2.Zero, Shade(0.8f));
        int s1 = mb.AddVertex(new Vector3(h, -st, BladeDepth), up, Vector2.Zero, Shade(0.8f));
        int s2 = mb.AddVertex(new Vector3(h, st, BladeDepth), up, Vector2.Zero, Shade(0.8f));
        int s3 = mb.AddVertex(new Vector3(-h + Tip(BladeDepth), st, BladeDepth), up, Vector2.Zero, Shade(0.8f));
        mb.AddQuadFacingNormals(s0, s1, s2, s3);
        return mb;
    }

    static float Tip(float z) => 0.09f * (1f - z / BladeDepth) * (1f - z / BladeDepth);

    static Color Shade(float k) => new(MathF.Min(1f, k), MathF.Min(1f, k), MathF.Min(1f, k));

    static MeshBuilder Handle()
    {
        var mb = Solids.RoundedBox(new Vector3(0.3f, 0.036f, 0.07f), 0.017f, 4);
        // A darker heel where the hand would hold it.
        return mb.Paint(p => Color.Lerp(Color.white, new Color(0.72f, 0.68f, 0.66f), Math.Clamp(p.X / 0.15f, 0f, 1f)));
    }
}
