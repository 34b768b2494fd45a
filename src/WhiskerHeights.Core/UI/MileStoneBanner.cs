using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The banner shown when a floor reaches a multiple of 25 performers: it drops in, holds, fades and returns to the pool.</summary>
public sealed class MileStoneBanner : Component
{
    public const float Seconds = 2.2f;

    public Text? Title;
    public Text? Reward;
    public CanvasGroup? Group;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var banner = parent.AddImage("MileStoneNotification", SpriteNames.MilestoneBanner, new Vector2(760, 230));
        banner.PreserveAspect = true;
        banner.RaycastTarget = false;
        var o = banner.SceneObject;
        var view = o.AddComponent<MileStoneBanner>();
        view.Group = o.AddComponent<CanvasGroup>();
        view.Title = UiStyle.Caption(o, "Title", null, 56, new Vector2(600, 80), new Vector2(0, 22));
        view.Reward = UiStyle.Caption(o, "Reward", null, 40, new Vector2(600, 60), new Vector2(0, -44));
        o.AddComponent<AutoDeActiveAfterDelay>().delay = Seconds;
        o.SetActive(false);
        return o;
    }

    public void SetUpData(int Type, int CurrentNumber)
    {
        // The milestone just reached, not the count bought up to (53 performers reached 50),
        // with the floor it belongs to and the profit factor it gives.
        var data = DataManager.Of(Runtime);
        int performers = data.GetFloorData(Type).FloorModel.CurrentNumber;
        var next = data.GetNextBoostMileStoneKeyValue(Type, performers);
        int reached = next.KeyInt() - FloorController.MilestoneStep;
        float factor = next.ValueFloat() * reached / FloorController.MilestoneStep;
        string floor = FloorController.FloorTitle((data.CurrentJob * 10) + Type);
        if (Title != null)
            Title.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_BANNER_LEVEL"), floor, reached);
        if (Reward != null)
            Reward.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_LIKE_PROFIT"), factor);
        SceneObject.LocalScale = new Vector2(0.6f);
        SceneObject.DoScale(1f, 0.35f).From(new Vector2(0.6f)).SetEase(Ease.OutBack);
        if (Group != null)
        {
            Group.Alpha = 1f;
            Group.DoFade(0f, 0.4f).From(1f).SetDelay(Seconds - 0.45f);
        }
    }
}
