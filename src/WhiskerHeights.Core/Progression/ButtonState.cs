using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The look and the lock of a button that something can pay for or not.</summary>
public static class ButtonState
{
    /// <summary>Enabled and clickable when <paramref name="allowed"/>; otherwise greyed and suspended.</summary>
    public static void Allow(UIButton? button, bool allowed)
    {
        if (button == null)
            return;
        if (allowed)
            button.OnEnableButton();
        else
            button.OnDisableButton();
        button.SuspendClick(!allowed);
    }
}
