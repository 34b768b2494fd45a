/*
 * Tags a Currency amount; one built without arguments is coin, the zero value.
 */
namespace WhiskerHeights.Economy;

public enum CURRENCY_TYPE
{
    coin = 0,
    dollar = 1,
    catTreat = 2,
    like = 3,
}
