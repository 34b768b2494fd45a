/*
 * Holds the references a floor works with, as plain fields and without logic. FloorController
 * keeps the one instance and re-exposes many of the fields as properties, while FloorDisplay and
 * FloorOpening change the elements through it. Fields marked null! must be filled before the
 * controller's Awake runs, because it hides the tag and lock panel and hooks up the buttons
 * without null checks.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene;

/// <summary>
/// A floor's display elements and templates, made by <see cref="FloorBuilder"/>. The floor's
/// parts only show, hide and fill them.
/// </summary>
public sealed class FloorElements
{
    public SceneObject LiveTag = null!;
    public Text LiveTagNumber = null!;
    public SceneObject AllBotButton = null!;
    /// <summary>
    /// ShowActionRow toggles this image's parent, not the image, so the whole payout bar goes with
    /// it; txtTimer works the same way.
    /// </summary>
    public Image imgProgress = null!;
    public SceneObject ProgressFullEffect = null!;
    public Text FloorName = null!;
    public Image ImgFloorRoom = null!;
    public SceneObject FirstTap = null!;
    public Button FtBtnFirstTap = null!;

    /// <summary>The lock panel of a closed floor (parent of the open button, door and light).</summary>
    public SceneObject LockPanel = null!;
    public Button BtnTap2Open = null!;
    public Text Tap2OpenCost = null!;
    public Text Tap2FloorName = null!;
    public Image FloorIcon = null!;
    public SceneObject Tap2OpenButton = null!;
    public SceneObject Tap2OpenDoor = null!;
    public Image Tap2OpenLight = null!;
    public SceneObject TapOpenEffect = null!;

    public Button BtnBuy = null!;
    public Text txtBuyNumber = null!;
    public Text txtBuyCost = null!;
    public Text txtCurrentNumber = null!;
    public Text txtProgress = null!;
    public Text txtTimer = null!;
    public Text AdvisorProfit = null!;
    /// <summary>
    /// The level labels need a parent object: ShowBadge hides that parent at level 0 and leaves the
    /// text unchanged.
    /// </summary>
    public Text txtDirectorLv = null!;
    public Text txtMakeUplv = null!;
    public Text txtPetLv = null!;
    public Image MilestoneProgress = null!;

    public SceneObject SgDirector = null!;
    public Text txtDirectorCost = null!;
    public Button BtnUnLockDirector = null!;
    public SceneObject NotEnoughLevel = null!;
    public SceneObject EnoughLevel = null!;

    public SceneObject EmotionBar = null!;
    public Image EmotionBarProgress = null!;
    public Button BtnEmotionBar = null!;
    public EmotionBarMeter EmotionMeter = null!;

    public SceneObject CatIdolContain = null!;
    public Image Bh = null!;
    public Image Fl = null!;
    public Image Room_mid = null!;
    public Image LayerFl = null!;

    /// <summary>
    /// Templates may stay null; FloorDisplay.SpawnEffect, for one, then spawns nothing.
    /// </summary>
    public SceneObject? pfCatIdol;
    public SceneObject? pfDirector;
    public SceneObject? pfMakeUp;
    public List<SceneObject> pfPet = [];
    public SceneObject? pfLike;
    public SceneObject? pfBuyDirector;
    public SceneObject? FloorUpgradeEffect;
}
