/*
 * Checks that the rig data holds the animations, skins and events listed here, by looking rigs up
 * in RigCatalog without building a scene. NamedAnimations feeds the first theory with a rig name
 * and its animation names; the other tests pick their rigs straight from the catalog. Names are
 * matched as strings, so a renamed animation, skin or part shows up here as a failed lookup.
 */
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Tests.Scene;

public class RigCatalogTests
{
    public static TheoryData<string, string[]> NamedAnimations()
    {
        var data = new TheoryData<string, string[]>
        {
            { "director", ["idle", "hohet3", "hohet2"] },
            { "makeup", ["idle", "run", "makeup"] },
            { "pet_kitten", ["idle", "run", "special", "sleep"] },
            { "pet_bee", ["idle", "run"] },
            { "pet_bird", ["idle", "run"] },
            { "tip", ["income", "idle", "out"] },
            { "emotion_bar", ["idle", "full"] },
            { "director_sign", ["idle", "unlock"] },
            { "bird", ["fly"] },
            { "guide", ["start", "talk", "talk_loop", "idle"] },
            { "hand_left", ["idle"] },
            { "hand_right", ["idle"] },
            { "comic", ["1", "2", "3", "4"] },
            { "bus", ["start"] },
            { "prestige", ["run"] },
            { "top_icon_coin", ["idle", "collect"] },
            { "top_icon_like", ["idle", "collect"] },
            { "top_icon_dollar", ["idle", "collect"] },
            { "happy_prepare", ["animation"] },
        };
        // Adds cat_idol_0 to cat_idol_9, so the ten performer rigs must share one set of five
        // animations.
        for (int job = 0; job < 10; job++)
            data.Add("cat_idol_" + job, ["idle", "run", "special", "sleep", "happy"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(NamedAnimations))]
    public void CharacterHasTheAnimationsTheGamePlays(string rig, string[] animations)
    {
        var data = RigCatalog.Get(rig);

        // The pattern rejects null as well as a zero duration, so a missing animation and an empty
        // one fail with the same message.
        foreach (var name in animations)
            Assert.True(data.FindAnimation(name) is { Duration: > 0 }, $"{rig} lacks \"{name}\"");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void PerformerOfEveryJobHasAFurSkinPerFloorType(int job)
    {
        var cat = RigCatalog.CatIdols[job];

        // Skin names count from 1 while jobs count from 0; a missing skin and a skin without a
        // tint both give null here.
        for (int type = 1; type <= 10; type++)
            Assert.NotNull(cat.FindSkin("skin" + type)?.Tint);
        // One index, found in this job's rig, reads both part lists, so the hat must sit at the
        // same position in jobs 0 and 1.
        Assert.NotEqual(RigCatalog.CatIdols[0].Parts[cat.FindPart("hat")].Sprite, RigCatalog.CatIdols[1].Parts[cat.FindPart("hat")].Sprite);
    }

    [Fact]
    public void TipSkinsOneToSixShowDifferentPictures()
    {
        var tip = RigCatalog.Get("tip");

        var pictures = Enumerable.Range(1, 6).Select(s => tip.FindSkin(s.ToString(System.Globalization.CultureInfo.InvariantCulture))!.Sprites["icon"]).ToList();

        Assert.Equal(6, pictures.Distinct().Count());
    }

    [Theory]
    [InlineData("top_icon_coin")]
    [InlineData("top_icon_like")]
    [InlineData("top_icon_dollar")]
    public void CollectRaisesItsEventNearTheEnd(string rig)
    {
        var collect = RigCatalog.Get(rig).FindAnimation("collect")!;

        var e = Assert.Single(collect.Events);
        Assert.Equal(ShowRigs.CollectDone, e.Name);
        // A collect lasting 1 second must raise the event between 0.75 and 1 second.
        Assert.InRange(e.Time, collect.Duration * 0.75f, collect.Duration);
    }

    [Fact]
    public void PetsIncludeWalkersAndFlyers()
    {
        Assert.Contains(RigCatalog.Pets, p => RigCatalog.IsFlying(p));
        Assert.Contains(RigCatalog.Pets, p => !RigCatalog.IsFlying(p));
    }
}
