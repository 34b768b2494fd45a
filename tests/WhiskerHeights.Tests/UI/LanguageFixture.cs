/*
 * Writes en.xml and vn.xml into a scratch folder and then creates a GameRuntime on it, so that the
 * static Language calls a test makes afterwards read those files. File inserts keys and texts
 * unescaped, which lets a test write entities or broken markup itself. Disposing deletes the
 * folder.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.UI;

/// <summary>A game whose data folder holds exactly the language files a test writes.</summary>
internal sealed class LanguageFixture : IDisposable
{
    /// <summary>
    /// Passed in place of a file's text, this leaves that file unwritten.
    /// </summary>
    public const string Missing = "<missing>";

    private readonly string _root = GameServices.NewScratchFolder("lang-");

    public LanguageFixture(string en, string vn)
    {
        // The files must exist before the game is created and asked for a language.
        Directory.CreateDirectory(Path.Combine(_root, "Languages"));
        Write("en", en);
        Write("vn", vn);
        Game = new GameRuntime(new GameServices
        {
            DataRoot = _root,
            Log = Log,
            Preferences = Preferences,
        });
    }

    public MemoryLog Log { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public GameRuntime Game { get; }

    /// <summary>A well-formed language file holding the given key/text pairs.</summary>
    public static string File(params (string Key, string Text)[] items)
        => "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<language>\n"
           + string.Concat(items.Select(i => $"  <item key=\"{i.Key}\">{i.Text}</item>\n"))
           + "</language>\n";

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void Write(string code, string text)
    {
        if (text != Missing)
            System.IO.File.WriteAllText(Path.Combine(_root, "Languages", code + ".xml"), text);
    }
}
