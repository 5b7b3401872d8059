using Engine;

namespace BubbleDuel;

/// <summary>Moves top bars below a notch: only the vertical anchored position changes.</summary>
public static class Notch
{
    public static void MoveTo(Transform? t, float y)
    {
        if (t is RectTransform rt) rt.anchoredPosition = rt.anchoredPosition with { Y = y };
    }
}
