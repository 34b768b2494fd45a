/*
 * Above None, the value times 24 gives the hours named: 3 is 72.
 */
namespace WhiskerHeights.Economy;

public enum GiftComeBackGametype
{
    None = 0,
    ComeBackAfter24H = 1,
    ComeBackAfter48H = 2,
    ComeBackAfter72H = 3,
    ComeBackAfter96H = 4,
}
