using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>Turns a set of values into the bytes of a file; kept between saves so that a save
/// allocates little. One per thread that saves.</summary>
internal sealed class PrefsSerializer
{
    readonly ArrayBufferWriter<byte> _buffer = new(64 * 1024);
    readonly List<string> _orderedKeys = [];
    Utf8JsonWriter? _writer;

    public ReadOnlySpan<byte> Serialize(Dictionary<string, PrefValue> values)
    {
        _buffer.ResetWrittenCount();
        if (_writer is null) _writer = new Utf8JsonWriter(_buffer, PrefsFormat.WriterOptions);
        else _writer.Reset(_buffer);

        _orderedKeys.Clear();
        foreach (var key in values.Keys) _orderedKeys.Add(key);
        _orderedKeys.Sort(StringComparer.Ordinal);

        PrefsFormat.Write(_writer, values, _orderedKeys);
        _writer.Flush();
        _buffer.Write("\n"u8);
        return _buffer.WrittenSpan;
    }
}
