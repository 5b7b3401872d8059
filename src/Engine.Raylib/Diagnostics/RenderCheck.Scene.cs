namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    static readonly Color Background = new(0.1f, 0.1f, 0.12f);

    static Camera MakeCamera(Vector3 position, bool orthographic)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = position;
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 5f;
        cam.fieldOfView = 50f;
        cam.backgroundColor = Background;
        // The layouts are portrait; a fixed aspect keeps them in view in any window shape, and
        // the engine's camera math uses the same aspect, so predictions still hold.
        cam.aspect = 9f / 16f;
        return cam;
    }

    /// <summary>A directional light shining along <paramref name="direction"/>.</summary>
    static void MakeLight(Vector3 direction)
    {
        var go = new GameObject("Light");
        go.transform.rotation = Quat.LookRotation(direction);
        go.AddComponent<Light>().intensity = 1f;
    }

    static GameObject Shape(string name, Mesh mesh, Material material, Vector3 position, Quaternion? rotation = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        if (rotation is { } r) go.transform.rotation = r;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }

    static Material Unlit(Color c) => new("Unlit") { color = c, unlit = true };

    static Material Lit(Color c, float gloss = 0.3f, float rim = 0f) => new() { color = c, glossiness = gloss, rim = rim };
}
