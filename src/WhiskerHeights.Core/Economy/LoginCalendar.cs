using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The seven-day login calendar: the day reached and the days claimed, kept in the preferences
/// and clamped on every read (1-7 and 0-7, never more claimed than reached). A reward waits
/// only while fewer days are claimed than reached.
/// </summary>
public sealed class LoginCalendar(IPreferences prefs)
{
    public const int Days = 7;

    public int CheckLogin
    {
        get => Math.Clamp(prefs.GetInt(ConstantVer2.PP_CHECK_LOGIN, 1), 1, Days);
        set
        {
            prefs.SetInt(ConstantVer2.PP_CHECK_LOGIN, Math.Clamp(value, 1, Days));
            prefs.Save();
        }
    }

    public int CheckLoginDone
    {
        get => Math.Clamp(prefs.GetInt(ConstantVer2.PP_CHECK_LOGIN_DONE, 0), 0, CheckLogin);
        set
        {
            prefs.SetInt(ConstantVer2.PP_CHECK_LOGIN_DONE, Math.Clamp(value, 0, Days));
            prefs.Save();
        }
    }

    public bool IsWaiting => CheckLoginDone < CheckLogin;

    /// <summary>The new day's step: the next day opens only once the day reached is claimed.</summary>
    public void AdvanceDay()
    {
        int day = CheckLogin;
        if (CheckLoginDone == day && day < Days)
            CheckLogin = day + 1;
    }

    /// <summary>
    /// Claims the waiting day: its reward lines go into the inventory, and the dollar lines are
    /// returned for the caller to pay (they fly to the counter). Null when nothing is waiting.
    /// </summary>
    public IReadOnlyList<ShortBoostItemData>? Claim(DataDefaultVer2 design, List<BoostItemData> inventory)
    {
        if (!IsWaiting)
            return null;
        int day = CheckLogin;
        var dollars = new List<ShortBoostItemData>();
        if (day - 1 < design.List7dayLogin.Count)
        {
            foreach (var line in design.List7dayLogin[day - 1].ListReward)
            {
                if (line.type == BOOST_TYPE.ADD_DOLLAR)
                {
                    dollars.Add(line);
                    continue;
                }
                foreach (var item in inventory)
                {
                    if (item.ID != line.ID)
                        continue;
                    item.number += line.number;
                    break;
                }
            }
        }
        CheckLoginDone = day;
        return dollars;
    }
}
