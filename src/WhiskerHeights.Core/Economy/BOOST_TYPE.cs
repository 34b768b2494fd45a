/*
 * Tags each BoostItemData with its kind of effect; the explicit numbers fix every member's value.
 */
namespace WhiskerHeights.Economy;

public enum BOOST_TYPE
{
    ADD_COIN = 0,
    MORE_PROFIT = 1,
    REDUCE_UPGRADE_COST = 2,
    REDUCE_UNLOCK_COST = 3,
    REDUCE_PROCESS_TIME = 4,
    WATCH_MORE_PROFIT = 5,
    WATCH_ADD_COIN = 6,
    ADD_DOLLAR = 7,
    LIVESTREAM_BOOST = 8,
    x2SUBCRIBE = 9,
}
