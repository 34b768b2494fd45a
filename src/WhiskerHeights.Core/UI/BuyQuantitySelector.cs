using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The button that steps how many performers a floor's buy button buys: x1, x10, x100, Next, Max.</summary>
public sealed class BuyQuantitySelector
{
    /// <summary>The last of the five quantities; the next step wraps to the first.</summary>
    private const int LastMode = 4;

    private const int NextMode = 3;

    public UIButton? BtnSelectBuyNumber;
    public Text? SelectBuyNumber;

    /// <summary>Steps the game's buy quantity; the game tells the floors, and this caption, about the new one.</summary>
    public void Step(DataManager data)
    {
        data.FloorsBuyNumber = data.FloorsBuyNumber >= LastMode ? 0 : data.FloorsBuyNumber + 1;
        Show(data.FloorsBuyNumber);
    }

    public void Show(int mode)
    {
        if (SelectBuyNumber != null)
            SelectBuyNumber.Value = Caption(mode);
    }

    /// <summary>"x1", "x10", "x100", then "Next" and "Max" in the player's language.</summary>
    public static string Caption(int mode)
    {
        var captions = ConstantVer2.TextSelect;
        return mode switch
        {
            NextMode => Language.GetKey("BUY_SELECT_NEXT"),
            LastMode => Language.GetKey("BUY_SELECT_MAX"),
            _ => mode >= 0 && mode < captions.Count ? captions[mode] : captions[0],
        };
    }
}
