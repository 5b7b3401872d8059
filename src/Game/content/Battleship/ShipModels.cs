/*
 * Turns a ship kind and a set of fleet colours into a finished mesh, building each pairing once
 * and keeping it for later requests. Get is the cached way in: under a lock it looks the pair up,
 * and on a miss calls Build and converts the result. Build takes the ship's length from its cell
 * count and hands it to the one method that assembles that kind. Those methods append tinted
 * solids and ShipParts fittings to a single MeshBuilder. Fittings sit at fixed offsets from the
 * middle, so they don't move if a ship's length changes.
 */
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// The five ship models, built in code: a flat-topped carrier with its island and aircraft, a
/// battleship with three triple turrets, a cruiser with two twin turrets and two funnels, a low
/// submarine with its sail, and a slim destroyer. Each lies along +x with its middle at the origin.
/// </summary>
public static class ShipModels
{
    /// <summary>Cells each kind covers.</summary>
    public static int Length(ShipKind kind) => kind switch
    {
        ShipKind.Carrier => 5,
        ShipKind.Battleship => 4,
        ShipKind.Cruiser => 3,
        ShipKind.Submarine => 3,
        _ => 2,
    };

    public static string Title(ShipKind kind) => kind.ToString();

    /// <summary>
    /// Entries are never removed, so a mesh lives on once built. A hit depends on how FleetColors
    /// compares for equality.
    /// </summary>
    static readonly Dictionary<(ShipKind, FleetColors), Mesh> cache = new();

    public static Mesh Get(ShipKind kind, FleetColors colours)
    {
        // The lock also covers the build, so two threads asking for the same new ship can't both
        // make it, and the dictionary is never written while another thread reads it. The price is
        // that a request for any ship waits while one is being built.
        lock (cache)
        {
            if (cache.TryGetValue((kind, colours), out var mesh)) return mesh;
            // Only the kind goes into the name, so the same ship in two colour sets yields two
            // meshes with one name.
            mesh = Build(kind, colours).ToMesh($"ship {kind}");
            cache[(kind, colours)] = mesh;
            return mesh;
        }
    }

    /// <summary>
    /// Skips the cache and assembles a new builder on each call. A kind without an arm of its own
    /// falls through to the destroyer here and to two cells in Length, so a new kind needs an arm
    /// in both.
    /// </summary>
    public static MeshBuilder Build(ShipKind kind, FleetColors c)
    {
        // At one unit per cell this leaves 0.07 free at either end: a carrier is 4.86 long and
        // runs from -2.43 to 2.43.
        float len = Length(kind) - 0.14f;
        return kind switch
        {
            ShipKind.Carrier => Carrier(len, c),
            ShipKind.Battleship => Battleship(len, c),
            ShipKind.Cruiser => Cruiser(len, c),
            ShipKind.Submarine => Submarine(len, c),
            _ => Destroyer(len, c),
        };
    }

    static MeshBuilder Carrier(float len, FleetColors c)
    {
        var mb = ShipHull.Build(len * 0.94f, 0.5f, 0.16f, 0.05f, bow: 0.16f, sternWidth: 0.8f, c.hull, c.hullDark, c.boot, c.deck);
        // The flight deck overhangs the hull, angled a little to port at the back.
        float top = 0.2f;
        var deck = Solids.Box(new Vector3(len, 0.05f, 0.7f)).Tint(UiShadeDeck(c));
        mb.Append(deck, Matrix4x4.CreateTranslation(0f, top, 0.02f));
        for (int i = 0; i < 7; i++)
        {
            var dash = Solids.Box(new Vector3(0.22f, 0.008f, 0.025f)).Tint(new Color(0.95f, 0.95f, 0.9f));
            // Seven dashes take six steps. With len 4.86 the first is centred at -2.08, the step
            // is 0.71 and the last lands at 2.18. The height sinks each dash slightly into the
            // deck's surface, which leaves no gap.
            mb.Append(dash, Matrix4x4.CreateTranslation(-len / 2f + 0.35f + i * (len - 0.6f) / 6f, top + 0.028f, 0.02f));
        }
        var edge = Solids.Box(new Vector3(len * 0.98f, 0.008f, 0.018f)).Tint(c.accent);
        mb.Append(edge, Matrix4x4.CreateTranslation(0f, top + 0.028f, 0.32f));
        mb.Append(edge, Matrix4x4.CreateTranslation(0f, top + 0.028f, -0.28f));
        // House, funnel and mast positions give the foot of the part, not its centre. The roof is
        // at top + 0.285, so the funnel and mast at top + 0.28 start just inside it.
        ShipParts.House(mb, new Vector3(0.35f, top + 0.025f, -0.27f), new Vector3(0.62f, 0.26f, 0.14f), c.superstructure);
        ShipParts.Funnel(mb, new Vector3(0.3f, top + 0.28f, -0.27f), 0.05f, 0.12f, c.superstructure);
        ShipParts.Mast(mb, new Vector3(0.5f, top + 0.28f, -0.27f), 0.3f, c.gun);
        Aircraft(mb, new Vector3(-1.4f, top + 0.03f, 0.1f), c);
        Aircraft(mb, new Vector3(-0.95f, top + 0.03f, -0.05f), c);
        Aircraft(mb, new Vector3(1.3f, top + 0.03f, 0.05f), c);
        return mb;
    }

    static Color UiShadeDeck(FleetColors c) => ShipParts.UiShade(c.deck, 0.8f);

    /// <summary>A small parked aircraft: a fuselage and crossed wings.</summary>
    static void Aircraft(MeshBuilder mb, Vector3 at, FleetColors c)
    {
        // The nose points along +x: the wings sit just ahead of the middle and the tail at the -x
        // end.
        var body = Solids.RoundedBox(new Vector3(0.26f, 0.04f, 0.05f), 0.018f, 1).Tint(c.superstructure);
        var wings = Solids.Box(new Vector3(0.08f, 0.012f, 0.3f)).Tint(c.superstructure);
        var tail = Solids.Box(new Vector3(0.05f, 0.012f, 0.12f)).Tint(c.superstructure);
        mb.Append(body, Matrix4x4.CreateTranslation(at + new Vector3(0f, 0.02f, 0f)));
        mb.Append(wings, Matrix4x4.CreateTranslation(at + new Vector3(0.02f, 0.025f, 0f)));
        mb.Append(tail, Matrix4x4.CreateTranslation(at + new Vector3(-0.11f, 0.03f, 0f)));
    }

    static MeshBuilder Battleship(float len, FleetColors c)
    {
        var mb = ShipHull.Build(len, 0.6f, 0.17f, 0.06f, bow: 0.3f, sternWidth: 0.7f, c.hull, c.hullDark, c.boot, c.wood);
        // Repeats the hull's third argument, and every fitting is placed from it, so the two
        // numbers must change together. The cruiser and destroyer follow the same rule.
        float deck = 0.17f;
        ShipParts.Turret(mb, new Vector3(1.05f, deck, 0f), 0.42f, 3, 1f, c.superstructure, c.gun);
        // The 0.08 lift matters: these barrels reach over the turret ahead, whose roof is 0.176
        // above the deck, while their undersides are at about 0.179.
        ShipParts.Turret(mb, new Vector3(0.6f, deck + 0.08f, 0f), 0.42f, 3, 1f, c.superstructure, c.gun);
        ShipParts.Turret(mb, new Vector3(-1.05f, deck, 0f), 0.42f, 3, -1f, c.superstructure, c.gun);
        // A raised citadel under the tower keeps the second turret firing over the first.
        ShipParts.House(mb, new Vector3(0.62f, deck - 0.02f, 0f), new Vector3(0.34f, 0.08f, 0.34f), c.hull);
        ShipParts.House(mb, new Vector3(0.05f, deck, 0f), new Vector3(0.6f, 0.16f, 0.36f), c.superstructure);
        // Stands on the roof of the house below, 0.16 up. Being 0.24 tall it ends at deck + 0.4,
        // where the mast begins.
        ShipParts.House(mb, new Vector3(0.2f, deck + 0.16f, 0f), new Vector3(0.24f, 0.24f, 0.22f), c.superstructure);
        ShipParts.Funnel(mb, new Vector3(-0.18f, deck + 0.16f, 0f), 0.08f, 0.22f, c.superstructure);
        ShipParts.Mast(mb, new Vector3(0.2f, deck + 0.4f, 0f), 0.3f, c.gun);
        ShipParts.House(mb, new Vector3(-0.55f, deck, 0f), new Vector3(0.22f, 0.1f, 0.24f), c.superstructure);
        return mb;
    }

    static MeshBuilder Cruiser(float len, FleetColors c)
    {
        var mb = ShipHull.Build(len, 0.52f, 0.15f, 0.05f, bow: 0.32f, sternWidth: 0.65f, c.hull, c.hullDark, c.boot, c.deck);
        float deck = 0.15f;
        ShipParts.Turret(mb, new Vector3(0.85f, deck, 0f), 0.34f, 2, 1f, c.superstructure, c.gun);
        ShipParts.Turret(mb, new Vector3(-0.9f, deck, 0f), 0.34f, 2, -1f, c.superstructure, c.gun);
        ShipParts.House(mb, new Vector3(0.35f, deck, 0f), new Vector3(0.34f, 0.22f, 0.3f), c.superstructure);
        ShipParts.Mast(mb, new Vector3(0.3f, deck + 0.22f, 0f), 0.34f, c.gun);
        ShipParts.Funnel(mb, new Vector3(-0.05f, deck, 0f), 0.065f, 0.26f, c.superstructure);
        ShipParts.Funnel(mb, new Vector3(-0.32f, deck, 0f), 0.065f, 0.26f, c.superstructure);
        ShipParts.House(mb, new Vector3(-0.55f, deck, 0f), new Vector3(0.2f, 0.09f, 0.24f), c.superstructure);
        return mb;
    }

    static MeshBuilder Submarine(float len, FleetColors c)
    {
        // A cigar lathed about y, then laid along x: a rounded nose, a long body and a tapering tail.
        var profile = new List<Vector2>();
        const int Steps = 16;
        float r = 0.2f;
        for (int i = 0; i <= Steps; i++)
        {
            float t = i / (float)Steps;
            // Here t runs from nose (0) to tail (1). The first 12% is a quarter ellipse, the
            // middle keeps the full radius, and past 0.7 it shrinks along a parabola: t = 0.875
            // gives about 0.142.
            float rad = t < 0.12f ? r * MathF.Sqrt(1f - Sq((0.12f - t) / 0.12f)) : t > 0.7f ? r * (1f - 0.85f * Sq((t - 0.7f) / 0.3f)) : r;
            profile.Add(new Vector2(MathF.Max(rad, 0f), len / 2f - t * len));
        }
        profile[0] = new Vector2(0f, len / 2f);
        // The taper alone would end at 15% of the radius, 0.03, so the last point is moved onto
        // the axis to close the tail.
        profile[^1] = new Vector2(0f, -len / 2f);
        // The lathe wants the profile from the bottom pole up, so its outside faces out.
        profile.Reverse();
        // Painting happens before the hull is turned, when +x is the side that will face down. The
        // colours therefore meet at 0.03 below the axis, which the squash and lift below bring to
        // almost exactly y = 0.
        var hull = Lathe.Build(profile, 16).Paint(p => p.X < 0.03f ? c.hullDark : c.boot);
        // Laid along x (nose forward) and squashed: a submarine shows only its back above the water.
        var sub = new MeshBuilder();
        // The order matters: after the turn, the y scale flattens the height, whereas before it
        // the length would shrink. The back ends up at 0.2 * 0.62 + 0.02 = 0.144, and the deck
        // strip and sail are set to overlap it.
        sub.Append(hull, Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateScale(1f, 0.62f, 1f) * Matrix4x4.CreateTranslation(0f, 0.02f, 0f));
        var deck = Solids.RoundedBox(new Vector3(len * 0.7f, 0.03f, 0.12f), 0.012f, 1).Tint(c.deck);
        sub.Append(deck, Matrix4x4.CreateTranslation(0.05f, 0.13f, 0f));
        var sail = Solids.RoundedBox(new Vector3(0.34f, 0.22f, 0.1f), 0.045f, 1).Tint(c.hullDark);
        sub.Append(sail, Matrix4x4.CreateTranslation(0.3f, 0.24f, 0f));
        var planes = Solids.Box(new Vector3(0.08f, 0.015f, 0.32f)).Tint(c.hullDark);
        sub.Append(planes, Matrix4x4.CreateTranslation(0.32f, 0.27f, 0f));
        sub.Append(Solids.Box(new Vector3(0.1f, 0.015f, 0.4f)).Tint(c.hullDark), Matrix4x4.CreateTranslation(-len / 2f + 0.2f, 0.03f, 0f));
        sub.Append(Solids.Box(new Vector3(0.12f, 0.18f, 0.015f)).Tint(c.hullDark), Matrix4x4.CreateTranslation(-len / 2f + 0.2f, 0.1f, 0f));
        ShipParts.Mast(sub, new Vector3(0.36f, 0.34f, 0f), 0.16f, c.gun);
        // Slightly wider than the sail (0.105 against 0.1), so it shows on both sides instead of
        // being buried inside.
        var stripe = Solids.Box(new Vector3(0.1f, 0.012f, 0.105f)).Tint(c.accent);
        sub.Append(stripe, Matrix4x4.CreateTranslation(0.3f, 0.3f, 0f));
        return sub;
    }

    static float Sq(float v) => v * v;

    static MeshBuilder Destroyer(float len, FleetColors c)
    {
        var mb = ShipHull.Build(len, 0.42f, 0.14f, 0.045f, bow: 0.38f, sternWidth: 0.6f, c.hull, c.hullDark, c.boot, c.deck);
        float deck = 0.14f;
        // The muzzle reaches 0.52 + 0.3 * 1.1 = 0.85, short of the bow at 0.93. Check this sum
        // when moving or enlarging a turret.
        ShipParts.Turret(mb, new Vector3(0.52f, deck, 0f), 0.3f, 1, 1f, c.superstructure, c.gun);
        ShipParts.House(mb, new Vector3(0.15f, deck, 0f), new Vector3(0.26f, 0.2f, 0.24f), c.superstructure);
        ShipParts.Mast(mb, new Vector3(0.12f, deck + 0.2f, 0f), 0.32f, c.gun);
        ShipParts.Funnel(mb, new Vector3(-0.2f, deck, 0f), 0.06f, 0.22f, c.superstructure);
        ShipParts.Turret(mb, new Vector3(-0.55f, deck, 0f), 0.26f, 1, -1f, c.superstructure, c.gun);
        return mb;
    }
}
