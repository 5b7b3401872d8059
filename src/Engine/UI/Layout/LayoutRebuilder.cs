namespace Engine;

/// <summary>Runs the layout at once instead of at the end of the frame.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays every interface tree out now (cheap: settled layouts change nothing).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        ArgumentNullException.ThrowIfNull(layoutRoot);
        GameHost.Current.Ui.RunLayout();
    }

    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        // Layout runs every frame; nothing to mark.
    }
}
