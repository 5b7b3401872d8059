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

    /// <summary>Reads a whole preferences file into <paramref name="into"/>.</summary>
    /// <returns>Null when the file was read, otherwise what is wrong with it, said for a player;
    /// <paramref name="into"/> may then hold part of the file.</returns>
    public static string? TryRead(ReadOnlySpan<byte> bytes, Dictionary<string, PrefValue> into)
    {
        // Editors on some systems add a byte order mark; the JSON reader does not accept one.
        if (bytes.StartsWith(Utf8ByteOrderMark)) bytes = bytes[3..];
        if (bytes.Trim(" \t\r\n"u8).IsEmpty) return "the file is empty";
        try
        {
            // The version decides how the rest is read, wherever it stands in the file.
            return CheckVersion(bytes) ?? ReadBody(bytes, into);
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

    static string? ReadBody(ReadOnlySpan<byte> bytes, Dictionary<string, PrefValue> into)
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
            if (!reader.ValueTextEquals("values"u8)) return $"it has an unexpected entry {Quote(reader.GetString())}";
            if (sawValues) return "it has \"values\" twice";
            sawValues = true;
            reader.Read();
            if (ReadValues(ref reader, into) is { } problem) return problem;
        }
        return sawValues ? null : "it has no \"values\"";
    }

    static string? ReadValues(ref Utf8JsonReader reader, Dictionary<string, PrefValue> into)
    {
        if (reader.TokenType != JsonTokenType.StartObject) return "its \"values\" is not an object";
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (ReadValue(ref reader, key, out var value) is { } problem) return problem;
            if (!into.TryAdd(key, value)) return $"the key {Quote(key)} appears twice";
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
            value = PrefValue.Of(reader.GetString()!);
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
