/*
 * Builds a board of domes, some on a layer with inverted lighting, and returns the check to run on
 * its picture. The building half remembers the first raised and the first pressed bubble it
 * places; the returned half counts colours and compares the two sides of those bubbles. Both
 * halves use the same camera, which must stay as built until the check has run.
 */
namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>
    /// A board of silicone bubbles as the game draws them, some pressed in (layer 6). Mostly there
    /// to be looked at; it checks that raised and pressed bubbles shade opposite ways.
    /// </summary>
    Action<Picture> Bubbles(GameHost host)
    {
        var cam = MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        cam.backgroundColor = new Color(0.93f, 0.89f, 0.84f);
        MakeLight(LightDirection);
        host.ActiveScene.layerLooks[6] = new LayerLook(new Color(0.9f, 0.9f, 0.9f), 0.12f, invertLighting: true);

        var board = Shape("board", CheckMeshes.Sphere(1f, 32, 48), Lit(new Color(0.98f, 0.78f, 0.45f), gloss: 0.25f, rim: 0.2f), new Vector3(0, 0, 0.6f));
        board.transform.localScale = new Vector3(2.6f, 2.6f, 0.35f);

        var dome = CheckMeshes.Sphere(0.36f, 16, 24, dome: true);
        var pink = Lit(new Color(0.96f, 0.45f, 0.6f), gloss: 0.45f, rim: 0.35f);
        var blue = Lit(new Color(0.35f, 0.6f, 0.95f), gloss: 0.45f, rim: 0.35f);
        Vector3? raisedAt = null, pressedAt = null;
        for (int row = -3; row <= 3; row++)
            for (int col = -3; col <= 3; col++)
            {
                // Odd rows shift by half a column; row & 1 is 1 for negative odd rows too.
                var at = new Vector3(col * 0.78f + (row & 1) * 0.39f, row * 0.68f, 0.25f);
                if (new Vector2(at.X, at.Y).Length() > 2.25f) continue;
                // Addition binds tighter than &: row -3, col -1 gives -24, whose low two bits are
                // 0, so it is pressed; col 0 gives -21, which leaves 3, so it is raised. Those two
                // are placed first and become the checked pair.
                bool pressed = (row * 7 + col * 3 & 3) == 0;
                var go = Shape("bubble", dome, row < 0 ? blue : pink, at, layer: pressed ? 6 : 0);
                go.transform.localScale = new Vector3(1f, 1f, pressed ? 0.55f : 1f);
                if (pressed) pressedAt ??= at;
                else raisedAt ??= at;
            }

        return p =>
        {
            int distinct = CountColours(p);
            Expect(distinct > 200, $"the bubble board looks flat: only {distinct} distinct colours");
            if (raisedAt is { } r) ExpectLitTowardsLight(p, cam, "raised bubble", r, 0.36f, brighterUpperLeft: true);
            // The probe points assume a full sphere, but flattening along z does not move them on
            // an orthographic picture.
            if (pressedAt is { } q) ExpectLitTowardsLight(p, cam, "pressed bubble", q, 0.36f, brighterUpperLeft: false);
        };
    }

    static int CountColours(Picture p)
    {
        // Reads every second pixel both ways, so the count is a lower bound.
        var seen = new HashSet<int>();
        for (int y = 0; y < p.Height; y += 2)
            for (int x = 0; x < p.Width; x += 2)
            {
                var c = p[x, y];
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        return seen.Count;
    }
}
