using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Scene;

/// <summary>Templates, sprite lists and tutorial lines, by role. Templates are set by the scene that builds them.</summary>
public sealed partial class GamePlayResource
{
    // Rooms (room after opening, closed room, look by band of 100 performers).
    public string Floor_Room = SpriteNames.FloorRoom;
    public string Floor_Room_Lock = SpriteNames.FloorRoomLock;
    public List<string> Floor_Room_Panel = [.. Enumerable.Range(0, SpriteNames.RoomBands).Select(SpriteNames.RoomBand)];

    /// <summary>The cat performer's look per job.</summary>
    public List<RigData> ListCatIdol = [.. RigCatalog.CatIdols];

    /// <summary>The rigs the pet templates are made from, walkers and flyers.</summary>
    public List<RigData> ListPetRig = [.. RigCatalog.Pets];

    // Character and effect templates.
    public List<SceneObject> pfPet = [];
    public SceneObject? pfDirector;
    public SceneObject? pfMakeUp;
    public SceneObject? pfBuyDirector;
    public SceneObject? pfLike;
    public SceneObject? pfHandTip;
    public SceneObject? CoinDrop;
    public SceneObject? HeartDrop;
    public SceneObject? pfFlyText;
    public SceneObject? pfFlyText2;
    public SceneObject? pfTapCoin;
    public SceneObject? pfHappyTap;
    public SceneObject? pfTap;
    public SceneObject? pfMileStoneNotification;
    public SceneObject? pfMileStoneNotificationEffect;
    public SceneObject? PfIconEffectItem;

    // Carried by the scene, used by nothing in the game.
    public SceneObject? LikeFly;
    public SceneObject? pfTopTipIcon;
    public SceneObject? pfBotTipIcon;
    public SceneObject? pfHappy;
    public SceneObject? SpecialTip;

    /// <summary>Tip icon by tip skin: skin 1 at index 0 through skin 6 at index 5.</summary>
    public List<string> SpriteTipIcon = [.. Enumerable.Range(1, SpriteNames.TipSkins).Select(SpriteNames.TipIcon)];

    /// <summary>Boost item icons, found by sprite name (the item ID).</summary>
    public List<string> BoostPackIcon = [.. SpriteNames.BoostPacks];

    /// <summary>Running-boost icons: 1 cheaper upgrades, 3 faster cycles, 4 coins and profit, 5 live boost.</summary>
    public List<string> IconEffectBoost = [.. SpriteNames.EffectBoosts];

    /// <summary>Daily-quest icons by quest type.</summary>
    public List<string> SpriteDailyQuestIcon = [.. Enumerable.Range(0, SpriteNames.DailyQuestTypes).Select(SpriteNames.DailyQuestIcon)];

    /// <summary>Path between job items: 0 beside the last unlocked job, 1 between earlier ones.</summary>
    public string[] PathJob = [SpriteNames.JobPathOff, SpriteNames.JobPathOn];

    public string ChangeJobItemLockBacground = SpriteNames.JobItemLockBackground;
    public List<string> ChangeJobItemUnlockBacground = [SpriteNames.JobItemUnlockBackground];

    /// <summary>Filled and empty pet level marks, level 1 at index 0.</summary>
    public List<string> PetEnable = [.. Enumerable.Range(1, SpriteNames.PetLevels).Select(SpriteNames.PetMarkOn)];
    public List<string> PetDisable = [.. Enumerable.Range(1, SpriteNames.PetLevels).Select(SpriteNames.PetMarkOff)];

    // Localisation keys of the guide's lines, per tutorial step or branch.
    public List<string> DisplayTextTutorialUseBoost1 = ["TUT_USEBOOST1_1", "TUT_USEBOOST1_2"];
    public List<string> DisplayTextTutorialUseBoost2 = ["TUT_USEBOOST2_1", "TUT_USEBOOST2_2"];
    public List<string> DisplayTextTutorialDailyLogIn = ["TUT_DAILYLOGIN_1", "TUT_DAILYLOGIN_2"];
    public List<string> DisplayTextTutorialTip = ["TUT_TIP_1", "TUT_TIP_2"];
    public List<string> DisplayTextTutorialMileStone = ["TUT_MILESTONE_1", "TUT_MILESTONE_2"];
    public List<string> DisplayTextTutorial5 = ["TUT_5_1", "TUT_5_2", "TUT_5_3"];
    public List<string> DisplayTextTutorial6 = ["TUT_6_1", "TUT_6_2"];
    public List<string> DisplayTextTutorial7 = ["TUT_7_1", "TUT_7_2"];
    public List<string> DisplayTextTutorial9 = ["TUT_9_1", "TUT_9_2"];
    public List<string> DisplayTextTutorial10 = ["TUT_10_1", "TUT_10_2"];
    public List<string> DisplayTextTutorial11 = ["TUT_11_1"];
    public List<string> DisplayTextTutorial12 = ["TUT_12_1", "TUT_12_2"];
    public List<string> DisplayTextTutorial15 = ["TUT_15_1", "TUT_15_2"];
    public List<string> DisplayTextTutorial16 = ["TUT_16_1", "TUT_16_2"];
    public List<string> DisplayTextTutorial16_2 = ["TUT_16_2_1", "TUT_16_2_2"];
    public List<string> DisplayTextTutorialPrestige = ["TUT_PRESTIGE_1", "TUT_PRESTIGE_2", "TUT_PRESTIGE_3"];
    public List<string> DisplayTextTutorial1011 = ["TUT_1011_1", "TUT_1011_2"];
    public List<string> DisplayTextTutorial1012 = ["TUT_1012_1", "TUT_1012_2"];
    public List<string> DisplayTextTutorial1013 = ["TUT_1013_1", "TUT_1013_2"];
}
