namespace WhiskerHeights.Economy;

/// <summary>What a prestige brought: levels gained and the tower whose countdown it started (0 for none).</summary>
public readonly record struct PrestigeOutcome(int LevelsGained, int NewTower);
