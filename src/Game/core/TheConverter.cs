using Engine;

namespace BubbleDuel;

/// <summary>
/// Screen and world measures of the main camera, taken once on first use (they are not updated
/// when the window changes later), and small conversions.
/// </summary>
public static class TheConverter
{
    public static float wsHeight, wsWidth, psHeight, psWidth, screenAspect;
    public static float canvasReferencedHeight = 1920f, canvasReferencedWidth = 1080f;
    static bool measured;

    /// <summary>Takes the measures if nobody has yet.</summary>
    public static void EnsureMeasured()
    {
        if (!measured) Measure();
    }

    /// <summary>Takes the measures now (first use, or a test that changed the screen).</summary>
    public static void Measure()
    {
        measured = true;
        canvasReferencedHeight = 1920f;
        canvasReferencedWidth = 1080f;
        var cam = Camera.main;
        wsHeight = 2f * (cam?.orthographicSize ?? 5f);
        wsWidth = (cam?.aspect ?? (float)Screen.width / Screen.height) * wsHeight;
        psWidth = Screen.width;
        psHeight = Screen.height;
        screenAspect = psWidth / psHeight;
        canvasReferencedWidth = screenAspect * canvasReferencedHeight;
    }

    /// <summary>Forget the measures; the next use takes them again.</summary>
    public static void Forget() => measured = false;

    public static Vector2 PixeltoWorldUnit(Vector2 v)
    {
        EnsureMeasured();
        return new Vector2(v.X / psWidth * wsWidth, v.Y / psHeight * wsHeight);
    }

    public static Vector2 ReferencedPixeltoWorldUnit(Vector2 v)
    {
        EnsureMeasured();
        return new Vector2(v.X / canvasReferencedWidth * wsWidth, v.Y / canvasReferencedHeight * wsHeight);
    }

    public static float DegtoRad(float d) => d / 360f * 2f * 3.1415927f;

    public static float RadtoDeg(float r) => r * 0.5f / 3.1415927f * 360f;

    /// <summary>Callers must not pass the zero vector.</summary>
    public static Vector3 GetUnitVector(Vector3 x) => x / x.Length();

    /// <summary>The sign of x, with a dead zone of 0.001 around zero.</summary>
    public static float Unitize(float x) => MathF.Abs(x) < 0.001f ? 0f : x / MathF.Abs(x);

    /// <summary>True when the safe area is shorter than the screen.</summary>
    public static bool HasANotch() => Screen.safeArea.height < Screen.height;
}
