/*
 * Names four notification kinds with fixed numeric values, None being zero.
 */
namespace WhiskerHeights.Rewards;

public enum LocalNotificationType
{
    None = 0,
    Simple = 1,
    Normal = 2,
    Custom = 3,
}
