namespace Engine.RaylibBackend;

public sealed partial class RaylibThumbnailRenderer
{
    /// <summary>Practice pictures drawn by <see cref="Prepare"/>: an opaque one, then a see-through one.</summary>
    const int Practices = 2;

    /// <summary>
    /// Draws a tiny picture of a quad, opaque and textured with mipmaps as a board's slab is, or
    /// see-through and two-sided as its domes are, and throws it away. The first picture otherwise
    /// pays for compiling the drawing and read-back code and for the software rasteriser's first
    /// draws in the picture's target, about 10 ms of one frame; after the two it costs what the
    /// next one does. One a frame, so that neither frame pays much.
    /// </summary>
    void Practise(bool seeThrough)
    {
        var root = new GameObject("Thumbnail Practice");
        try
        {
            Engine.Material material;
            if (seeThrough) material = new Engine.Material { name = "thumbnail practice glass", transparent = true, doubleSided = true, color = new Engine.Color(1f, 1f, 1f, 0.5f) };
            else
            {
                var texture = new Engine.Texture2D(16, 16, "thumbnail practice") { mipmaps = true };
                Array.Fill(texture.pixels, Engine.Texture2D.Pack(Engine.Color.white));
                texture.Apply();
                material = new Engine.Material { name = "thumbnail practice", mainTexture = texture };
            }
            Quad(root.transform, material);
            Render(root, 8, 8, Engine.Color.clear);
        }
        finally
        {
            EngineObject.DestroyImmediate(root);
        }
    }

    static void Quad(Transform parent, Engine.Material material)
    {
        var go = new GameObject(material.name, parent);
        var mesh = new Engine.Mesh(material.name)
        {
            vertices = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)],
            uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
            triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
    }
}
