/*
 * Selects which of the five levels in TalentLevels is read, capped or bought.
 */
namespace WhiskerHeights.Economy;

public enum TALENT_TYPE
{
    TYPE1 = 0,
    TYPE2 = 1,
    TYPE3 = 2,
    TYPE4 = 3,
    TYPE5 = 4,
}
