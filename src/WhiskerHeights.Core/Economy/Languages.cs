/*
 * Numbers the languages from 0, so an unset value reads as vn.
 */
namespace WhiskerHeights.Economy;

public enum Languages
{
    vn = 0,
    en = 1,
}
