using System.CommandLine.Parsing;
using System.Globalization;

namespace BubbleDuel.App;

public sealed partial class AppCommandLine
{
    void CheckScene(OptionResult r)
    {
        var name = r.GetValueOrDefault<string?>();
        if (name is null || scenes.Contains(name)) return;
        r.AddError(scenes.Count == 0
            ? $"unknown scene '{name}': no scenes are registered"
            : $"unknown scene '{name}'; valid scenes: {string.Join(", ", scenes)}");
    }

    /// <summary>A whole number, or an error that says what the option wants in words.</summary>
    /// <remarks>The library's own message names a .NET type, which tells a player nothing.</remarks>
    static Func<ArgumentResult, int?> WholeNumber(string option, string what) => r =>
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return n;
        r.AddError($"{option} wants {what}, not '{text}'");
        return null;
    };

    /// <summary>A folder option must name a folder; the path API throws on an empty or impossible one.</summary>
    static void CheckFolder(OptionResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : null;
        if (text is null) return;
        var name = r.Option.Name;
        if (string.IsNullOrWhiteSpace(text))
        {
            r.AddError($"{name} wants the path of a folder, not an empty text");
            return;
        }
        if (text.Contains('\0', StringComparison.Ordinal)) r.AddError($"{name}: the path holds a NUL character");
    }

    static WindowSize? ParseWindow(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size, out var problem)) return size;
        r.AddError(problem);
        return null;
    }
}
