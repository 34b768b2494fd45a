namespace WhiskerHeights.Economy.Saving;

/// <summary>What reading the save found: the progress (null for a new game), its JSON, and what to tell the player.</summary>
public sealed record SaveLoadResult(PlayerData? Data, string Json, string? Notice);
