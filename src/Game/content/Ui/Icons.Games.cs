/*
 * Paints the pictures for game tabs, shop dice, the separate games and the player modes. The tab
 * pictures take a flag that selects both the key and the colours, while the geometry stays the
 * same, so switching a tab does not move its picture. Repeated parts such as bubbles, pips, blades
 * and waves come from small loops that compute a centre and paint around it. Layers are painted at
 * once in call order, so backgrounds and shadows must come before the details on them.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class Icons
{
    /// <summary>A push-bubble board: raised bubbles in a rounded frame.</summary>
    public static Sprite PushBubble(bool on) => Get(on ? "tab-pb-on" : "tab-pb-off", c =>
    {
        var frame = on ? UiColors.Pink : UiColors.GreyDeep;
        c.Fill(p => Sdf.Box(p, V(0, 0), V(0.84f, 0.84f), 0.3f), frame);
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                // Indices 0 to 2 become -0.5, 0 and 0.5; row 0 is the bottom one, as y points up.
                var cc = V(-0.5f + x * 0.5f, -0.5f + y * 0.5f);
                // The nine hues run from 0 to 8/9 and stop short of 1, which would repeat the
                // first colour.
                var col = on ? Color.HSV((x + y * 3) / 9f, 0.55f, 1f) : Color.Hex("#ece8f7");
                // The blend follows the height on the canvas, so bubbles in the upper rows come
                // out lighter than those below.
                c.Shade(p => Sdf.Circle(p, cc, 0.2f), UiColors.Light(col, 0.4f), col);
            }
    });

    /// <summary>A sheet of bubble wrap.</summary>
    public static Sprite BubbleWrap(bool on) => Get(on ? "tab-bw-on" : "tab-bw-off", c =>
    {
        var sheet = on ? Color.Hex("#7fd6ff") : UiColors.GreyDeep;
        c.Fill(p => Sdf.Polygon(p, [V(-0.86f, 0.66f), V(0.7f, 0.86f), V(0.86f, -0.66f), V(-0.7f, -0.86f)]) - 0.04f, sheet);
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                // Only the middle row (y = 1) shifts, by 0.1, for a staggered look; its last
                // bubble ends at x 0.76, still on the slanted sheet.
                var cc = V(-0.48f + x * 0.48f + (y % 2) * 0.1f, -0.45f + y * 0.46f);
                // The bubble is translucent, so the sheet's colour tints it, and more strongly
                // when the tab is off.
                c.Fill(p => Sdf.Circle(p, cc, 0.18f), new Color(1, 1, 1, on ? 0.85f : 0.6f));
                c.Fill(p => Sdf.Circle(p, cc + V(-0.06f, 0.06f), 0.05f), Color.white);
            }
    });

    /// <summary>More games: a game pad.</summary>
    public static Sprite GamePad(bool on) => Get(on ? "tab-more-on" : "tab-more-off", c =>
    {
        var body = on ? UiColors.Purple : UiColors.GreyDeep;
        // Bar and grips are one union, so the pad has no inner edges; the corner radius 0.38 is
        // nearly the bar's half height of 0.4, which rounds its ends.
        c.Fill(p => Sdf.Union(Sdf.Box(p, V(0, 0.05f), V(0.8f, 0.4f), 0.38f),
            Sdf.Union(Sdf.Circle(p, V(-0.5f, -0.25f), 0.32f), Sdf.Circle(p, V(0.5f, -0.25f), 0.32f))), body);
        c.Fill(p => Sdf.Union(Sdf.Box(p, V(-0.45f, 0.05f), V(0.2f, 0.06f), 0.03f), Sdf.Box(p, V(-0.45f, 0.05f), V(0.06f, 0.2f), 0.03f)), Color.white);
        c.Fill(p => Sdf.Circle(p, V(0.38f, 0.16f), 0.09f), on ? UiColors.Gold : Color.white);
        c.Fill(p => Sdf.Circle(p, V(0.56f, -0.02f), 0.09f), on ? UiColors.Green : Color.white);
    });

    /// <summary>A die in a skin's colours, for the dice shop.</summary>
    public static Sprite Die(int skin, DiceIconColors colors) => Get("die-" + skin, c =>
    {
        var box = (Func<Vector2, float>)(p => Sdf.Box(p, V(0, 0), V(0.72f, 0.72f), 0.26f));
        c.DropShadow(box, -0.08f, 0.35f).Shade(box, UiColors.Light(colors.body, 0.25f), UiColors.Deep(colors.body));
        // The face is smaller and sits 0.03 higher than the box, leaving a rim of 0.15 below and
        // 0.09 above, which gives the die thickness.
        c.Fill(p => Sdf.Box(p, V(0, 0.03f), V(0.6f, 0.6f), 0.2f), colors.body);
        c.Fill(p => Sdf.Polygon(p, [V(-0.62f, 0.3f), V(-0.3f, 0.62f), V(-0.5f, 0.62f), V(-0.62f, 0.5f)]), new Color(1, 1, 1, 0.35f));
        // A ring in the body's own colour would not show on the face, so it is painted only for a
        // different accent.
        if (colors.accent != colors.body)
            c.Fill(p => Sdf.Ring(p, V(0, 0.03f), 0.46f, 0.04f), colors.accent.WithAlpha(0.8f));
        // The pips are centred on the raised face, not on the canvas: the heights 0.36 and -0.3
        // have their middle at 0.03.
        foreach (var pip in new[] { V(-0.33f, 0.36f), V(0.33f, -0.3f), V(0, 0.03f), V(0.33f, 0.36f), V(-0.33f, -0.3f) })
        {
            // The faint halo goes down before its pip, which keeps the pip in its full colour.
            if (colors.glowingPips) c.Fill(p => Sdf.Circle(p, pip, 0.2f), colors.pips.WithAlpha(0.3f));
            c.Fill(p => Sdf.Circle(p, pip, 0.12f), colors.pips);
        }
    });

    public static Sprite Ladder => Get("game-ladder", c =>
    {
        c.Fill(p => Sdf.Union(Sdf.Segment(p, V(-0.4f, -0.85f), V(-0.25f, 0.85f), 0.08f), Sdf.Segment(p, V(0.3f, -0.85f), V(0.45f, 0.85f), 0.08f)), Color.Hex("#c87a3a"));
        for (int i = 0; i < 5; i++)
        {
            // t is how far up the rails the rung lies, as they lean 0.15 to the right over their
            // height of 1.7. The first rung, at y -0.62, has t = 0.14 and starts at x -0.38, on
            // the left rail's centre line.
            float y = -0.62f + i * 0.32f, t = (y + 0.85f) / 1.7f;
            c.Fill(p => Sdf.Segment(p, V(-0.4f + 0.15f * t, y), V(0.3f + 0.15f * t, y), 0.06f), Color.Hex("#e8a25c"));
        }
        // The snake's three strokes share their end points, so the body has no breaks. It comes
        // after the ladder to lie in front of it, and the head covers its first end.
        c.Fill(p => Sdf.Segment(p, V(-0.8f, 0.6f), V(-0.2f, 0.1f), 0.12f), UiColors.Green);
        c.Fill(p => Sdf.Segment(p, V(-0.2f, 0.1f), V(0.5f, -0.1f), 0.12f), UiColors.Green);
        c.Fill(p => Sdf.Segment(p, V(0.5f, -0.1f), V(0.8f, -0.6f), 0.1f), UiColors.Green);
        c.Fill(p => Sdf.Circle(p, V(-0.82f, 0.62f), 0.17f), UiColors.GreenDeep);
        c.Fill(p => Sdf.Circle(p, V(-0.86f, 0.68f), 0.04f), Color.white);
    });

    public static Sprite Ludo => Get("game-ludo", c =>
    {
        var cols = new[] { Color.Hex("#ff5d5d"), Color.Hex("#3fdc7c"), Color.Hex("#ffc83a"), Color.Hex("#4fa9ff") };
        // Matched by index with the colours above, clockwise from the upper left; the loop expects
        // four entries in both.
        var corners = new[] { V(-0.45f, 0.45f), V(0.45f, 0.45f), V(0.45f, -0.45f), V(-0.45f, -0.45f) };
        c.Fill(p => Sdf.Box(p, V(0, 0), V(0.88f, 0.88f), 0.16f), Color.white);
        for (int i = 0; i < 4; i++)
        {
            var cc = corners[i];
            var col = cols[i];
            // A yard spans 0.09 to 0.81 from the middle on both axes, so a white cross 0.18 wide
            // stays open between the four.
            c.Fill(p => Sdf.Box(p, cc, V(0.36f, 0.36f), 0.1f), col);
            c.Fill(p => Sdf.Circle(p, cc, 0.16f), Color.white);
            c.Fill(p => Sdf.Circle(p, cc, 0.1f), UiColors.Deep(col));
        }
    });

    public static Sprite Ship => Get("game-ship", c =>
    {
        c.Fill(p => Sdf.Polygon(p, [V(-0.86f, -0.05f), V(0.86f, -0.05f), V(0.55f, -0.48f), V(-0.6f, -0.48f)]), Color.Hex("#5b6b8a"));
        c.Fill(p => Sdf.Box(p, V(-0.1f, 0.12f), V(0.42f, 0.16f), 0.05f), Color.Hex("#8d9bb8"));
        c.Fill(p => Sdf.Box(p, V(-0.1f, 0.4f), V(0.18f, 0.12f), 0.04f), Color.Hex("#b9c4db"));
        c.Fill(p => Sdf.Segment(p, V(0.2f, 0.32f), V(0.62f, 0.42f), 0.05f), Color.Hex("#5b6b8a"));
        for (int i = 0; i < 3; i++)
        {
            float x = -0.6f + i * 0.6f;
            // The box removes the ring's upper half, leaving a hanging arc. Centres 0.6 apart with
            // radius 0.3 make neighbouring arcs meet, like a line of waves.
            c.Fill(p => Sdf.Cut(Sdf.Ring(p, V(x, -0.52f), 0.3f, 0.06f), Sdf.Box(p, V(x, -0.3f), V(0.5f, 0.22f), 0f)), UiColors.Blue);
        }
    });

    public static Sprite Ball => Get("game-ball", c => c
        .DropShadow(p => Sdf.Circle(p, V(0, 0), 0.78f))
        .Shade(p => Sdf.Circle(p, V(0, 0), 0.78f), Color.Hex("#ff9bc4"), UiColors.PinkDeep)
        .Fill(p => Sdf.Circle(p, V(-0.3f, 0.3f), 0.18f), new Color(1, 1, 1, 0.7f))
        .Fill(p => Sdf.Circle(p, V(-0.18f, -0.1f), 0.07f), Dark)
        .Fill(p => Sdf.Circle(p, V(0.22f, -0.1f), 0.07f), Dark));

    public static Sprite Spinner => Get("game-spinner", c =>
    {
        for (int i = 0; i < 3; i++)
        {
            // Starting at a quarter turn points the first arm straight up; the others follow at
            // 210 and 330 degrees.
            float a = MathF.PI / 2f + i * MathF.PI * 2f / 3f;
            var cc = V(MathF.Cos(a), MathF.Sin(a)) * 0.52f;
            // An arm and a neighbouring lobe only just touch, as 0.22 + 0.3 equals the lobe's
            // distance of 0.52 from the middle, so a later arm does not paint over an earlier
            // lobe.
            c.Fill(p => Sdf.Segment(p, V(0, 0), cc, 0.22f), UiColors.Blue);
            c.Fill(p => Sdf.Circle(p, cc, 0.3f), UiColors.BlueDeep);
            c.Fill(p => Sdf.Circle(p, cc, 0.16f), Color.Hex("#d6e9ff"));
        }
        // Painted after the loop to hide the joint where the arms meet.
        c.Fill(p => Sdf.Circle(p, V(0, 0), 0.22f), UiColors.Gold);
    });

    /// <summary>
    /// The slanted line is painted after the bar, so it crosses in front of it.
    /// </summary>
    public static Sprite Soap => Get("game-soap", c => c
        .Shade(p => Sdf.Box(p, V(0, -0.12f), V(0.74f, 0.42f), 0.3f), Color.Hex("#b8f5d8"), Color.Hex("#55d6a0"))
        .Fill(p => Sdf.Segment(p, V(-0.8f, 0.7f), V(0.8f, -0.7f), 0.05f), Color.Hex("#c9ced8"))
        .Fill(p => Sdf.Circle(p, V(0.45f, 0.6f), 0.16f), new Color(1, 1, 1, 0.75f))
        .Fill(p => Sdf.Circle(p, V(0.7f, 0.35f), 0.09f), new Color(1, 1, 1, 0.75f)));

    public static Sprite Fan => Get("game-fan", c =>
    {
        c.Fill(p => Sdf.Ring(p, V(0, 0), 0.8f, 0.06f), UiColors.GreyDeep);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI * 2f / 3f;
            var cc = V(MathF.Cos(a), MathF.Sin(a)) * 0.4f;
            // A blade spans 0.1 to 0.7 from the middle: it starts under the hub, whose radius is
            // 0.16, and ends short of the ring at 0.8.
            c.Fill(p => Sdf.Circle(p, cc, 0.3f), UiColors.Blue);
        }
        c.Fill(p => Sdf.Circle(p, V(0, 0), 0.16f), UiColors.BlueDeep);
    });

    /// <summary>
    /// Fist and thumb are shaded as one union, so no edge shows between them.
    /// </summary>
    public static Sprite Glove => Get("game-glove", c => c
        .Shade(p => Sdf.Union(Sdf.Box(p, V(0.05f, 0.2f), V(0.55f, 0.5f), 0.4f), Sdf.Circle(p, V(-0.55f, 0.05f), 0.28f)), Color.Hex("#ff8080"), Color.Hex("#d62f3f"))
        .Fill(p => Sdf.Box(p, V(0.05f, -0.55f), V(0.45f, 0.2f), 0.08f), Color.white)
        .Fill(p => Sdf.Segment(p, V(-0.1f, 0.45f), V(0.3f, 0.5f), 0.05f), new Color(1, 1, 1, 0.6f)));

    public static Sprite Dimple => Get("game-dimple", c =>
    {
        c.Shade(p => Sdf.Circle(p, V(0, 0), 0.84f), Color.Hex("#ffd36e"), UiColors.OrangeDeep);
        for (int y = -1; y <= 1; y++)
            for (int x = -1; x <= 1; x++)
            {
                // Skips the four corners, where the sum is 2, and leaves five dimples in a plus.
                if (x * x + y * y > 1) continue;
                var cc = V(x * 0.42f, y * 0.42f);
                c.Fill(p => Sdf.Circle(p, cc, 0.16f), Color.Hex("#b04f00").WithAlpha(0.55f));
                // The light disc is smaller and moved right and down, so more of the dark one
                // shows at the upper left and the spot reads as a hollow.
                c.Fill(p => Sdf.Circle(p, cc + V(0.03f, -0.03f), 0.1f), Color.Hex("#fff1c2"));
            }
    });

    /// <summary>
    /// Shadow and body repeat the same two circles and must change together. The mouth is a ring
    /// whose part above y -0.1 is cut away, which leaves a smile.
    /// </summary>
    public static Sprite Squishy => Get("game-squishy", c => c
        .DropShadow(p => Sdf.Union(Sdf.Circle(p, V(0, -0.1f), 0.66f), Sdf.Circle(p, V(0, 0.45f), 0.4f)))
        .Shade(p => Sdf.Union(Sdf.Circle(p, V(0, -0.1f), 0.66f), Sdf.Circle(p, V(0, 0.45f), 0.4f)), Color.Hex("#ffe2f0"), Color.Hex("#ff9ccb"))
        .Fill(p => Sdf.Circle(p, V(-0.24f, 0.0f), 0.09f), Dark)
        .Fill(p => Sdf.Circle(p, V(0.24f, 0.0f), 0.09f), Dark)
        .Fill(p => Sdf.Cut(Sdf.Ring(p, V(0, -0.12f), 0.14f, 0.035f), Sdf.Box(p, V(0, 0.1f), V(0.3f, 0.2f), 0f)), Dark)
        .Fill(p => Sdf.Circle(p, V(-0.42f, -0.18f), 0.09f), Color.Hex("#ff7bb0").WithAlpha(0.7f))
        .Fill(p => Sdf.Circle(p, V(0.42f, -0.18f), 0.09f), Color.Hex("#ff7bb0").WithAlpha(0.7f)));

    /// <summary>Two dice, for the two-player mode.</summary>
    public static Sprite Dice2 => Get("two-dice", c =>
    {
        var back = (Func<Vector2, float>)(p => Sdf.Box(p, V(0.3f, 0.3f), V(0.46f, 0.46f), 0.16f));
        var front = (Func<Vector2, float>)(p => Sdf.Box(p, V(-0.28f, -0.28f), V(0.5f, 0.5f), 0.18f));
        // The back die is finished, pip included, before the front die's shadow, so the shadow
        // falls on it.
        c.Fill(back, White).Fill(p => Sdf.Circle(p, V(0.3f, 0.3f), 0.09f), UiColors.BlueDeep);
        c.DropShadow(front, -0.05f, 0.3f).Fill(front, White);
        // The pips run diagonally through the front die's own centre at (-0.28, -0.28), 0.22 to
        // either side on both axes.
        foreach (var pip in new[] { V(-0.5f, -0.06f), V(-0.06f, -0.5f), V(-0.28f, -0.28f) })
            c.Fill(p => Sdf.Circle(p, pip, 0.09f), UiColors.PinkDeep);
    });

    /// <summary>A friendly robot head, for the computer opponent.</summary>
    public static Sprite Robot => Get("robot", c => c
        .Fill(p => Sdf.Segment(p, V(0, 0.55f), V(0, 0.78f), 0.05f), White)
        .Fill(p => Sdf.Circle(p, V(0, 0.82f), 0.1f), UiColors.Gold)
        .Fill(p => Sdf.Box(p, V(-0.72f, -0.05f), V(0.1f, 0.2f), 0.06f), White)
        .Fill(p => Sdf.Box(p, V(0.72f, -0.05f), V(0.1f, 0.2f), 0.06f), White)
        .Fill(p => Sdf.Box(p, V(0, -0.05f), V(0.6f, 0.55f), 0.22f), White)
        .Fill(p => Sdf.Circle(p, V(-0.26f, 0.06f), 0.13f), Dark)
        .Fill(p => Sdf.Circle(p, V(0.26f, 0.06f), 0.13f), Dark)
        .Fill(p => Sdf.Circle(p, V(-0.22f, 0.1f), 0.04f), White)
        .Fill(p => Sdf.Circle(p, V(0.3f, 0.1f), 0.04f), White)
        .Fill(p => Sdf.Box(p, V(0, -0.33f), V(0.26f, 0.06f), 0.05f), Dark));
}
