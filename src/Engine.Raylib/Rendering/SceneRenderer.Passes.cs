/*
 * Builds a camera's lists of meshes to draw, then draws them. Collect runs first: it culls, has
 * Prepare bring buffers up to date, and sorts opaque and transparent items. DrawOpaque and
 * DrawTransparent then walk those lists, once for the whole view or once per changed rectangle.
 * When changes are followed, Collect also fills the regions that decide between the two.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class SceneRenderer
{
    void Collect(GameHost host, Camera cam, in ViewVolume view, in Viewport port, bool follow, ref RenderStats stats)
    {
        opaque.Clear();
        transparent.Clear();
        var layerLooks = host.ActiveScene.layerLooks;
        int mask = cam.cullingMask;
        var renderers = host.renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer mr || !mr.isActiveAndEnabled) continue;
            var go = mr.gameObject;
            // The mask has one bit per layer: layer 3 is drawn only if bit value 8 is set.
            if ((mask & (1 << go.layer)) == 0) continue;
            var mesh = mr.meshFilter?.mesh;
            if (mesh is null) continue;
            var model = mr.transform.localToWorldMatrix;
            var b = mesh.bounds;
            var centre = Vector3.Transform(b.center, model);
            // Tests a sphere round the bounds: extents (1, 2, 2) have length 3, so a largest scale
            // of 2 gives radius 6.
            if (!view.MayContain(centre, b.extents.Length() * MaxScale(model)))
            {
                stats.Culled++;
                continue;
            }
            var gpu = meshes.Prepare(mesh);
            if (gpu is null) continue;
            var material = mr.sharedMaterial;
            ref var item = ref (material.isTransparent ? transparent : opaque).Add();
            item.Gpu = gpu;
            item.Material = material;
            item.Model = model;
            item.Depth = view.Depth(centre);
            item.Order = mr.sortingOrder;
            item.Layer = go.layer;
            item.Serial = mr.serial;
            if (follow)
            {
                bool hasLook = layerLooks.TryGetValue(go.layer, out var look);
                var drawLook = DrawLook.Of(mesh, material, model, go.layer, mr.sortingOrder, hasLook, look);
                item.Rect = Follow(mr, drawLook, b, view, port);
            }
            else item.Rect = port.Pixels;
        }
        // Must follow the loop, which stamps the meshes still in view; any record with an older
        // stamp, such as a mesh just culled, counts as gone.
        if (follow) SweepGone();
        opaque.Sort(DrawItem.NearToFar);
        transparent.Sort(DrawItem.FarToNear);
    }

    /// <summary>
    /// The rows are the transformed axes, so the longest gives the scale: (1, -3, 2) yields 3,
    /// without the sign.
    /// </summary>
    static float MaxScale(in Matrix4x4 m)
    {
        float x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        float y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        float z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    /// <summary>Opaque meshes near to far; only those crossing <paramref name="clip"/>.</summary>
    void DrawOpaque(GameHost host, in PixelRect clip, ref RenderStats stats)
    {
        foreach (ref var item in opaque.Items)
            if (item.Rect.Overlaps(clip)) DrawOne(host, ref item, ref stats);
    }

    /// <remarks>
    /// See-through surfaces made so (films, domes, blushes, glows) have soft edges of their own, so
    /// they are rasterised single-sampled: a software rasteriser would otherwise blend each pixel once
    /// per sample. Surfaces that are only fading out keep their anti-aliased silhouettes.
    /// </remarks>
    void DrawTransparent(GameHost host, in PixelRect clip, ref RenderStats stats)
    {
        if (transparent.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        BeginBlendMode(BlendMode.Alpha);
        // Transparent surfaces are still tested against opaque depth but do not hide one another.
        Rlgl.DisableDepthMask();
        bool multisampled = true;
        foreach (ref var item in transparent.Items)
        {
            if (!item.Rect.Overlaps(clip)) continue;
            bool soft = item.Material.transparent;
            // Equal means the current state is wrong for this item. For soft, soft, fading it
            // switches off once, then on once.
            if (soft == multisampled)
            {
                multisampled = !soft;
                GlMultisample.Set(multisampled);
            }
            DrawOne(host, ref item, ref stats);
        }
        if (!multisampled) GlMultisample.Set(true);
        // Depth clears obey this mask too, so the next rectangle's clear depends on it being back
        // on.
        Rlgl.EnableDepthMask();
        EndBlendMode();
    }

    void DrawOne(GameHost host, ref DrawItem item, ref RenderStats stats)
    {
        var m = item.Material;
        bool hasLook = host.ActiveScene.layerLooks.TryGetValue(item.Layer, out var look);
        // A negative scale (a popped bubble) mirrors the mesh and with it the winding of its faces.
        bool mirrored = item.Model.GetDeterminant() < 0f;
        shader.SetSurface(m, look, hasLook, mirrored);
        shader.SetTexture(m.mainTexture is { } tex && TextureLookup is { } lookup ? lookup(tex) : shader.White);
        // Culling is global state, so whichever branch changes it here is undone after the draw.
        if (m.doubleSided) Rlgl.DisableBackfaceCulling();
        else if (mirrored) Rlgl.SetCullFace(0); // cull what is now the front winding: the back
        DrawMesh(item.Gpu.Mesh, shader.Material, RaylibSpace.Model(item.Model));
        if (m.doubleSided) Rlgl.EnableBackfaceCulling();
        else if (mirrored) Rlgl.SetCullFace(1);
        // Counts draws, not meshes: one crossing three redrawn rectangles adds three.
        stats.DrawCalls++;
        stats.Triangles += item.Gpu.IndexCount / 3;
    }
}
