namespace Engine;

/// <summary>Draws a copy of the object's graphic behind it, offset and recoloured.</summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset in reference units (x right, y up).</summary>
    public Vector2 effectDistance { get; set; } = new(3f, -3f);

    /// <summary>Whether the copy fades with the graphic.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    internal virtual int CopyCount => 1;

    internal virtual Vector2 CopyOffset(int i) => effectDistance;

    internal override void OnEngineAwake()
    {
        var g = gameObject.GetComponent<Graphic>();
        if (g is not null) g.effect = this;
    }

    internal override void OnEngineDestroy()
    {
        var g = gameObject.GetComponent<Graphic>();
        if (g is not null && g.effect == this) g.effect = null;
    }
}
