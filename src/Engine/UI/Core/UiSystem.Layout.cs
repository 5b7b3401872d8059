namespace Engine;

internal sealed partial class UiSystem
{
    /// <summary>
    /// Runs every enabled layout group and size fitter: deepest first, so a list's content can grow
    /// with children that sized themselves, then shallowest first, so children follow their parent.
    /// Setters ignore unchanged values, so a settled layout changes nothing.
    /// </summary>
    internal void RunLayout()
    {
        int n = layouts.Count;
        if (n == 0) return;
        if (layoutDepths.Length < n) layoutDepths = new int[n * 2];
        for (int i = 0; i < n; i++) layoutDepths[i] = Depth(layouts[i].LayoutTransform);
        // Insertion sort by depth: the list is nearly sorted from the last frame.
        for (int i = 1; i < n; i++)
        {
            var item = layouts[i];
            int d = layoutDepths[i];
            int j = i - 1;
            while (j >= 0 && layoutDepths[j] > d)
            {
                layouts[j + 1] = layouts[j];
                layoutDepths[j + 1] = layoutDepths[j];
                j--;
            }
            layouts[j + 1] = item;
            layoutDepths[j + 1] = d;
        }
        for (int i = n - 1; i >= 0 && i < layouts.Count; i--)
        {
            layouts[i].LayoutFit();
            layouts[i].LayoutArrange();
        }
        for (int i = 0; i < layouts.Count; i++) layouts[i].LayoutArrange();
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (var x = t.parent; x is not null; x = x.parent) d++;
        return d;
    }
}
