namespace WhiskerHeights.Economy;

/// <summary>Every key the game keeps in the preferences store, beside the save file.</summary>
public static class PreferenceKeys
{
    public const string CurrentLanguage = "CurrentLanguage";
    public const string LanguageChangered = "LanguageChangered";
    public const string ShowTutorialOnChangeJob = "showTutorailOnChangeJob";
    public const string NewInviteFriend = "NewInviteFriend";
    public const string TimeInvite = "TimeInvite";
    public const string TimeQuitGame = "timequitGame";

    /// <summary>How many of the guided play's analytics events were sent, so each goes once.</summary>
    public const string TutorialEventsSent = "PP_TUTORIAL_EVENTS";

    public static IReadOnlyList<string> All { get; } =
    [
        ConstantVer2.PP_TUTORIAL,
        ConstantVer2.PP_TUTORIAL_MILESTONE,
        ConstantVer2.PP_TUTORIAL_DAILYLOGIN,
        ConstantVer2.PP_BGM_VALUE,
        ConstantVer2.PP_SFX_VALUE,
        ConstantVer2.PP_BGM_MUTE,
        ConstantVer2.PP_SFX_MUTE,
        ConstantVer2.PP_COLLECT_DAILY_QUEST,
        ConstantVer2.PP_CHECK_LOGIN,
        ConstantVer2.PP_CHECK_LOGIN_DONE,
        ConstantVer2.PP_DEFAULT_REMOTE_CONFIG,
        CurrentLanguage,
        LanguageChangered,
        ShowTutorialOnChangeJob,
        NewInviteFriend,
        TimeInvite,
        TimeQuitGame,
        TutorialEventsSent,
        DayRollover.LastNewDayPref,
    ];
}
