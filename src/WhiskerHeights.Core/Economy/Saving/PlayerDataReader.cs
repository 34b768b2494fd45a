/*
 * Turns the text of a save into a PlayerData in one pass: it parses, notes missing required keys,
 * then fills the fields through JsonIn. Each nested model has its own small converter that starts
 * from a newly constructed object and overwrites what the file holds, so an absent key keeps the
 * constructor's value. Text that is not a JSON object throws; damage to single values is only
 * listed in problems. Ranges and enum values are not judged here, so the result should pass
 * PlayerDataValidator and PlayerDataRepair before play relies on it.
 */
using System.Text.Json;

namespace WhiskerHeights.Economy.Saving;

/// <summary>Reads the save file's JSON into <see cref="PlayerData"/>, matching keys by name.</summary>
public static class PlayerDataReader
{
    // The save nests five deep; anything far deeper is damage, refused before it costs time.
    private static readonly JsonDocumentOptions Limits = new() { MaxDepth = 16 };

    /// <summary>
    /// Keys every save has carried: one that is missing was damaged (a flipped bit in its name
    /// reads as a missing key), never left out. Older files lack "RateNow", "ListEnableButton"
    /// and "ListTowerStatus", which loading fills in.
    /// </summary>
    private static readonly string[] RequiredKeys =
    [
        "TotalResource", "TotalDollar", "timeStamp", "BoostPrestigeLevel", "BoostPrestigeValue",
        "ListBoostAdvisorLevel", "Houses", "CurrentJob", "TotalSubcribe", "CurrentTalentPoint",
        "CurrentLevel", "TalentSubcribeBonusLevel", "TalentProfitLevel", "TalentUpgradeCostLevel",
        "TalentLivestreamDurationLevel", "TalentEkipBuffLevel", "GeneratorsBuyNumber",
        "TotalGameStatics", "CurrentGameStatics", "ListDailyQuestModel", "timerItems", "Inventory",
    ];

    /// <exception cref="JsonException">The text is not JSON, or not one JSON object.</exception>
    public static PlayerData Read(string json, TimeSpan utcOffset) => Read(json, PlayerDataWriter.FixedZone(utcOffset), out _);

    /// <param name="problems">The keys whose values could not be read and were left at their defaults.</param>
    /// <exception cref="JsonException">The text is not JSON, or not one JSON object.</exception>
    public static PlayerData Read(string json, TimeZoneInfo zone, out List<string> problems)
    {
        // Elements are valid only until the document is disposed, so everything must be copied
        // into the PlayerData before this method returns. Nesting beyond the depth limit throws a
        // JsonException here.
        using var doc = JsonDocument.Parse(json, Limits);
        // A lone number, a list or null is valid JSON and gets past the parser, but looking up a
        // key in it would throw an error that callers are not told to expect.
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The save holds no JSON object.");
        problems = [];
        // Tests presence only; the kind of each value is judged by the readers below. If "Houses"
        // is missing it is noted here, and d.Houses stays an empty list.
        foreach (string key in RequiredKeys)
        {
            if (!doc.RootElement.TryGetProperty(key, out _))
                problems.Add(key);
        }
        var r = new JsonIn(doc.RootElement, zone, problems);
        var d = new PlayerData();
        // Both balances stay null when their object is missing or damaged, so code after this must
        // allow for null.
        d.TotalResource = Currency(r.Object("TotalResource"));
        d.TotalDollar = Currency(r.Object("TotalDollar"));
        d.timeStamp = r.Date("timeStamp", d.timeStamp);
        // The same key is read a second time because the local time above cannot tell which of two
        // moments is meant in a repeated hour. A damaged stamp is still noted only once.
        d.timeStampUtc = r.UtcDate("timeStamp", d.timeStampUtc);
        d.BoostPrestigeLevel = r.Int("BoostPrestigeLevel", d.BoostPrestigeLevel);
        d.BoostPrestigeValue = r.Float("BoostPrestigeValue", d.BoostPrestigeValue);
        // The nested lists take a converter method, which is called once per element with a JsonIn
        // on that element.
        d.ListBoostAdvisorLevel = r.List("ListBoostAdvisorLevel", d.ListBoostAdvisorLevel, FloorParameter);
        d.Houses = r.List("Houses", d.Houses, House);
        d.CurrentJob = r.Int("CurrentJob", d.CurrentJob);
        d.TotalSubcribe = r.Int("TotalSubcribe", d.TotalSubcribe);
        d.CurrentTalentPoint = r.Int("CurrentTalentPoint", d.CurrentTalentPoint);
        d.CurrentLevel = r.Int("CurrentLevel", d.CurrentLevel);
        d.TalentSubcribeBonusLevel = r.Int("TalentSubcribeBonusLevel", d.TalentSubcribeBonusLevel);
        d.TalentProfitLevel = r.Int("TalentProfitLevel", d.TalentProfitLevel);
        d.TalentUpgradeCostLevel = r.Int("TalentUpgradeCostLevel", d.TalentUpgradeCostLevel);
        d.TalentLivestreamDurationLevel = r.Int("TalentLivestreamDurationLevel", d.TalentLivestreamDurationLevel);
        d.TalentEkipBuffLevel = r.Int("TalentEkipBuffLevel", d.TalentEkipBuffLevel);
        // Not a required key: when it is absent the default stays and no problem is noted. The
        // same goes for the two lists and the latest time further down.
        d.RateNow = r.Int("RateNow", d.RateNow);
        d.GeneratorsBuyNumber = r.Int("GeneratorsBuyNumber", d.GeneratorsBuyNumber);
        // Damaged statistics fall back to the empty ones from the constructor, so unlike the
        // balances they are not null afterwards.
        d.TotalGameStatics = Statics(r.Object("TotalGameStatics")) ?? d.TotalGameStatics;
        d.CurrentGameStatics = Statics(r.Object("CurrentGameStatics")) ?? d.CurrentGameStatics;
        d.ListDailyQuestModel = r.List("ListDailyQuestModel", d.ListDailyQuestModel, Quest);
        d.timerItems = r.List("timerItems", d.timerItems, Timer);
        d.Inventory = r.List("Inventory", d.Inventory, Item);
        d.ListEnableButton = r.Bools("ListEnableButton", d.ListEnableButton);
        // An entry that cannot be read becomes int.MaxValue, the status of a locked tower, so
        // damage does not hand out a finished one.
        d.ListTowerStatus = r.Ints("ListTowerStatus", d.ListTowerStatus, int.MaxValue);
        // Read as UTC only; when absent it stays at default, which means that no earlier moment is
        // known.
        d.LatestTimeSeen = r.UtcDate("LatestTimeSeen", d.LatestTimeSeen);
        return d;
    }

    private static Currency? Currency(JsonIn? o)
    {
        // Passes a missing object on as null, so the caller can tell it from a balance of zero.
        if (o is not { } r)
            return null;
        var c = new Currency();
        // The cast accepts a number that names no member; Balance in the validator sets the type
        // that belongs to the field.
        c.Type = (CURRENCY_TYPE)r.Int("Type", (int)c.Type);
        c.value = r.Double("value", c.value);
        return c;
    }

    private static DefaultFloorParameter FloorParameter(JsonIn r)
    {
        var p = new DefaultFloorParameter();
        p.Level = r.Int("Level", p.Level);
        // A missing Key or Value really does arrive as null in spite of the "!", which only quiets
        // the compiler. Test pairs with KeyValue.IsInt before using them as numbers, as the
        // validator and the repair do.
        p.ListDefaultValue = r.List("ListDefaultValue", p.ListDefaultValue,
            static kv => new KeyValue(kv.String("Key", null!), kv.String("Value", null!)));
        return p;
    }

    private static HouseModel House(JsonIn r)
    {
        var h = new HouseModel();
        h.Job = r.Int("Job", h.Job);
        // Takes as many floors as the file holds, in its order. Missing, misplaced and doubled
        // floors are sorted out later by PlayerDataRepair.
        h.ListFloor = r.List("ListFloor", h.ListFloor, Floor);
        return h;
    }

    private static FloorModel Floor(JsonIn r)
    {
        // Levels and counts are taken as stored, negative ones included; the validator and the
        // repair bring them into range.
        var f = new FloorModel();
        f.Type = r.Int("Type", f.Type);
        f.Job = r.Int("Job", f.Job);
        f.CurrentNumber = r.Int("CurrentNumber", f.CurrentNumber);
        f.CurrentTip = r.Int("CurrentTip", f.CurrentTip);
        f.CurrentCountDownTime = r.Float("CurrentCountDownTime", f.CurrentCountDownTime);
        f.BoostManagerLevel = r.Int("BoostManagerLevel", f.BoostManagerLevel);
        f.BoostSubcribeLevel = r.Int("BoostSubcribeLevel", f.BoostSubcribeLevel);
        f.BoostAssetLevel = r.Int("BoostAssetLevel", f.BoostAssetLevel);
        f.BoostDirectorLevel = r.Int("BoostDirectorLevel", f.BoostDirectorLevel);
        f.BoostMakeUpLevel = r.Int("BoostMakeUpLevel", f.BoostMakeUpLevel);
        f.EmotionBarCount = r.Int("EmotionBarCount", f.EmotionBarCount);
        return f;
    }

    private static GameStatics? Statics(JsonIn? o)
    {
        // Null lets the caller keep the statistics object it already has.
        if (o is not { } r)
            return null;
        var s = new GameStatics();
        s.TotalTimePlay = r.Float("TotalTimePlay", s.TotalTimePlay);
        s.TipTap = r.Int("TipTap", s.TipTap);
        s.UpgradeCount = r.Int("UpgradeCount", s.UpgradeCount);
        s.UpgradeIdolCount = r.Int("UpgradeIdolCount", s.UpgradeIdolCount);
        s.UpgradeDirectorCount = r.Int("UpgradeDirectorCount", s.UpgradeDirectorCount);
        s.UpgradeMakeUpCount = r.Int("UpgradeMakeUpCount", s.UpgradeMakeUpCount);
        s.PrestigeCount = r.Int("PrestigeCount", s.PrestigeCount);
        s.LikeCount = r.Double("LikeCount", s.LikeCount);
        s.CoinCount = r.Double("CoinCount", s.CoinCount);
        s.SubcribeCount = r.Double("SubcribeCount", s.SubcribeCount);
        s.CoinSpendCount = r.Double("CoinSpendCount", s.CoinSpendCount);
        s.DollarBought = r.Int("DollarBought", s.DollarBought);
        s.DollarSpend = r.Int("DollarSpend", s.DollarSpend);
        s.WatchAds = r.Int("WatchAds", s.WatchAds);
        s.TransferCount = r.Int("TransferCount", s.TransferCount);
        s.BoostUsed = r.Int("BoostUsed", s.BoostUsed);
        // A local time like the timers' dates; if it is damaged, the constructor's value stays and
        // "ActiveTime" is noted.
        s.ActiveTime = r.Date("ActiveTime", s.ActiveTime);
        return s;
    }

    // "ValueReward" and "CanClaim" are computed from the rest and not read back.
    private static DailyQuestModel Quest(JsonIn r)
    {
        var q = new DailyQuestModel();
        // Any int passes the cast. The validator later filters out quests whose type is not
        // defined, and the same holds for the types of timers and items below.
        q.DailyQuestType = (DailyQuestType)r.Int("DailyQuestType", (int)q.DailyQuestType);
        q.Des = r.String("Des", q.Des);
        q.TargetValue = r.Int("TargetValue", q.TargetValue);
        q.CurrentValue = r.Int("CurrentValue", q.CurrentValue);
        q.IsCompleted = r.Bool("IsCompleted", q.IsCompleted);
        return q;
    }

    private static TimerItem Timer(JsonIn r)
    {
        var t = new TimerItem();
        t.TimerItemType = (BOOST_TYPE)r.Int("TimerItemType", (int)t.TimerItemType);
        t.Duration = r.Float("Duration", t.Duration);
        // Start and end are read independently, so one can be damaged and fall back while the
        // other keeps its saved time.
        t.ActiveTime = r.Date("ActiveTime", t.ActiveTime);
        t.EndedTime = r.Date("EndedTime", t.EndedTime);
        t.Value = r.Float("Value", t.Value);
        t.ID = r.String("ID", t.ID);
        return t;
    }

    // "Name" mirrors "ID" and is not read back.
    private static BoostItemData Item(JsonIn r)
    {
        // A missing text or number leaves the constructor's value, so a partly damaged item stays
        // in the list and only the bad key is noted.
        var i = new BoostItemData();
        i.ID = r.String("ID", i.ID);
        i.Des = r.String("Des", i.Des);
        i.CostDollar = r.Double("CostDollar", i.CostDollar);
        i.Duration = r.Float("Duration", i.Duration);
        i.type = (BOOST_TYPE)r.Int("type", (int)i.type);
        i.value = r.Float("value", i.value);
        i.number = r.Int("number", i.number);
        i.CoolDown = r.Float("CoolDown", i.CoolDown);
        return i;
    }
}
