using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>Panels made from their templates on first use, and where each kind of panel sits.</summary>
public sealed partial class UIController
{
    /// <summary>Pages (bottom-bar panels) sit below the bars; popups above them.</summary>
    public SceneObject? PopupRoot;

    public SceneObject? OverlayRoot;

    public ITutorialOverlay? Tutorial => PanelTutorial is { IsDestroyed: false } overlay ? overlay.GetComponent<ITutorialOverlay>() : null;

    /// <summary>True when the panel named <paramref name="template"/> can be opened in this game.</summary>
    public bool HasPanel(string template) => UiTemplates.Of(Runtime).Has(template);

    public void OnBtnPrestigeClick()
    {
        Make(ref PanelPrestige, "PanelPrestige", page: true)?.OnShow();
        if (Tutorial is { prestige: true })
            Delay.Call(0.22f, () => Tutorial?.OnShowTutorialPrestige2(), unscaled: true);
    }

    public void OnShowPanelTowerReward(int TowerID)
    {
        Services.Log.Info("OnShowPanelTowerReward__" + TowerID);
        (Make(ref PanelTowerReward, "PanelTowerReward", page: false) as IPanelSetUp)?.SetUpData(TowerID);
    }

    public void OnShowNewLevel(int talentPoint)
        => (Make(ref PanelNewLevel, "LevelUpPopUp", page: false) as IPanelSetUp)?.SetUpData(talentPoint);

    public void OnShowPanelHappy(int Floor)
        => (Make(ref PanelHappy, "HappyTime", page: false) as IPanelSetUp)?.SetUpData(Floor);

    public void OnShowPanelNoAds() => Make(ref PanelNoAds, "PanelNoAds", page: false)?.OnShow();

    /// <summary>Announces a free reward; the reward panel pays it as flying coins.</summary>
    public void ShowReward(double coin, double Money, double Like)
        => (Make(ref PanelReward, "PanelReward", page: false) as IRewardPanel)?.SetUpData(coin, Money, Like);

    public void ShowVideoReward(int Type, double coin, double Money, double Like)
        => (Make(ref PanelVideAward, "PanelVideoAward", page: false) as IVideoRewardPanel)?.SetUpData(Type, coin, Money, Like);

    /// <summary>A new prestige note on every call, stretched over the screen; the caller owns it.</summary>
    public PanelUI? InstantiatePanelReBornNote()
    {
        var note = UiTemplates.Of(Runtime).Create<PanelUI>("PrestigeContract", PopupRoot ?? SceneObject);
        note?.SceneObject.RectTransform?.Stretch();
        return note;
    }

    /// <summary>Makes the tutorial overlay (inactive) over everything else.</summary>
    public void PrepareTutorial()
    {
        if (PanelTutorial is { IsDestroyed: false })
            return;
        var made = UiTemplates.Of(Runtime).Create<Component>("PanelTutorial", OverlayRoot ?? SceneObject);
        if (made == null)
            return;
        made.SceneObject.RectTransform?.Stretch();
        made.SceneObject.SetActive(false);
        PanelTutorial = made.SceneObject;
    }

    /// <summary>The rating prompt, checked when the delay ends: once for type 1, never after the player is done with it.</summary>
    public void OnShowRateUs(int type, float delay) => Delay.Call(delay, () =>
    {
        if (IsDestroyed)
            return;
        var data = Data;
        if (data == null || data.RateNow == int.MaxValue)
            return;
        if (type == 1 && data.RateNow == 1)
            return;
        var probe = new ConnectivityQuery();
        Runtime.Signals.Send(ref probe);
        if (!probe.Online || CurretnActiveUI != null)
            return;
        var panel = Make(ref PanelRateUs, "RateUs", page: false);
        if (panel == null)
            return;
        if (type == 1)
            data.RateNow = 1;
        panel.OnShow();
    }, unscaled: true);

    /// <summary>The panel in <paramref name="field"/>, made from <paramref name="template"/> the first time.</summary>
    internal T? Make<T>(ref T? field, string template, bool page)
        where T : PanelUI
    {
        if (field is { IsDestroyed: false })
            return field;
        var parent = page ? PanelRoot : PopupRoot;
        var made = UiTemplates.Of(Runtime).Create<T>(template, parent ?? SceneObject);
        if (made == null)
            return null;
        made.SceneObject.RectTransform?.Stretch();
        made.SceneObject.SetActive(false);
        field = made;
        return made;
    }

    protected override void LateUpdate()
    {
        ForgetSaveNoticesAfterAGoodSave();
        PlaceMask();
    }

    /// <summary>Keeps the dim just beneath the top-most open panel, so it covers everything behind that panel.</summary>
    private void PlaceMask()
    {
        if (Mask == null || !Mask.SceneObject.ActiveSelf)
            return;
        var over = TopOpenPanel(PopupRoot) ?? TopOpenPanel(PanelRoot);
        if (over == null)
            return;
        var mask = Mask.SceneObject;
        if (mask.Parent != over.Parent)
            mask.SetParent(over.Parent);
        int below = over.SiblingIndex;
        int at = mask.SiblingIndex;
        if (at != below - 1)
            mask.SetSiblingIndex(at < below ? below - 1 : below);
    }

    private SceneObject? TopOpenPanel(SceneObject? root)
    {
        if (root == null)
            return null;
        var mask = Mask?.SceneObject;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (child != mask && child.ActiveSelf)
                return child;
        }
        return null;
    }
}
