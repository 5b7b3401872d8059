namespace Engine;

/// <summary>
/// Lines of a text at one size: where each starts and ends and how wide it is. Owned by a
/// <see cref="Text"/> and rebuilt only when its inputs change; its arrays are reused.
/// </summary>
internal sealed class TextLayout
{
    int[] starts = new int[4], ends = new int[4];
    float[] widths = new float[4];

    public int lineCount { get; private set; }
    public float fontSize { get; private set; }
    public float lineHeight { get; private set; }
    public float maxWidth { get; private set; }

    public float height => lineCount * lineHeight;

    public int LineStart(int i) => starts[i];
    public int LineEnd(int i) => ends[i];
    public float LineWidth(int i) => widths[i];

    /// <summary>Breaks <paramref name="text"/> into lines no wider than <paramref name="wrapWidth"/> (infinity: no wrapping).</summary>
    public void Build(string text, FontFace face, float size, float lineSpacing, float wrapWidth)
    {
        fontSize = size;
        lineHeight = size * face.lineHeight * lineSpacing;
        lineCount = 0;
        maxWidth = 0f;
        int n = text.Length;
        int paragraph = 0;
        while (paragraph <= n)
        {
            int end = text.IndexOf('\n', paragraph);
            if (end < 0) end = n;
            BreakParagraph(text, face, size, wrapWidth, paragraph, end);
            paragraph = end + 1;
        }
    }

    void BreakParagraph(string text, FontFace face, float size, float wrapWidth, int from, int to)
    {
        if (from >= to)
        {
            AddLine(from, from, 0f);
            return;
        }
        int pos = from;
        while (pos < to)
        {
            int lineBegin = pos;
            float width = 0f;
            int lastSpace = -1;
            int j = pos;
            int breakAt = to, next = to;
            while (j < to)
            {
                char c = text[j];
                float adv = face.Advance(c) * size;
                if (c == ' ') lastSpace = j;
                else if (width + adv > wrapWidth && j > lineBegin)
                {
                    if (lastSpace > lineBegin)
                    {
                        breakAt = lastSpace;
                        next = lastSpace + 1;
                    }
                    else
                    {
                        breakAt = j;
                        next = j;
                    }
                    break;
                }
                width += adv;
                j++;
            }
            // Trailing blanks take no room at the end of a line; the next line starts at a word.
            int e = breakAt;
            while (e > lineBegin && text[e - 1] == ' ') e--;
            AddLine(lineBegin, e, Measure(text, face, size, lineBegin, e));
            pos = next;
            if (breakAt != to)
                while (pos < to && text[pos] == ' ') pos++;
        }
    }

    static float Measure(string text, FontFace face, float size, int from, int to)
    {
        float w = 0f;
        for (int i = from; i < to; i++) w += face.Advance(text[i]) * size;
        return w;
    }

    void AddLine(int start, int end, float width)
    {
        if (lineCount == starts.Length)
        {
            Array.Resize(ref starts, lineCount * 2);
            Array.Resize(ref ends, lineCount * 2);
            Array.Resize(ref widths, lineCount * 2);
        }
        starts[lineCount] = start;
        ends[lineCount] = end;
        widths[lineCount] = width;
        lineCount++;
        if (width > maxWidth) maxWidth = width;
    }
}
