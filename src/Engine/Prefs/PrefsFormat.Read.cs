using System.Text.Json;

namespace Engine;

internal static partial class PrefsFormat
{
    static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Longest key and longest string value, in characters. No key or text of a game
    /// comes near them; a longer one is damage (or a file that is not ours), and keeping it would
    /// make every later save rewrite it. The store refuses to hold longer ones too, so that whatever
    /// it saves it reads back.</summary>
    public const int MaxKeyChars = 16 * 1024, MaxStringChars = 256 * 1024;

    /// <summary>The most bytes a character takes in the file (an escape such as \u0001), so text
    /// longer than this many times the limit is refused before it is decoded.</summary>
    const int MaxBytesPerChar = 6;

    /// <summary>Reads a preferences file into <paramref name="into"/>, keeping every value that is
    /// well-formed.</summary>
    /// <param name="dropped">Gets one line for each value that was not: that key is left out.</param>
    /// <returns>Null when the file could be read (perhaps with values dropped); otherwise what makes
    /// the whole file unreadable, said for a player; <paramref name="into"/> may then hold part of it.</returns>
    public static string? TryRead(ReadOnlySpan<byte> bytes, Dictionary<string, PrefValue> into, List<string> dropped)
    {
        // Editors on some systems add a byte order mark; the JSON reader does not accept one.
        if (bytes.StartsWith(Utf8ByteOrderMark)) bytes = bytes[3..];
        if (bytes.Trim(" \t\r\n"u8).IsEmpty) return "the file is empty";
        try
        {
            // The version decides how the rest is read, wherever it stands in the file.
            return CheckVersion(bytes) ?? ReadBody(bytes, into, dropped);
        }
        catch (JsonException e)
        {
            return "it is not well-formed JSON: " + e.Message;
        }
        catch (InvalidOperationException e)
        {
            // Text that is not valid UTF-8, or an escaped lone surrogate.
            return "it holds unreadable text: " + e.Message;
        }
    }

    static string? CheckVersion(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject) return "it is not a JSON object";
        bool seen = false;
        int version = 0;
        bool whole = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool isVersion = reader.ValueTextEquals("version"u8);
            reader.Read();
            if (isVersion)
            {
                if (seen) return "it gives its version twice";
                seen = true;
                whole = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out version);
            }
            reader.Skip();
        }
        // Reading on to the end makes the reader refuse anything after the object.
        while (reader.Read()) { }
        if (!seen) return "it has no \"version\"";
        if (!whole) return "its \"version\" is not a whole number";
        if (version != Version) return $"it is in format version {version}, which this game does not read";
        return null;
    }

    static string? ReadBody(ReadOnlySpan<byte> bytes, Dictionary<string, PrefValue> into, List<string> dropped)
    {
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        reader.Read();
        bool sawValues = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("version"u8))
            {
                reader.Read();
                continue;
            }
            if (!reader.ValueTextEquals("values"u8))
            {
                // Something another program (or a later game) added: left out, the values still count.
                dropped.Add($"the unexpected entry {Quote(reader.GetString())} was left out");
                reader.Read();
                reader.Skip();
                continue;
            }
            if (sawValues) return "it has \"values\" twice";
            sawValues = true;
            reader.Read();
            if (ReadValues(ref reader, into, dropped) is { } problem) return problem;
        }
        return sawValues ? null : "it has no \"values\"";
    }

    static string? ReadValues(ref Utf8JsonReader reader, Dictionary<string, PrefValue> into, List<string> dropped)
    {
        if (reader.TokenType != JsonTokenType.StartObject) return "its \"values\" is not an object";
        HashSet<string>? twice = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.ValueSpan.Length > MaxKeyChars * MaxBytesPerChar ? null : reader.GetString()!;
            if (key is null || key.Length > MaxKeyChars)
            {
                dropped.Add($"a key of {key?.Length ?? reader.ValueSpan.Length} characters is too long to be one of ours");
                reader.Read();
                reader.Skip();
                continue;
            }
            reader.Read();
            // A value is read on a copy, so that a bad one can be skipped whole from where it began.
            var attempt = reader;
            string? problem;
            PrefValue value;
            try
            {
                problem = ReadValue(ref attempt, key, out value);
            }
            catch (InvalidOperationException)
            {
                // An escaped lone surrogate: the text has no form in memory.
                problem = $"the key {Quote(key)} holds unreadable text";
                value = default;
            }
            if (problem is not null)
            {
                dropped.Add(problem);
                reader.Skip();
                continue;
            }
            reader = attempt;
            if (twice is not null && twice.Contains(key)) continue;
            if (!into.TryAdd(key, value))
            {
                // Which of the two is right cannot be told, so neither is trusted.
                into.Remove(key);
                (twice ??= new(StringComparer.Ordinal)).Add(key);
                dropped.Add($"the key {Quote(key)} appears twice");
            }
        }
        return null;
    }

    static string? ReadValue(ref Utf8JsonReader reader, string key, out PrefValue value)
    {
        value = default;
        if (reader.TokenType != JsonTokenType.StartObject || !reader.Read() || reader.TokenType != JsonTokenType.PropertyName)
            return $"the key {Quote(key)} does not hold a typed value such as {{\"int\": 1}}";
        if (reader.ValueTextEquals("int"u8))
        {
            reader.Read();
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int i))
                return $"the int {Quote(key)} is not a whole number in range";
            value = PrefValue.Of(i);
        }
        else if (reader.ValueTextEquals("float"u8))
        {
            reader.Read();
            if (!TryReadFloat(ref reader, out float f)) return $"the float {Quote(key)} is not a number";
            value = PrefValue.Of(f);
        }
        else if (reader.ValueTextEquals("string"u8))
        {
            reader.Read();
            if (reader.TokenType != JsonTokenType.String) return $"the string {Quote(key)} is not a string";
            var text = reader.ValueSpan.Length > MaxStringChars * MaxBytesPerChar ? null : reader.GetString()!;
            if (text is null || text.Length > MaxStringChars)
                return $"the string {Quote(key)} is {text?.Length ?? reader.ValueSpan.Length} characters long, more than a saved game holds";
            value = PrefValue.Of(text);
        }
        else
        {
            return $"the key {Quote(key)} has the unknown type {Quote(reader.GetString())}";
        }
        reader.Read();
        return reader.TokenType == JsonTokenType.EndObject ? null : $"the key {Quote(key)} holds more than one value";
    }

    static bool TryReadFloat(ref Utf8JsonReader reader, out float value)
    {
        value = 0f;
        if (reader.TokenType == JsonTokenType.Number)
        {
            // The reader turns a number too big for a float into infinity; this writer never wrote one.
            return reader.TryGetSingle(out value) && float.IsFinite(value);
        }
        if (reader.TokenType != JsonTokenType.String) return false;
        if (reader.ValueTextEquals("NaN"u8)) value = float.NaN;
        else if (reader.ValueTextEquals("Infinity"u8)) value = float.PositiveInfinity;
        else if (reader.ValueTextEquals("-Infinity"u8)) value = float.NegativeInfinity;
        else return false;
        return true;
    }

    /// <remarks>Keys can be long or hold line breaks; a warning line shows a short, escaped form.</remarks>
    static string Quote(string? text)
    {
        text ??= "";
        if (text.Length > 40) text = string.Concat(text.AsSpan(0, 40), "…");
        return "\"" + JsonEncodedText.Encode(text, WriterOptions.Encoder).ToString() + "\"";
    }
}
