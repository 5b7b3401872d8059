using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences file: UTF-8 JSON that a player can read and edit,
/// <c>{"version": 1, "values": {"coins": {"int": 500}, "volume": {"float": 0.8}, "Sound": {"string": "On"}}}</c>.
/// </summary>
/// <remarks>
/// Every value names its type, so a file says exactly what the store held. Floats are written in
/// their shortest form that reads back to the same bits; NaN and the infinities, which JSON numbers
/// cannot hold, are written as the strings "NaN", "Infinity" and "-Infinity" (a NaN comes back as
/// the ordinary NaN). Keys are written in ordinal order so that two saves of the same store give
/// the same bytes. Reading is strict: anything this writer would not have produced is refused.
/// </remarks>
internal static partial class PrefsFormat
{
    public const int Version = 1;

    static readonly JsonEncodedText VersionName = JsonEncodedText.Encode("version");
    static readonly JsonEncodedText ValuesName = JsonEncodedText.Encode("values");
    static readonly JsonEncodedText IntName = JsonEncodedText.Encode("int");
    static readonly JsonEncodedText FloatName = JsonEncodedText.Encode("float");
    static readonly JsonEncodedText StringName = JsonEncodedText.Encode("string");
    static readonly JsonEncodedText NaNText = JsonEncodedText.Encode("NaN");
    static readonly JsonEncodedText InfinityText = JsonEncodedText.Encode("Infinity");
    static readonly JsonEncodedText NegativeInfinityText = JsonEncodedText.Encode("-Infinity");

    /// <remarks>The relaxed encoder leaves accented letters readable; JSON itself only needs quotes,
    /// backslashes and control characters escaped, which every encoder does. "\n" keeps the file
    /// the same on every platform.</remarks>
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <param name="orderedKeys">The keys of <paramref name="values"/> in the order to write them.</param>
    public static void Write(Utf8JsonWriter writer, Dictionary<string, PrefValue> values, List<string> orderedKeys)
    {
        writer.WriteStartObject();
        writer.WriteNumber(VersionName, Version);
        writer.WriteStartObject(ValuesName);
        foreach (var key in orderedKeys)
        {
            var value = values[key];
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PrefKind.Int:
                    writer.WriteNumber(IntName, value.Int);
                    break;
                case PrefKind.Float:
                    WriteFloat(writer, value.Float);
                    break;
                default:
                    writer.WriteString(StringName, value.String);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(FloatName, value);
        else if (float.IsNaN(value)) writer.WriteString(FloatName, NaNText);
        else writer.WriteString(FloatName, value > 0 ? InfinityText : NegativeInfinityText);
    }
}
