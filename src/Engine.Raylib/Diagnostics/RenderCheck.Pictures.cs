namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>A component that keeps pictures to show later, as a die keeps its faces.</summary>
    sealed class PictureHolder : Behaviour
    {
        public Sprite[] faces = [];
        public Material? spare;

        /// <summary>The frames of an animated surface, swapped in one after another.</summary>
        public Mesh[] frames = [];

        /// <summary>A texture read, never drawn: it must keep its pixels.</summary>
        public Texture2D? data;
    }

    /// <summary>
    /// What a scene may draw is uploaded in its first frame: pictures and materials kept in a
    /// component's fields and the material of a hidden object, not when they are first seen; a
    /// bare texture a component keeps is left alone. A picture made later and worked out ahead is
    /// uploaded as it is worked out. Meshes likewise: a hidden object's, those kept in fields, and
    /// one made in play and uploaded ahead.
    /// </summary>
    void ScenePicturesUploadFirst()
    {
        using var host = new GameHost(new HostOptions { Platform = runner.Platform });
        host.MakeCurrent();
        MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        static Texture2D Plain(string name, Color c)
        {
            var t = new Texture2D(8, 8, name);
            Array.Fill(t.pixels, Texture2D.Pack(c));
            t.Apply();
            return t;
        }
        var holder = new GameObject("Picture holder").AddComponent<PictureHolder>();
        var faces = new[] { Plain("check face 1", Color.red), Plain("check face 2", Color.green) };
        holder.faces = [Sprite.Create(faces[0]), Sprite.Create(faces[1])];
        var spare = Plain("check spare", Color.blue);
        holder.spare = new Material { name = "check spare", mainTexture = spare };
        holder.data = Plain("check data", Color.white);
        var hiddenLook = Plain("check hidden", Color.yellow);
        var hiddenMesh = CheckMeshes.Quad(1f);
        var hidden = Shape("hidden", hiddenMesh, new Material { name = "check hidden", mainTexture = hiddenLook }, Vector3.Zero);
        hidden.SetActive(false);
        holder.frames = [CheckMeshes.Quad(0.5f), CheckMeshes.Quad(0.25f)];

        runner.Step(host, Step);
        host.MakeCurrent();

        foreach (var t in new[] { faces[0], faces[1], spare, hiddenLook })
            Expect(t.BackendHandle is not null, $"scene pictures: '{t.name}' was not uploaded in the scene's first frame");
        Expect(holder.data.BackendHandle is null && holder.data.hasPixels, "scene pictures: a bare texture a component keeps was uploaded");
        foreach (var m in new[] { hiddenMesh, holder.frames[0], holder.frames[1] })
            Expect(m.BackendHandle is GpuMesh, "scene pictures: a mesh the scene holds (a hidden object's, or kept in a field) had no buffers after the scene's first frame");

        // A picture made in play (a board's thumbnail) and worked out ahead goes up at once.
        var made = Plain("check made in play", Color.gray);
        InterfacePictures.Prepare(Sprite.Create(made));
        Expect(made.BackendHandle is not null, "scene pictures: a picture worked out ahead in play was left for its first draw");
        // So does a mesh made in play for an effect to come.
        var effect = CheckMeshes.Quad(0.3f);
        effect.Upload();
        Expect(effect.BackendHandle is GpuMesh, "scene pictures: a mesh uploaded ahead in play was left for its first draw");
    }
}
