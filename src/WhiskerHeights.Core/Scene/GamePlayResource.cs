using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Scene;

/// <summary>
/// The tower scene's catalogue of shared display resources: name lists, templates, sprite lists,
/// the tutorial's lines and the interface sprite archive. It holds no game state.
/// </summary>
public sealed partial class GamePlayResource : Singleton<GamePlayResource>
{
    /// <summary>Resource name of the interface sprite archive.</summary>
    public const string UiArchive = "ui";

    public string strFloorNames = GamePlayNames.Floors;
    public string strDirectorNames = GamePlayNames.Directors;
    public string strMakeUpNames = GamePlayNames.MakeUps;

    /// <summary>Indexed by TypeInTotal − 1 (floor type + 10 × job − 1).</summary>
    public string[] FloorName = [];

    public string[] DirectorName = [];

    public string[] MakeUpName = [];

    /// <summary>Job topics by job number 0–9.</summary>
    public readonly string[] TopicName = ["Chef", "Gamer", "Make up", "Gymer", "Yoga", "Artist", "Dancer", "Singer", "Universe", "Fantasy"];

    /// <summary>The interface sprite archive; none when it could not be opened.</summary>
    public ISpriteLibrary? UI { get; private set; }

    protected override void Awake()
    {
        UI = OpenArchive();
        if (UI == null)
            Services.Log.Debug("wtf");
        FloorName = strFloorNames.Split('_');
        DirectorName = strDirectorNames.Split('_');
        MakeUpName = strMakeUpNames.Split('_');
    }

    /// <summary>The sprite of that name from the interface archive; none when the archive is missing or lacks it.</summary>
    public string? LoadSpriteFromUI(string name)
        => UI != null && !string.IsNullOrEmpty(name) && UI.Contains(name) ? name : null;

    /// <summary>The first boost-pack icon named <paramref name="id"/>; entry 1 when none is.</summary>
    public string GetIconBoost(string id)
    {
        for (int i = 0; i < BoostPackIcon.Count; i++)
        {
            if (BoostPackIcon[i] == id)
                return BoostPackIcon[i];
        }
        return BoostPackIcon[1];
    }

    /// <summary>The icon of a running boost by kind; none for kinds without one.</summary>
    public string? GetIconEffectBoost(BOOST_TYPE type) => type switch
    {
        BOOST_TYPE.ADD_COIN or BOOST_TYPE.MORE_PROFIT => IconEffectBoost[4],
        BOOST_TYPE.REDUCE_UPGRADE_COST => IconEffectBoost[1],
        BOOST_TYPE.REDUCE_PROCESS_TIME => IconEffectBoost[3],
        BOOST_TYPE.LIVESTREAM_BOOST => IconEffectBoost[5],
        _ => null,
    };

    public string GetIconDailyQuest(DailyQuestType type) => SpriteDailyQuestIcon[(int)type];

    /// <summary>The archive is the host's sprite library; a host without sprites has none.</summary>
    private ISpriteLibrary? OpenArchive() => Services.Sprites;

}
