/*
 * Draws one stop on the job path and lets the player select or unlock it. Build lays the row out
 * and names its object after the job number, Awake reads the number back from that name and fills
 * in the title and icon, and RefreshData sets everything that depends on progress. RefreshData
 * compares Job with the played job for the tags, and with maxJob for unlocked, next or locked. It
 * also stores maxJob for OnBtnClick, so it has to run again after a job or the coins change.
 * Selecting and unlocking themselves are left to Panel.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// One job on the change-job path, named by its job number: unlocked (its room, a tag when it
/// is played or completed), the next one (its price and requirement in green or red) or locked.
/// Even jobs sit to the right of the path, odd ones to the left.
/// </summary>
public sealed class ChangeJobItem : Component
{
    public static readonly Vector2 RoomSize = new(330, 104);

    public int Job;
    public Image? Background;
    public Image? Icon;
    public Text? JobName;
    public Image? Path;
    public UIButton? btn;
    public SceneObject? HighLight;
    public SceneObject? TagEquip;
    public SceneObject? UnlockHighLight;
    public SceneObject? RightLock;
    public SceneObject? completeTag;
    public SceneObject? RequirementInfo;
    public Text? txtRequirement;
    public Text? txtRequirementCoin;
    public Text? txtRequirementName;
    public Text? txtUnlock;
    /// <summary>
    /// The number of the next job to unlock, as of the last RefreshData: jobs below it are
    /// unlocked, jobs above it are locked.
    /// </summary>
    public int maxJob;
    /// <summary>
    /// Price of this job, set by RefreshData only while the job is still locked or next.
    /// </summary>
    public double cost;

    /// <summary>The panel the row belongs to, set when the panel is built.</summary>
    public PanelChangeJob? Panel;

    public static ChangeJobItem Build(SceneObject parent, int job, Vector2 position)
    {
        // The object's name carries the job number to Awake, so renaming the object would change
        // which job the row stands for.
        var o = parent.AddUiChild(job.ToString(CultureInfo.InvariantCulture), new Vector2(900, RoomSize.Y), position);
        var row = o.AddComponent<ChangeJobItem>();
        // Job 4 gets side 1, with its room at 170 and its requirement text at -230; job 3 gets the
        // mirror image, -170 and 230.
        float side = job % 2 == 0 ? 1f : -1f;
        var roomAt = new Vector2(side * 170, 0);
        // Centred on the row's edge and 8 longer than the row is high, so the strip reaches into
        // the neighbouring row. It is added first to lie beneath the room.
        row.Path = o.AddImage("Path", SpriteNames.JobPathOff, new Vector2(36, RoomSize.Y + 8), new Vector2(0, -RoomSize.Y / 2));
        row.Path.RaycastTarget = false;
        var glow = o.AddImage("HighLight", SpriteNames.Glow, RoomSize + new Vector2(70, 50), roomAt);
        glow.RaycastTarget = false;
        row.HighLight = glow.SceneObject;
        var unlockGlow = o.AddImage("UnlockHighLight", SpriteNames.Glow, RoomSize + new Vector2(90, 70), roomAt);
        unlockGlow.Color = UiStyle.Met;
        unlockGlow.RaycastTarget = false;
        row.UnlockHighLight = unlockGlow.SceneObject;
        row.Background = o.AddImage("Background", SpriteNames.JobItemLockBackground, RoomSize, roomAt);
        // The button sits on the room picture itself; the pictures laid over it are no raycast
        // targets, which leaves taps to the room.
        row.btn = row.Background.SceneObject.AddComponent<UIButton>();
        var room = row.Background.SceneObject;
        row.Icon = o.AddImage("Icon", SpriteNames.ProcessIcon(job), new Vector2(96, 96), new Vector2(side * 40, 0));
        row.Icon.RaycastTarget = false;
        var name = room.AddImage("NamePlate", SpriteNames.White, new Vector2(RoomSize.X, 40), new Vector2(0, -32));
        name.Color = new Color(0.15f, 0.08f, 0.2f, 0.55f);
        name.RaycastTarget = false;
        row.JobName = UiStyle.Caption(name.SceneObject, "JobName", null, 30, new Vector2(RoomSize.X - 20, 38));
        row.TagEquip = TagLabel(room, "TagEquip", "CHANGE_JOB_CURRENT", UiStyle.Met);
        row.completeTag = TagLabel(room, "completeTag", "CHANGE_JOB_COMPLETE", Color.FromHex("#8E7CC3"));
        var locked = room.AddImage("RightLock", SpriteNames.Lock, new Vector2(58, 58), new Vector2(0, 10));
        locked.RaycastTarget = false;
        row.RightLock = locked.SceneObject;

        var info = o.AddUiChild("RequirementInfo", new Vector2(420, RoomSize.Y), new Vector2(-side * 230, 0));
        row.RequirementInfo = info;
        var coin = info.AddImage("Coin", SpriteNames.Coin, new Vector2(44, 44), new Vector2(-180, 26));
        coin.RaycastTarget = false;
        row.txtRequirementCoin = UiStyle.Label(info, "txtRequirementCoin", null, 34, new Vector2(340, 46), new Vector2(20, 26), align: TextAnchor.MiddleLeft);
        row.txtRequirement = UiStyle.Label(info, "txtRequirement", "CHANGE_JOB_REQUIREMENT_TITLE", 26, new Vector2(400, 30), new Vector2(0, -8));
        row.txtRequirementName = UiStyle.Label(info, "txtRequirementName", null, 26, new Vector2(400, 30), new Vector2(0, -36));
        row.txtUnlock = UiStyle.Label(info, "txtUnlock", "CHANGE_JOB_UNLOCK", 24, new Vector2(400, 28), new Vector2(0, -60));
        return row;
    }

    protected override void Awake()
    {
        // A name that is not a number leaves Job as it was.
        if (int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int job))
            Job = job;
        if (JobName != null && GamePlayResource.IsIn(Runtime))
        {
            var topics = GamePlayResource.Of(Runtime).TopicName;
            // A job beyond the list of titles gets an empty title instead of an index error.
            JobName.Value = Job < topics.Length ? topics[Job] : "";
        }
        if (Icon != null)
            Icon.Sprite = SpriteNames.ProcessIcon(Job);
        btn?.SetUpEvent(OnBtnClick, GameSound.Click);
    }

    public void RefreshData()
    {
        var data = DataManager.Of(Runtime);
        var resources = GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime) : null;
        int current = data.CurrentJob;
        if (txtRequirementName != null && resources != null)
        {
            // Floors are numbered ten to a job, so this is the last floor of the played job: job 2
            // gives 2 * 10 + 9 = 29.
            int last = (current * 10) + 9;
            string floor = last < resources.FloorName.Length ? resources.FloorName[last] : "";
            txtRequirementName.Value = TextFormat.Invariant(Language.GetKey("CHANGE_JOB_REQUIREMENT"), floor);
        }
        // Hidden first because both early returns below rely on it; only the next job turns it on
        // again.
        RequirementInfo?.SetActive(false);
        maxJob = data.GetMaxJob();
        // With job 3 played and maxJob 5, jobs 0 to 2 are tagged complete, job 3 current, and job
        // 4 is unlocked without a tag.
        HighLight?.SetActive(Job == current);
        TagEquip?.SetActive(Job == current);
        completeTag?.SetActive(Job < current);
        // Index 0 is the unlit strip and index 1 the lit one; a replacement for PathJob must keep
        // that order and both entries.
        string[] path = resources?.PathJob ?? [SpriteNames.JobPathOff, SpriteNames.JobPathOn];
        if (Job < maxJob)
        {
            RightLock?.SetActive(false);
            UnlockHighLight?.SetActive(false);
            SetBackground(SpriteNames.ProcessRoom(Job));
            // The last unlocked job keeps the unlit strip, since the job after it is not open yet:
            // with maxJob 5, jobs 0 to 3 are lit and job 4 is not.
            SetPath(Job >= maxJob - 1 ? path[0] : path[1]);
            return;
        }
        RightLock?.SetActive(true);
        SetPath(path[0]);
        SetBackground(SpriteNames.JobItemLockBackground);
        cost = data.GetUnlOckJobValue(Job);
        // Jobs past the next one stop here, so they show a lock but no price or requirement.
        if (Job > maxJob)
        {
            UnlockHighLight?.SetActive(false);
            return;
        }
        double coins = data.TotalResource.value;
        bool floors = data.Jobs.AllFloorsOpen();
        // Having exactly the price is enough. Coins and floors are judged apart so that each line
        // can turn green by itself, while the title needs both.
        bool coinsMet = cost <= coins;
        UnlockHighLight?.SetActive(data.Jobs.CanUnlock(PanelChangeJob.JobCount, coins));
        RequirementInfo?.SetActive(true);
        if (txtRequirementCoin != null)
        {
            txtRequirementCoin.Value = ToolHelper.FormatDouble(cost);
            txtRequirementCoin.Color = coinsMet ? UiStyle.Met : UiStyle.Unmet;
        }
        if (txtRequirementName != null)
            txtRequirementName.Color = floors ? UiStyle.Met : UiStyle.Unmet;
        if (txtUnlock != null)
            txtUnlock.Color = floors ? UiStyle.Met : UiStyle.Unmet;
        if (txtRequirement != null)
            txtRequirement.Color = floors && coinsMet ? UiStyle.Met : UiStyle.Unmet;
    }

    /// <summary>A tap selects the job; on the next job it also unlocks it when everything is met.</summary>
    public void OnBtnClick()
    {
        // Selection comes first and happens for locked jobs too; only the unlocking below has
        // conditions.
        Panel?.OnSelect(Job);
        if (Job != maxJob)
            return;
        var data = DataManager.Of(Runtime);
        // Asked again with the coins of this moment, as the glow shows only what was true at the
        // last RefreshData.
        if (data.Jobs.CanUnlock(PanelChangeJob.JobCount, data.TotalResource.value))
            Panel?.OnBtnBtnUnlockJobClick();
    }

    private static SceneObject TagLabel(SceneObject room, string name, string key, Color color)
    {
        // Both tags share this spot, which works because RefreshData shows one for the played job
        // and the other for jobs before it.
        var tag = room.AddImage(name, SpriteNames.White, new Vector2(200, 40), new Vector2(0, 30));
        tag.Color = color;
        tag.RaycastTarget = false;
        UiStyle.Caption(tag.SceneObject, "Caption", key, 26, new Vector2(190, 38));
        return tag.SceneObject;
    }

    private void SetBackground(string sprite)
    {
        if (Background != null)
            Background.Sprite = sprite;
    }

    private void SetPath(string sprite)
    {
        if (Path != null)
            Path.Sprite = sprite;
    }
}
