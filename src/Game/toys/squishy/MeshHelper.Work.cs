using Engine;

namespace BubbleDuel;

public static partial class MeshHelper
{
    /// <summary>The mesh's attributes as growable lists while it is split, written back once at the end.</summary>
    sealed class Work
    {
        readonly List<Vector3> positions;
        readonly List<Vector3>? normals;
        readonly List<Color>? colors;
        readonly List<Vector2>? uvs;
        List<int> triangles;
        readonly Dictionary<long, int> midpoints = new();
        readonly Dictionary<long, (int nearLow, int nearHigh)> thirds = new();

        public Work(Mesh mesh)
        {
            int n = mesh.vertexCount;
            positions = new List<Vector3>(mesh.vertices);
            normals = mesh.normals.Length == n && n > 0 ? new List<Vector3>(mesh.normals) : null;
            colors = mesh.colors.Length == n && n > 0 ? new List<Color>(mesh.colors) : null;
            uvs = mesh.uv.Length == n && n > 0 ? new List<Vector2>(mesh.uv) : null;
            triangles = new List<int>(mesh.triangles);
        }

        /// <summary>Each edge halved: one triangle becomes four, the middle one upside down.</summary>
        public void SplitInFour()
        {
            midpoints.Clear();
            var result = new List<int>(triangles.Count * 4);
            for (int t = 0; t + 2 < triangles.Count; t += 3)
            {
                int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
                int ab = Midpoint(a, b), bc = Midpoint(b, c), ca = Midpoint(c, a);
                Add(result, a, ab, ca);
                Add(result, ab, b, bc);
                Add(result, ca, bc, c);
                Add(result, ab, bc, ca);
            }
            triangles = result;
        }

        /// <summary>Each edge cut in three with a shared centre: one triangle becomes nine, all wound as it was.</summary>
        public void SplitInNine()
        {
            thirds.Clear();
            var result = new List<int>(triangles.Count * 9);
            for (int t = 0; t + 2 < triangles.Count; t += 3)
            {
                int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
                var (ab1, ab2) = Thirds(a, b);
                var (bc1, bc2) = Thirds(b, c);
                var (ca1, ca2) = Thirds(c, a);
                int centre = Blend(a, b, c);
                Add(result, a, ab1, ca2);
                Add(result, ab1, ab2, centre);
                Add(result, ab2, b, bc1);
                Add(result, ca2, centre, ca1);
                Add(result, centre, bc1, bc2);
                Add(result, ca1, bc2, c);
                Add(result, ab1, centre, ca2);
                Add(result, ab2, bc1, centre);
                Add(result, centre, bc2, ca1);
            }
            triangles = result;
        }

        static void Add(List<int> into, int a, int b, int c)
        {
            into.Add(a);
            into.Add(b);
            into.Add(c);
        }

        static long Key(int i, int j) => ((long)Math.Min(i, j) << 32) | (uint)Math.Max(i, j);

        int Midpoint(int i, int j)
        {
            long key = Key(i, j);
            if (midpoints.TryGetValue(key, out int m)) return m;
            m = Mix(i, j, 0.5f);
            midpoints[key] = m;
            return m;
        }

        /// <summary>The two points a third and two thirds of the way from <paramref name="i"/> to <paramref name="j"/>.</summary>
        (int first, int second) Thirds(int i, int j)
        {
            long key = Key(i, j);
            if (!thirds.TryGetValue(key, out var pair))
            {
                int low = Math.Min(i, j), high = Math.Max(i, j);
                pair = (Mix(low, high, 1f / 3f), Mix(low, high, 2f / 3f));
                thirds[key] = pair;
            }
            return i < j ? (pair.nearLow, pair.nearHigh) : (pair.nearHigh, pair.nearLow);
        }

        /// <summary>A new vertex <paramref name="t"/> of the way from i to j, every attribute interpolated.</summary>
        int Mix(int i, int j, float t)
        {
            positions.Add(Vector3.Lerp(positions[i], positions[j], t));
            normals?.Add(Direction(Vector3.Lerp(normals[i], normals[j], t)));
            colors?.Add(Color.Lerp(colors[i], colors[j], t));
            uvs?.Add(Vector2.Lerp(uvs[i], uvs[j], t));
            return positions.Count - 1;
        }

        /// <summary>The centre of a triangle, every attribute averaged.</summary>
        int Blend(int a, int b, int c)
        {
            const float third = 1f / 3f;
            positions.Add((positions[a] + positions[b] + positions[c]) * third);
            normals?.Add(Direction(normals[a] + normals[b] + normals[c]));
            colors?.Add(new Color(
                (colors[a].r + colors[b].r + colors[c].r) * third,
                (colors[a].g + colors[b].g + colors[c].g) * third,
                (colors[a].b + colors[b].b + colors[c].b) * third,
                (colors[a].a + colors[b].a + colors[c].a) * third));
            uvs?.Add((uvs[a] + uvs[b] + uvs[c]) * third);
            return positions.Count - 1;
        }

        /// <summary>Normals are interpolated, then made unit length again: they are directions.</summary>
        static Vector3 Direction(Vector3 n)
        {
            float len = n.Length();
            return len > 1e-12f ? n / len : n;
        }

        public void WriteTo(Mesh mesh)
        {
            // Triangles first emptied, so the new vertex arrays never meet old indices out of range.
            mesh.triangles = [];
            mesh.vertices = positions.ToArray();
            mesh.normals = normals?.ToArray() ?? [];
            mesh.colors = colors?.ToArray() ?? [];
            mesh.uv = uvs?.ToArray() ?? [];
            mesh.triangles = triangles.ToArray();
        }
    }
}
