/*
 * Builds the scrolling list of boosts and keeps its rows in step with the game's data. Build makes
 * only the frame and an empty content node; Start fills it through ShowListBoostItems, so a
 * refresh before then finds no rows and does nothing. Item rows and watch rows both go into
 * reUpdateDatas, and each refresh walks that one list: UpdateData(false) when the panel shows or a
 * cooldown ends, UpdateData(true) after a load. The signal handlers stay attached from Awake to
 * OnDestroy, so hidden rows are updated too.
 */
using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The boost panel of bottom button 3: the first six inventory items as rows to use or buy,
/// then the free boosts a video pays for. Rows are made once, the first time the panel
/// starts, and find their items by ID after every load.
/// </summary>
public sealed class PanelBoot : PanelUI
{
    public const string Template = "PanelBoot";
    public const int ShownItems = 6;

    private const float RowStep = 190f;
    private const float HeaderHeight = 110f;

    public SceneObject? boostConten;
    public ScrollRect? Scroll;
    /// <summary>
    /// Both kinds of row in the order they are shown; _rows holds the inventory rows only.
    /// </summary>
    public List<IReUpdateData> reUpdateDatas = [];

    private readonly List<BoostItem> _rows = [];
    /// <summary>
    /// Kept in fields because Unlisten must get the same delegate that Listen got; a new lambda
    /// would not match it.
    /// </summary>
    private SignalHandler<BoostCooldownEnded>? _onCooldown;
    private SignalHandler<GameLoaded>? _onLoaded;

    public IReadOnlyList<BoostItem> Rows => _rows;

    public static PanelBoot Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelBoot>(parent, "PanelBoot", UITYPE.boot, "BOOST_PANEL_TITLE", out var frame);
        var view = UiStyle.Inset(frame, "List", new Vector2(940, 1180), new Vector2(0, -40)).SceneObject;
        view.AddComponent<Mask>();
        view.GetComponent<Image>()!.RaycastTarget = true; // drags anywhere on the list scroll it
        var content = view.AddUiChild("boostConten", new Vector2(900, 100));
        // Hung from the top edge, so the list grows downwards when ShowListBoostItems replaces the
        // height of 100 set above.
        content.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        content.RectTransform.AnchoredPosition = new Vector2(0, -14);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Viewport = view.RectTransform;
        scroll.MovementType = ScrollMovementType.Clamped;
        panel.Scroll = scroll;
        panel.boostConten = content;
        return panel;
    }

    protected override void Awake()
    {
        var signals = Runtime.Signals;
        signals.Listen(_onCooldown = (ref BoostCooldownEnded _) => RefreshData());
        signals.Listen(_onLoaded = (ref GameLoaded _) => ReSetListBoostItemsData());
    }

    protected override void OnDestroy()
    {
        var signals = Runtime.Signals;
        if (_onCooldown != null) signals.Unlisten(_onCooldown);
        if (_onLoaded != null) signals.Unlisten(_onLoaded);
    }

    protected override void Start()
    {
        base.Start();
        ShowListBoostItems();
    }

    /// <summary>Makes the rows: one per inventory item up to six, then the watch rows.</summary>
    public void ShowListBoostItems()
    {
        if (boostConten == null)
            return;
        // Walks backwards so that the indexes still to visit stay valid if Destroy takes the child
        // out at once.
        for (int i = boostConten.ChildCount - 1; i >= 0; i--)
            boostConten.GetChild(i).Destroy();
        _rows.Clear();
        reUpdateDatas.Clear();
        var inventory = DataManager.Of(Runtime).Inventory;
        // y is the centre of the next row, measured down from the top of the content; Place moves
        // it on by one step.
        float y = -RowStep / 2;
        for (int i = 0; i < ShownItems && i < inventory.Count; i++)
        {
            var row = BoostItem.BuildTemplate(boostConten);
            row.SceneObject.Name = inventory[i].ID;
            Place(row.SceneObject, ref y);
            row.Panel = this;
            row.SetBoostItem(inventory[i], i);
            _rows.Add(row);
            reUpdateDatas.Add(row);
        }
        // y assumes a full row comes next, so the shorter header is lifted by 40. After six items
        // y is -1235 and the header sits at -1195, its top touching the last row's cell at -1140.
        var header = UiStyle.Label(boostConten, "FreeBoosts", "FREE_BOOST_TITLE", 50, new Vector2(860, 90), new Vector2(0, y - ((HeaderHeight - RowStep) / 2)), UiStyle.SoftInk);
        header.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        y -= HeaderHeight;
        foreach (var (id, _, _) in BoostItemWatch.Offers)
        {
            var watch = BoostItemWatch.BuildTemplate(boostConten);
            watch.SceneObject.Name = id;
            Place(watch.SceneObject, ref y);
            watch.SetUp(id);
            reUpdateDatas.Add(watch);
        }
        // y has run one step past the last row, so half a step is taken off: six items and the
        // header give 1250, and each watch row adds 190.
        boostConten.RectTransform!.SizeDelta = new Vector2(900, -y - (RowStep / 2));
    }

    public override void OnShow()
    {
        base.OnShow();
        // 1 is the top of the list.
        if (Scroll != null)
            Scroll.VerticalNormalizedPosition = 1f;
        RefreshData();
        Controller.BotUIButton.ElementAtOrDefault(3)?.HideNotification();
    }

    /// <summary>Gone from the screen (closed, or replaced by another page): the badges are worked out again.</summary>
    protected override void OnDisable()
    {
        if (!Runtime.IsQuitting && UIController.IsIn(Runtime))
            UIController.Of(Runtime).BottomNotification();
    }

    public void RefreshData()
    {
        for (int i = 0; i < reUpdateDatas.Count; i++)
            reUpdateDatas[i].UpdateData(false);
    }

    /// <summary>After a load: every row finds its item in the new inventory.</summary>
    public void ReSetListBoostItemsData()
    {
        for (int i = 0; i < reUpdateDatas.Count; i++)
            reUpdateDatas[i].UpdateData(true);
    }

    /// <summary>
    /// Puts a row at y and lowers y for the next one, so the order of calls is the order on screen.
    /// </summary>
    private static void Place(SceneObject row, ref float y)
    {
        var rt = row.RectTransform!;
        rt.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        rt.AnchoredPosition = new Vector2(0, y);
        row.SetActive(true);
        y -= RowStep;
    }
}
