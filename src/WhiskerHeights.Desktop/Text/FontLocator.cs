/*
 * Picks a regular and a bold font file by trying sources in order and stopping at the first with a
 * usable regular face. Locate reads the environment variable first, and a value there is final: if
 * it cannot be used, Locate throws rather than trying the rest. Without one it asks fontconfig
 * through Match, then probes fixed paths. The environment, the file check and the fc-match call
 * come in as delegates, which ForThisMachine binds to the real system.
 */
using System.Diagnostics;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Finds a system font with Vietnamese coverage: the one named by WHISKER_HEIGHTS_FONT (a file
/// or a family name), else Noto Sans or DejaVu Sans through fontconfig, else the usual folders
/// of Linux, macOS and Windows.
/// </summary>
public sealed class FontLocator(Func<string, string?> environment, Func<string, bool> fileExists, Func<string, string?> fcMatch)
{
    public const string FontVariable = "WHISKER_HEIGHTS_FONT";

    private static readonly string[] Families = ["Noto Sans", "DejaVu Sans"];

    /// <summary>
    /// Order is preference: the first pair with a usable regular file wins. A pair may name one
    /// file twice, which makes bold look the same as regular.
    /// </summary>
    private static readonly (string Regular, string Bold)[] KnownFiles =
    [
        ("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf"),
        ("/usr/share/fonts/noto/NotoSans-Regular.ttf", "/usr/share/fonts/noto/NotoSans-Bold.ttf"),
        ("/usr/share/fonts/google-noto/NotoSans-Regular.ttf", "/usr/share/fonts/google-noto/NotoSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"),
        ("/usr/share/fonts/dejavu/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf"),
        ("/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf"),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
        ("/Library/Fonts/Arial Unicode.ttf", "/Library/Fonts/Arial Unicode.ttf"),
        (@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\segoeuib.ttf"),
        (@"C:\Windows\Fonts\arial.ttf", @"C:\Windows\Fonts\arialbd.ttf"),
    ];

    public static FontLocator ForThisMachine { get; } = new(Environment.GetEnvironmentVariable, File.Exists, RunFcMatch);

    /// <summary>The font to use; throws <see cref="FontNotFoundException"/> with a readable reason.</summary>
    public FontChoice Locate()
    {
        string? named = environment(FontVariable);
        if (!string.IsNullOrWhiteSpace(named))
            return Named(named.Trim());

        // A family without a usable bold face still wins over the next family; its regular file
        // then serves for both.
        foreach (string family in Families)
        {
            string? regular = Match(family, "Regular");
            if (regular != null)
                return new FontChoice(regular, Match(family, "Bold") ?? regular, "fontconfig: " + family);
        }
        foreach (var (regular, bold) in KnownFiles)
        {
            if (Usable(regular))
                return new FontChoice(regular, Usable(bold) ? bold : regular, "system folder");
        }
        throw new FontNotFoundException(
            "No font found. Install Noto Sans or DejaVu Sans (for example the fonts-noto-core or "
            + "fonts-dejavu-core package), or name a TrueType font file or family in " + FontVariable + ".");
    }

    private FontChoice Named(string named)
    {
        // "fonts/My.ttf" and "My.ttf" are taken as files, "Noto Serif" as a family. A file name
        // gives a single face, so it is used for regular and bold alike.
        if (LooksLikeFile(named))
        {
            if (Usable(named))
                return new FontChoice(named, named, FontVariable);
            throw new FontNotFoundException(FontVariable + " names the font file \"" + named
                + "\", which does not exist or is not a .ttf or .otf file.");
        }
        string? regular = Match(named, "Regular");
        if (regular == null)
        {
            throw new FontNotFoundException(FontVariable + " names the font family \"" + named
                + "\", which fontconfig does not know. Name an installed family or a font file.");
        }
        return new FontChoice(regular, Match(named, "Bold") ?? regular, FontVariable);
    }

    /// <summary>fontconfig always answers something; only an answer of the asked family counts.</summary>
    private string? Match(string family, string style)
    {
        // For the bold face of Noto Sans this asks "Noto Sans:style=Bold:lang=vi".
        string? answer = fcMatch(family + ":style=" + style + ":lang=vi");
        if (string.IsNullOrWhiteSpace(answer))
            return null;
        string[] parts = answer.Split('|');
        // The answer must be exactly family, style and file; a '|' inside one of them changes the
        // count and the answer is dropped.
        if (parts.Length != 3)
            return null;
        string file = parts[2].Trim();
        // The family field can list several names separated by commas, and one equal name is
        // enough. Asked for Noto Sans, an answer of "DejaVu Sans|Book|..." is refused here.
        bool sameFamily = parts[0].Split(',').Any(f => f.Trim().Equals(family, StringComparison.OrdinalIgnoreCase));
        // DejaVu Sans calls its regular style "Book", so that word counts as Regular too.
        bool sameStyle = parts[1].Contains(style, StringComparison.OrdinalIgnoreCase)
            || (style == "Regular" && parts[1].Contains("Book", StringComparison.OrdinalIgnoreCase));
        return sameFamily && sameStyle && Usable(file) ? file : null;
    }

    /// <summary>
    /// The extension is tested before the disk, so a .ttc collection is refused even when it
    /// exists.
    /// </summary>
    private bool Usable(string file)
        => (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            && fileExists(file);

    private static bool LooksLikeFile(string named)
        => named.Contains('/', StringComparison.Ordinal) || named.Contains('\\', StringComparison.Ordinal)
            || named.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || named.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>Asks fc-match for "families|style|file"; null where fontconfig is not installed.</summary>
    private static string? RunFcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}|%{style}|%{file}");
            // Passed as one argument without a shell, so spaces in a family name need no quoting.
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null)
                return null;
            // Output is drained before the wait, because a child blocked on a full pipe would not
            // exit.
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000))
                return null;
            if (process.ExitCode != 0)
                return null;
            return output;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not found. Null reads as no
            // match, so Locate moves on to the known files, while Named reports the family as
            // unknown.
            return null;
        }
    }
}
