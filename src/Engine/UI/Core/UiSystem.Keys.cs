/*
 * Routes an Esc or Enter press to a single registered listener, as the last step of ProcessInput.
 * Topmost ranks the active listeners by their outermost enabled canvas, in the same After order as
 * drawing, and then by enabledSequence. With no active listener the press is dropped.
 */
namespace Engine;

internal sealed partial class UiSystem
{
    readonly List<DialogKeys> dialogKeys = new();

    internal void Register(DialogKeys d)
    {
        if (!dialogKeys.Contains(d)) dialogKeys.Add(d);
    }

    internal void Unregister(DialogKeys d) => dialogKeys.Remove(d);

    /// <summary>Esc and Enter go to the topmost screen that listens to them (see <see cref="DialogKeys"/>).</summary>
    void ProcessDialogKeys()
    {
        var input = host.Input;
        bool back = input.GetKeyDown(KeyCode.Escape);
        // Alt+Enter belongs to the window (fullscreen).
        bool submit = input.GetKeyDown(KeyCode.Return) && !input.GetKey(KeyCode.LeftAlt) && !input.GetKey(KeyCode.RightAlt);
        if (!back && !submit || dialogKeys.Count == 0) return;
        var top = Topmost();
        // Esc wins when both keys go down in one frame, since only the back flag is passed on.
        top?.Answer(isBack: back);
    }

    DialogKeys? Topmost()
    {
        DialogKeys? best = null;
        Canvas? bestCanvas = null;
        for (int i = 0; i < dialogKeys.Count; i++)
        {
            var d = dialogKeys[i];
            if (!d.isActiveAndEnabled) continue;
            var canvas = RootCanvasOf(d.transform);
            if (best is null || Above(canvas, d, bestCanvas, best))
            {
                best = d;
                bestCanvas = canvas;
            }
        }
        return best;
    }

    static bool Above(Canvas? canvas, DialogKeys d, Canvas? otherCanvas, DialogKeys other)
    {
        // Canvas order decides only between two different canvases; within one, or when either is
        // null, the higher enabledSequence wins.
        if (canvas != otherCanvas && canvas is not null && otherCanvas is not null) return After(canvas, otherCanvas);
        return d.enabledSequence > other.enabledSequence;
    }

    static Canvas? RootCanvasOf(Transform t)
    {
        Canvas? found = null;
        // Climbs to the root without stopping, so an outer enabled canvas replaces a nested one.
        for (Transform? x = t; x is not null; x = x.parent)
            if (x is RectTransform r && r.canvas is not null && r.canvas.isActiveAndEnabled) found = r.canvas;
        return found;
    }
}
