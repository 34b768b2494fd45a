using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The banner shown when a floor reaches a multiple of 25 performers, with the floor's icon and
/// a burst of light behind it: it pops in, holds, fades and returns to the pool.
/// </summary>
public sealed class MileStoneBanner : Component
{
    public const float Seconds = 1.66f;

    public Text? Title;
    public Text? Reward;
    public Image? Icon;
    public Image? Effect;
    public CanvasGroup? Group;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var o = parent.AddUiChild("MileStoneNotification", new Vector2(760, 230));
        var view = o.AddComponent<MileStoneBanner>();
        view.Group = o.AddComponent<CanvasGroup>();
        view.Effect = o.AddImage("Effect", SpriteNames.LightRays, new Vector2(520, 520));
        view.Effect.RaycastTarget = false;
        var banner = o.AddImage("Banner", SpriteNames.MilestoneBanner, new Vector2(760, 230));
        banner.PreserveAspect = true;
        banner.RaycastTarget = false;
        view.Icon = o.AddImage("Icon", null, new Vector2(150, 150), new Vector2(-300, 10));
        view.Icon.PreserveAspect = true;
        view.Icon.RaycastTarget = false;
        view.Title = UiStyle.Caption(o, "Title", null, 52, new Vector2(480, 80), new Vector2(50, 22));
        view.Reward = UiStyle.Caption(o, "Reward", null, 40, new Vector2(480, 60), new Vector2(50, -44));
        o.AddComponent<AutoDeActiveAfterDelay>().delay = Seconds;
        o.SetActive(false);
        return o;
    }

    public void SetUpData(int Type, int CurrentNumber)
    {
        // The milestone just reached, not the count bought up to (53 performers reached 50),
        // with the floor it belongs to and the profit factor the floor now really earns.
        var data = DataManager.Of(Runtime);
        int performers = data.GetFloorData(Type).FloorModel.CurrentNumber;
        var next = data.GetNextBoostMileStoneKeyValue(Type, performers);
        int reached = next.KeyInt() - FloorController.MilestoneStep;
        float factor = FloorMilestones.Factor(performers);
        string floor = FloorController.FloorTitle((data.CurrentJob * 10) + Type);
        if (Title != null)
            Title.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_BANNER_LEVEL"), floor, reached);
        if (Reward != null)
            Reward.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_LIKE_PROFIT"), factor);
        if (Icon != null)
            Icon.Sprite = SpriteNames.IconFloor(data.CurrentJob, Type);
        if (Effect != null)
        {
            Effect.SceneObject.LocalRotation = 0f;
            Effect.SceneObject.DoRotate(60f, Seconds);
        }
        SceneObject.LocalScale = new Vector2(0.6f);
        SceneObject.DoScale(1f, 0.35f).From(new Vector2(0.6f)).SetEase(Ease.OutBack);
        if (Group != null)
        {
            Group.Alpha = 1f;
            Group.DoFade(0f, 0.4f).From(1f).SetDelay(Seconds - 0.45f);
        }
    }
}
