/*
 * Turns a PlayerData into the text of one JSON object by walking it in a fixed order through a
 * single JsonOut. The Write overload that takes a zone opens the root object and writes the simple
 * values itself. For nested values it writes the key, then calls a private helper that appends to
 * the same JsonOut. The writer therefore depends on pairing: each key is followed by exactly one
 * value, and whatever a helper opens it also closes. SaveBridge uses the result both for the save
 * and for its snapshot text.
 */
namespace WhiskerHeights.Economy.Saving;

/// <summary>Writes <see cref="PlayerData"/> as the save file's JSON: every key, in its order.</summary>
public static class PlayerDataWriter
{
    /// <summary>Writes with one offset for every date, as a zone without summer time has.</summary>
    public static string Write(PlayerData data, TimeSpan utcOffset) => Write(data, FixedZone(utcOffset));

    /// <summary>
    /// The lists in the data must not be null, since each is enumerated without a check; only the
    /// two currencies and the two statistics blocks may be null. An empty list still gives its key
    /// with an empty array.
    /// </summary>
    public static string Write(PlayerData data, TimeZoneInfo zone)
    {
        var o = new JsonOut(zone).BeginObject();
        o.Key("TotalResource"); Currency(o, data.TotalResource);
        o.Key("TotalDollar"); Currency(o, data.TotalDollar);
        // Written as null whatever the state holds; the key only keeps its place in the order.
        o.Key("TotalLike").Null();
        // On load this date is compared with the current one to decide whether a new day's quests
        // are due, and it gives the time away when no UTC stamp was read.
        o.Key("timeStamp").Date(data.timeStamp);
        o.Key("BoostPrestigeLevel").Int(data.BoostPrestigeLevel);
        o.Key("BoostPrestigeValue").Float(data.BoostPrestigeValue);
        o.Key("ListBoostAdvisorLevel").BeginArray();
        foreach (var level in data.ListBoostAdvisorLevel)
            FloorParameter(o, level);
        o.EndArray();
        // These four percentages are constants and are not taken from the data.
        o.Key("BoostMoreProfitPercent").Float(0f);
        o.Key("BoostReduceUpgradeCostPercent").Float(0f);
        o.Key("BoostReduceUnlockCostPercent").Float(0f);
        o.Key("BoostReduceProcessTimePercent").Float(0f);
        o.Key("Houses").BeginArray();
        foreach (var house in data.Houses)
            House(o, house);
        o.EndArray();
        o.Key("CurrentJob").Int(data.CurrentJob);
        o.Key("TotalSubcribe").Int(data.TotalSubcribe);
        o.Key("CurrentTalentPoint").Int(data.CurrentTalentPoint);
        o.Key("CurrentLevel").Int(data.CurrentLevel);
        o.Key("TalentSubcribeBonusLevel").Int(data.TalentSubcribeBonusLevel);
        o.Key("TalentProfitLevel").Int(data.TalentProfitLevel);
        o.Key("TalentUpgradeCostLevel").Int(data.TalentUpgradeCostLevel);
        o.Key("TalentLivestreamDurationLevel").Int(data.TalentLivestreamDurationLevel);
        o.Key("TalentEkipBuffLevel").Int(data.TalentEkipBuffLevel);
        // SaveBridge.Apply searches the text for this key's name and uses 0 when it is absent, so
        // the key has to be written even when the value is 0.
        o.Key("RateNow").Int(data.RateNow);
        o.Key("GeneratorsBuyNumber").Int(data.GeneratorsBuyNumber);
        o.Key("TotalGameStatics"); Statics(o, data.TotalGameStatics);
        o.Key("CurrentGameStatics"); Statics(o, data.CurrentGameStatics);
        o.Key("ListDailyQuestModel").BeginArray();
        foreach (var quest in data.ListDailyQuestModel)
            Quest(o, quest);
        o.EndArray();
        o.Key("timerItems").BeginArray();
        foreach (var timer in data.timerItems)
            Timer(o, timer);
        o.EndArray();
        o.Key("Inventory").BeginArray();
        foreach (var item in data.Inventory)
            Item(o, item);
        o.EndArray();
        // The key's presence matters on load: without it every button is locked again, while an
        // empty array counts as present and is taken as it is.
        o.Key("ListEnableButton").BeginArray();
        foreach (bool flag in data.ListEnableButton)
            o.Bool(flag);
        o.EndArray();
        // Without this key a load starts from a new game's towers. An empty array is topped up
        // instead: with three tower rows it becomes -1, int.MaxValue, int.MaxValue.
        o.Key("ListTowerStatus").BeginArray();
        foreach (int status in data.ListTowerStatus)
            o.Int(status);
        o.EndArray();
        // Taken from a UTC clock reading, hence UtcDate here where the other dates go through
        // Date.
        o.Key("LatestTimeSeen").UtcDate(data.LatestTimeSeen);
        return o.EndObject().ToString();
    }

    /// <summary>
    /// The zone has no adjustment rules, so the offset holds all year. The platform accepts only
    /// whole minutes within 14 hours either way: 02:30 works, 30 seconds throws.
    /// </summary>
    internal static TimeZoneInfo FixedZone(TimeSpan utcOffset)
        => TimeZoneInfo.CreateCustomTimeZone("Fixed", utcOffset, "Fixed", "Fixed");

    private static void Currency(JsonOut o, Currency? c)
    {
        // The caller has already written the key, so null must still produce a value. On load a
        // null currency becomes a zero amount of its type.
        if (c == null)
        {
            o.Null();
            return;
        }
        o.BeginObject().Key("Type").Enum(c.Type).Key("value").Double(c.value).EndObject();
    }

    private static void FloorParameter(JsonOut o, DefaultFloorParameter p)
    {
        o.BeginObject().Key("Level").Int(p.Level).Key("ListDefaultValue").BeginArray();
        // Each pair becomes an object of its own, such as {"Key":"a","Value":"b"}, so the pairs
        // keep their enumeration order.
        foreach (var kv in p.ListDefaultValue)
            o.BeginObject().Key("Key").String(kv.Key).Key("Value").String(kv.Value).EndObject();
        o.EndArray().EndObject();
    }

    private static void House(JsonOut o, HouseModel h)
    {
        o.BeginObject().Key("Job").Int(h.Job).Key("ListFloor").BeginArray();
        foreach (var f in h.ListFloor)
        {
            o.BeginObject()
                .Key("Type").Int(f.Type)
                .Key("Job").Int(f.Job)
                .Key("CurrentNumber").Int(f.CurrentNumber)
                .Key("CurrentTip").Int(f.CurrentTip)
                .Key("CurrentCountDownTime").Float(f.CurrentCountDownTime)
                .Key("BoostManagerLevel").Int(f.BoostManagerLevel)
                .Key("BoostSubcribeLevel").Int(f.BoostSubcribeLevel)
                .Key("BoostAssetLevel").Int(f.BoostAssetLevel)
                .Key("BoostDirectorLevel").Int(f.BoostDirectorLevel)
                .Key("BoostMakeUpLevel").Int(f.BoostMakeUpLevel)
                .Key("EmotionBarCount").Int(f.EmotionBarCount)
                .EndObject();
        }
        // Closes ListFloor before adding LikePerSec, which belongs to the house and is a constant
        // 0.
        o.EndArray().Key("LikePerSec").Double(0d).EndObject();
    }

    private static void Statics(JsonOut o, GameStatics? s)
    {
        // As with a currency, a missing block is written as null so that its key is not left
        // without a value.
        if (s == null)
        {
            o.Null();
            return;
        }
        o.BeginObject()
            .Key("TotalTimePlay").Float(s.TotalTimePlay)
            .Key("TipTap").Int(s.TipTap)
            .Key("UpgradeCount").Int(s.UpgradeCount)
            .Key("UpgradeIdolCount").Int(s.UpgradeIdolCount)
            .Key("UpgradeDirectorCount").Int(s.UpgradeDirectorCount)
            .Key("UpgradeMakeUpCount").Int(s.UpgradeMakeUpCount)
            .Key("PrestigeCount").Int(s.PrestigeCount)
            .Key("LikeCount").Double(s.LikeCount)
            .Key("CoinCount").Double(s.CoinCount)
            .Key("SubcribeCount").Double(s.SubcribeCount)
            .Key("CoinSpendCount").Double(s.CoinSpendCount)
            .Key("DollarBought").Int(s.DollarBought)
            .Key("DollarSpend").Int(s.DollarSpend)
            .Key("WatchAds").Int(s.WatchAds)
            .Key("TransferCount").Int(s.TransferCount)
            .Key("BoostUsed").Int(s.BoostUsed)
            .Key("ActiveTime").Date(s.ActiveTime)
            .EndObject();
    }

    private static void Quest(JsonOut o, DailyQuestModel q)
        => o.BeginObject()
            .Key("DailyQuestType").Enum(q.DailyQuestType)
            .Key("Des").String(q.Des)
            .Key("TargetValue").Int(q.TargetValue)
            .Key("CurrentValue").Int(q.CurrentValue)
            .Key("IsCompleted").Bool(q.IsCompleted)
            .Key("ValueReward").Int(q.ValueReward)
            .Key("CanClaim").Bool(q.CanClaim)
            .EndObject();

    private static void Timer(JsonOut o, TimerItem t)
        => o.BeginObject()
            .Key("TimerItemType").Enum(t.TimerItemType)
            .Key("Duration").Float(t.Duration)
            .Key("ActiveTime").Date(t.ActiveTime)
            .Key("EndedTime").Date(t.EndedTime)
            .Key("Value").Float(t.Value)
            .Key("ID").String(t.ID)
            .EndObject();

    private static void Item(JsonOut o, BoostItemData i)
        => o.BeginObject()
            .Key("ID").String(i.ID)
            .Key("Des").String(i.Des)
            .Key("CostDollar").Double(i.CostDollar)
            .Key("Duration").Float(i.Duration)
            .Key("type").Enum(i.type)
            .Key("value").Float(i.value)
            .Key("number").Int(i.number)
            .Key("CoolDown").Float(i.CoolDown)
            .Key("Name").String(i.Name)
            .EndObject();
}
