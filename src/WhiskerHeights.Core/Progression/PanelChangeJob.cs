/*
 * Shows the jobs as a column of rows over one detail box, and carries out the two moves between
 * jobs. OnSelect compares the chosen job with the one played and with GetMaxJob, the first job
 * still locked, to pick what the box offers. The button handlers check their own conditions again
 * before they change any data. Both moves then meet in AfterMove, which refreshes the rows, resets
 * the building's position and starts the bus. _busy is set until the bus's delayed callback runs,
 * so a second move cannot start in between.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The path of jobs: unlock the next one for coins once every floor of the job played is open,
/// or go back to any unlocked job. Either way the bus drives the cast to the new tower.
/// </summary>
public sealed class PanelChangeJob : PanelUI
{
    public const string Template = "PanelChangeJob";

    /// <summary>Jobs there are: one per authored topic.</summary>
    public const int JobCount = SpriteNames.JobCount;

    public const float BusSeconds = 2f;

    private const float RowStep = 104f;

    private static readonly Color PriceMet = new(0.23529412f, 0.7490196f, 0.27058825f);
    private static readonly Color PriceUnmet = new(0.5764706f, 0.16470589f, 0.16470589f);

    public List<ChangeJobItem> changeJobItems = [];
    public UIButton? BtnUnlockJob;
    public Text? infoName;
    public SceneObject? Current;
    public SceneObject? UnLock;
    public SceneObject? Old;
    public UIButton? btnGo;
    public Text? UnlockcoinRequire;
    /// <summary>
    /// The starting value lies above any real job, so OnBtnGoClick refuses to move until a job has
    /// been selected.
    /// </summary>
    public int selectedJob = int.MaxValue;
    public bool showEffect;
    public SkeletonAnimation? bus;

    /// <summary>
    /// True while the bus drives; both button handlers return at once then.
    /// </summary>
    private bool _busy;

    public UIButton? btnTransfer => BtnUnlockJob;

    public static PanelChangeJob Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelChangeJob>(parent, "PanelChangeJob", UITYPE.changeJob, "CHANGE_JOB_TITLE", out var frame);
        var path = frame.AddUiChild("changejobView", new Vector2(960, JobCount * RowStep), new Vector2(0, 120));
        // Centres the column on its parent with job 0 at the bottom. Three jobs would sit at -104,
        // 0 and 104.
        float bottom = -((JobCount - 1) * RowStep / 2);
        for (int job = 0; job < JobCount; job++)
        {
            var row = ChangeJobItem.Build(path, job, new Vector2(0, bottom + (job * RowStep)));
            row.Panel = panel;
            panel.changeJobItems.Add(row);
        }

        var info = UiStyle.Inset(frame, "Info", new Vector2(940, 250), new Vector2(0, -570)).SceneObject;
        panel.infoName = UiStyle.Label(info, "infoName", null, 40, new Vector2(860, 60), new Vector2(0, 80));
        // Current, UnLock and Old fill the same place in the box; OnSelect shows one of them at a
        // time.
        panel.Current = info.AddUiChild("Current", new Vector2(900, 150), new Vector2(0, -40));
        UiStyle.Label(panel.Current, "Caption", "CHANGE_JOB_CURRENT", UiStyle.BodySize, new Vector2(800, 80), Vector2.Zero, UiStyle.Met);
        panel.UnLock = info.AddUiChild("UnLock", new Vector2(900, 150), new Vector2(0, -40));
        var coin = panel.UnLock.AddImage("Coin", SpriteNames.Coin, new Vector2(70, 70), new Vector2(-380, 0));
        coin.RaycastTarget = false;
        panel.UnlockcoinRequire = UiStyle.Label(panel.UnLock, "UnlockcoinRequire", null, 48, new Vector2(380, 80), new Vector2(-150, 0), align: TextAnchor.MiddleLeft);
        panel.BtnUnlockJob = UiStyle.TextButton(panel.UnLock, "BtnUnlockJob", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, "CHANGE_JOB_UNLOCK", new Vector2(320, 120), new Vector2(260, 0));
        panel.Old = info.AddUiChild("Old", new Vector2(900, 150), new Vector2(0, -40));
        panel.btnGo = UiStyle.TextButton(panel.Old, "btnGo", SpriteNames.ButtonOrange, null, "CHANGE_JOB_GO", new Vector2(320, 120), Vector2.Zero);
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        BtnUnlockJob?.SetUpEvent(OnBtnBtnUnlockJobClick, GameSound.Click);
        btnGo?.SetUpEvent(OnBtnGoClick, GameSound.Click);
    }

    public override void OnShow()
    {
        base.OnShow();
        RefreshData();
        // Offers the job after the one played. With job 0 played and jobs 0 to 2 unlocked, that is
        // job 1, shown as one to go back to.
        OnSelect(DataManager.Of(Runtime).CurrentJob + 1);
        showEffect = false;
    }

    public override void OnHide()
    {
        showEffect = false;
        base.OnHide();
    }

    public void RefreshData()
    {
        for (int i = 0; i < changeJobItems.Count; i++)
            changeJobItems[i].RefreshData();
    }

    public void UpdateData() => RefreshData();

    /// <summary>Selects a job up to the next one; a later one is ignored, and past the last job the one played is selected.</summary>
    public void OnSelect(int Job)
    {
        var data = DataManager.Of(Runtime);
        int max = data.GetMaxJob();
        // Must come before the check against max: once all jobs are unlocked, the job after the
        // last has no row, and the selection falls back to the job played.
        if (Job >= JobCount)
            Job = data.CurrentJob;
        // Leaves the previous selection, highlight and box as they were.
        if (Job > max)
            return;
        selectedJob = Job;
        foreach (var row in changeJobItems)
            row.HighLight?.SetActive(row.Job == Job);
        // As Job is at most max here, exactly one of the three conditions holds. With job 1 played
        // and max 3: job 1 is Current, job 3 is UnLock, and jobs 0 and 2 are Old.
        Current?.SetActive(Job == data.CurrentJob);
        UnLock?.SetActive(Job == max && Job != data.CurrentJob);
        Old?.SetActive(Job < max && Job != data.CurrentJob);
        if (Job == max && Job != data.CurrentJob)
            ShowPrice(data, data.GetUnlOckJobValue(max));
        if (infoName != null && GamePlayResource.IsIn(Runtime))
        {
            var topics = GamePlayResource.Of(Runtime).TopicName;
            infoName.Value = Job < topics.Length ? topics[Job] : "";
        }
    }

    /// <summary>Unlocks the next job when every floor is open and the coins cover its own price.</summary>
    public void OnBtnBtnUnlockJobClick()
    {
        var data = DataManager.Of(Runtime);
        if (_busy || !data.Jobs.CanUnlock(JobCount, data.TotalResource.value))
            return;
        // Paid before OnUnlockJob, while GetMaxJob still names the job being bought; the price has
        // to be read for that job and not for the one after it.
        data.AddTotalResource(-data.GetUnlOckJobValue(data.GetMaxJob()), true);
        int job = data.OnUnlockJob();
        Controller.OnUnlockJob();
        AfterMove(data);
        string topic = "topic_" + job.ToString(CultureInfo.InvariantCulture);
        // The analytics service only.
        Services.Analytics.LogEvent("UnlockTopic", new AnalyticsParameter("Topic", topic));
        Controller.OnShowRateUs(1, 60f);
        data.AddTransferCount(1);
    }

    /// <summary>Goes to the selected job when it is unlocked and not the one being played.</summary>
    public void OnBtnGoClick()
    {
        var data = DataManager.Of(Runtime);
        int job = selectedJob;
        // Refuses the job already played and any job from GetMaxJob up, since those are still
        // locked.
        if (_busy || job == data.CurrentJob || job >= data.GetMaxJob())
            return;
        var floors = GamePlayController.IsIn(Runtime) ? GamePlayController.Of(Runtime) : null;
        floors?.OnGoToJobReset();
        // The floors are reset while the data still holds the job being left; only then does
        // OnGoToJob switch it, and OnGoToJobStart runs on the new job. Without a tower in the
        // scene only the data and the upgrade panel change.
        for (int type = 1; type <= 10; type++)
            floors?.GetFloorController(type)?.OnPrestige();
        data.OnGoToJob(job);
        floors?.OnGoToJobStart();
        (Controller.PanelUpgrade as PanelUpgrade)?.OnPrestige();
        AfterMove(data);
    }

    /// <summary>
    /// Runs after the data has changed, because the rows and the selection are read from the new
    /// job. The bus goes last, as it hides this panel.
    /// </summary>
    private void AfterMove(DataManager data)
    {
        RefreshData();
        OnSelect(data.CurrentJob + 1);
        showEffect = true;
        Controller.SetBuildingPosition(UIController.ShowTowerStartY);
        PlayAnimationBus();
    }

    private void ShowPrice(DataManager data, double price)
    {
        // Coins exactly equal to the price are enough.
        bool affordable = price <= data.TotalResource.value;
        if (UnlockcoinRequire != null)
        {
            UnlockcoinRequire.Value = ToolHelper.FormatDouble(price);
            UnlockcoinRequire.Color = affordable ? PriceMet : PriceUnmet;
        }
        if (BtnUnlockJob == null)
            return;
        // Enabling takes both the coins and all floors open, while SuspendClick below follows the
        // price alone. A tap that gets through with a floor closed is still stopped by CanUnlock
        // in the click handler.
        if (affordable && data.Jobs.AllFloorsOpen())
            BtnUnlockJob.OnEnableButton();
        else
            BtnUnlockJob.OnDisableButton();
        BtnUnlockJob.SuspendClick(!affordable);
    }

    /// <summary>The bus drives across while the panel closes; then the new tower scrolls in.</summary>
    private void PlayAnimationBus()
    {
        _busy = true;
        var rig = Bus();
        rig.SceneObject.SetActive(true);
        // Drawn over its siblings, as other objects may have joined the layer since the last
        // drive.
        rig.SceneObject.SetAsLastSibling();
        rig.Play("start", loop: false, resetPose: true);
        OnHide();
        SoundController.Of(Runtime).PlaySound(GameSound.ChangeJobBus);
        // Runs on unscaled time, like the bus animation itself, so the panel is freed and the
        // tower shown even when game time is stopped.
        Delay.Call(BusSeconds, () =>
        {
            _busy = false;
            rig.SceneObject.SetActive(false);
            Controller.DoShowTower();
        }, unscaled: true);
    }

    /// <summary>
    /// Makes the bus on first use and keeps it for later drives; one that has been destroyed is
    /// made again.
    /// </summary>
    private SkeletonAnimation Bus()
    {
        if (bus is { IsDestroyed: false })
            return bus;
        // The bus must outlive the panel's hiding, so it goes on the overlay, or else beside the
        // panel; the panel itself is the last resort.
        var layer = Controller.OverlayRoot ?? SceneObject.Parent ?? SceneObject;
        var o = layer.AddUiChild("Bus", new Vector2(600, 400), new Vector2(0, -300));
        bus = o.AddComponent<SkeletonAnimation>();
        bus.SkeletonData = RigCatalog.Get("bus");
        bus.UnscaledTime = true;
        o.SetActive(false);
        return bus;
    }
}
