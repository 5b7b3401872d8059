using System.CommandLine.Parsing;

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

    static WindowSize? ParseWindow(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size, out var problem)) return size;
        r.AddError(problem);
        return null;
    }
}
