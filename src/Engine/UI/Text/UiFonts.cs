namespace Engine;

/// <summary>The font faces text is measured and drawn with: headless metrics until a backend installs real ones.</summary>
public static class UiFonts
{
    static FontFace regularFace = new HeadlessFontFace(false);
    static FontFace boldFace = new HeadlessFontFace(true);
    static int changes;

    public static FontFace regular => regularFace;

    public static FontFace bold => boldFace;

    /// <summary>Bumped when faces change, so texts lay themselves out again.</summary>
    internal static int version => Volatile.Read(ref changes);

    public static FontFace Get(FontStyle style) => style == FontStyle.Bold ? boldFace : regularFace;

    /// <summary>Installs the faces a backend loaded (null keeps the current one).</summary>
    public static void Install(FontFace? regularFont, FontFace? boldFont)
    {
        if (regularFont is not null) regularFace = regularFont;
        if (boldFont is not null) boldFace = boldFont;
        Interlocked.Increment(ref changes);
    }
}
