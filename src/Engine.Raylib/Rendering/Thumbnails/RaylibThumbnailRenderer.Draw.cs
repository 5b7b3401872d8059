/*
 * Frames a set of renderers, draws them and reads the picture back as an engine texture. Fit
 * measures the meshes in the found list, BeginView sets up an orthographic view from such
 * measurements, and DrawAll draws either the opaque or the transparent ones. Fit and DrawAll skip
 * the same disabled or meshless renderers, so nothing drawn is left unmeasured. BeginView leaves a
 * pushed projection matrix that has to be popped after drawing.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibThumbnailRenderer
{
    /// <summary>The box around every mesh, seen from the front: centre, half height to show, nearest depth.</summary>
    bool Fit(out Vector2 centre, out float halfHeight, out float nearZ, float aspect)
    {
        // Starts inside out so the first corner replaces both; with no mesh, min.X stays above
        // max.X and the method returns false.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var mr in found)
        {
            var mesh = mr.meshFilter?.mesh;
            if (mesh is null || !mr.enabled) continue;
            var b = mesh.bounds;
            var m = mr.transform.localToWorldMatrix;
            // The three low bits of i pick the signs: 5 is binary 101, giving +X, -Y, +Z. Under
            // rotation any corner may be the outermost.
            for (int i = 0; i < 8; i++)
            {
                var corner = b.center + new Vector3((i & 1) == 0 ? -b.extents.X : b.extents.X,
                    (i & 2) == 0 ? -b.extents.Y : b.extents.Y, (i & 4) == 0 ? -b.extents.Z : b.extents.Z);
                var w = Vector3.Transform(corner, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }
        centre = new Vector2((min.X + max.X) * 0.5f, (min.Y + max.Y) * 0.5f);
        nearZ = min.Z;
        var half = (max - min) * 0.5f;
        // The wider demand wins, plus a 6% margin: a half size of 3 by 1 at aspect 1.5 needs
        // max(1, 2) = 2, so 2.12.
        halfHeight = MathF.Max(half.Y, half.X / aspect) * 1.06f;
        return min.X <= max.X && halfHeight > 0f;
    }

    static void BeginView(Vector3 eye, float halfHeight, float aspect, float farZ)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-halfHeight * aspect, halfHeight * aspect, -halfHeight, halfHeight, 0.05, farZ);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // No rotation means looking along +Z, which is why Fit reports the smallest Z as nearest.
        Rlgl.MultMatrixf(RaylibSpace.View(eye, Quaternion.Identity));
        Rlgl.EnableDepthTest();
    }

    void DrawAll(bool transparentPass)
    {
        foreach (var mr in found)
        {
            var mesh = mr.meshFilter?.mesh;
            if (mesh is null || !mr.enabled) continue;
            var material = mr.materials[0];
            if (material.isTransparent != transparentPass) continue;
            var gpu = Upload(mesh);
            if (gpu is null) continue;
            // No layer look is passed, so the material shows without any scene's layer tint.
            shader.SetSurface(material, default, false);
            shader.SetTexture(material.mainTexture is { } tex ? TextureFor(tex) : shader.White);
            if (material.doubleSided) Rlgl.DisableBackfaceCulling();
            DrawMesh(gpu.Mesh, shader.Material, RaylibSpace.Model(mr.transform.localToWorldMatrix));
            if (material.doubleSided) Rlgl.EnableBackfaceCulling();
        }
    }

    /// <summary>GL keeps rows bottom-up, as engine textures do: the rows copy straight across.</summary>
    static unsafe Engine.Texture2D ReadBack(Raylib_cs.Texture2D texture, int width, int height)
    {
        var image = LoadImageFromTexture(texture);
        try
        {
            // The span below reads four bytes per pixel, so other formats are converted first.
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var result = new Engine.Texture2D(width, height, "thumbnail");
            var src = new ReadOnlySpan<uint>(image.Data, width * height);
            src.CopyTo(result.pixels);
            result.Apply();
            return result;
        }
        finally
        {
            // The image is unmanaged memory, released even when the conversion or copy throws.
            UnloadImage(image);
        }
    }
}
