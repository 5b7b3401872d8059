namespace Engine;

/// <summary>
/// Makes keys and string values storable in a UTF-8 file.
/// </summary>
/// <remarks>
/// A lone surrogate has no UTF-8 form, so the JSON writer would silently turn it into U+FFFD and two
/// keys could collide on disk. Doing the same replacement when a key or value enters the store keeps
/// memory and file in agreement. Every other string is returned as it is, without allocating.
/// </remarks>
internal static class PrefsText
{
    public static string Storable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var span = text.AsSpan();
        // A plain walk: the runtime's search for a range of chars allocates on every call, and
        // every read and write of a setting passes through here.
        for (int i = 0; i < span.Length; i++)
        {
            if (!char.IsSurrogate(span[i])) continue;
            if (char.IsHighSurrogate(span[i]) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
            {
                i++;
                continue;
            }
            return ReplaceLoneSurrogates(text);
        }
        return text;
    }

    static string ReplaceLoneSurrogates(string text) => string.Create(text.Length, text, static (chars, source) =>
    {
        for (int i = 0; i < source.Length; i++)
        {
            char c = source[i];
            if (char.IsHighSurrogate(c) && i + 1 < source.Length && char.IsLowSurrogate(source[i + 1]))
            {
                chars[i] = c;
                chars[i + 1] = source[i + 1];
                i++;
            }
            else
            {
                chars[i] = char.IsSurrogate(c) ? '\uFFFD' : c;
            }
        }
    });
}
