namespace WhiskerHeights.Platform;

/// <summary>Fades a whole branch and decides whether it takes pointer input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything below; 0 hides the branch (it may still block pointers).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False: buttons below ignore presses (the branch still catches them).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: pointers pass through the branch to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True: groups above do not affect this branch.</summary>
    public bool IgnoreParentGroups { get; set; }
}
