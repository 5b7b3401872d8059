using System.Reflection;

namespace Engine.RaylibBackend;

/// <summary>
/// Uploads what a scene may draw in the frame it opens: the textures of every material and
/// picture its components hold, on hidden objects too, and in fields of their own (a die's six
/// faces of which one is shown at a time, the materials a piece changes into), with the facts the
/// interface painter works out of each picture. Otherwise each would be uploaded, and its records
/// made, in the middle of play, the first frame it is seen.
/// </summary>
/// <remarks>
/// Only what draws is uploaded: textures reached through a material or a picture, and not those
/// of a whole screen that is switched off (an inactive canvas at the root). A bare texture
/// a component keeps may be one it reads on a worker, and an upload lets its pixels go.
/// </remarks>
public static class ScenePictures
{
    /// <summary>Per component type, its fields (its bases' too) that can hold a picture or a material.</summary>
    static readonly Dictionary<Type, FieldInfo[]> fieldsOf = new();

    static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    static readonly List<Component> components = new();

    /// <summary>Hands every mesh found to the renderer, which makes its buffers; null leaves meshes alone.</summary>
    static Action<Mesh>? meshUpload;

    /// <summary>
    /// Uploads the textures <paramref name="scene"/>'s components may draw, and has
    /// <paramref name="uploadMesh"/> make the buffers of the meshes they hold (a mesh filter's, and
    /// meshes kept in fields: the frames of an animated surface); returns how many textures it uploaded.
    /// </summary>
    public static int Upload(Scene scene, Action<Mesh>? uploadMesh = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        meshUpload = uploadMesh;
        int before = TextureCache.count;
        try
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                // A screen switched off waits to be shown: its pictures go up when it is (a screen
                // change, not a frame of play), and meanwhile they take no room in the GPU's memory.
                if (!root.activeSelf && root.GetComponent<Canvas>() is not null) continue;
                components.Clear();
                root.GetComponentsInChildren(includeInactive: true, components);
                foreach (var c in components) Visit(c);
            }
        }
        finally
        {
            components.Clear();
            seen.Clear();
            meshUpload = null;
        }
        return TextureCache.count - before;
    }

    static void Visit(Component c)
    {
        foreach (var field in FieldsOf(c.GetType()))
        {
            switch (field.GetValue(c))
            {
                case Sprite s: Picture(s); break;
                case Material m: Material(m); break;
                case Mesh mesh: Shape(mesh); break;
                // The arrays and lists Holds admits (visited once, as a scene opens).
                case IEnumerable<Sprite?> sprites:
                    foreach (var s in sprites) Picture(s);
                    break;
                case IEnumerable<Material?> materials:
                    foreach (var m in materials) Material(m);
                    break;
                case IEnumerable<Mesh?> meshes:
                    foreach (var m in meshes) Shape(m);
                    break;
            }
        }
        if (c is MeshFilter { sharedMesh: { } filtered }) Shape(filtered);
        if (c is RawImage { texture: { } raw } && seen.Add(raw))
        {
            TextureFacts.IsPlainWhite(raw);
            TextureCache.Get(raw);
        }
    }

    static void Picture(Sprite? s)
    {
        if (s is null || !seen.Add(s)) return;
        // The facts first: they read the pixels, which the upload may let go.
        InterfacePictures.Prepare(s);
        Texture(s.texture);
    }

    static void Material(Material? m)
    {
        if (m is null || !seen.Add(m)) return;
        Texture(m.mainTexture);
    }

    static void Shape(Mesh? m)
    {
        if (m is null || meshUpload is null || !seen.Add(m)) return;
        meshUpload(m);
    }

    static void Texture(Texture2D? t)
    {
        if (t is null || !seen.Add(t)) return;
        TextureCache.Get(t);
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var known)) return known;
        var found = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (Holds(f.FieldType)) found.Add(f);
        }
        return fieldsOf[type] = found.ToArray();
    }

    static bool Holds(Type t) =>
        t == typeof(Sprite) || t == typeof(Material) || t == typeof(Sprite[]) || t == typeof(Material[])
        || t == typeof(List<Sprite>) || t == typeof(List<Material>)
        || t == typeof(Mesh) || t == typeof(Mesh[]) || t == typeof(List<Mesh>);
}
