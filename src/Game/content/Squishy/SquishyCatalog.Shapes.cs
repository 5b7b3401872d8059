/*
 * Builds toys 416 to 422, the last group in the catalog's list. Each method returns a design
 * holding distance fields, paints and face features, and nothing is meshed here. Rays leave each
 * part's centre when the mesher runs, so that centre must lie inside the solid and see its whole
 * surface. Face features are projected onto the first part only, so ears, flippers and feet come
 * after the body. Paired parts take a side of -1 or 1, which mirrors them in x.
 */
using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Squishy;

public static partial class SquishyCatalog
{
    /// <summary>Stress-ball shapes, then three more round animals.</summary>
    static ToyDesign[] Shapes() =>
    [
        StressBall(), Heart(), Star(), Cloud(), Penguin(), Pig(), Panda(),
    ];

    /// <summary>
    /// The sphere, its ray centre and the default face centre share the origin, so rays meet the
    /// skin at distance 1 in whichever direction they go.
    /// </summary>
    static ToyDesign StressBall() => new(416, "smiley ball",
    [
        new(Sdf3.Sphere(V(0f, 0f, 0f), 1f), V(0f, 0f, 0f), 3, Paint.Gradient("#ffc928", "#ffe45c", -0.9f, 0.8f)),
    ],
    [
        .. FeatureSpec.Pair((x, y) => FeatureSpec.Eye(x, y, 0.22f), 0.32f, 0.22f),
        FeatureSpec.Smile(0f, -0.12f, 0.72f),
        .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, 0.26f, "#ff8a5c"), 0.62f, -0.06f),
    ], SquishKind.Rubbery);

    static ToyDesign Heart()
    {
        // Two round lobes, each running down into the point: the notch between them stays crisp.
        var flat = Sdf3.Smooth(0.12f, Sdf3.Sphere(V(-0.42f, 0.22f, 0f), 0.52f), Sdf3.Sphere(V(0.42f, 0.22f, 0f), 0.52f),
            Sdf3.Stroke(V(-0.36f, 0.1f, 0f), V(0f, -0.8f, 0f), 0.46f, 0.08f), Sdf3.Stroke(V(0.36f, 0.1f, 0f), V(0f, -0.8f, 0f), 0.46f, 0.08f));
        // Flattens the lobes from 0.52 to about 0.37 deep. The division undoes the stretch in the
        // measured distance, so the field never overstates how far the surface is.
        var body = new Sdf3(p => flat.Distance(new Vector3(p.X, p.Y, p.Z * 1.4f)) / 1.4f);
        // The rays and the face both start at y = 0.05, where the two lobes overlap. At x = 0 they
        // cover y from about -0.09 to 0.53, so the start is inside the solid and below the notch.
        return new ToyDesign(417, "heart",
        [
            new(body, V(0f, 0.05f, 0f), 3, Paint.Gradient("#f2406e", "#ff7a9c", -0.9f, 0.8f)),
        ],
        Face(0.3f, 0.22f, 0.19f, FeatureSpec.Smile(0f, 0.02f, 0.16f), 0.54f, 0.06f, cheek: "#ffc2d1"),
        SquishKind.Rubbery, faceCentre: V(0f, 0.05f, 0f), soundVariant: 1);
    }

    static ToyDesign Star()
    {
        var body = Sdf3.Pillow(Shape2.Star(5, 1.15f, 0.58f, 0.2f), 0.42f, 0.18f);
        // The features sit closer together than on the round toys, with cheeks at 0.42, since one
        // aimed wider could run out along a point or into a gap.
        return new ToyDesign(418, "star",
        [
            new(body, V(0f, 0f, 0f), 3, Paint.Gradient("#ffc21f", "#ffe66b", -1f, 1f)),
        ],
        HappyFace(0.24f, 0.05f, 0.17f, FeatureSpec.Smile(0f, -0.14f, 0.14f), 0.42f, -0.1f, 0.22f),
        SquishKind.Rubbery, subdivisionLevel: 1);
    }

    static ToyDesign Cloud()
    {
        // The origin lies within the big middle puff, whose centre is only 0.22 above it, so the
        // body's rays start inside the solid.
        var puffs = Sdf3.Smooth(0.25f, Sdf3.Sphere(V(-0.62f, -0.12f, 0f), 0.52f), Sdf3.Sphere(V(0f, 0.22f, 0f), 0.7f),
            Sdf3.Sphere(V(0.62f, -0.05f, 0f), 0.56f), Sdf3.Sphere(V(-0.25f, -0.36f, 0f), 0.5f), Sdf3.Sphere(V(0.3f, -0.36f, 0f), 0.5f));
        var body = new Sdf3(p => puffs.Distance(new Vector3(p.X, p.Y, p.Z * 1.25f)) / 1.25f);
        return new ToyDesign(419, "cloud",
        [
            new(body, V(0f, 0f, 0f), 3, Paint.Gradient("#cfe6ff", "#fbfdff", -0.8f, 0.3f)),
        ],
        HappyFace(0.3f, -0.02f, 0.18f, FeatureSpec.Smile(0f, -0.22f, 0.15f), 0.56f, -0.2f),
        SquishKind.Foamy);
    }

    static ToyDesign Penguin()
    {
        var body = Ell(0f, 0f, 0f, 0.92f, 1.02f, 0.85f);
        // The belly is painted first and the face over it. The belly reaches up to y = 0.38 and
        // the face down to -0.08, so the two merge into one white front.
        var coat = Paint.Patch(Paint.Patch(Paint.Solid("#34405e"), "#fbfbff", 0f, -0.3f, 0.62f, 0.68f),
            "#fbfbff", 0f, 0.28f, 0.6f, 0.36f, soft: 0.1f);
        static ToyPart Flipper(float side)
        {
            // At 0.86 the centre is just inside the body's 0.92 half width, which buries the
            // flipper's inner side and leaves no gap.
            var c = V(side * 0.86f, -0.12f, 0.05f);
            var shape = Ell(0f, 0f, 0f, 0.14f, 0.44f, 0.26f).Turned(Quat.Euler(0f, 0f, side * 18f)).Moved(c);
            return ToyPart.Solid(shape, c, 2, Color.Hex("#2d3752"));
        }
        // The wide end starts at z = -0.8, inside the body, so the beak grows out of the skin. Its
        // ray centre is a third of the way along, where y has dropped from 0.08 to 0.06.
        var beak = Sdf3.Stroke(V(0f, 0.08f, -0.8f), V(0f, 0.02f, -0.98f), 0.12f, 0.03f);
        // No mouth is listed among the face features, because the beak is a solid part of its own.
        return new ToyDesign(420, "penguin",
        [
            new(body, V(0f, 0f, 0f), 3, coat),
            Flipper(-1f),
            Flipper(1f),
            ToyPart.Solid(beak, V(0f, 0.06f, -0.86f), 2, Color.Hex("#ffa23a")),
            ToyPart.Solid(Ell(-0.32f, -0.98f, -0.3f, 0.22f, 0.1f, 0.2f), V(-0.32f, -0.98f, -0.3f), 2, Color.Hex("#ffa23a")),
            ToyPart.Solid(Ell(0.32f, -0.98f, -0.3f, 0.22f, 0.1f, 0.2f), V(0.32f, -0.98f, -0.3f), 2, Color.Hex("#ffa23a")),
        ],
        [
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Eye(x, y, 0.18f), 0.28f, 0.3f),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, 0.24f), 0.5f, 0.1f),
        ], SquishKind.Rubbery);
    }

    static ToyDesign Pig()
    {
        // The snout is blended into the body rather than added as a part, so the nostrils, which
        // are projected onto the body, land on it. It stands out to z = -0.98 against the body's
        // -0.9.
        var body = Sdf3.Smooth(0.12f, Ell(0f, 0f, 0f, 1.05f, 0.95f, 0.9f), Ell(0f, -0.16f, -0.82f, 0.34f, 0.25f, 0.16f));
        // Shares the snout's centre and is 0.02 larger each way, so the colour runs just past its
        // rim.
        var skin = Paint.Patch(Paint.Gradient("#ffa8bb", "#ffc3cf", -0.9f, 0.7f), "#ff8fa8", 0f, -0.16f, 0.36f, 0.27f, soft: 0.06f, front: -0.6f);
        static ToyPart PigEar(float side)
        {
            // Floppy: the tips lean out and forward over the face.
            var shape = Sdf3.Stroke(V(side * 0.55f, 0.66f, -0.05f), V(side * 0.92f, 0.86f, -0.42f), 0.2f, 0.07f);
            // The ray centre is off the ear's axis but still within its thickness. Move it along
            // with the stroke if the ear changes.
            return ToyPart.Solid(shape, V(side * 0.62f, 0.78f, -0.15f), 2, Color.Hex("#ff9cb2"));
        }
        return new ToyDesign(421, "pig",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
            PigEar(-1f),
            PigEar(1f),
        ],
        [
            .. Face(0.4f, 0.2f, 0.19f, FeatureSpec.Smile(0f, -0.46f, 0.14f), 0.68f, -0.1f, cheek: "#ff6f8e"),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Dot(x, y, 0.08f, "#c4566f"), 0.1f, -0.16f),
        ], SquishKind.Gooey, soundVariant: 1);
    }

    static ToyDesign Panda()
    {
        var body = Ell(0f, 0f, 0f, 1.04f, 0.94f, 0.9f);
        Func<Vector3, Vector3, Color> fur = Paint.Gradient("#eeeeee", "#ffffff", -0.9f, 0.4f);
        // Tilted black patches round the eyes.
        foreach (float side in new[] { -1f, 1f })
        {
            // Holds the paint made so far. Were the lambda to call fur itself, it would see the
            // reassigned variable and recurse without end.
            var under = fur;
            float s = side;
            fur = (p, n) =>
            {
                var c = under(p, n);
                // The patch is measured in x and y alone, so without this test it would show on
                // the back of the head too.
                if (n.Z > 0.1f) return c;
                float x = p.X - s * 0.36f, y = p.Y - 0.08f;
                // Turns the offset by about 37 degrees (0.8 and 0.6 are its cosine and sine),
                // mirrored by s, then divides by the half widths. A length of 1 is the ellipse's
                // edge, and the long axis leans in towards the forehead.
                float u = (x * 0.8f + y * 0.6f * s) / 0.2f, v = (-x * 0.6f * s + y * 0.8f) / 0.27f;
                float k = 1f - Paint.Smooth(0.8f, 1.15f, MathF.Sqrt(u * u + v * v));
                return Color.Lerp(c, Color.Hex("#2b2b30"), k);
            };
        }
        static ToyPart PandaEar(float side)
        {
            // One point serves as both sphere centre and ray centre, so they must move together.
            var c = V(side * 0.68f, 0.72f, 0.12f);
            return ToyPart.Solid(Sdf3.Sphere(c, 0.28f), c, 2, Color.Hex("#2b2b30"));
        }
        return new ToyDesign(422, "panda",
        [
            new(body, V(0f, 0f, 0f), 3, fur),
            PandaEar(-1f),
            PandaEar(1f),
        ],
        [
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Eye(x, y, 0.15f), 0.36f, 0.1f),
            .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, 0.24f), 0.64f, -0.2f),
            FeatureSpec.Nose(0f, -0.14f, 0.14f, "#2b2b30"),
            FeatureSpec.CatMouth(0f, -0.25f, 0.18f),
        ], SquishKind.Foamy, soundVariant: 1);
    }
}
