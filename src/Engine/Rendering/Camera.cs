namespace Engine;

public enum CameraClearFlags
{
    SolidColor,
    Depth,
    Nothing,
}

/// <summary>
/// A view into the scene. It looks along its transform's +z; screen positions are pixels with the
/// origin at the bottom-left and, for the z of a screen point, the distance along the view.
/// </summary>
public sealed class Camera : Behaviour
{
    static List<Camera> all => GameHost.Current.cameras;

    public bool orthographic { get; set; } = true;
    public float orthographicSize { get; set; } = 5f;
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public int cullingMask { get; set; } = -1;
    public float depth { get; set; }
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Where the camera draws, in 0..1 of the screen (origin bottom-left).</summary>
    public Rect rect { get; set; } = new(0, 0, 1, 1);

    public int pixelWidth => Math.Max(1, (int)(Screen.width * rect.width));
    public int pixelHeight => Math.Max(1, (int)(Screen.height * rect.height));

    float? _aspect;

    /// <summary>Width over height; follows the screen unless set.</summary>
    public float aspect
    {
        get => _aspect ?? (float)pixelWidth / pixelHeight;
        set => _aspect = value;
    }

    public void ResetAspect() => _aspect = null;

    /// <summary>The enabled camera tagged "MainCamera" (the first one found).</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var c in all)
                if (c.isActiveAndEnabled && c.CompareTag("MainCamera") && (best is null || c.depth < best.depth)) best = c;
            return best;
        }
    }

    /// <summary>Every enabled camera, in drawing order (by depth).</summary>
    public static IReadOnlyList<Camera> allCameras
    {
        get
        {
            var list = all.FindAll(c => c.isActiveAndEnabled && c.gameObject.scene is not null);
            list.Sort((a, b) => a.depth.CompareTo(b.depth));
            return list;
        }
    }

    internal override void OnEngineEnable() => all.Add(this);

    internal override void OnEngineDisable() => all.Remove(this);

    Vector2 HalfExtentsAt(float distance)
    {
        if (orthographic) return new Vector2(orthographicSize * aspect, orthographicSize);
        float h = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * distance;
        return new Vector2(h * aspect, h);
    }

    Vector2 ToNdc(Vector3 screen)
    {
        float px = screen.X - rect.x * Screen.width, py = screen.Y - rect.y * Screen.height;
        return new Vector2(px / pixelWidth * 2f - 1f, py / pixelHeight * 2f - 1f);
    }

    public Ray ScreenPointToRay(Vector3 screen)
    {
        var ndc = ToNdc(screen);
        var t = transform;
        var rot = t.rotation;
        var fwd = Vector3.Transform(Vector3.UnitZ, rot);
        if (orthographic)
        {
            var h = HalfExtentsAt(0);
            var local = new Vector3(ndc.X * h.X, ndc.Y * h.Y, nearClipPlane);
            return new Ray(t.position + Vector3.Transform(local, rot), fwd);
        }
        var hp = HalfExtentsAt(1f);
        var dir = Vector3.Transform(new Vector3(ndc.X * hp.X, ndc.Y * hp.Y, 1f), rot);
        return new Ray(t.position + dir * nearClipPlane, dir);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));

    /// <summary>The world point at screen (x, y) and distance z along the view.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ndc = ToNdc(screen);
        var h = HalfExtentsAt(screen.Z);
        var local = new Vector3(ndc.X * h.X, ndc.Y * h.Y, screen.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>Pixels (origin bottom-left) and, in z, the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        var h = HalfExtentsAt(orthographic ? 0 : v.Z);
        if (!orthographic && MathF.Abs(v.Z) < 1e-6f) v.Z = 1e-6f;
        float nx = v.X / h.X, ny = v.Y / h.Y;
        return new Vector3((nx * 0.5f + 0.5f) * pixelWidth + rect.x * Screen.width,
            (ny * 0.5f + 0.5f) * pixelHeight + rect.y * Screen.height, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Screen.width, s.Y / Screen.height, s.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * Screen.width, viewport.Y * Screen.height, viewport.Z));
}
