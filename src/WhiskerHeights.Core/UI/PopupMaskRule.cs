namespace WhiskerHeights.UI;

/// <summary>When a hiding popup lifts the dim behind it.</summary>
public enum PopupMaskRule
{
    /// <summary>After the hide animation, when nothing but the main screen remains.</summary>
    AfterDelayAtMain,

    /// <summary>At once, when nothing but the main screen remains.</summary>
    AtOnceAtMain,

    /// <summary>At once, whatever lies beneath.</summary>
    AtOnce,

    /// <summary>After the hide animation, whatever lies beneath.</summary>
    AfterDelay,
}
