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
}
