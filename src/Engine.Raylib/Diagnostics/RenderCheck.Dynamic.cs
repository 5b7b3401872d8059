namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>
    /// A mesh edited between frames must be drawn as edited: moved vertices and new colours (buffer
    /// updates), a new vertex count (re-created buffers), and a mesh too big for 16-bit indices
    /// must be refused with a warning without disturbing the rest.
    /// </summary>
    void Dynamic()
    {
        using var host = new GameHost(new HostOptions { Platform = runner.Platform });
        host.MakeCurrent();
        var cam = MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        var mesh = CheckMeshes.Quad(0.08f);
        mesh.isDynamic = true;
        mesh.vertices = Offset(mesh.vertices, new Vector3(-1.5f, 0f, 0f));
        mesh.colors = [Color.red, Color.red, Color.red, Color.red];
        Shape("morphing", mesh, Unlit(Color.white), Vector3.Zero);

        if (Capture(host, "render-check-dynamic-1") is { } first)
            ExpectMarker(first, cam, "dynamic mesh, first upload", new Vector3(-1.5f, 0f, 0f), Color.red);

        // Edited in place, as a morphing mesh is each frame.
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++) v[i] += new Vector3(3f, 0f, 0f);
        mesh.MarkVerticesChanged();
        Array.Fill(mesh.colors, Color.green);
        mesh.MarkColorsChanged();
        if (Capture(host, "render-check-dynamic-2") is { } second)
        {
            ExpectMarker(second, cam, "dynamic mesh, moved vertices and new colours", new Vector3(1.5f, 0f, 0f), Color.green);
            var old = second.MeanColor(ToPicture(cam, new Vector3(-1.5f, 0f, 0f), second));
            Expect(old.X < 60, $"the dynamic mesh still shows where its vertices were ({Rgb(old)})");
        }

        // More vertices than before: the buffers are made again.
        var two = CheckMeshes.Quad(0.08f);
        var top = Offset(two.vertices, new Vector3(0f, 2f, 0f));
        var bottom = Offset(two.vertices, new Vector3(0f, -2f, 0f));
        mesh.Clear();
        mesh.vertices = [.. top, .. bottom];
        mesh.colors = [.. Enumerable.Repeat(Color.blue, 8)];
        mesh.triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];

        var warnings = new List<string>();
        var sink = Debug.Sink;
        Debug.Sink = (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Add(line);
            sink(level, line);
        };
        try
        {
            Shape("too big", Huge(), Unlit(Color.yellow), Vector3.Zero);
            if (Capture(host, "render-check-dynamic-3") is { } third)
            {
                ExpectMarker(third, cam, "dynamic mesh, re-created (upper quad)", new Vector3(0f, 2f, 0f), Color.blue);
                ExpectMarker(third, cam, "dynamic mesh, re-created (lower quad)", new Vector3(0f, -2f, 0f), Color.blue);
            }
            Expect(warnings.Exists(w => w.Contains("16-bit indices", StringComparison.Ordinal)),
                "a mesh over 65,535 vertices was not reported");
            Expect(warnings.FindAll(w => w.Contains("16-bit indices", StringComparison.Ordinal)).Count == 1,
                "a mesh over 65,535 vertices was reported more than once");
        }
        finally
        {
            Debug.Sink = sink;
        }
    }

    static Vector3[] Offset(Vector3[] points, Vector3 by) => Array.ConvertAll(points, p => p + by);

    /// <summary>70,000 vertices in one mesh: more than 16-bit indices can address.</summary>
    static Mesh Huge()
    {
        const int n = 70_000;
        var v = new Vector3[n];
        for (int i = 0; i < n; i++) v[i] = new Vector3(i % 300 * 0.01f - 1.5f, i / 300 * 0.01f - 4f, 0f);
        var m = new Mesh("too-big") { vertices = v };
        m.triangles = [0, 1, 301, n - 3, n - 2, n - 1];
        return m;
    }
}
