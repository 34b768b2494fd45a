/*
 * Pins the text format of the save: key order, number and date spelling, and how PlayerDataReader
 * treats odd input. Most tests write Sample with PlayerDataWriter, look for exact fragments and
 * read the text back. The offset or time zone is always passed in, so results do not depend on the
 * machine's own zone. One test also reads the dates with DataContractJsonSerializer, as a second
 * opinion on their meaning.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Json;
using System.Text;
using System.Text.Json;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Tests.Saving;

public class PlayerDataJsonTests
{
    private static readonly TimeSpan Plus7 = TimeSpan.FromHours(7);

    /// <summary>
    /// Declares just the date members, since the serializer skips keys it has no member for. The
    /// member names are the JSON keys, so they must match the save's spelling exactly.
    /// </summary>
    [DataContract]
    public sealed class DatesOnly
    {
        [DataMember]
        public DateTime timeStamp;

        [DataMember]
        public List<TimerDates> timerItems = [];
    }

    [DataContract]
    public sealed class TimerDates
    {
        [DataMember]
        public DateTime EndedTime;
    }

    /// <summary>
    /// The values are picked for their spelling: whole-number doubles, a quote inside an ID,
    /// int.MaxValue, and a TotalLike left unset so that it is written as null.
    /// </summary>
    private static PlayerData Sample() => new()
    {
        TotalResource = new Currency(CURRENCY_TYPE.coin, 1234.5),
        TotalDollar = new Currency(CURRENCY_TYPE.dollar, 1),
        timeStamp = new DateTime(2019, 1, 1, 0, 0, 0, DateTimeKind.Local),
        BoostPrestigeValue = 1f,
        Houses = [HouseModel.CreateClosed(0)],
        timerItems = [new TimerItem { Duration = 60, EndedTime = new DateTime(2019, 1, 1, 0, 1, 0), ID = "x\"y" }],
        ListEnableButton = [true, false],
        ListTowerStatus = [-1, int.MaxValue],
    };

    [Fact]
    public void TopLevelKeysComeInTheFileOrder()
    {
        string json = PlayerDataWriter.Write(Sample(), Plus7);

        using var doc = JsonDocument.Parse(json);
        // EnumerateObject yields properties in document order, so this comparison fails on a moved
        // key as well as on a missing or added one.
        string[] keys = [.. doc.RootElement.EnumerateObject().Select(p => p.Name)];
        Assert.Equal(
        [
            "TotalResource", "TotalDollar", "TotalLike", "timeStamp", "BoostPrestigeLevel", "BoostPrestigeValue",
            "ListBoostAdvisorLevel", "BoostMoreProfitPercent", "BoostReduceUpgradeCostPercent",
            "BoostReduceUnlockCostPercent", "BoostReduceProcessTimePercent", "Houses", "CurrentJob", "TotalSubcribe",
            "CurrentTalentPoint", "CurrentLevel", "TalentSubcribeBonusLevel", "TalentProfitLevel",
            "TalentUpgradeCostLevel", "TalentLivestreamDurationLevel", "TalentEkipBuffLevel", "RateNow",
            "GeneratorsBuyNumber", "TotalGameStatics", "CurrentGameStatics", "ListDailyQuestModel", "timerItems",
            "Inventory", "ListEnableButton", "ListTowerStatus", "LatestTimeSeen",
        ], keys);
        Assert.DoesNotContain(" ", json.Replace("\\\"", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }

    /// <summary>
    /// Whole doubles keep their ".0". The date is UTC milliseconds followed by the local offset:
    /// midnight on 1 January 2019 at +07:00 is 17:00 UTC the day before, which is 1546275600000.
    /// The brace after LikePerSec shows that it closes its object.
    /// </summary>
    [Theory]
    [InlineData("\"TotalDollar\":{\"Type\":1,\"value\":1.0}")]
    [InlineData("\"TotalResource\":{\"Type\":0,\"value\":1234.5}")]
    [InlineData("\"BoostPrestigeValue\":1.0")]
    [InlineData("\"BoostMoreProfitPercent\":0.0")]
    [InlineData("\"TotalLike\":null")]
    [InlineData("\"timeStamp\":\"\\/Date(1546275600000+0700)\\/\"")]
    [InlineData("\"LikePerSec\":0.0}")]
    [InlineData("\"ListEnableButton\":[true,false]")]
    [InlineData("\"ListTowerStatus\":[-1,2147483647]")]
    [InlineData("\"ID\":\"x\\\"y\"")]
    public void ValuesFollowTheFileRules(string fragment)
        => Assert.Contains(fragment, PlayerDataWriter.Write(Sample(), Plus7), StringComparison.Ordinal);

    /// <summary>
    /// JSON has no spelling for NaN or infinity, so these become 0.0 and the largest double, and
    /// the text can still be parsed.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "0.0")]
    [InlineData(double.PositiveInfinity, "1.7976931348623157E+308")]
    [InlineData(1e20, "1E+20")]
    [InlineData(0.1, "0.1")]
    public void EveryAmountStaysReadableJson(double coins, string written)
    {
        var data = Sample();
        data.TotalResource = new Currency(CURRENCY_TYPE.coin, coins);

        string json = PlayerDataWriter.Write(data, Plus7);

        Assert.Contains("\"value\":" + written + "}", json, StringComparison.Ordinal);
        Assert.NotNull(PlayerDataReader.Read(json, Plus7).TotalResource);
    }

    [Theory]
    [InlineData(7, 0, "+0700")]
    [InlineData(-5, -30, "-0530")]
    [InlineData(0, 0, "+0000")]
    public void DatesCarryTheLocalOffsetAndReadBackAsTheSameInstant(int hours, int minutes, string offset)
    {
        // Both parts carry the sign: -5 and -30 make -05:30, while -5 and +30 would make -04:30.
        var zone = new TimeSpan(hours, minutes, 0);
        var data = Sample();
        data.timeStamp = new DateTime(2026, 7, 4, 18, 30, 15, 250, DateTimeKind.Local);

        string json = PlayerDataWriter.Write(data, zone);

        Assert.Contains(offset + ")\\/\"", json, StringComparison.Ordinal);
        Assert.Equal(data.timeStamp, PlayerDataReader.Read(json, zone).timeStamp);

        var dcjs = new DataContractJsonSerializer(typeof(DatesOnly));
        var read = (DatesOnly)dcjs.ReadObject(new MemoryStream(Encoding.UTF8.GetBytes(json)))!;
        // Building from Ticks ignores the DateTime's Kind; passing a Local value with an offset
        // other than the machine's would throw. At +07:00, 18:30:15.250 becomes 11:30:15.250 UTC.
        var expectedUtc = new DateTimeOffset(data.timeStamp.Ticks, zone).UtcDateTime;
        Assert.Equal(expectedUtc, read.timeStamp.ToUniversalTime());
        var endedUtc = new DateTimeOffset(data.timerItems[0].EndedTime.Ticks, zone).UtcDateTime;
        Assert.Equal(endedUtc, read.timerItems[0].EndedTime.ToUniversalTime());
    }

    /// <summary>UTC+01:00, and +02:00 from the last Sunday of March to the last Sunday of October.</summary>
    private static TimeZoneInfo SummerTimeZone()
    {
        // Week 5 means the last such weekday of the month. Each change is given in the clock time
        // in force before it: 02:00 winter time in March, 03:00 summer time in October.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
    }

    [Fact]
    public void EachDateCarriesTheOffsetOfItsOwnMoment()
    {
        var zone = SummerTimeZone();
        var data = Sample();
        // Noon in July is 10:00 UTC at +02:00, and noon in January is 11:00 UTC at +01:00. A
        // single offset for the whole file would get one of the two wrong.
        data.timeStamp = new DateTime(2026, 7, 4, 12, 0, 0, DateTimeKind.Local);
        data.TotalGameStatics.ActiveTime = new DateTime(2026, 1, 10, 12, 0, 0, DateTimeKind.Local);

        string json = PlayerDataWriter.Write(data, zone);

        Assert.Contains("\"timeStamp\":\"\\/Date(1783159200000+0200)\\/\"", json, StringComparison.Ordinal);
        Assert.Contains("\"ActiveTime\":\"\\/Date(1768042800000+0100)\\/\"", json, StringComparison.Ordinal);
        var back = PlayerDataReader.Read(json, zone, out var problems);
        Assert.Empty(problems);
        Assert.Equal(data.timeStamp, back.timeStamp);
        Assert.Equal(data.TotalGameStatics.ActiveTime, back.TotalGameStatics.ActiveTime);
    }

    [Fact]
    public void MissingKeysKeepConstructorValuesAndUnknownKeysAreIgnored()
    {
        // CurrentLevel has the wrong type and keeps its default of 0 without stopping the read.
        // The house gives only Job, so its floor list is the constructor's empty one, while
        // TotalResource has no constructor value and stays null.
        var data = PlayerDataReader.Read("{\"CurrentJob\":2,\"Surprise\":[1,2],\"Houses\":[{\"Job\":2}],\"CurrentLevel\":\"seven\"}", Plus7);

        Assert.Equal(2, data.CurrentJob);
        Assert.Equal(0, data.CurrentLevel);
        Assert.Empty(data.Houses[0].ListFloor);
        Assert.Null(data.TotalResource);
        Assert.NotNull(data.TotalGameStatics);
        Assert.Empty(data.ListTowerStatus);
    }

    /// <summary>
    /// Empty text, cut-off text, an array and a bare string must all throw rather than come back as
    /// a fresh PlayerData, which a caller could mistake for a real save.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"CurrentJob\":")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void TextThatIsNoJsonObjectIsRefused(string json)
        => Assert.ThrowsAny<JsonException>(() => PlayerDataReader.Read(json, Plus7));
}
