/*
 * Runs one tower card, whose look is derived afresh from the tower's status number each time
 * ResetImage is called. Build lays out three groups and Awake later reads the tower id back from
 * the object's name and wires the buttons. Enabling the card calls ResetImage, which shows the
 * groups that fit the status and, for a tower under construction, starts a one-second countdown
 * sequence. The sequence ends itself when the status leaves the unlocking range, and the paid and
 * free finishes go through Finished; both ways redraw the card and then notify List.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// One tower card: locked (the level it needs and its buffs), counting down (the time left, the
/// dollar finish and the free finish in the last five minutes), or built (its buffs). Holding a
/// counting-down card shows its buffs over the countdown. The card is named by its tower id.
/// </summary>
public sealed class PrestigeContent : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color Grey = new(0.32941177f, 0.32941177f, 0.32941177f, 1f);

    public int Type;
    public Image? icon;
    public TowerData? TowerData;
    public SceneObject? Go1;
    public Text? Go1TxtLevel;
    public SceneObject? Go2;
    public Text? Go2TxtTime;
    public Text? txtMoneyUnLock;
    public UIButton? BtnWatchAds;
    public UIButton? BtnUseMoney;
    public UIButton? BtnFree;
    public SceneObject? Go3;
    public SceneObject? CoverImage;
    public SceneObject? TowerBuffContain;
    public int currentUnlockCoin;

    /// <summary>The prestige panel's tower list, told when a countdown ends or a tower is finished.</summary>
    public TowerList? List;

    /// <summary>
    /// Set only while a countdown should be ticking. It is stopped before a new one starts, so a
    /// card never runs two.
    /// </summary>
    private Sequence? _countdown;

    /// <summary>
    /// Tower ids start at 1 and table rows at 0, so tower 1 is row 0.
    /// </summary>
    public int Row => Type - 1;

    public static PrestigeContent Build(SceneObject parent, int towerId)
    {
        // The name is data: Awake parses it back into Type, so renaming the object would point the
        // card at another tower.
        var back = UiStyle.Inset(parent, towerId.ToString(CultureInfo.InvariantCulture), new Vector2(880, 380), Vector2.Zero);
        // The background must accept raycasts for a press on the card to reach the pointer
        // handlers; the pictures on top are taken out of hit testing.
        back.RaycastTarget = true;
        var o = back.SceneObject;
        var card = o.AddComponent<PrestigeContent>();
        card.icon = o.AddImage("icon", SpriteNames.TowerPicture(towerId), new Vector2(290, 350), new Vector2(-270, 0));
        card.icon.PreserveAspect = true;
        card.icon.RaycastTarget = false;

        card.Go1 = o.AddUiChild("Go1", new Vector2(520, 80), new Vector2(170, 130));
        var lockIcon = card.Go1.AddImage("Lock", SpriteNames.Lock, new Vector2(60, 60), new Vector2(-220, 0));
        lockIcon.RaycastTarget = false;
        card.Go1TxtLevel = UiStyle.Label(card.Go1, "Go1TxtLevel", null, 40, new Vector2(420, 70), new Vector2(30, 0), UiStyle.Unmet, TextAnchor.MiddleLeft);

        card.Go2 = o.AddUiChild("Go2", new Vector2(520, 360), new Vector2(170, 0));
        var clock = card.Go2.AddImage("Clock", SpriteNames.Clock, new Vector2(70, 70), new Vector2(-200, 130));
        clock.RaycastTarget = false;
        card.Go2TxtTime = UiStyle.Label(card.Go2, "Go2TxtTime", null, 56, new Vector2(360, 80), new Vector2(40, 130));
        UiStyle.Label(card.Go2, "Building", "TOWER_BUILDING", 34, new Vector2(480, 50), new Vector2(0, 60), UiStyle.SoftInk);
        card.BtnUseMoney = UiStyle.TextButton(card.Go2, "BtnUseMoney", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, null, new Vector2(240, 120), new Vector2(-120, -80));
        var dollar = card.BtnUseMoney.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(56, 56), new Vector2(-50, 4));
        dollar.RaycastTarget = false;
        card.txtMoneyUnLock = UiStyle.Caption(card.BtnUseMoney.SceneObject, "txtMoneyUnLock", null, 44, new Vector2(100, 60), new Vector2(30, 4));
        card.BtnWatchAds = UiStyle.IconButton(card.Go2, "BtnWatchAds", SpriteNames.ButtonOrange, SpriteNames.Video, new Vector2(200, 120), new Vector2(130, -80));
        // Finishing by video waits for the video placements.
        card.BtnWatchAds.SceneObject.SetActive(false);
        card.BtnFree = UiStyle.TextButton(card.Go2, "BtnFree", SpriteNames.ButtonOrange, null, "TOWER_FREE", new Vector2(300, 120), new Vector2(0, -80));

        card.Go3 = o.AddUiChild("Go3", new Vector2(520, 250), new Vector2(170, -50));
        var cover = card.Go3.AddImage("CoverImage", SpriteNames.PanelInner, new Vector2(540, 300), new Vector2(0, 20));
        cover.Type = ImageType.Sliced;
        cover.RaycastTarget = false;
        card.CoverImage = cover.SceneObject;
        // Added after the cover, so the buff lines draw over it.
        card.TowerBuffContain = card.Go3.AddUiChild("TowerBuffContain", new Vector2(520, 250));
        return card;
    }

    /// <summary>
    /// Must run after Build has filled the button fields: a button that is still null is skipped
    /// silently and would never react. It must also precede ResetImage, which needs Type and
    /// TowerData.
    /// </summary>
    protected override void Awake()
    {
        if (int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            Type = id;
        TowerData = DataManager.Of(Runtime).Towers.Row(Row);
        BtnUseMoney?.SetUpEvent(OnBtnUseMoney, GameSound.Click);
        BtnFree?.SetUpEvent(OnBtnFree, GameSound.Click);
        BtnWatchAds?.SetUpEvent(OnBtnBtnWatchAds, GameSound.Click);
    }

    protected override void OnEnable() => ResetImage();

    /// <summary>
    /// A hidden card does not tick; OnEnable goes through ResetImage, which starts a fresh
    /// countdown if one is still due.
    /// </summary>
    protected override void OnDisable()
    {
        StopSequence(_countdown);
        _countdown = null;
    }

    /// <summary>
    /// Hides everything first, then shows by status: claimed gives the buffs, waiting gives only
    /// the grey picture, unlocking gives the countdown, and anything else counts as locked and
    /// gives the required level with the buffs. It can be called repeatedly, since the old sequence
    /// is stopped before the status is read.
    /// </summary>
    public void ResetImage()
    {
        OnShowToolTip(false);
        Go1?.SetActive(false);
        Go2?.SetActive(false);
        Go3?.SetActive(false);
        StopSequence(_countdown);
        _countdown = null;
        var data = DataManager.Of(Runtime);
        int s = data.Towers.Status(Row);
        if (icon != null)
            icon.Color = s == TowerStatus.Claimed ? Color.White : Grey;
        if (s == TowerStatus.Claimed)
        {
            Go3?.SetActive(true);
            SetTowerBuff();
            return;
        }
        if (TowerStatus.IsWaiting(s))
            return;
        if (TowerStatus.IsUnlocking(s))
        {
            Go2?.SetActive(true);
            // Filled in at once so that no old time or price shows before the sequence takes its
            // first step.
            ShowCountdown(data, s);
            // An inactive card gets its texts but no sequence; OnEnable comes back here once it is
            // shown.
            if (SceneObject.ActiveInHierarchy)
                _countdown = StartSequence(CountDown());
            return;
        }
        Go1?.SetActive(true);
        if (Go1TxtLevel != null)
            Go1TxtLevel.Value = TextFormat.Invariant(Language.GetKey("TOWER_LEVEL_REQUIRED"), TowerData?.LevelUnlock ?? 0);
        Go3?.SetActive(true);
        SetTowerBuff();
    }

    /// <summary>Confirms, then finishes the tower for its price; a tower finished meanwhile costs nothing.</summary>
    public void OnBtnUseMoney()
    {
        // The price is fixed at the click, because the countdown keeps rewriting currentUnlockCoin
        // while the dialog is open. If 30 was quoted and the label has since moved to 28, 30 is
        // charged.
        int price = currentUnlockCoin;
        string des = TextFormat.Invariant(Language.GetKey("PANEL_CONFIRM_USE_MONEY_UNLOCK_TOWER"), price);
        UIController.Of(Runtime).ShowPanelConfirm(Language.GetKey("PANEL_CONFIRM_USE_MONEY"), des, OneShot.Of(() =>
        {
            var data = DataManager.Of(Runtime);
            // The order matters: the balance is checked first, so Finish is not called when
            // dollars are short, and dollars are taken only after Finish has succeeded.
            if (data.TotalDollar.value < price || !data.Towers.Finish(Row))
                return;
            data.AddTotalDollar(-price, false);
            Finished();
        }));
    }

    /// <summary>A video watched to the end takes half an hour off this tower: the prestige panel is told which.</summary>
    public void OnBtnBtnWatchAds()
    {
        if (UIController.Of(Runtime).PanelPrestige is PanelPrestige prestige)
            prestige.WatchADsTowerID = Type;
        Runtime.Signals.Send(new RewardedVideoRequested(PanelPrestige.VideoPlacement));
    }

    /// <summary>The free finish of the last five minutes.</summary>
    public void OnBtnFree()
    {
        var data = DataManager.Of(Runtime);
        // The status is read again because the button is refreshed only once a second and may lag
        // behind it.
        if (!TowerStatus.IsFreeToFinish(data.Towers.Status(Row)) || !data.Towers.Finish(Row))
            return;
        Finished();
    }

    /// <summary>
    /// On a card that is not counting down this passes false, which leaves the permanent buffs
    /// alone.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => OnShowToolTip(TowerStatus.IsUnlocking(DataManager.Of(Runtime).Towers.Status(Row)));

    public void OnPointerUp(PointerEventData eventData) => OnShowToolTip(false);

    /// <summary>Over a countdown, the buffs cover it while held.</summary>
    public void OnShowToolTip(bool Building)
    {
        CoverImage?.SetActive(Building);
        if (Building)
        {
            Go3?.SetActive(true);
            // Moved to the end of the siblings so that it draws over the countdown group.
            Go3?.SetAsLastSibling();
            SetTowerBuff();
        }
        else if (Go3 != null && TowerStatus.IsUnlocking(DataManager.Of(Runtime).Towers.Status(Row)))
        {
            Go3.SetActive(false);
        }
    }

    private void Finished()
    {
        ResetImage();
        List?.CheckNewTower();
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            var data = DataManager.Of(Runtime);
            int s = data.Towers.Status(Row);
            if (!TowerStatus.IsUnlocking(s))
            {
                // Cleared first so that ResetImage does not try to stop the sequence it is being
                // called from.
                _countdown = null;
                ResetImage();
                List?.CheckNewTower();
                yield break;
            }
            ShowCountdown(data, s);
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>
    /// While a tower is unlocking, its status number itself yields the price, the time text and the
    /// free test, so the three always agree. The free button replaces the paid one, and the paid
    /// one is usable only when the balance covers the price.
    /// </summary>
    private void ShowCountdown(DataManager data, int s)
    {
        currentUnlockCoin = TowerStatus.FinishPrice(s);
        if (txtMoneyUnLock != null)
            txtMoneyUnLock.Value = currentUnlockCoin.ToString(CultureInfo.InvariantCulture);
        if (Go2TxtTime != null)
            Go2TxtTime.Value = CountdownText.Format(s);
        bool free = TowerStatus.IsFreeToFinish(s);
        BtnFree?.SceneObject.SetActive(free);
        BtnUseMoney?.SceneObject.SetActive(!free);
        BtnWatchAds?.SceneObject.SetActive(!free);
        ButtonState.Allow(BtnUseMoney, data.TotalDollar.value >= currentUnlockCoin);
    }

    private void SetTowerBuff()
    {
        // The lines are made once and kept; later calls leave them as first written.
        if (TowerBuffContain == null || TowerData == null || TowerBuffContain.ChildCount > 0)
            return;
        int i = 0;
        foreach (string line in TowerBuffLines.Of(TowerData, Language.GetKey))
        {
            // Lines step down by 50 from 100: the first sits at 100, the third at 0, the fifth at
            // -100. A sixth would fall outside the 250-high container.
            UiStyle.Label(TowerBuffContain, "TextTowerBuff" + i, null, 32, new Vector2(500, 46), new Vector2(0, 100 - (i * 50)), UiStyle.Met, TextAnchor.MiddleLeft).Value = line;
            i++;
        }
    }
}
