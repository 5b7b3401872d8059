using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// A self-check of the 3D pass's partial redraws: on frames that reused last frame's pixels, the
/// view is read back, drawn again from scratch and read again, and the two pictures must match.
/// It doubles the 3D pass's cost, so only checks and diagnostics turn it on.
/// </summary>
public sealed partial class RaylibRunner
{
    byte[]? partialPixels;

    /// <summary>Compare every partially redrawn frame with a full redraw of it.</summary>
    public bool CheckRedraws { get; set; }

    /// <summary>Partially redrawn frames compared so far.</summary>
    public int RedrawChecks { get; private set; }

    /// <summary>Compared frames whose pictures differed.</summary>
    public int RedrawMismatches { get; private set; }

    /// <summary>What the first mismatch since the last reset looked like, for the log.</summary>
    public string? FirstRedrawMismatch { get; private set; }

    /// <summary>Starts counting checks and mismatches afresh.</summary>
    public void ResetRedrawCheck()
    {
        RedrawChecks = RedrawMismatches = 0;
        FirstRedrawMismatch = null;
    }

    /// <summary>Called with the partial frame resolved into the window and the target unbound.</summary>
    void CheckPartialRedraw(GameHost host)
    {
        if (!CheckRedraws || !Renderer.LastFrame.Partial || sceneTarget is null) return;
        int w = GetRenderWidth(), h = GetRenderHeight();
        var partialStats = Renderer.LastFrame;
        partialPixels = ReadWindow(w, h, partialPixels);
        sceneTarget.Begin();
        Renderer.RedrawAllNext();
        Renderer.Draw(host);
        ResolveSceneTarget();
        var full = ReadWindow(w, h, null);
        RedrawChecks++;
        if (Differ(partialPixels, full, w, h, out var box, out int count, out int first))
        {
            RedrawMismatches++;
            FirstRedrawMismatch ??= $"frame {Frames}: {count} pixels differ in x {box.X0}..{box.X1 - 1}, y {box.Y0}..{box.Y1 - 1} from the top " +
                $"(first at {first % w},{first / w}: {Rgb(partialPixels, first)} partial, {Rgb(full, first)} full; " +
                $"the partial frame redrew {partialStats.Regions} rectangles, {partialStats.Redrawn:P1} of the view)";
        }
    }

    static unsafe byte[] ReadWindow(int w, int h, byte[]? into)
    {
        into ??= new byte[w * h * 4];
        if (into.Length != w * h * 4) into = new byte[w * h * 4];
        byte* pixels = Raylib_cs.Rlgl.ReadScreenPixels(w, h);
        new ReadOnlySpan<byte>(pixels, into.Length).CopyTo(into);
        MemFree(pixels);
        return into;
    }

    static string Rgb(byte[] p, int pixel) => $"({p[pixel * 4]}, {p[pixel * 4 + 1]}, {p[pixel * 4 + 2]})";

    static bool Differ(byte[] a, byte[] b, int w, int h, out PixelRect box, out int count, out int first)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        count = 0;
        first = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                if (a[i] == b[i] && a[i + 1] == b[i + 1] && a[i + 2] == b[i + 2]) continue;
                if (count++ == 0) first = y * w + x;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        box = count == 0 ? PixelRect.Empty : new PixelRect(x0, y0, x1 + 1, y1 + 1);
        return count > 0;
    }
}
