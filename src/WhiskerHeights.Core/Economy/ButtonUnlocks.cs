using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>The ten flags that unlock interface buttons; once on, a flag stays on.</summary>
public sealed class ButtonUnlocks(SignalHub signals)
{
    public const int FlagCount = EnableFlag.Count;

    public List<bool> ListEnableButton { get; set; } = [];

    /// <summary>Unlocks a button for good; the interface re-reads the flags.</summary>
    public void SetEnableButton(int index)
    {
        EnsureEnableButtons();
        if (index < 0 || index >= ListEnableButton.Count || ListEnableButton[index])
            return;
        ListEnableButton[index] = true;
        signals.Send(new EnableButtonsChanged());
    }

    /// <summary>A state without the full flag list (an older save) gets the missing flags as false.</summary>
    public void EnsureEnableButtons()
    {
        ListEnableButton ??= [];
        while (ListEnableButton.Count < FlagCount)
            ListEnableButton.Add(false);
    }

    /// <summary>Exactly ten flags, all off, whatever list was there before.</summary>
    public void LockAll() => ListEnableButton = [.. new bool[FlagCount]];
}
