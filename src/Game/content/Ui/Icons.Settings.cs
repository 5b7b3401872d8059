/*
 * Paints the on and off pictures for the sound, music and vibration switches. Each method picks a
 * name by state and hands Get a painting routine, which runs on the first request for that name;
 * later requests share the stored sprite. The two states need different names, or one would show
 * the other's picture.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class Icons
{
    public static Sprite Sound(bool on) => Get(on ? "sound" : "sound-off", c =>
    {
        c.Fill(p => Sdf.Polygon(p, [V(-0.7f, 0.22f), V(-0.38f, 0.22f), V(0.04f, 0.6f), V(0.04f, -0.6f), V(-0.38f, -0.22f), V(-0.7f, -0.22f)]) - 0.05f, White);
        if (on)
        {
            // The box cut out of the ring covers its left side, which leaves the arc facing away
            // from the speaker. Both waves use it, at radius 0.36 and 0.64.
            var arcs = (Func<Vector2, float, float>)((p, r) =>
                Sdf.Cut(Sdf.Ring(p, V(0.0f, 0), r, 0.07f), Sdf.Box(p, V(-0.6f, 0), V(0.66f, 1f), 0f)));
            c.Fill(p => arcs(p, 0.36f), White).Fill(p => arcs(p, 0.64f), White);
        }
        else c.Fill(p => Sdf.Union(Sdf.Segment(p, V(0.3f, 0.26f), V(0.78f, -0.26f), 0.08f), Sdf.Segment(p, V(0.3f, -0.26f), V(0.78f, 0.26f), 0.08f)), White);
    });

    public static Sprite Music(bool on) => Get(on ? "music" : "music-off", c =>
    {
        c.Fill(p => Sdf.Circle(p, V(-0.42f, -0.5f), 0.22f), White)
         .Fill(p => Sdf.Circle(p, V(0.42f, -0.36f), 0.22f), White)
         .Fill(p => Sdf.Segment(p, V(-0.24f, -0.5f), V(-0.24f, 0.56f), 0.07f), White)
         .Fill(p => Sdf.Segment(p, V(0.6f, -0.36f), V(0.6f, 0.7f), 0.07f), White)
         .Fill(p => Sdf.Polygon(p, [V(-0.31f, 0.5f), V(0.67f, 0.64f), V(0.67f, 0.84f), V(-0.31f, 0.7f)]), White);
        // Painted after the note so that the red stroke lies over it.
        if (!on) c.Fill(p => Sdf.Segment(p, V(-0.75f, 0.75f), V(0.75f, -0.75f), 0.08f), Color.Hex("#ff4d6d"));
    });

    public static Sprite Vibration(bool on) => Get(on ? "vibration" : "vibration-off", c =>
    {
        c.Fill(p => Sdf.Cut(Sdf.Box(p, V(0, 0), V(0.3f, 0.6f), 0.1f), Sdf.Box(p, V(0, 0.03f), V(0.2f, 0.44f), 0.03f)), White);
        if (on)
            foreach (float s in new[] { -1f, 1f })
            {
                // Mirrors the zigzag: s = 1 swings between x 0.5 and 0.64, s = -1 between -0.5 and
                // -0.64.
                float x = s * 0.5f;
                c.Fill(p => Sdf.Union(Sdf.Segment(p, V(x, 0.36f), V(x + s * 0.14f, 0.12f), 0.05f),
                    Sdf.Union(Sdf.Segment(p, V(x + s * 0.14f, 0.12f), V(x, -0.12f), 0.05f), Sdf.Segment(p, V(x, -0.12f), V(x + s * 0.14f, -0.36f), 0.05f))), White);
            }
        else c.Fill(p => Sdf.Segment(p, V(-0.7f, 0.7f), V(0.7f, -0.7f), 0.08f), Color.Hex("#ff4d6d"));
    });
}
