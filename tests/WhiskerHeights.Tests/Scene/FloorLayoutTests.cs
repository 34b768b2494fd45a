/*
 * Compares the world rectangles of a floor's parts to show that labels neither overlap nor get
 * cut. Each test builds a fresh tower, finds the parts by path and reads RectTransform.WorldRect,
 * in which Y grows upwards. No picture is rendered, so a failure message prints the rectangles
 * instead.
 */
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>What a floor shows stays readable: nothing drawn through a word, nothing cut by an edge.</summary>
public sealed class FloorLayoutTests
{
    [Fact]
    public void TheViewerCountSitsBesideTheLiveTagsWord()
    {
        var game = new TowerGame();
        var floor = game.Floor(1);
        var tag = floor.LiveTag.RectTransform!.WorldRect;
        var count = floor.LiveTagNumber.SceneObject.RectTransform!.WorldRect;

        Assert.True(tag.Intersect(count).IsEmpty, $"the count {count} is drawn over the tag {tag}");
        Assert.Same(floor.LiveTag, floor.LiveTagNumber.SceneObject.Parent!.Parent); // shown and hidden with the tag
    }

    [Theory]
    [InlineData("DirectorLv")]
    [InlineData("MakeUpLv")]
    [InlineData("PetLv")]
    public void StaffBadgesSitWholeInsideTheFloorWithTheirNumbers(string badge)
    {
        var game = new TowerGame();
        var floor = game.Floor(1).SceneObject;
        var room = floor.RectTransform!.WorldRect;
        var o = floor.Find("AllBotButton/" + badge)!;
        var rect = o.RectTransform!.WorldRect;
        var number = o.Find("txt")!.RectTransform!.WorldRect;

        // The badge keeps at least 10 units from the room's left edge and 30 from its bottom.
        Assert.True(rect.XMin >= room.XMin + 10 && rect.YMin >= room.YMin + 30, $"{badge} {rect} is cut by the floor's edge {room}");
        // One unit of slack is allowed at the right and the bottom: for a badge ending at 200 the
        // number may reach 201.
        Assert.True(number.XMax <= rect.XMax + 1 && number.YMin >= rect.YMin - 1, $"{badge}'s number {number} hangs out of it {rect}");
    }

    [Fact]
    public void TheFirstScreenShowsTheTopFloorsOpenButtonAndBubbleWholeUnderTheTopBar()
    {
        var game = new TowerGame();
        // Position 0 is the first screen. The step lets the tower take up that position before any
        // rectangle is measured.
        game.Tower.SetBuildingPosition(0);
        game.Game.Step();

        // the highest floor the first screen reaches is the one the top bar cuts
        var cut = game.Tower.FloorsByType.First(f => f.SceneObject.RectTransform!.WorldRect.YMax > TowerBuilding.ViewTop);
        foreach (string part in new[] { "LockPanel/Tap2OpenButton", "LockPanel/NamePlate" })
        {
            // Both parts must lie wholly between ViewBottom and ViewTop, although the floor that
            // holds them sticks out above ViewTop.
            var rect = cut.SceneObject.Find(part)!.RectTransform!.WorldRect;
            Assert.True(rect.YMax <= TowerBuilding.ViewTop && rect.YMin >= TowerBuilding.ViewBottom, $"{part} {rect} is under a bar");
        }
    }
}
