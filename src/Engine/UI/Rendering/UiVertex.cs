namespace Engine;

/// <summary>One corner of interface geometry: canvas units (y up), texture coordinates, packed RGBA.</summary>
internal struct UiVertex
{
    public Vector2 position;
    public Vector2 uv;
    public uint rgba;

    public UiVertex(Vector2 position, Vector2 uv, uint rgba)
    {
        this.position = position;
        this.uv = uv;
        this.rgba = rgba;
    }

    public byte R => (byte)rgba;
    public byte G => (byte)(rgba >> 8);
    public byte B => (byte)(rgba >> 16);
    public byte A => (byte)(rgba >> 24);
}
