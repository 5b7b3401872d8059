namespace Engine.RaylibBackend;

/// <summary>A camera's view box or pyramid in engine space, for cheap sphere culling and depth.</summary>
internal readonly struct ViewVolume
{
    readonly Vector3 eye, right, up, forward;
    readonly bool ortho;
    readonly float halfW, halfH, tanX, tanY, secX, secY, near, far;

    public ViewVolume(Camera cam, Vector3 eye, Quaternion rot)
    {
        this.eye = eye;
        right = Vector3.Transform(Vector3.UnitX, rot);
        up = Vector3.Transform(Vector3.UnitY, rot);
        forward = Vector3.Transform(Vector3.UnitZ, rot);
        ortho = cam.orthographic;
        near = cam.nearClipPlane;
        far = cam.farClipPlane;
        halfH = cam.orthographicSize;
        halfW = halfH * cam.aspect;
        tanY = MathF.Tan(cam.fieldOfView * 0.5f * MathF.PI / 180f);
        tanX = tanY * cam.aspect;
        secX = MathF.Sqrt(1f + tanX * tanX);
        secY = MathF.Sqrt(1f + tanY * tanY);
    }

    /// <summary>Distance along the view.</summary>
    public float Depth(Vector3 p) => Vector3.Dot(p - eye, forward);

    /// <summary>
    /// Where a point lands in normalised device coordinates (-1..1 across the view). False when it
    /// lies on or behind the near plane of a perspective view, where it has no place on the screen.
    /// </summary>
    public bool TryProject(Vector3 p, out float x, out float y)
    {
        var d = p - eye;
        float z = Vector3.Dot(d, forward);
        float px = Vector3.Dot(d, right), py = Vector3.Dot(d, up);
        if (ortho)
        {
            x = px / halfW;
            y = py / halfH;
            return true;
        }
        if (z < near * 0.999f)
        {
            x = y = 0f;
            return false;
        }
        x = px / (z * tanX);
        y = py / (z * tanY);
        return true;
    }

    /// <summary>False only when a sphere is certainly outside the view.</summary>
    public bool MayContain(Vector3 centre, float radius)
    {
        var d = centre - eye;
        float z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius) return false;
        float x = MathF.Abs(Vector3.Dot(d, right)), y = MathF.Abs(Vector3.Dot(d, up));
        if (ortho) return x <= halfW + radius && y <= halfH + radius;
        return x <= z * tanX + radius * secX && y <= z * tanY + radius * secY;
    }
}
