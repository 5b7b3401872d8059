/*
 * Builds the designs of eight animal toys, from cat to axolotl. A builder models body and limbs as
 * signed-distance solids, joins them with a centre point and a colouring function into toy parts,
 * then lists the face features and the squish kind. The front is towards −z, so muzzle and beak
 * sit at negative z, and paint meant for the front tests for a negative normal Z. Heights in the
 * paint and directions of the features are plain numbers, so they have to be changed by hand when
 * a solid is moved or resized.
 */
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Squishy;

public static partial class SquishyCatalog
{
    /// <summary>
    /// Builds the designs afresh on every call; nothing is cached here.
    /// </summary>
    static ToyDesign[] Animals() =>
    [
        Cat(), Bunny(), Bear(), Frog(), Chick(), Seal(), Octopus(), Axolotl(),
    ];

    static ToyDesign Cat()
    {
        var body = Sdf3.Smooth(0.35f, Ell(0f, -0.15f, 0f, 1.08f, 0.82f, 0.86f), Ell(0f, 0.3f, 0f, 0.9f, 0.62f, 0.78f));
        var fur = Paint.Gradient("#f7e3c8", "#fff6ea", -0.9f, 0.2f);
        // Ginger tabby stripes on the crown, fading towards the face.
        Func<Vector3, Vector3, Color> tabby = (p, n) =>
        {
            var c = fur(p, n);
            // The cube thins the positive half-waves into stripes about 0.7 apart (2π / 9);
            // negative ones give none. Sine is odd, so the sides differ: x = 0.17 lies on a
            // stripe, x = −0.17 midway between two.
            float stripe = MathF.Pow(MathF.Max(0f, MathF.Sin(p.X * 9f)), 3f) * Paint.Smooth(0.45f, 0.75f, p.Y);
            float cap = Paint.Smooth(0.55f, 0.85f, p.Y);
            // Taking the larger value keeps stripes visible on the crown, where the cap stops at
            // 85% ginger. Mid-stripe at y = 0.65 the stripe gives 0.74 and the cap 0.22, so the
            // stripe wins.
            return Color.Lerp(c, Color.Hex("#f0a55c"), MathF.Max(cap * 0.85f, stripe));
        };
        return new ToyDesign(401, "cat",
        [
            new(body, V(0f, 0f, 0f), 3, tabby),
            Ear(-0.52f, 0.7f, -0.78f, 1.18f, "#f0a55c", "#ffb5c0"),
            Ear(0.52f, 0.7f, 0.78f, 1.18f, "#f0a55c", "#ffb5c0"),
        ],
        [
            .. Face(0.36f, 0.12f, 0.21f, FeatureSpec.CatMouth(0f, -0.16f, 0.26f), 0.62f, -0.1f),
            FeatureSpec.Nose(0f, -0.04f, 0.1f),
        ], SquishKind.Foamy);
    }

    /// <summary>A soft pointed ear, its front pink inside.</summary>
    static ToyPart Ear(float x, float y, float tipX, float tipY, string outside, string inside)
    {
        var shape = Sdf3.Stroke(V(x, y, 0.05f), V(tipX, tipY, 0.08f), 0.3f, 0.07f);
        // A point 30% up the stroke's axis, well inside the solid: the cat's right ear gets
        // (0.598, 0.844), where the radius is still about 0.23.
        var centre = V(x + (tipX - x) * 0.3f, y + (tipY - y) * 0.3f, 0.06f);
        Color o = Color.Hex(outside), i = Color.Hex(inside);
        // Smooth also takes falling edges: the inner colour starts at normal Z −0.35 and is full
        // at −0.75, so sides and back keep the outer one. The height factor leaves the ear's root
        // in the outer colour too.
        return new ToyPart(shape, centre, 2, (p, n) => Color.Lerp(o, i, Paint.Smooth(-0.35f, -0.75f, n.Z) * Paint.Smooth(y + 0.05f, y + 0.2f, p.Y)));
    }

    static ToyDesign Bunny()
    {
        var body = Ell(0f, -0.05f, 0f, 1f, 0.9f, 0.88f);
        static ToyPart LongEar(float side)
        {
            var axis = Quat.Euler(0f, 0f, -side * 12f);
            // Turned rotates about the origin, so the ear is shaped there, tilted, and only then
            // moved; the other order would swing it round the toy. Its lower end, near y = 0.64,
            // is sunk in the body.
            var shape = Ell(0f, 0f, 0f, 0.22f, 0.62f, 0.15f).Turned(axis).Moved(V(side * 0.36f, 1.25f, 0.08f));
            Color o = Color.Hex("#fffaf7"), i = Color.Hex("#ffc2cf");
            return new ToyPart(shape, V(side * 0.36f, 1.25f, 0.08f), 2,
                (p, n) => Color.Lerp(o, i, Paint.Smooth(-0.4f, -0.8f, n.Z) * Paint.Smooth(0.9f, 1.1f, p.Y)));
        }
        return new ToyDesign(402, "bunny",
        [
            new(body, V(0f, 0f, 0f), 3, Paint.Gradient("#f4eeee", "#fffdfb", -0.9f, 0.4f)),
            LongEar(-1f),
            LongEar(1f),
        ],
        [
            .. Face(0.34f, 0.12f, 0.2f, FeatureSpec.CatMouth(0f, -0.18f, 0.2f), 0.6f, -0.12f),
            FeatureSpec.Nose(0f, -0.06f, 0.12f),
        ], SquishKind.Foamy, soundVariant: 1);
    }

    static ToyDesign Bear()
    {
        var body = Sdf3.Smooth(0.22f, Ell(0f, 0f, 0f, 1.02f, 0.94f, 0.88f), Ell(0f, -0.22f, -0.62f, 0.44f, 0.32f, 0.3f));
        // The patch shares the muzzle's centre and is 0.02 larger in both radii, so the pale
        // colour covers the bump; change the two together.
        var fur = Paint.Patch(Paint.Gradient("#b8764a", "#d0905e", -0.9f, 0.6f), "#f6d9b8", 0f, -0.22f, 0.46f, 0.34f, soft: 0.1f);
        static ToyPart RoundEar(float side)
        {
            var c = V(side * 0.7f, 0.7f, 0.12f);
            Color o = Color.Hex("#c2804f"), i = Color.Hex("#f2cfa8");
            return new ToyPart(Sdf3.Sphere(c, 0.3f), c, 2, (p, n) => Color.Lerp(o, i, Paint.Smooth(-0.5f, -0.85f, n.Z)));
        }
        return new ToyDesign(403, "bear",
        [
            new(body, V(0f, 0f, 0f), 3, fur),
            RoundEar(-1f),
            RoundEar(1f),
        ],
        [
            .. Face(0.38f, 0.2f, 0.2f, FeatureSpec.Smile(0f, -0.36f, 0.18f), 0.66f, -0.06f),
            FeatureSpec.Nose(0f, -0.14f, 0.17f, "#4a3028"),
        ], SquishKind.Foamy);
    }

    static ToyDesign Frog()
    {
        // The eye bumps are melted into the body rather than added as parts, so one skin runs over
        // them without a seam.
        var body = Sdf3.Smooth(0.3f, Ell(0f, -0.12f, 0f, 1.18f, 0.78f, 0.86f), Sdf3.Sphere(V(-0.5f, 0.52f, -0.12f), 0.36f), Sdf3.Sphere(V(0.5f, 0.52f, -0.12f), 0.36f));
        var skin = Paint.Patch(Paint.Gradient("#6fbf55", "#9edb72", -0.8f, 0.6f), "#eaf7c4", 0f, -0.45f, 0.75f, 0.42f, soft: 0.14f);
        return new ToyDesign(404, "frog",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
        ],
        [
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Eye(x, y, 0.26f), 0.5f, 0.62f),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, 0.3f), 0.78f, -0.06f),
            FeatureSpec.Smile(0f, -0.06f, 0.5f),
        ], SquishKind.Gooey);
    }

    static ToyDesign Chick()
    {
        var body = Ell(0f, 0f, 0f, 1f, 0.95f, 0.9f);
        // The root lies inside the body, whose front is at z = −0.9, so no gap shows; the tip
        // reaches about −1.08.
        var beak = Sdf3.Stroke(V(0f, -0.02f, -0.78f), V(0f, -0.06f, -1.04f), 0.15f, 0.04f);
        static ToyPart Wing(float side)
        {
            var c = V(side * 0.93f, -0.18f, 0.05f);
            var shape = Ell(0f, 0f, 0f, 0.16f, 0.4f, 0.3f).Turned(Quat.Euler(0f, 0f, side * 25f)).Moved(c);
            return ToyPart.Solid(shape, c, 2, Color.Hex("#ffd23f"));
        }
        // Both strokes share a root below the crown at y = 0.95. The centre given for this part,
        // also at 0.95, is about 0.03 off the first stroke's axis, within its 0.075 radius there.
        var tuft = Sdf3.Smooth(0.05f, Sdf3.Stroke(V(0f, 0.85f, 0f), V(-0.12f, 1.2f, 0f), 0.09f, 0.03f), Sdf3.Stroke(V(0f, 0.85f, 0f), V(0.1f, 1.15f, 0f), 0.08f, 0.03f));
        // The beak serves as the mouth: a zero-size dot fills the mouth argument, and only the
        // first four features from Face are kept. This depends on the order in which Face returns
        // them.
        return new ToyDesign(405, "chick",
        [
            new(body, V(0f, 0f, 0f), 3, Paint.Gradient("#ffd84d", "#ffec8a", -0.9f, 0.7f)),
            ToyPart.Solid(beak, V(0f, -0.03f, -0.85f), 2, Color.Hex("#ff9f3f")),
            Wing(-1f),
            Wing(1f),
            ToyPart.Solid(tuft, V(0f, 0.95f, 0f), 2, Color.Hex("#ffd84d")),
        ],
        Face(0.36f, 0.22f, 0.2f, FeatureSpec.Dot(0f, -0.3f, 0.0f), 0.62f, -0.05f)[..4],
        SquishKind.Rubbery);
    }

    static ToyDesign Seal()
    {
        var body = Sdf3.Smooth(0.4f, Ell(0f, -0.18f, 0.05f, 1.2f, 0.78f, 0.85f), Ell(0f, 0.2f, -0.05f, 0.85f, 0.72f, 0.75f));
        // Speckle hashes the position, so roughly 6% of vertices turn grey, the same ones on every
        // build.
        var coat = Paint.Speckle(Paint.Gradient("#dfe6ee", "#f6f9fc", -0.9f, 0.5f), 0.06f, "#c3ccd8");
        static ToyPart Flipper(float side)
        {
            var c = V(side * 0.95f, -0.62f, -0.25f);
            var shape = Ell(0f, 0f, 0f, 0.34f, 0.14f, 0.24f).Turned(Quat.Euler(0f, side * 20f, side * 28f)).Moved(c);
            return ToyPart.Solid(shape, c, 2, Color.Hex("#d2dae4"));
        }
        // Dot has optional parameters, so Pair needs a lambda around it; the bare method name
        // would not convert.
        return new ToyDesign(406, "seal",
        [
            new(body, V(0f, 0f, 0f), 3, coat),
            Flipper(-1f),
            Flipper(1f),
        ],
        [
            .. Face(0.36f, 0.2f, 0.24f, FeatureSpec.CatMouth(0f, -0.1f, 0.22f), 0.62f, -0.02f, cheek: "#ff9aae"),
            FeatureSpec.Nose(0f, 0.02f, 0.12f, "#3a3338"),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Dot(x, y), 0.2f, -0.04f),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Dot(x, y), 0.26f, -0.12f),
        ], SquishKind.Rubbery, subdivisionLevel: 1);
    }

    static ToyDesign Octopus()
    {
        var parts = new List<Sdf3> { Ell(0f, 0.18f, 0f, 0.98f, 0.95f, 0.88f) };
        for (int i = 0; i < 8; i++)
        {
            // The half step puts feet either side of the middle, not on it: i = 0 gives 22.5°, so
            // x = 0.28 and z = −0.55, and i = 7 mirrors it.
            float a = (i + 0.5f) * MathF.Tau / 8f;
            parts.Add(Sdf3.Sphere(V(MathF.Sin(a) * 0.72f, -0.62f, -MathF.Cos(a) * 0.6f), 0.3f));
        }
        // Smooth folds the parts in list order, each blending with the result so far, so
        // reordering them can alter the shape slightly.
        var body = Sdf3.Smooth(0.22f, [.. parts]);
        var skin = Paint.Speckle(Paint.Gradient("#ff8fae", "#ffb3c8", -0.9f, 0.8f), 0.05f, "#ffd3df");
        return new ToyDesign(407, "octopus",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
        ],
        Face(0.34f, 0.08f, 0.21f, FeatureSpec.OhMouth(0f, -0.18f, 0.11f), 0.6f, -0.1f, cheek: "#ff5f86"),
        SquishKind.Gooey);
    }

    static ToyDesign Axolotl()
    {
        var body = Sdf3.Smooth(0.3f, Ell(0f, 0f, 0f, 1.15f, 0.82f, 0.85f), Ell(0f, -0.35f, 0.1f, 0.8f, 0.6f, 0.7f));
        var parts = new List<ToyPart> { new(body, V(0f, 0f, 0f), 3, Paint.Gradient("#ffb0c4", "#ffd0dc", -0.8f, 0.6f)) };
        foreach (float side in new[] { -1f, 1f })
            for (int k = 0; k < 3; k++)
            {
                float y = 0.42f - k * 0.3f;
                var from = V(side * 0.95f, y, 0.1f);
                // The rise shrinks with k (0.28, 0.08, −0.12), so the gills fan out: the top one
                // points up, the lowest droops.
                var to = V(side * (1.45f - k * 0.05f), y + 0.28f - k * 0.2f, 0.12f);
                var gill = Sdf3.Stroke(from, to, 0.12f, 0.07f);
                parts.Add(ToyPart.Solid(gill, (from + to) / 2f, 1, Color.Hex("#f05f93")));
            }
        return new ToyDesign(408, "axolotl",
        [.. parts],
        Face(0.48f, 0.08f, 0.17f, FeatureSpec.Smile(0f, -0.1f, 0.36f), 0.74f, -0.1f),
        SquishKind.Gooey, soundVariant: 1);
    }
}
