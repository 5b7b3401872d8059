using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Renders an object's meshes into a render texture with the same lit shader as the scene and
/// reads the picture back into an engine texture.
/// </summary>
/// <remarks>
/// Must run outside BeginDrawing/EndDrawing (a game update is); the window must be open.
/// A thumbnail is usually the only time its object is drawn (a board pictured for the list), so
/// the meshes and textures uploaded for it are freed as soon as the picture is read back; meshes
/// the scene had uploaded keep their scene copies.
/// </remarks>
public sealed partial class RaylibThumbnailRenderer : IThumbnailRenderer, IDisposable
{
    readonly LitShader shader = new();
    readonly MeshCache meshes = new();
    readonly List<MeshRenderer> found = new();
    readonly Func<Engine.Texture2D, Raylib_cs.Texture2D>? textureLookup;

    /// <summary>Uses <paramref name="textureLookup"/> for textures if given, else copies lent for each picture.</summary>
    public RaylibThumbnailRenderer(Func<Engine.Texture2D, Raylib_cs.Texture2D>? textureLookup = null) =>
        this.textureLookup = textureLookup;

    public Engine.Texture2D? Render(GameObject root, int width, int height, Engine.Color background)
    {
        if (root is null || width <= 0 || height <= 0 || !IsWindowReady()) return null;
        found.Clear();
        root.GetComponentsInChildren(false, found);
        if (!Fit(out var centre, out var halfHeight, out float nearZ, width / (float)height)) return null;

        var target = LoadRenderTexture(width, height);
        try
        {
            BeginTextureMode(target);
            var bg = RaylibSpace.ToBytes(background);
            ClearBackground(bg);
            var eye = new Vector3(centre.X, centre.Y, nearZ - 5f);
            BeginView(eye, halfHeight, width / (float)height, farZ: 40f);
            shader.SetView(new ViewLighting(RaylibSpace.Direction(Vector3.Normalize(new Vector3(0.35f, -0.6f, 0.72f))),
                new Vector3(1f, 0.97f, 0.92f), new Vector3(0.55f, 0.55f, 0.62f), RaylibSpace.Point(eye), RaylibSpace.Direction(Vector3.UnitZ), true));
            DrawAll(transparentPass: false);
            Rlgl.DrawRenderBatchActive();
            BeginBlendMode(BlendMode.Alpha);
            Rlgl.DisableDepthMask();
            DrawAll(transparentPass: true);
            Rlgl.EnableDepthMask();
            EndBlendMode();
            EndMode3D();
            EndTextureMode();
            return ReadBack(target.Texture, width, height);
        }
        finally
        {
            UnloadRenderTexture(target);
            found.Clear();
            GiveBack();
        }
    }

    /// <summary>The variants a picture can draw with: seen straight on, orthographic, with no layer looks.</summary>
    static readonly LitVariant[] PictureVariants = LitShader.Reachable(orthographic: true);

    int practised;

    /// <summary>
    /// Compiles the next shader variant a picture may draw with, or, once all are, draws one of
    /// the practice pictures; false when all that is done.
    /// </summary>
    public bool Prepare()
    {
        if (shader.PrepareNext(PictureVariants)) return true;
        if (practised == Practices) return false;
        Practise(seeThrough: practised++ == 1);
        return true;
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }
}
