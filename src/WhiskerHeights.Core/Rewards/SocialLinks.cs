namespace WhiskerHeights.Rewards;

/// <summary>The store page and the social page the rating prompt sends the player to.</summary>
public sealed record SocialLinks(string GooglePlayLink, string FacebookLink);
