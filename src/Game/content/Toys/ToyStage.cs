using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// What every toy scene stands on: a perspective camera looking along +z at the toy, a warm key
/// light, and a soft gradient wall far behind, so the toy reads as an object on a stage rather
/// than a cut-out on a flat colour.
/// </summary>
public static class ToyStage
{
    public const float CameraZ = -10f;

    public static Camera Camera(Color background, float fieldOfView = 40f, float y = 0f)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, y, CameraZ);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = fieldOfView;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 60f;
        cam.backgroundColor = background;
        return cam;
    }

    public static void Light(Scene scene, Color ambient, float pitch = 34f, float yaw = -28f, float intensity = 1.05f)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(pitch, yaw, 0f);
        var light = go.AddComponent<Light>();
        light.color = Color.Hex("#fff4e6");
        light.intensity = intensity;
        scene.ambientLight = ambient;
    }

    /// <summary>
    /// An unlit wall at depth <paramref name="z"/> filling the view, shaded from <paramref name="top"/>
    /// to <paramref name="bottom"/> with a lighter glow round <paramref name="glowAt"/>. It ignores
    /// the pointer's rays.
    /// </summary>
    public static GameObject Backdrop(Color top, Color bottom, Color glow, Vector2 glowAt, float z = 12f, float fieldOfView = 40f)
    {
        float h = (z - CameraZ) * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f) * 1.05f;
        float w = h * 1.2f;
        const int cols = 12, rows = 20;
        var mb = new MeshBuilder();
        var n = -Vector3.UnitZ;
        var idx = new int[cols + 1, rows + 1];
        for (int j = 0; j <= rows; j++)
        for (int i = 0; i <= cols; i++)
        {
            var p = new Vector2(-w + 2 * w * i / cols, -h + 2 * h * j / rows);
            var c = Color.Lerp(bottom, top, (float)j / rows);
            float g = MathF.Exp(-Vector2.DistanceSquared(p / h, glowAt) * 2.2f);
            c = Color.Lerp(c, glow, g * 0.8f);
            idx[i, j] = mb.AddVertex(new Vector3(p, 0f), n, new Vector2((float)i / cols, (float)j / rows), c);
        }
        for (int j = 0; j < rows; j++)
        for (int i = 0; i < cols; i++)
        {
            mb.AddTriangleFacing(idx[i, j], idx[i + 1, j], idx[i + 1, j + 1], n);
            mb.AddTriangleFacing(idx[i, j], idx[i + 1, j + 1], idx[i, j + 1], n);
        }
        var go = new GameObject("Backdrop") { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = new Vector3(0f, 0f, z);
        go.AddComponent<MeshFilter>().mesh = mb.ToMesh("toy backdrop");
        go.AddComponent<MeshRenderer>().material = new Material { unlit = true, name = "backdrop" };
        return go;
    }

    /// <summary>A looping sound source at volume 0; its toy starts it and from then on only changes its volume.</summary>
    public static AudioSource Hum(GameObject on, AudioClip clip)
    {
        var source = on.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.volume = 0f;
        return source;
    }
}
