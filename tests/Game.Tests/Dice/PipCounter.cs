using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

/// <summary>
/// Counts the pips a player sees on one face: follows the body mesh's texture coordinates to that
/// face's flat square in the baked texture, marks texels painted in the pip colour rather than the
/// bare body, and counts the separate blots.
/// </summary>
public static class PipCounter
{
    /// <summary>Blots this small are flecks of the pattern (stars, grain), not pips.</summary>
    const int MinTexels = 20;

    public static int Count(DiceSkin skin, Mesh mesh, Texture2D texture, Vector3 direction)
    {
        // The flat square's corners are the vertices whose normal is exactly the face's.
        var corners = Enumerable.Range(0, mesh.vertexCount)
            .Where(v => Vector3.Dot(mesh.normals[v], direction) > 0.99999f)
            .ToArray();
        Assert.True(corners.Length >= 4, $"no flat face towards {direction}");
        var uv = corners.Select(v => mesh.uv[v]).ToArray();
        var min = uv.Aggregate(Vector2.Min);
        var max = uv.Aggregate(Vector2.Max);
        var o = corners[Array.FindIndex(uv, c => Vector2.Distance(c, min) < 1e-6f)];
        var du = corners[Array.FindIndex(uv, c => Vector2.Distance(c, new Vector2(max.X, min.Y)) < 1e-6f)];
        var dv = corners[Array.FindIndex(uv, c => Vector2.Distance(c, new Vector2(min.X, max.Y)) < 1e-6f)];

        int x0 = (int)MathF.Ceiling(min.X * texture.width), x1 = (int)MathF.Floor(max.X * texture.width);
        int y0 = (int)MathF.Ceiling(min.Y * texture.height), y1 = (int)MathF.Floor(max.Y * texture.height);
        int w = x1 - x0, h = y1 - y0;
        var ink = new bool[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float a = (x0 + x + 0.5f) / texture.width, b = (y0 + y + 0.5f) / texture.height;
                float ta = (a - min.X) / (max.X - min.X), tb = (b - min.Y) / (max.Y - min.Y);
                var point = mesh.vertices[o] + ta * (mesh.vertices[du] - mesh.vertices[o]) + tb * (mesh.vertices[dv] - mesh.vertices[o]);
                var bare = BodyPatterns.Sample(skin, point / DieBuilder.Edge, 0f);
                ink[y * w + x] = Inked(texture.GetPixel(x0 + x, y0 + y), bare, skin.pips);
            }
        return Blots(ink, w, h);
    }

    /// <summary>Past halfway from the bare body towards the pip colour.</summary>
    static bool Inked(Color seen, Color bare, Color pip)
    {
        var towards = V(pip) - V(bare);
        return Vector3.Dot(V(seen) - V(bare), towards) / towards.LengthSquared() > 0.5f;
    }

    static Vector3 V(Color c) => new(c.r, c.g, c.b);

    /// <summary>Four-connected blots bigger than a fleck and smaller than a frame round the face.</summary>
    static int Blots(bool[] ink, int w, int h)
    {
        var seen = new bool[ink.Length];
        var stack = new Stack<int>();
        int count = 0;
        for (int start = 0; start < ink.Length; start++)
        {
            if (!ink[start] || seen[start]) continue;
            int size = 0, minX = w, maxX = 0, minY = h, maxY = 0;
            seen[start] = true;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int at = stack.Pop(), x = at % w, y = at / w;
                size++;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                void Visit(int nx, int ny)
                {
                    if (nx < 0 || ny < 0 || nx >= w || ny >= h) return;
                    int n = ny * w + nx;
                    if (!ink[n] || seen[n]) return;
                    seen[n] = true;
                    stack.Push(n);
                }
                Visit(x + 1, y); Visit(x - 1, y); Visit(x, y + 1); Visit(x, y - 1);
            }
            bool frame = maxX - minX > 0.6f * w || maxY - minY > 0.6f * h;
            if (size >= MinTexels && !frame) count++;
        }
        return count;
    }
}
