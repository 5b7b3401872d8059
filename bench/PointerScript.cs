using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// One scripted gesture at a time for the scenarios: a drag from a point by an offset over some
/// frames, or a tap (pressed three frames, then lifted). Call <see cref="Step"/> before each frame.
/// </summary>
public sealed class PointerScript
{
    Vector2 from, by, tapAt;
    int dragFrames, dragFrame = -1, tapFrame = -1;

    public bool Busy => dragFrame >= 0 || tapFrame >= 0;

    public void Drag(Vector2 start, Vector2 offset, int frames)
    {
        from = start;
        by = offset;
        dragFrames = frames;
        dragFrame = 0;
    }

    public void Tap(Vector2 at)
    {
        tapAt = at;
        tapFrame = 0;
    }

    /// <summary>Moves the gesture on by a frame; false when there is none under way.</summary>
    public bool Step(ScriptedInput input)
    {
        if (dragFrame >= 0)
        {
            if (dragFrame == 0) input.Press(from);
            else input.Pointer = from + by * Math.Min(1f, dragFrame / (float)dragFrames);
            if (++dragFrame > dragFrames + 2)
            {
                input.Release();
                dragFrame = -1;
            }
            return true;
        }
        if (tapFrame >= 0)
        {
            if (tapFrame == 0) input.Press(tapAt);
            if (tapFrame == 3) input.Release();
            if (++tapFrame > 5) tapFrame = -1;
            return true;
        }
        return false;
    }
}
