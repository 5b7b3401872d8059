/*
 * Builds the seven food toys, numbers 409 to 415, which the catalog joins after the animals. Each
 * method moulds a body as a distance field, wraps it in a part with a ray centre and a paint
 * function, and adds a face. The body must be the first part, because the face is projected onto
 * that one alone. Fields and paints run later, when the toy is meshed. A toy's front looks towards
 * negative z.
 */
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Squishy;

public static partial class SquishyCatalog
{
    static ToyDesign[] Food() =>
    [
        Peach(), Strawberry(), Lemon(), Dumpling(), Mochi(), Bun(), Donut(),
    ];

    static ToyPart Leaf(float x, float y, float turn, float length = 0.36f)
    {
        var c = V(x, y, 0.05f);
        // Turned while still at the origin, then moved, so the leaf spins about its own middle and
        // c stays inside it as the ray centre.
        var shape = Ell(0f, 0f, 0f, length, 0.09f, 0.18f).Turned(Quat.Euler(0f, 0f, turn)).Moved(c);
        Color dark = Color.Hex("#4fae5a"), light = Color.Hex("#86d96f");
        return new ToyPart(shape, c, 2, (p, n) => Color.Lerp(dark, light, Paint.Smooth(-0.2f, 0.6f, n.Y)));
    }

    static ToyDesign Peach()
    {
        // The cleft: a soft groove down the front and over the top.
        var round = Ell(0f, 0f, 0f, 1f, 0.96f, 0.92f);
        // Adding to the distance sinks the surface, here by up to 0.07 at x = 0 and about a third
        // of that at x = 0.11. The last factor is driven by 0.46 at the front (z = -0.92) but
        // -0.46 at the back, which is under -0.3 and so stays smooth.
        var body = new Sdf3(p => round.Distance(p) + 0.07f * MathF.Exp(-p.X * p.X / 0.012f) * Paint.Smooth(-0.3f, 0.7f, p.Y - p.Z * 0.5f));
        Color low = Color.Hex("#ffc98a"), high = Color.Hex("#ff8d86");
        Func<Vector3, Vector3, Color> skin = (p, _) => Color.Lerp(low, high, Paint.Smooth(-0.6f, 0.9f, p.Y + p.X * 0.35f));
        return new ToyDesign(409, "peach",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
            Leaf(0.32f, 0.98f, -25f),
            ToyPart.Solid(Sdf3.Stroke(V(0f, 0.85f, 0.05f), V(0.04f, 1.08f, 0.05f), 0.05f, 0.04f), V(0.02f, 0.95f, 0.05f), 1, Color.Hex("#8a5a3c")),
        ],
        HappyFace(0.36f, 0.02f, 0.2f, FeatureSpec.Smile(0f, -0.24f, 0.16f), 0.6f, -0.2f),
        SquishKind.Foamy, soundVariant: 1);
    }

    static ToyDesign Strawberry()
    {
        var body = Sdf3.Smooth(0.45f, Ell(0f, 0.22f, 0f, 0.95f, 0.8f, 0.85f), Sdf3.Sphere(V(0f, -0.55f, 0f), 0.4f));
        var skin = Paint.Speckle(Paint.Gradient("#f0384f", "#ff5a6b", -1f, 0.6f), 0.16f, "#ffe7a3", "#fff2c4");
        var parts = new List<ToyPart> { new(body, V(0f, 0f, 0f), 3, skin) };
        for (int i = 0; i < 5; i++)
        {
            float a = -90f + i * 45f;
            float rad = a * MathF.PI / 180f;
            // The quarter turn makes x equal -sin(a) * 0.3, so a = -90 puts a leaf at x = 0.3 with
            // turn 0, and a = 0 puts one upright in the middle. Each leaf thus points away from
            // the crown.
            parts.Add(Leaf(MathF.Cos(rad + MathF.PI / 2f) * 0.3f, 0.92f + MathF.Sin(rad + MathF.PI / 2f) * 0.05f, a + 90f, 0.32f));
        }
        return new ToyDesign(410, "strawberry",
        [.. parts],
        Face(0.32f, 0.12f, 0.19f, FeatureSpec.Smile(0f, -0.14f, 0.16f), 0.56f, -0.08f, cheek: "#ffc0cb"),
        SquishKind.Gooey);
    }

    static ToyDesign Lemon()
    {
        var body = Sdf3.Smooth(0.3f, Ell(0f, 0f, 0f, 1.12f, 0.82f, 0.82f), Sdf3.Sphere(V(-1.08f, 0.02f, 0f), 0.16f), Sdf3.Sphere(V(1.08f, -0.02f, 0f), 0.16f));
        var skin = Paint.Speckle(Paint.Gradient("#f7cf2a", "#ffe75c", -0.8f, 0.6f), 0.08f, "#ffd83a");
        return new ToyDesign(411, "lemon",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
            Leaf(-0.35f, 0.78f, 28f, 0.32f),
        ],
        Face(0.34f, 0.08f, 0.19f, FeatureSpec.Smile(0f, -0.16f, 0.18f), 0.62f, -0.12f),
        SquishKind.Rubbery, soundVariant: 1);
    }

    static ToyDesign Dumpling()
    {
        var pieces = new List<Sdf3> { Ell(0f, -0.18f, 0f, 1.2f, 0.68f, 0.82f), Ell(0f, 0.36f, 0.02f, 0.95f, 0.32f, 0.26f) };
        // Pleats run from x = -0.72 to 0.72, highest at i = 3 (0.6) and lowest at the ends (0.45).
        // The 0.24 step is less than a sphere's 0.28 width, so neighbours overlap.
        for (int i = 0; i < 7; i++) pieces.Add(Sdf3.Sphere(V(-0.72f + i * 0.24f, 0.6f - MathF.Abs(i - 3) * 0.05f, -0.04f), 0.14f));
        var body = Sdf3.Smooth(0.08f, [.. pieces]);
        var dough = Paint.Gradient("#f3e2c6", "#fffaf0", -0.85f, 0.1f);
        return new ToyDesign(412, "dumpling",
        [
            new(body, V(0f, -0.05f, 0f), 3, dough),
        ],
        HappyFace(0.34f, -0.08f, 0.2f, FeatureSpec.Smile(0f, -0.3f, 0.14f), 0.6f, -0.28f),
        SquishKind.Foamy, faceCentre: V(0f, -0.1f, 0f));
    }

    static ToyDesign Mochi()
    {
        var body = Sdf3.Smooth(0.5f, Ell(0f, 0f, 0f, 1.15f, 0.74f, 0.9f), Sdf3.RoundBox(V(0f, -0.3f, 0f), V(1f, 0.42f, 0.8f), 0.4f));
        var skin = Paint.Speckle(Paint.Gradient("#f9c6d3", "#ffe3ea", -0.7f, 0.6f), 0.04f, "#fff6f8");
        return new ToyDesign(413, "mochi",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
        ],
        Face(0.3f, 0.02f, 0.15f, FeatureSpec.CatMouth(0f, -0.14f, 0.15f), 0.54f, -0.14f),
        SquishKind.Gooey, subdivisionLevel: 1);
    }

    static ToyDesign Bun()
    {
        var dome = Sdf3.Smooth(0.35f, Ell(0f, -0.12f, 0f, 1.15f, 0.82f, 0.95f), Sdf3.Stroke(V(0f, 0.6f, 0.05f), V(0f, 0.92f, 0.05f), 0.24f, 0.05f));
        // Pleats twisting up to the knot at the top.
        var body = new Sdf3(p =>
        {
            // The angle is taken round the knot's own axis, at z = 0.05, so the pleats meet there.
            float a = MathF.Atan2(p.Z - 0.05f, p.X);
            float top = Paint.Smooth(0.25f, 0.8f, p.Y);
            // The 7 must stay a whole number, or the ripple would break where the angle jumps from
            // pi to -pi. The height term turns the pleats as they climb, and top fades them out
            // below y = 0.25.
            return dome.Distance(p) + 0.035f * top * MathF.Sin(a * 7f + p.Y * 5f);
        });
        var skin = Paint.Gradient("#f6e8d8", "#fffaf3", -0.9f, 0.3f);
        return new ToyDesign(414, "steamed bun",
        [
            new(body, V(0f, 0f, 0f), 3, skin),
        ],
        HappyFace(0.36f, -0.04f, 0.2f, FeatureSpec.Smile(0f, -0.26f, 0.16f), 0.62f, -0.22f),
        SquishKind.Foamy, soundVariant: 1);
    }

    static ToyDesign Donut()
    {
        var ring = Sdf3.Torus(V(0f, 0f, 0f), 0.7f, 0.4f);
        // Scaling z flattens the tube's half depth from 0.4 to 0.32. Dividing by the same 1.25
        // keeps the field from overstating the distance to the surface.
        var body = new Sdf3(p => ring.Distance(new Vector3(p.X, p.Y, p.Z * 1.25f)) / 1.25f);
        Color dough = Color.Hex("#e6b274"), icing = Color.Hex("#ff8ab6");
        Func<Vector3, Vector3, Color> glaze = (p, n) =>
        {
            float a = MathF.Atan2(p.Y, p.X);
            // A wavy drip edge where the icing ends on the sides.
            float edge = -0.12f + 0.1f * MathF.Sin(a * 9f) + 0.05f * MathF.Sin(a * 4f + 1f);
            return n.Z < edge ? icing : Color.Lerp(dough, Color.Hex("#f3c98e"), Paint.Smooth(0.2f, 0.9f, n.Z));
        };
        var skin = Paint.Where((p, n) => n.Z < -0.2f, Paint.Speckle(glaze, 0.1f, "#ffffff", "#7fd3ff", "#ffe066", "#8be08b"), glaze);
        // A ring above zero selects the mesher's ring path, which ignores detail. It must match
        // the torus radius of 0.7 so that rays start in the middle of the tube. The face is aimed
        // from inside the tube below the hole, as the origin is empty space.
        return new ToyDesign(415, "donut",
        [
            new(body, V(0f, 0f, 0f), 0, skin, ring: 0.7f),
        ],
        Face(0.3f, 0.02f, 0.2f, FeatureSpec.Smile(0f, -0.14f, 0.18f), 0.52f, -0.1f, 0.24f),
        SquishKind.Foamy, faceCentre: V(0f, -0.72f, 0.1f));
    }
}
