namespace Engine.RaylibBackend;

/// <summary>One mesh to draw for the current camera; kept in a reused array, sorted in place.</summary>
internal struct DrawItem
{
    public GpuMesh Gpu;
    public Engine.Material Material;
    public Matrix4x4 Model;
    public float Depth;
    public int Order;
    public int Layer;

    /// <summary>The renderer's serial: the last word in the order, so ties come out the same every frame.</summary>
    public long Serial;

    /// <summary>The pixels it may touch (the whole view when its changes are not being followed).</summary>
    public PixelRect Rect;

    /// <summary>Opaque: near to far, so the depth test rejects hidden pixels early.</summary>
    public static readonly Comparison<DrawItem> NearToFar = (a, b) =>
    {
        int d = a.Depth.CompareTo(b.Depth);
        return d != 0 ? d : a.Serial.CompareTo(b.Serial);
    };

    /// <summary>Transparent: far to near; at the same depth a higher sorting order draws on top.</summary>
    public static readonly Comparison<DrawItem> FarToNear = (a, b) =>
    {
        int d = b.Depth.CompareTo(a.Depth);
        if (d != 0) return d;
        d = a.Order.CompareTo(b.Order);
        return d != 0 ? d : a.Serial.CompareTo(b.Serial);
    };
}
