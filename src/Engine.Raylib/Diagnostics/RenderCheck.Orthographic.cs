/*
 * Lays out one flat scene that exercises many drawing rules at once: marker positions, lighting,
 * layer looks, blending, face culling and a second camera. Orthographic only creates objects and
 * returns a closure; drawing happens after it returns, and the closure then samples the picture at
 * the same positions the objects were given. Each group has its own patch of the view, so moving a
 * shape means checking that it does not cover another group's sample point. ExpectLitTowardsLight
 * and LightDirection also serve the other scenes.
 */
namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>
    /// The direction the light travels: right, down and away from a camera looking along +z, so it
    /// comes from the upper left in front of the scene.
    /// </summary>
    static readonly Vector3 LightDirection = new(0.5f, -0.5f, 0.7f);

    Action<Picture> Orthographic(GameHost host)
    {
        var cam = MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        // Everything but layer 3, which is left to the inset camera below.
        cam.cullingMask = ~(1 << 3);
        MakeLight(LightDirection);

        // The places are uneven and the colours differ, so a mirrored picture would not put the
        // right colour at a predicted point. The depths differ as well, which must not shift
        // anything in an orthographic view.
        var markers = new (string name, Vector3 at, Color colour)[]
        {
            ("red", new(2.3f, 4.4f, 0f), new(1, 0, 0)),
            ("green", new(-2.3f, 4.0f, 1f), new(0, 1, 0)),
            ("magenta", new(0.2f, 4.3f, 0.2f), new(1, 0, 1)),
            ("yellow", new(-2.0f, -4.4f, 0.5f), new(1, 1, 0)),
            ("blue", new(2.2f, -4.5f, 2f), new(0, 0, 1)),
        };
        var quad = CheckMeshes.Quad(0.06f);
        foreach (var (name, at, colour) in markers) Shape(name, quad, Unlit(colour), at);

        var sphere = CheckMeshes.Sphere(0.95f);
        var grey = Lit(new Color(0.8f, 0.8f, 0.8f), gloss: 0.2f);
        var litAt = new Vector3(-1.35f, 2.2f, 3f);
        var invertedAt = new Vector3(1.35f, 2.2f, 3f);
        Shape("lit sphere", sphere, grey, litAt);
        Shape("inverted sphere", sphere, grey, invertedAt, layer: 6);
        host.ActiveScene.layerLooks[6] = new LayerLook(Color.white, 0f, invertLighting: true);
        var tintedAt = new Vector3(0f, 0.6f, 3f);
        Shape("tinted sphere", CheckMeshes.Sphere(0.5f), grey, tintedAt, layer: 7);
        host.ActiveScene.layerLooks[7] = new LayerLook(new Color(1f, 0.5f, 0.5f), 0.5f);

        // Blending: red over opaque blue, green hidden behind it, and a cyan-over-yellow pair
        // created in the wrong order so only sorting by depth gets the overlap right.
        var small = CheckMeshes.Quad(0.35f);
        // Blue spans x -1.6 to -0.4, red -1.05 to -0.35 and green -1.65 to -0.95. That leaves x =
        // -0.7 for red over blue alone, and x = -1.45 for green behind blue alone.
        Shape("opaque blue", CheckMeshes.Quad(0.6f), Unlit(new Color(0, 0, 1)), new Vector3(-1.0f, -2.6f, 2f));
        Shape("red glass", small, Unlit(new Color(1, 0, 0, 0.5f)), new Vector3(-0.7f, -2.6f, 1f));
        Shape("green glass behind", small, Unlit(new Color(0, 1, 0, 0.5f)), new Vector3(-1.3f, -2.6f, 3f));
        Shape("cyan glass near", CheckMeshes.Quad(0.4f), Unlit(new Color(0, 1, 1, 0.6f)), new Vector3(1.3f, -2.6f, 1.0f));
        Shape("yellow glass far", CheckMeshes.Quad(0.4f), Unlit(new Color(1, 1, 0, 0.6f)), new Vector3(1.0f, -2.6f, 1.5f));

        // Faces: a lit quad facing the camera, the same turned away but double-sided (drawn, and
        // lit as if it faced the camera), and one turned away single-sided (culled).
        var white = Lit(Color.white, gloss: 0f);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var frontAt = new Vector3(-2.2f, -1.6f, 1f);
        var twoSidedAt = new Vector3(2.2f, -1.6f, 1f);
        var culledAt = new Vector3(0.9f, -1.6f, 1f);
        Shape("front", CheckMeshes.Quad(0.15f), white, frontAt);
        Shape("two-sided back", CheckMeshes.Quad(0.15f), new Material(white) { doubleSided = true }, twoSidedAt, turned);
        Shape("single-sided back", CheckMeshes.Quad(0.15f), white, culledAt, turned);

        // A second camera in a corner rect that sees only layer 3.
        var inset = MakeCamera(new Vector3(-1.5f, -0.6f, -10f), orthographic: true);
        // MakeCamera tags each camera as the main one; this one must not compete for that.
        inset.tag = "Untagged";
        inset.orthographicSize = 1f;
        inset.depth = 1f;
        inset.rect = new Rect(0.6f, 0.38f, 0.4f, 0.16f);
        inset.cullingMask = 1 << 3;
        // MakeCamera fixed the aspect at 9:16, which does not suit this rect.
        inset.ResetAspect();
        var insetBackground = new Color(0.1f, 0.35f, 0.1f);
        inset.backgroundColor = insetBackground;
        var orange = new Color(1f, 0.5f, 0f);
        var insetMarkerAt = new Vector3(-1.5f, -0.6f, 0f);
        Shape("layer 3 marker", CheckMeshes.Quad(0.05f), Unlit(orange), insetMarkerAt, layer: 3);

        return p =>
        {
            foreach (var (name, at, colour) in markers) ExpectMarker(p, cam, name, at, colour);
            ExpectLitTowardsLight(p, cam, "lit sphere", litAt, 0.95f, brighterUpperLeft: true);
            ExpectLitTowardsLight(p, cam, "inverted-lighting layer", invertedAt, 0.95f, brighterUpperLeft: false);

            // Samples the point of each sphere nearest the camera, where both surfaces face it
            // alike.
            var plain = p.MeanColor(ToPicture(cam, litAt - new Vector3(0, 0, 0.95f), p));
            var tinted = p.MeanColor(ToPicture(cam, tintedAt - new Vector3(0, 0, 0.5f), p));
            // Tinting a grey by (1, 0.5, 0.5) alone leaves about 0.71 of its length, so the 0.6
            // limit also needs the layer's darkening to work.
            Expect(tinted.X > tinted.Y * 1.5f && tinted.Length() < plain.Length() * 0.6f,
                $"tinted, darkened layer looks wrong: centre {Rgb(tinted)} beside the plain sphere's {Rgb(plain)}");

            var mix = p.MeanColor(ToPicture(cam, new Vector3(-0.7f, -2.6f, 1f), p));
            // Half red over pure blue works out near (128, 0, 128); either colour missing fails
            // its own limit.
            Expect(mix.X > 80 && mix.Z > 80 && mix.Y < 40, $"red glass over blue should blend, found {Rgb(mix)}");
            var hidden = p.MeanColor(ToPicture(cam, new Vector3(-1.45f, -2.6f, 3f), p));
            Expect(hidden.Z > 200 && hidden.Y < 40, $"green glass behind the opaque quad should be hidden, found {Rgb(hidden)}");
            var pair = p.MeanColor(ToPicture(cam, new Vector3(1.15f, -2.6f, 1f), p));
            // At x = 1.15 both quads overlap. Blended far to near over the background the result
            // is about (65, 218, 158); in the opposite order red and blue change places, to about
            // (157, 218, 66).
            Expect(pair.Z > pair.X + 30, $"near cyan glass should cover far yellow glass, found {Rgb(pair)}");

            float front = p.Brightness(ToPicture(cam, frontAt, p)), twoSided = p.Brightness(ToPicture(cam, twoSidedAt, p));
            Expect(MathF.Abs(front - twoSided) < 15, $"a double-sided quad seen from behind should shade like its front: {twoSided:F0} against {front:F0}");
            var culled = p.MeanColor(ToPicture(cam, culledAt, p));
            Expect(Vector3.Distance(culled, new Vector3(Background.r, Background.g, Background.b) * 255f) < 12, $"a single-sided quad seen from behind was drawn ({Rgb(culled)})");

            ExpectMarker(p, inset, "layer 3 (inset camera)", insetMarkerAt, orange);
            // The main camera would put this marker about 23% across the view, well left of the
            // inset, which starts at 60%.
            var inMain = p.MeanColor(ToPicture(cam, insetMarkerAt, p));
            Expect(Vector3.Distance(inMain, new Vector3(255, 128, 0)) > 120, $"the main camera drew layer 3, which its mask excludes ({Rgb(inMain)})");
            var view = GameView.Current;
            // Six pixels in from the rect's lower left corner, so the 5 × 5 sample stays inside
            // it. The rect counts up from the bottom and the picture down from the top: in a view
            // 1000 high with Top 0, y is 1000 - 386 = 614.
            var corner = p.MeanColor(new Vector2(view.X + view.Width * 0.6f + 6, view.Top + view.Height - (view.Height * 0.38f + 6)));
            Expect(Vector3.Distance(corner, new Vector3(insetBackground.r, insetBackground.g, insetBackground.b) * 255f) < 20,
                $"the inset camera did not clear its rect to its colour ({Rgb(corner)})");
        };
    }

    /// <summary>The side of a sphere facing the light must be the brighter one (or the darker, inverted).</summary>
    void ExpectLitTowardsLight(Picture p, Camera cam, string name, Vector3 centre, float radius, bool brighterUpperLeft)
    {
        var t = cam.transform;
        // Both probes lean towards the camera so that they lie on the visible half. The vector's
        // length is about 1, so each lands roughly 0.55 of the radius sideways and vertically from
        // the centre.
        var ul = Vector3.Normalize(-t.right * 0.55f + t.up * 0.55f - t.forward * 0.63f);
        var lr = Vector3.Normalize(t.right * 0.55f - t.up * 0.55f - t.forward * 0.63f);
        float upperLeft = p.Brightness(ToPicture(cam, centre + ul * radius, p));
        float lowerRight = p.Brightness(ToPicture(cam, centre + lr * radius, p));
        // The margin of 25 brightness levels makes an evenly shaded sphere fail whichever way
        // round is expected.
        bool ok = brighterUpperLeft ? upperLeft > lowerRight + 25 : lowerRight > upperLeft + 25;
        Expect(ok, $"{name}: upper left {upperLeft:F0}, lower right {lowerRight:F0}; the light comes from the upper left");
    }

    static string Rgb(Vector3 c) => $"rgb({c.X:F0}, {c.Y:F0}, {c.Z:F0})";
}
