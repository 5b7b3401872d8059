/*
 * Picks a font path for FontLibrary by testing that files exist; no font is opened or parsed here.
 * Find tries the cheap fixed paths first and starts an external process through FromFontconfig
 * only when they all miss. Each later step runs only if the earlier ones gave nothing, so order is
 * preference. No result is cached, so each call searches again.
 */
using System.Diagnostics;

namespace Engine.RaylibBackend;

/// <summary>
/// Finds a TrueType font on this machine at run time: DejaVu Sans where it usually lives, then
/// whatever fontconfig offers, then the common fonts of Windows and macOS.
/// </summary>
internal static class FontFinder
{
    /// <summary>
    /// Tried in order, first existing file wins; both styles list the same folders, so regular and
    /// bold normally come from one family.
    /// </summary>
    static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    ];

    static readonly string[] BoldCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
    ];

    static readonly string[] WindowsFonts = ["segoeui.ttf", "arial.ttf"];
    static readonly string[] WindowsBoldFonts = ["segoeuib.ttf", "arialbd.ttf"];
    static readonly string[] MacFonts = ["/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];
    static readonly string[] MacBoldFonts = ["/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf"];

    /// <summary>A font file for the style, or null when none was found.</summary>
    public static string? Find(bool bold)
    {
        foreach (var path in bold ? BoldCandidates : RegularCandidates)
            if (File.Exists(path)) return path;
        // fc-match answers with its closest match, so this may be a different family or, for bold,
        // a font that is not bold.
        var fc = FromFontconfig(bold ? "DejaVu Sans:style=Bold" : "DejaVu Sans");
        if (fc is not null) return fc;
        var windir = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        // GetFolderPath gives an empty string when the folder does not exist, and the file names
        // alone would then resolve against the working directory.
        if (!string.IsNullOrEmpty(windir))
            foreach (var f in bold ? WindowsBoldFonts : WindowsFonts)
            {
                var path = Path.Combine(windir, f);
                if (File.Exists(path)) return path;
            }
        foreach (var path in bold ? MacBoldFonts : MacFonts)
            if (File.Exists(path)) return path;
        // For bold, FontLibrary reacts to null by asking for the regular font.
        return null;
    }

    static string? FromFontconfig(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("-f");
            // Prints only the matched file's path, so the output needs no parsing beyond Trim.
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p is null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) return null;
            // Fontconfig can also return other formats, such as .ttc collections or .pfb; those
            // count as not found.
            bool usable = file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return usable && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig here
        }
    }
}
