namespace WhiskerHeights.Economy;

public static class ConstantVer2
{
    public const string PP_TUTORIAL = "PP_TUTORIAL";
    public const string PP_TUTORIAL_MILESTONE = "PP_TUTORIAL_MILESTONE";
    public const string PP_TUTORIAL_DAILYLOGIN = "PP_TUTORIAL_DAILYLOGIN";
    public const string PP_BGM_VALUE = "PP_BGM_VALUE";
    public const string PP_SFX_VALUE = "PP_SFX_VALUE";
    public const string PP_BGM_MUTE = "PP_BGM_MUTE";
    public const string PP_SFX_MUTE = "PP_SFX_MUTE";
    public const string PP_COLLECT_DAILY_QUEST = "PP_COLLECT_DAILY_QUEST";
    public const string PP_CHECK_LOGIN = "PP_CHECK_LOGIN";
    public const string PP_CHECK_LOGIN_DONE = "PP_CHECK_LOGIN_DONE";
    public const string PP_DEFAULT_REMOTE_CONFIG = "PP_DEFAULT_REMOTE_CONFIG";

    /// <summary>Captions of the buy-quantity modes, indexed by the mode 0–4.</summary>
    public static IReadOnlyList<string> TextSelect { get; } = ["x1", "x10", "x100", "Next", "Max"];

    /// <summary>Profit captions of a floor with an advisor, indexed by advisor level − 1.</summary>
    public static IReadOnlyList<string> TextXProfit { get; } = ["x7", "x77", "x777", "x7777"];

    /// <summary>Scene height at and above which the middle floor's light beam is collapsed.</summary>
    public const float PosTop = 2.5f;

    /// <summary>Scene height at and below which the middle floor's light beam is fully extended.</summary>
    public const float PosBot = -1.0f;
}
