using WhiskerHeights.Art;

namespace WhiskerHeights.UI;

/// <summary>The two buttons of a settings row that swap with each other: the end of each one's name, its caption key, and the second one's look.</summary>
public readonly record struct SwitchCaptions(string OnName, string OnKey, string OffName, string OffKey, string OffSprite)
{
    public static readonly SwitchCaptions OnOff = new("On", "SETTING_ON", "Off", "SETTING_OFF", SpriteNames.ButtonGreenDisabled);
}
