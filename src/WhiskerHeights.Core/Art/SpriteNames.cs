namespace WhiskerHeights.Art;

/// <summary>
/// Names of the sprites in the interface archive. The game asks for some by composed names
/// ("room_top_" + job); the interface uses the constants. The desktop art paints every one.
/// </summary>
public static class SpriteNames
{
    public const int JobCount = 10;
    public const int FloorTypes = 10;

    /// <summary>Tower pictures exist for the starting tower 0 and the fourteen design towers.</summary>
    public const int TowerCount = 15;

    public const int TipSkins = 6;
    public const int RoomBands = 6;
    public const int PetLevels = 4;
    public const int DailyQuestTypes = 8;

    // Currencies and counters.
    public const string Coin = "icon_coin";
    public const string Dollar = "icon_dollar";
    public const string Like = "icon_like";
    public const string Heart = "icon_heart";
    public const string Subscribe = "icon_subscribe";
    public const string TalentPoint = "icon_talent";
    public const string StarOn = "icon_star_on";
    public const string StarOff = "icon_star_off";
    public const string Lock = "icon_lock";
    public const string Clock = "icon_clock";
    public const string Video = "icon_video";
    public const string Gift = "icon_gift";
    public const string Plus = "icon_plus";
    public const string Close = "icon_close";
    public const string Check = "icon_check";
    public const string ArrowUp = "icon_arrow_up";
    public const string Share = "icon_share";
    public const string SoundOn = "icon_sound_on";
    public const string SoundOff = "icon_sound_off";
    public const string MusicOn = "icon_music_on";
    public const string MusicOff = "icon_music_off";
    public const string Language = "icon_language";
    public const string Info = "icon_info";
    public const string NoAds = "icon_no_ads";
    public const string Director = "icon_ekip_director";
    public const string MakeUp = "icon_ekip_makeup";
    public const string AppIcon = "app_icon";

    // Badges.
    public const string BadgeRed = "badge_red";
    public const string BadgeLevel = "badge_level";
    public const string BadgeProfit = "badge_profit";
    public const string BadgeNew = "badge_new";
    public const string LiveTag = "live_tag";

    // Buttons in their enabled and disabled looks (nine-slice).
    public const string ButtonGreen = "btn_green";
    public const string ButtonGreenDisabled = "btn_green_disabled";
    public const string ButtonOrange = "btn_orange";
    public const string ButtonOrangeDisabled = "btn_orange_disabled";
    public const string ButtonBlue = "btn_blue";
    public const string ButtonBlueDisabled = "btn_blue_disabled";
    public const string ButtonPink = "btn_pink";
    public const string ButtonPinkDisabled = "btn_pink_disabled";
    public const string ButtonPressed = "btn_pressed";
    public const string ButtonRound = "btn_round";
    public const string ButtonRoundDisabled = "btn_round_disabled";

    // Panels, tabs and bars (nine-slice).
    public const string PanelFrame = "panel_frame";
    public const string PanelHeader = "panel_header";
    public const string PanelInner = "panel_inner";
    public const string PanelRow = "panel_row";
    public const string PanelRowLocked = "panel_row_locked";
    public const string SpeechBubble = "speech_bubble";
    public const string TabOn = "tab_on";
    public const string TabOff = "tab_off";
    public const string BarBack = "bar_bg";
    public const string BarGreen = "bar_fill_green";
    public const string BarOrange = "bar_fill_orange";
    public const string BarPink = "bar_fill_pink";
    public const string BarBlue = "bar_fill_blue";
    public const string TopBar = "top_bar";
    public const string TopCounter = "top_counter";
    public const string BottomBar = "bottom_bar";
    public const string BottomButtonOn = "bot_btn_on";
    public const string BottomButtonOff = "bot_btn_off";
    public const string SideButton = "side_btn";

    // Plain shapes for masks, flashes and effects.
    public const string White = "white";
    public const string Glow = "fx_glow";
    public const string Sparkle = "fx_sparkle";
    public const string TapRing = "fx_tap_ring";
    public const string LightRays = "fx_rays";
    public const string Confetti = "fx_confetti";
    public const string MilestoneBanner = "milestone_banner";

    // Floors.
    public const string FloorRoom = "floor_room";
    public const string FloorRoomLock = "floor_room_lock";
    public const string FloorDoor = "floor_door";
    public const string JobPathOn = "path_job_on";
    public const string JobPathOff = "path_job_off";
    public const string JobItemLockBackground = "job_item_lock_bg";
    public const string JobItemUnlockBackground = "job_item_unlock_bg";

    // Boot screen.
    public const string Splash = "splash";
    public const string LoadingBack = "loading_bar_bg";
    public const string LoadingFill = "loading_bar_fill";
    public const string LoadingMarker = "loading_marker";

    /// <summary>The five bottom-bar buttons by index: shop, info, upgrade, boosts, prestige.</summary>
    public static readonly string[] BottomIcons = ["bot_icon_shop", "bot_icon_info", "bot_icon_upgrade", "bot_icon_boost", "bot_icon_prestige"];

    /// <summary>Side buttons: change job, settings, daily quests, login calendar, video offer.</summary>
    public static readonly string[] SideIcons = ["side_icon_changejob", "side_icon_setting", "side_icon_dailyquest", "side_icon_login", "side_icon_video"];

    /// <summary>Boost items whose icons the shop and boost panels show, by item ID.</summary>
    public static readonly string[] BoostPacks =
        ["BOOSTS_PACK_1", "BOOSTS_PACK_6", "BOOSTS_PACK_7", "BOOSTS_PACK_8", "BOOSTS_PACK_9", "BOOSTS_PACK_10", "BOOSTS_PACK_11",
            "BOOSTS_PACK_2", "BOOSTS_PACK_3", "BOOSTS_PACK_4", "BOOSTS_PACK_5"];

    /// <summary>Running-boost icons: x2 subscribers, cheaper upgrades, cheaper unlocks, faster cycles, more profit, live boost.</summary>
    public static readonly string[] EffectBoosts =
        ["effect_boost_subscribe", "effect_boost_cost", "effect_boost_unlock", "effect_boost_time", "effect_boost_profit", "effect_boost_live"];

    public static string BottomIcon(int index) => BottomIcons[index];

    public static string BottomIconBig(int index) => BottomIcons[index] + "_big";

    public static string BottomIconDisabled(int index) => BottomIcons[index] + "_disabled";

    public static string IconIdol(int job, int type) => "icon_idol_" + job + "_" + type;

    public static string IconFloor(int job, int type) => "iconFloor_" + job + "_" + type;

    // A floor is drawn from four pieces, back to front: the room shell (RoomBand, FloorRoom or
    // FloorRoomLock, 1080x480), the job's upper wall band (RoomTop, 1080x160, top edge), the job's
    // furniture (RoomMid, 900x280, standing on the floor strip) and the floor strip (RoomBottom,
    // 1080x108, bottom edge, stretched for perspective).
    public static string RoomTop(int job) => "room_top_" + job;

    public static string RoomBottom(int job) => "room_bot_" + job;

    public static string RoomMid(int job) => "room_mid_" + job;

    public static string ProcessIcon(int job) => "process_icon_idol_" + job;

    public static string ProcessRoom(int job) => "process_room_" + job;

    public static string TowerFloor(int tower) => "tower_floor_" + tower;

    public static string TowerRoof(int tower) => "tower_roof_" + tower;

    public static string TowerPicture(int tower) => "bg_tower_" + tower;

    /// <summary>Room look by band of 100 performers, band 0 for the first hundred.</summary>
    public static string RoomBand(int band) => "floor_room_panel_" + band;

    public static string TipIcon(int skin) => "tip_icon_" + skin;

    public static string DailyQuestIcon(int type) => "quest_icon_" + type;

    public static string PetMarkOn(int level) => "pet_mark_on_" + level;

    public static string PetMarkOff(int level) => "pet_mark_off_" + level;
}
