/*
 * Numbers the kinds from 0 without gaps, because DailyQuests.Draw casts 0–7 to them.
 */
namespace WhiskerHeights.Economy;

public enum DailyQuestType
{
    TYPE1 = 0,
    TYPE2 = 1,
    TYPE3 = 2,
    TYPE4 = 3,
    TYPE5 = 4,
    TYPE6 = 5,
    TYPE7 = 6,
    TYPE8 = 7,
}
