using Engine;

namespace BubbleDuel;

/// <summary>
/// The part of the duel's screen that no interface covers: between the two players' panels (the
/// banner lies below the bottom panel), across the whole width. The dice hang, fly and rest
/// inside it, so every throw can be read.
/// </summary>
/// <remarks>
/// The panels are laid out in the 1920-high reference layout that always spans the screen's
/// height, so their edges are fixed heights in the world, whatever the window's shape; only the
/// width follows the screen.
/// </remarks>
public static class PlayArea
{
    /// <summary>Size of each player's panel, in reference units.</summary>
    public static readonly Vector2 PanelSize = new(900f, 130f);

    /// <summary>Top edge of player 1's panel above the screen's bottom, in reference units.</summary>
    public const float Player1PanelTop = 305f;

    /// <summary>Bottom edge of player 2's panel below the screen's top, in reference units.</summary>
    public const float Player2PanelBottom = 290f;

    /// <summary>The gap a hanging die keeps from its thrower's panel, in reference units.</summary>
    public const float HangMargin = 24f;

    /// <summary>The area in world units (x and y of the board's plane).</summary>
    public static Rect World()
    {
        TheConverter.EnsureMeasured();
        float h = WorldHeight, halfW = h * 0.5f * Aspect;
        float bottom = ReferenceToWorldY(Player1PanelTop), top = ReferenceToWorldY(TheConverter.canvasReferencedHeight - Player2PanelBottom);
        return new Rect(-halfW, bottom, 2f * halfW, top - bottom);
    }

    /// <summary><see cref="HangMargin"/> in world units.</summary>
    public static float HangClearance => HangMargin / TheConverter.canvasReferencedHeight * WorldHeight;

    static float WorldHeight
    {
        get
        {
            var cam = Camera.main;
            return 2f * (cam?.orthographicSize ?? 5f);
        }
    }

    static float Aspect => Screen.height > 0 ? (float)Screen.width / Screen.height : 9f / 16f;

    static float ReferenceToWorldY(float fromBottom) =>
        (fromBottom / TheConverter.canvasReferencedHeight - 0.5f) * WorldHeight + (Camera.main?.transform.position.Y ?? 0f);
}
