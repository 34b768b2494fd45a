using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>How amounts are written from a thousand up. The value is kept in the preferences.</summary>
public enum NumberNotation
{
    /// <summary>The game's own suffixes: "1.5 M", "2 aa".</summary>
    Suffixes = 0,

    /// <summary>One digit before the point: "1.5e6".</summary>
    Scientific = 1,

    /// <summary>Exponents in threes, like the suffixes: "1.5e6", "15e6", "150e6".</summary>
    Engineering = 2,
}

/// <summary>The notation setting: stored in the preferences, applied to every amount the game writes on this thread.</summary>
public static class NumberNotationSetting
{
    public const string Pref = "PP_NUMBER_NOTATION";

    public static NumberNotation Read(IPreferences prefs)
    {
        int stored = prefs.GetInt(Pref, 0);
        return Enum.IsDefined((NumberNotation)stored) ? (NumberNotation)stored : NumberNotation.Suffixes;
    }

    /// <summary>Takes the stored notation into use; a game does this when it starts.</summary>
    public static void Apply(IPreferences prefs) => ToolHelper.Notation = Read(prefs);

    public static void Set(IPreferences prefs, NumberNotation notation)
    {
        prefs.SetInt(Pref, (int)notation);
        prefs.Save();
        ToolHelper.Notation = notation;
    }

    /// <summary>The next of the three, as the settings button steps through them.</summary>
    public static NumberNotation Next(NumberNotation notation) => (NumberNotation)(((int)notation + 1) % 3);
}
