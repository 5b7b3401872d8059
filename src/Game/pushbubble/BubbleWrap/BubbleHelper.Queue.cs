using Engine;

namespace BubbleDuel;

public sealed partial class BubbleHelper
{
    /// <summary>Crumples <paramref name="target"/>: to the popped shape (0.25 s), or there and back (0.75 s) when recoverable.</summary>
    public static void Pop(Mesh target, bool recoverable, Action? reportDoneAction, int id) =>
        Enqueue(new Helpee
        {
            mesh = target,
            duration = recoverable ? TotalDuration : abDuration,
            time = 0f,
            reportDoneAction = reportDoneAction,
            alt = id % 2 == 0,
        });

    /// <summary>Brings a popped <paramref name="target"/> back: only the popped → whole half (0.5 s).</summary>
    public static void Recover(Mesh target, Action? reportDoneAction, int id) =>
        Enqueue(new Helpee
        {
            mesh = target,
            duration = TotalDuration,
            time = abDuration,
            reportDoneAction = reportDoneAction,
            alt = id % 2 == 0,
        });

    static void Enqueue(in Helpee helpee)
    {
        if (instance == null)
        {
            // Nothing runs the animation (no board was ever built here): finish at once, so that a
            // bubble waiting for its comeback does not wait for ever.
            helpee.reportDoneAction?.Invoke();
            return;
        }
        instance.helpees.Enqueue(helpee);
    }

    void Update() => Advance(Time.deltaTime);

    /// <summary>
    /// One frame of every queued animation (the frame update): with nothing to animate, one
    /// pending frame is computed; otherwise each animation computes at most one.
    /// </summary>
    public void Advance(float dt)
    {
        if (helpees.Count == 0)
        {
            RandomlyCalculate();
            return;
        }
        // Only the animations queued now: one re-queued below waits for the next frame.
        for (int handled = 0, count = helpees.Count; handled < count && helpees.Count > 0; handled++)
        {
            var h = helpees.Dequeue();
            h.time += dt;
            int f = GetIndex(h.time);
            if (!CalculateMesh(f)) RandomlyCalculate();
            Show(h.mesh, f, h.alt);
            if (h.time <= h.duration) helpees.Enqueue(h);
            else h.reportDoneAction?.Invoke();
        }
    }

    /// <summary>Hands the mesh the shared frame arrays: nothing is copied, and the mesh keeps the last frame.</summary>
    static void Show(Mesh mesh, int f, bool alt)
    {
        if (f >= vertices1.Length) return;
        var v = alt ? vertices1[f] : vertices2[f];
        if (v.Length != mesh.vertexCount) return; // a mesh of another board
        mesh.vertices = v;
        mesh.normals = alt ? normals1[f] : normals2[f];
    }
}
