namespace WhiskerHeights.Art;

/// <summary>
/// The numbered sound effects, by what each is played for. The host's sound bank is indexed by
/// these numbers, so they never change.
/// </summary>
public static class GameSound
{
    /// <summary>Any button click, unless the button names another sound.</summary>
    public const int Click = 0;

    /// <summary>A floor's first-tap (start) button.</summary>
    public const int FirstTap = 1;

    /// <summary>A tip is collected: the tip, its icon or a performer's reaction.</summary>
    public const int TipCollected = 2;

    /// <summary>An emotion bar is tapped; happy time starts on a floor.</summary>
    public const int EmotionBar = 3;

    /// <summary>A floor's buy button.</summary>
    public const int FloorBuy = 4;

    /// <summary>A floor's hire-director button.</summary>
    public const int HireDirector = 5;

    /// <summary>The bus that carries the tower to a new job.</summary>
    public const int ChangeJobBus = 6;

    /// <summary>The prestige animation.</summary>
    public const int Prestige = 7;

    /// <summary>In the bank but played by nothing.</summary>
    public const int Unused8 = 8;

    /// <summary>A floor's open button.</summary>
    public const int OpenFloor = 9;

    /// <summary>Coins are spent (when the spender asks for a sound); the upgrade panel's quick-buy buttons.</summary>
    public const int CoinsSpent = 10;

    /// <summary>Dollars are spent.</summary>
    public const int DollarsSpent = 11;

    /// <summary>The tutorial starts typing a line.</summary>
    public const int TutorialTyping = 12;

    /// <summary>The reward panel is collected.</summary>
    public const int RewardCollected = 13;

    /// <summary>A milestone banner is shown.</summary>
    public const int MileStone = 14;

    /// <summary>The building scrolls past to show or unlock a tower.</summary>
    public const int ShowTower = 15;

    /// <summary>How many numbered sounds there are.</summary>
    public const int Count = 16;
}
