/*
 * Stands in for a drawing back end by writing down the calls the renderer makes. The log holds the
 * order of calls as text, while meshes, textures and opaque grow together, so one index means the
 * same draw in all three.
 */
namespace Engine.Tests.UI;

/// <summary>Keeps what the renderer hands on, in order, so tests can check the painter's input.</summary>
internal sealed class RecordingSink : IUiSink
{
    public readonly List<string> log = new();
    public readonly List<UiVertex[]> meshes = new();
    public readonly List<UiTexture> textures = new();
    public readonly List<bool> opaque = new();

    public void BeginCanvas(float scaleFactor) => log.Add($"canvas {scaleFactor}");

    public void SetClip(bool enabled, Rect canvasRect) => log.Add(enabled ? $"clip {canvasRect}" : "noclip");

    public void Draw(UiMesh mesh, UiTexture texture, bool opaque)
    {
        log.Add($"draw {mesh.quadCount}");
        // Copies the vertices, so the record stays as it was even if the mesh is filled again for
        // a later draw.
        meshes.Add(mesh.Vertices.ToArray());
        textures.Add(texture);
        this.opaque.Add(opaque);
    }

    public void EndCanvas() => log.Add("end");
}
