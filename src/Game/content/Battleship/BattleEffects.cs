/*
 * Builds the battle's visual effects in code from five shared meshes, each held in a Lazy so that
 * it is made once, on first use or in Prepare. Each public Prefab pairs a name with a builder that
 * fills the GameObject it is given. The fireball and splash builders add an EffectLifetime and a
 * set of timed puffs through the Puff helper, whereas the two marker builders add no lifetime, so
 * nothing here ends a mark. Meshes are shared between instances, but materials are made anew in
 * each build.
 */
using BubbleDuel.Content.Meshes;
using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// The battle's effects as templates: a fireball on a hit, a bigger one for each cell of a sinking
/// ship, a splash on a miss, and the two lasting marks. The marks differ in shape as well as
/// colour: a miss leaves a white ring on the water, a hit a dark cross under a burning flame.
/// </summary>
public static class BattleEffects
{
    static readonly Lazy<Mesh> ball = new(() => Solids.Sphere(0.5f, 12, 6).ToMesh("effect ball"));
    static readonly Lazy<Mesh> ring = new(() => Solids.Torus(0.3f, 0.07f, 24, 8).ToMesh("miss ring"));
    static readonly Lazy<Mesh> buoy = new(() => Solids.Dome(0.1f, 0.09f, 12, 4).ToMesh("miss buoy"));
    static readonly Lazy<Mesh> bar = new(() => Solids.RoundedBox(new Vector3(0.78f, 0.05f, 0.13f), 0.02f, 2).ToMesh("hit bar"));
    /// <summary>
    /// The profile starts and ends at x = 0, so the turned shape closes on its axis at both tips;
    /// it is widest, 0.16, near the bottom.
    /// </summary>
    static readonly Lazy<Mesh> flame = new(() => Lathe.Build(
        [new Vector2(0f, 0f), new Vector2(0.16f, 0.05f), new Vector2(0.15f, 0.2f), new Vector2(0.07f, 0.42f), new Vector2(0f, 0.55f)], 12).ToMesh("flame"));

    /// <summary>
    /// Makes the effects' meshes now (the loading scene's preparation calls it), and their buffers
    /// where a window draws: the first bomb's splash would make them in the middle of play.
    /// </summary>
    public static void Prepare()
    {
        // Reading Value builds the mesh if nothing has yet, and later reads return the same one. A
        // mesh added above needs its own line here, or the first effect that uses it pays for
        // building it.
        ball.Value.Upload();
        ring.Value.Upload();
        buoy.Value.Upload();
        bar.Value.Upload();
        flame.Value.Upload();
    }

    public static readonly Prefab Explosion = new("Ship Explosion", go => Fireball(go, 1f));
    public static readonly Prefab SinkingExplosion = new("Sinking Explosion", go => Fireball(go, 1.5f));
    public static readonly Prefab Splash = new("Water Explosion", BuildSplash);
    public static readonly Prefab MissMarker = new("Miss Marker", BuildMissMarker);
    public static readonly Prefab HitMarker = new("Fire Smoke", BuildHitMarker);

    // Read once: every bomb leaves a mark, and reading a colour's text makes strings.
    static readonly Color MissWhite = Color.Hex("#f4fbff"), HitCharred = Color.Hex("#3a1414");

    /// <summary>
    /// Returns a new material on each call. The alpha of the colour matters twice, since Puff also
    /// copies it into startAlpha.
    /// </summary>
    static Material Glow(Color c) => new("Unlit") { name = "effect glow", color = c, unlit = true, transparent = true };

    static Material Soft(Color c) => new() { name = "effect smoke", color = c, transparent = true, glossiness = 0f };

    /// <summary>
    /// Adds one puff as a child of the effect's root. The renderer and the EffectPuff hold the same
    /// material, so callers pass one that no other puff uses; with a shared one, a change made for
    /// one puff would show on the others.
    /// </summary>
    static EffectPuff Puff(GameObject parent, Mesh mesh, Material m, Vector3 at, float delay, float life, float from, float to, Vector3 drift, Color endTint, bool loop = false)
    {
        var go = new GameObject("Puff", parent.transform);
        go.transform.localPosition = at;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = m;
        var p = go.AddComponent<EffectPuff>();
        p.material = m;
        p.delay = delay;
        p.life = life;
        p.startScale = from;
        p.endScale = to;
        p.drift = drift;
        p.endTint = endTint;
        p.startAlpha = m.color.a;
        p.loop = loop;
        return p;
    }

    /// <summary>
    /// Size scales distances and puff scales but not times: at 1.5 the flash grows to 2.25 instead
    /// of 1.5, in the same 0.22 seconds. The lifetime must outlast the last smoke puff, which
    /// starts at 0.25 + 0.08 * 4 = 0.57 and ends at 2.07, inside the 2.4 set here.
    /// </summary>
    static void Fireball(GameObject go, float size)
    {
        go.AddComponent<EffectLifetime>().seconds = 2.4f;
        var mesh = ball.Value;
        Puff(go, mesh, Glow(new Color(1f, 0.97f, 0.75f, 0.95f)), Vector3.Zero, 0f, 0.22f, 0.3f * size, 1.5f * size, Vector3.Zero, Color.white);
        for (int i = 0; i < 6; i++)
        {
            // Six flames 60 degrees apart, turned by 0.4 radians; their rise cycles through 0.5,
            // 0.6 and 0.7 before scaling.
            float a = i * MathF.PI / 3f + 0.4f;
            var dir = new Vector3(MathF.Cos(a) * 0.35f, 0.5f + 0.1f * (i % 3), MathF.Sin(a) * 0.35f) * size;
            var colour = i % 2 == 0 ? new Color(1f, 0.62f, 0.15f, 1f) : new Color(1f, 0.82f, 0.3f, 1f);
            Puff(go, mesh, Glow(colour), dir * 0.2f, 0.02f * i, 0.6f, 0.25f * size, 0.75f * size, dir, new Color(0.5f, 0.2f, 0.1f));
        }
        for (int i = 0; i < 5; i++)
        {
            // 1.26 radians is about a fifth of a full turn, so the five smoke puffs spread evenly
            // round the centre.
            float a = i * 1.26f;
            var drift = new Vector3(MathF.Cos(a) * 0.3f, 1.2f, MathF.Sin(a) * 0.3f) * size;
            Puff(go, mesh, Soft(new Color(0.28f, 0.26f, 0.26f, 0.8f)), new Vector3(0f, 0.1f, 0f), 0.25f + 0.08f * i, 1.5f, 0.3f * size, 1.0f * size, drift, new Color(0.7f, 0.7f, 0.72f));
        }
    }

    static void BuildSplash(GameObject go)
    {
        go.AddComponent<EffectLifetime>().seconds = 1.6f;
        var mesh = ball.Value;
        var water = new Color(0.85f, 0.95f, 1f, 0.9f);
        // The end scale in force is 0.35, as the assignment to the returned puff replaces the 0.5
        // passed in.
        Puff(go, mesh, Soft(water), Vector3.Zero, 0f, 0.7f, 0.15f, 0.5f, new Vector3(0f, 1.1f, 0f), Color.white).endScale = 0.35f;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            // Odd drops rise by 0.95 and even ones by 0.7, so neighbours in the ring of eight part
            // in height.
            var drift = new Vector3(MathF.Cos(a) * 0.45f, 0.7f + 0.25f * (i % 2), MathF.Sin(a) * 0.45f);
            Puff(go, mesh, Soft(water), Vector3.Zero, 0.03f, 0.8f, 0.16f, 0.08f, drift, Color.white);
        }
        var foam = Puff(go, ring.Value, Soft(new Color(1f, 1f, 1f, 0.85f)), new Vector3(0f, -0.15f, 0f), 0f, 1.1f, 0.4f, 2.2f, Vector3.Zero, Color.white);
        // Equals the foam's start scale, which Puff stores but does not apply to the transform.
        foam.transform.localScale = new Vector3(0.4f);
    }

    static void BuildMissMarker(GameObject go)
    {
        // Ring and buoy can share one material because neither is a puff that holds it for itself.
        var white = new Material { name = "miss mark", color = MissWhite, glossiness = 0.5f };
        var r = new GameObject("Ring", go.transform);
        r.transform.localPosition = new Vector3(0f, 0.04f, 0f);
        r.AddComponent<MeshFilter>().mesh = ring.Value;
        r.AddComponent<MeshRenderer>().material = white;
        var b = new GameObject("Buoy", go.transform);
        b.transform.localPosition = new Vector3(0f, 0.02f, 0f);
        b.AddComponent<MeshFilter>().mesh = buoy.Value;
        b.AddComponent<MeshRenderer>().material = white;
    }

    /// <summary>
    /// Degrees about the vertical axis: the two bars end up at right angles to each other.
    /// </summary>
    static readonly float[] CrossAngles = [45f, -45f];

    static void BuildHitMarker(GameObject go)
    {
        // The root sits 0.455 above the node; the cross lies just over the water below it.
        var charred = new Material { name = "hit mark", color = HitCharred, glossiness = 0.1f };
        foreach (float angle in CrossAngles)
        {
            var x = new GameObject("Cross", go.transform);
            // With the root 0.455 up, this puts the bars 0.065 above the node, and the flame's
            // base below at 0.095.
            x.transform.localPosition = new Vector3(0f, -0.39f, 0f);
            x.transform.localRotation = Quat.Euler(0f, angle, 0f);
            x.AddComponent<MeshFilter>().mesh = bar.Value;
            x.AddComponent<MeshRenderer>().material = charred;
        }
        var f = new GameObject("Flame", go.transform);
        f.transform.localPosition = new Vector3(0f, -0.36f, 0f);
        f.AddComponent<MeshFilter>().mesh = flame.Value;
        f.AddComponent<MeshRenderer>().material = Glow(new Color(1f, 0.55f, 0.12f, 0.9f));
        f.AddComponent<Flicker>().size = 1f;
        // As a child of the flame, the core follows whatever moves or scales it, at 0.55 of its
        // size.
        var core = new GameObject("Core", f.transform);
        core.transform.localScale = new Vector3(0.55f);
        core.AddComponent<MeshFilter>().mesh = flame.Value;
        core.AddComponent<MeshRenderer>().material = Glow(new Color(1f, 0.93f, 0.5f, 0.95f));
        // The two smoke puffs loop with a life of 2.2 seconds, the second delayed by 1.1, half a
        // life, so one is midway as the other begins. Each gets its own material of the same
        // colour.
        var smoke = Soft(new Color(0.2f, 0.2f, 0.22f, 0.55f));
        for (int i = 0; i < 2; i++)
            Puff(go, ball.Value, i == 0 ? smoke : Soft(new Color(0.2f, 0.2f, 0.22f, 0.55f)), new Vector3(0f, 0f, 0f), i * 1.1f, 2.2f, 0.12f, 0.55f, new Vector3(0.15f, 1.3f, 0.05f), new Color(1.6f, 1.6f, 1.6f), loop: true);
    }
}
