/*
 * Appends an image's quads or triangles to a mesh, each vertex carrying the same packed colour.
 * Build works out the sprite's texture rectangle and chooses a shape by image type. Sliced draws
 * up to nine patches and also serves linear fills of bordered sprites, while Filled takes its
 * normalised shapes from FillGeometry and scales them to the rectangle. Positions are computed in
 * the image's local space and go through the affine transform last.
 */
namespace Engine;

/// <summary>Turns an image's settings into quads: simple, nine-sliced and filled shapes.</summary>
internal static class ImageGeometry
{
    public static void Build(Image image, Rect r, UiMesh mesh, in UiAffine m, uint rgba)
    {
        var sprite = image.sprite;
        Vector2 uvMin = Vector2.Zero, uvMax = Vector2.One;
        if (sprite is not null)
        {
            uvMin = sprite.Uv(0, 0);
            uvMax = sprite.Uv(sprite.rect.width, sprite.rect.height);
        }
        switch (image.type)
        {
            // The condition covers both types: without a sprite or a border, sliced and tiled
            // images fall through to the single stretched quad.
            case ImageType.Sliced or ImageType.Tiled when sprite is not null && sprite.border != Vector4.Zero:
                Sliced(image, sprite, r, mesh, m, rgba);
                break;
            case ImageType.Filled:
                // Fitted before filling, so the fill amount is a fraction of the visible picture
                // and not of the wider rectangle.
                if (image.preserveAspect) r = PreserveAspect(r, sprite, image.rectTransform.pivot);
                Filled(image, r, uvMin, uvMax, mesh, m, rgba);
                break;
            default:
                if (image.preserveAspect) r = PreserveAspect(r, sprite, image.rectTransform.pivot);
                mesh.AddRect(m, r.xMin, r.yMin, r.xMax, r.yMax, uvMin.X, uvMin.Y, uvMax.X, uvMax.Y, rgba);
                break;
        }
    }

    /// <summary>
    /// Shrinks one side to the sprite's proportions and uses the pivot to split the slack: a square
    /// sprite in a 200 by 100 rectangle becomes 100 wide, moved right by 50 for a pivot of 0.5. An
    /// empty rectangle is returned as it is, which also avoids dividing by a zero height.
    /// </summary>
    static Rect PreserveAspect(Rect r, Sprite? sprite, Vector2 pivot)
    {
        if (sprite is null || r.width <= 0 || r.height <= 0) return r;
        float spriteRatio = sprite.rect.width / sprite.rect.height;
        float rectRatio = r.width / r.height;
        if (spriteRatio > rectRatio)
        {
            float h = r.width / spriteRatio;
            return new Rect(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
        }
        float w = r.height * spriteRatio;
        return new Rect(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
    }

    static void Sliced(Image image, Sprite sprite, Rect r, UiMesh mesh, in UiAffine m, uint rgba)
    {
        var b = sprite.border;
        // Converts border pixels to local units; the floor on the multiplier prevents a division
        // by zero.
        float unitsPerPixel = 1f / (image.pixelsPerUnit * MathF.Max(image.pixelsPerUnitMultiplier, 1e-3f));
        float left = b.X * unitsPerPixel, bottom = b.Y * unitsPerPixel, right = b.Z * unitsPerPixel, top = b.W * unitsPerPixel;
        // Borders larger than the rectangle shrink together and evenly, so corners stay round and a
        // short bar made of a very round sprite is a pill.
        float k = 1f;
        // One factor serves both axes: borders of 40 and 40 in a width of 60 give 0.75, so each
        // becomes 30 and the middle column has no width.
        if (left + right > r.width) k = MathF.Min(k, r.width / (left + right));
        if (bottom + top > r.height) k = MathF.Min(k, r.height / (bottom + top));
        k = MathF.Max(k, 0f);
        left *= k;
        right *= k;
        bottom *= k;
        top *= k;
        Span<float> xs = [r.xMin, r.xMin + left, r.xMax - right, r.xMax];
        Span<float> ys = [r.yMin, r.yMin + bottom, r.yMax - top, r.yMax];
        var o0 = sprite.Uv(0, 0);
        // Texture cuts use the unshrunk border, so a corner drawn smaller still shows the whole
        // corner of the picture.
        var i0 = sprite.Uv(b.X, b.Y);
        var i1 = sprite.Uv(sprite.rect.width - b.Z, sprite.rect.height - b.W);
        var o1 = sprite.Uv(sprite.rect.width, sprite.rect.height);
        Span<float> us = [o0.X, i0.X, i1.X, o1.X];
        Span<float> vs = [o0.Y, i0.Y, i1.Y, o1.Y];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !image.fillCenter) continue;
                mesh.AddRect(m, xs[x], ys[y], xs[x + 1], ys[y + 1], us[x], vs[y], us[x + 1], vs[y + 1], rgba);
            }
    }

    static void Filled(Image image, Rect r, Vector2 uvMin, Vector2 uvMax, UiMesh mesh, in UiAffine m, uint rgba)
    {
        float amount = image.fillAmount;
        if (amount <= 0f) return;
        if (image.fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            // The kept part is in fractions of the rectangle: a horizontal fill of 0.25 from
            // origin 1 keeps x from 0.75 to 1.
            var f = FillGeometry.Linear(image.fillMethod, image.fillOrigin, amount);
            if (image.sprite is { } s && s.border != Vector4.Zero)
            {
                // A bar made of a sliced sprite keeps its rounded ends however full it is.
                Sliced(image, s, new Rect(r.x + f.x * r.width, r.y + f.y * r.height, f.width * r.width, f.height * r.height), mesh, m, rgba);
                return;
            }
            // Texture coordinates are cut by the same fractions as the positions, so the picture
            // is cropped and not squeezed.
            mesh.AddRect(m,
                r.x + f.xMin * r.width, r.y + f.yMin * r.height, r.x + f.xMax * r.width, r.y + f.yMax * r.height,
                Lerp(uvMin.X, uvMax.X, f.xMin), Lerp(uvMin.Y, uvMax.Y, f.yMin),
                Lerp(uvMin.X, uvMax.X, f.xMax), Lerp(uvMin.Y, uvMax.Y, f.yMax), rgba);
            return;
        }
        // Radial writes nothing into a span shorter than this.
        Span<Vector2> fan = stackalloc Vector2[FillGeometry.MaxRadialPoints];
        int n = FillGeometry.Radial(image.fillMethod, image.fillOrigin, image.fillClockwise, amount, fan);
        if (n < 3) return;
        var c = Map(fan[0], r, m, uvMin, uvMax, out var cuv);
        // Each neighbouring pair of edge points forms a triangle with the centre. Half of a
        // full-circle fill from the bottom has 5 points (centre, start, two corners, end) and so 3
        // triangles.
        for (int i = 1; i < n - 1; i++)
        {
            var a = Map(fan[i], r, m, uvMin, uvMax, out var auv);
            var b = Map(fan[i + 1], r, m, uvMin, uvMax, out var buv);
            mesh.AddTriangle(c, a, b, cuv, auv, buv, rgba);
        }
    }

    /// <summary>
    /// Derives position and texture coordinate from the same normalised point, which keeps the
    /// picture undistorted across the fan.
    /// </summary>
    static Vector2 Map(Vector2 n, Rect r, in UiAffine m, Vector2 uvMin, Vector2 uvMax, out Vector2 uv)
    {
        uv = uvMin + (uvMax - uvMin) * n;
        return m.Apply(r.x + n.X * r.width, r.y + n.Y * r.height);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
