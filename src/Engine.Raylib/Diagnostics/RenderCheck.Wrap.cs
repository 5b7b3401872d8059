namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>
    /// A picture filtered up keeps its edges its own: a quad whose texture is black on the left
    /// and white on the right stays black along its left edge, where a repeating texture would
    /// blend in the white of the opposite edge (a ribbon's fold drawn a faint outline that way).
    /// </summary>
    Action<Picture> Wrap(GameHost host)
    {
        var cam = MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        var texture = new Texture2D(4, 4, "check-halves") { mipmaps = false, filterMode = FilterMode.Bilinear };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) texture.SetPixel(x, y, x < 2 ? new Color(0, 0, 0) : Color.white);
        texture.Apply();
        const float half = 1.5f;
        var at = new Vector3(0f, 0f, 1f);
        Shape("halves", CheckMeshes.Quad(half), new Material("Unlit") { color = Color.white, unlit = true, mainTexture = texture }, at);

        return p =>
        {
            var left = ToPicture(cam, at - new Vector3(half, 0f, 0f), p);
            var right = ToPicture(cam, at + new Vector3(half, 0f, 0f), p);
            var inLeft = p[(int)left.X + 2, (int)left.Y];
            var inRight = p[(int)right.X - 3, (int)right.Y];
            Expect(inRight.R > 200 && inRight.G > 200 && inRight.B > 200,
                $"wrap: the white half was not drawn at its right edge ({inRight.R}, {inRight.G}, {inRight.B})");
            Expect(inLeft.R < 40 && inLeft.G < 40 && inLeft.B < 40,
                $"wrap: the black half's left edge took in the opposite edge's white ({inLeft.R}, {inLeft.G}, {inLeft.B})");
        };
    }
}
