/*
 * Numbers the kinds of push notification, with None as the default value.
 */
namespace WhiskerHeights.Rewards;

public enum PushNotificationType
{
    None = 0,
    After12HOpentGame = 1,
    After24HOpentGame = 2,
    After48HOpentGame = 3,
    After72HOpentGame = 4,
    After96HOpentGame = 5,
    Push10HAnd20H = 6,
}
