/*
 * Checks that the coefficient and design data are accepted as shipped and refused with a telling
 * message when broken. The refusal tests parse a fresh copy of the authored file, apply one edit
 * picked by its label, turn the tree back into text and give it to TryParse. A refusal returns
 * false, leaves the data null and names the source and the place of the fault. GameDataLoader is
 * tested on folders, where a refusal becomes a GameDataException carrying the list of errors.
 */
using WhiskerHeights.Platform;
using System.Text.Json.Nodes;
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class DataValidationTests
{
    /// <summary>
    /// Edits by label; each label has to match one in BrokenCoefficients, or the lookup in the test
    /// throws. Each edit starts from valid data, so the refusal can be traced to that one change.
    /// RemoveAt(29) takes the thirtieth cycle length and leaves 29, one below the accepted minimum.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonNode>> CoefficientBreaks = new()
    {
        ["29 cycle lengths"] = n => n["FunctionParameter"]!["TimeSpawnLoop"]!.AsArray().RemoveAt(29),
        ["no cycle lengths"] = n => n["FunctionParameter"]!.AsObject().Remove("TimeSpawnLoop"),
        ["zero cycle length"] = n => n["FunctionParameter"]!["TimeSpawnLoop"]![4] = 0,
        ["price growth 1"] = n => n["FunctionParameter"]!["F3_a"] = 1,
        ["price growth below 1"] = n => n["FunctionParameter"]!["F3_a"] = 0.9,
        ["output divisor 0"] = n => n["FunctionParameter"]!["F5_e"] = 0,
        ["negative output base"] = n => n["FunctionParameter"]!["F5_a"] = -2,
        ["bonus divisor 0"] = n => n["FunctionParameter"]!["F9_a"] = 0,
        ["buy price scale 0"] = n => n["FunctionParameter"]!["F8_a"] = 0,
        ["level base 0"] = n => n["FunctionParameter"]!["BaseLevel"] = 0,
        ["no envelope"] = n => n.AsObject().Remove("FunctionParameter"),
        ["text instead of number"] = n => n["FunctionParameter"]!["F2_a"] = "cheap",
        ["output exponent huge"] = n => n["FunctionParameter"]!["F5_b"] = 1e30,
        ["bonus base tiny"] = n => n["FunctionParameter"]!["F9_a"] = 1e-30,
        ["opening price base huge"] = n => n["FunctionParameter"]!["F4_a"] = 1e10,
    };

    /// <summary>
    /// Works as above for the design file. Positions count from zero while keys and levels are the
    /// file's own, so RemoveAt(6) on the manager prices removes the row with key "7", and
    /// RemoveAt(10) on the items removes "BOOSTS_PACK_11".
    /// </summary>
    private static readonly Dictionary<string, Action<JsonNode>> DesignBreaks = new()
    {
        ["manager price 7 missing"] = n => n["ListDefaulManagerCost"]!.AsArray().RemoveAt(6),
        ["manager key not a number"] = n => n["ListDefaulManagerCost"]![0]!["Key"] = "one",
        ["manager price not a number"] = n => n["ListDefaulManagerCost"]![2]!["Value"] = "lots",
        ["six login days"] = n => n["List7dayLogin"]!.AsArray().RemoveAt(6),
        ["empty login day"] = n => n["List7dayLogin"]![3]!["ListReward"]!.AsArray().Clear(),
        ["login item unknown"] = n => n["List7dayLogin"]![0]!["ListReward"]![0]!["ID"] = "BOOSTS_PACK_99",
        ["advisor level 4 without factor"] = n => n["ListBoostFromAdvisor"]!.AsArray().RemoveAt(4),
        ["advisor factor not a number"] = n => n["ListBoostFromAdvisor"]![2]!["Value"] = "x77",
        ["advisor price key not a number"] = n => n["ListBoostFromAdvisorCost"]![0]!["Key"] = "1st",
        ["prestige doubler missing"] = n => n["ListBoostItemData"]!.AsArray().RemoveAt(10),
        ["item listed twice"] = n => n["ListBoostItemData"]![1]!["ID"] = "BOOSTS_PACK_1",
        ["no towers"] = n => n["ListTowerData"]!.AsArray().Clear(),
        ["tower build forever"] = n => n["ListTowerData"]![3]!["TimeUnlockSeconds"] = 2000000000,
        ["tower reward unknown"] = n => n["ListTowerData"]![1]!["ListRewardItems"]![0]!["Key"] = "GEMS",
        ["happy time 0"] = n => n["HappyTime"] = 0,
    };

    /// <summary>
    /// Pairs a label with a fragment the message must contain. The last three edits are ordinary
    /// numbers that pass as fields but spoil what is computed from them, so the message names the
    /// computed output, bonus or price of a floor instead of the field.
    /// </summary>
    public static TheoryData<string, string> BrokenCoefficients => new()
    {
        { "29 cycle lengths", "FunctionParameter.TimeSpawnLoop has 29 entries" },
        { "no cycle lengths", "FunctionParameter.TimeSpawnLoop is missing" },
        { "zero cycle length", "FunctionParameter.TimeSpawnLoop[4]" },
        { "price growth 1", "FunctionParameter.F3_a is 1" },
        { "price growth below 1", "FunctionParameter.F3_a is 0.9" },
        { "output divisor 0", "FunctionParameter.F5_e is 0" },
        { "negative output base", "FunctionParameter.F5_a is -2" },
        { "bonus divisor 0", "FunctionParameter.F9_a is 0" },
        { "buy price scale 0", "FunctionParameter.F8_a is 0" },
        { "level base 0", "FunctionParameter.BaseLevel is 0" },
        { "no envelope", "\"FunctionParameter\" is missing" },
        { "text instead of number", "F2_a" },
        { "output exponent huge", "the output of floor 1 is " },
        { "bonus base tiny", "the performer bonus of floor " },
        { "opening price base huge", "the opening price of floor" },
    };

    /// <summary>
    /// The message may point to another row than the edited one. With the factor for advisor level
    /// 4 removed, the fault is reported at ListBoostFromAdvisorCost[3], the row that still puts a
    /// price on that level.
    /// </summary>
    public static TheoryData<string, string> BrokenDesigns => new()
    {
        { "manager price 7 missing", "ListDefaulManagerCost has no row with key \"7\"" },
        { "manager key not a number", "ListDefaulManagerCost[0].Key is \"one\"" },
        { "manager price not a number", "ListDefaulManagerCost[2].Value is \"lots\"" },
        { "six login days", "List7dayLogin has 6 days" },
        { "empty login day", "List7dayLogin[3].ListReward is empty" },
        { "login item unknown", "List7dayLogin[0].ListReward[0].ID \"BOOSTS_PACK_99\"" },
        { "advisor level 4 without factor", "ListBoostFromAdvisorCost[3] prices advisor level 4" },
        { "advisor factor not a number", "ListBoostFromAdvisor[2].Value is \"x77\"" },
        { "advisor price key not a number", "ListBoostFromAdvisorCost[0].Key is \"1st\"" },
        { "prestige doubler missing", "has no item \"BOOSTS_PACK_11\"" },
        { "item listed twice", "ListBoostItemData[1].ID \"BOOSTS_PACK_1\" appears twice" },
        { "no towers", "ListTowerData is empty" },
        { "tower build forever", "ListTowerData[3].TimeUnlockSeconds is 2000000000" },
        { "tower reward unknown", "ListTowerData[1].ListRewardItems[0].Key \"GEMS\"" },
        { "happy time 0", "HappyTime is 0" },
    };

    /// <summary>
    /// Guards the shipped files themselves: the tests below break copies of them, so their results
    /// mean little unless the unbroken files load.
    /// </summary>
    [Fact]
    public void AuthoredFilesLoad()
    {
        var design = GameDataLoader.LoadDesignData(AuthoredData.Root);
        var coefficients = GameDataLoader.LoadFallbackCoefficients(AuthoredData.Root);

        Assert.Equal(10, design.ListDefaulManagerCost.Count);
        Assert.Equal(14, design.ListTowerData.Count);
        Assert.Equal("BOOSTS_PACK_1", design.ListBoostItemData[0].ID);
        Assert.True(coefficients.FunctionParameter!.TimeSpawnLoop!.Length >= 30);
    }

    [Theory]
    [MemberData(nameof(BrokenCoefficients))]
    public void BrokenCoefficientTextIsRefusedNamingTheField(string breakage, string expected)
    {
        var tree = AuthoredData.Coefficients();
        CoefficientBreaks[breakage](tree);

        // This overload takes no source name, and its errors start with the name of the authored
        // file.
        bool ok = RemoteConfigData.TryParse(tree.ToJsonString(), out var data, out string error);

        Assert.False(ok);
        Assert.Null(data);
        Assert.StartsWith("RemoteConfigData.json: ", error, StringComparison.Ordinal);
        Assert.Contains(expected, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Empty text and cut-off text are not JSON at all, while null and an array are valid JSON
    /// without the expected object. All four must come back as a refusal, not as an exception. The
    /// name passed in opens the message, so a reader can tell stored text from the file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"FunctionParameter\":")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    public void UnreadableCoefficientTextIsRefused(string text)
    {
        Assert.False(RemoteConfigData.TryParse(text, "PP_DEFAULT_REMOTE_CONFIG", out var data, out string error));
        Assert.Null(data);
        Assert.StartsWith("PP_DEFAULT_REMOTE_CONFIG: ", error, StringComparison.Ordinal);
    }

    [Fact]
    public void TextWithABrokenCharacterIsRefusedInsteadOfThrowing()
    {
        // A lone surrogate, as a remote service or a preferences store can hand it over.
        const string text = "{\"FunctionParameter\":{\"F2_a\":1,\"Note\":\"\uD800\"}}";

        Assert.False(RemoteConfigData.TryParse(text, "PP_DEFAULT_REMOTE_CONFIG", out var data, out string error));
        Assert.Null(data);
        Assert.StartsWith("PP_DEFAULT_REMOTE_CONFIG: not readable", error, StringComparison.Ordinal);
        Assert.False(DataDefaultVer2.TryParse(text, DataDefaultVer2.FileName, out var design, out var errors));
        Assert.Null(design);
        Assert.StartsWith("DataDefaultVer2.json: not readable", Assert.Single(errors), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(BrokenDesigns))]
    public void BrokenDesignDataIsRefusedNamingTheField(string breakage, string expected)
    {
        var tree = AuthoredData.Design();
        DesignBreaks[breakage](tree);

        bool ok = DataDefaultVer2.TryParse(tree.ToJsonString(), DataDefaultVer2.FileName, out var data, out var errors);

        Assert.False(ok);
        Assert.Null(data);
        // One matching error is enough, since a single edit may upset several rules and lead to
        // more than one message.
        Assert.Contains(errors, e => e.StartsWith("DataDefaultVer2.json: ", StringComparison.Ordinal)
            && e.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Two unrelated faults are put into one file, a missing login day and a missing manager price.
    /// Finding both in the exception shows that checking goes on after the first error.
    /// </summary>
    [Fact]
    public void LoaderRefusesBrokenFileWithTheWholeList()
    {
        string folder = Directory.CreateDirectory(GameServices.NewScratchFolder("data-")).FullName;
        var tree = AuthoredData.Design();
        tree["List7dayLogin"]!.AsArray().RemoveAt(0);
        tree["ListDefaulManagerCost"]!.AsArray().RemoveAt(0);
        File.WriteAllText(Path.Combine(folder, DataDefaultVer2.FileName), tree.ToJsonString());

        var ex = Assert.Throws<GameDataException>(() => GameDataLoader.LoadDesignData(folder));

        Assert.Equal(2, ex.Errors.Count);
        // The folder holds the design file alone, so a missing coefficient file must raise the
        // same exception type as a broken one.
        Assert.Throws<GameDataException>(() => GameDataLoader.LoadFallbackCoefficients(folder));
    }
}
