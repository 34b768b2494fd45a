/*
 * Shows the invitation reward and pays it as the popup closes. Build draws the amount and adds the
 * collect button to the close buttons, OnShow arms the payment, and OnHide hides the popup and
 * pays if it is still armed. The payment thus hangs on closing, not on one particular button.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The invitation's reward: closing it sends 5 dollars flying to the counter, once per showing.</summary>
public sealed class UiRewardInviteFriend : PanelUI
{
    public const string Template = "PanelRewardInviteFriend";

    public SceneObject? SpawMoney;

    /// <summary>
    /// Starts as true so that a close without an earlier OnShow pays nothing.
    /// </summary>
    private bool _paid = true;

    public static UiRewardInviteFriend Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<UiRewardInviteFriend>(parent, "UiRewardInviteFriend", UITYPE.PanelRewardInviteFriend, new Vector2(820, 760), "REWARD_TITLE", out var frame);
        var rays = frame.AddImage("Effect", SpriteNames.LightRays, new Vector2(520, 520), new Vector2(0, 80));
        rays.RaycastTarget = false;
        var money = frame.AddUiChild("Amount", new Vector2(400, 160), new Vector2(0, 80));
        var dollar = money.AddImage("Icon", SpriteNames.Dollar, new Vector2(140, 140), new Vector2(-80, 0));
        dollar.PreserveAspect = true;
        dollar.RaycastTarget = false;
        // The label and the payment in OnHide both read PanelShop.InviteDollars, so the amount
        // shown and the amount paid stay equal.
        UiStyle.Caption(money, "Value", null, 96, new Vector2(200, 140), new Vector2(90, 0)).Value =
            PanelShop.InviteDollars.ToString(System.Globalization.CultureInfo.InvariantCulture);
        panel.SpawMoney = money;
        var ok = UiStyle.TextButton(frame, "BtnCollect", SpriteNames.ButtonGreen, null, "REWARD_COLLECT", new Vector2(360, 130), new Vector2(0, -250));
        panel.BtnClose = [.. panel.BtnClose, ok];
        return panel;
    }

    public override void OnShow()
    {
        _paid = false;
        ShowPopup(maskOn: false);
    }

    public override void OnHide()
    {
        if (OnlickHided)
            return;
        HidePopup(PopupMaskRule.AfterDelayAtMain);
        if (_paid)
            return;
        // Cleared for payment only once: the flag is set before the money flies, so a nested close
        // cannot pay again.
        _paid = true;
        // The money starts from the amount's icon group, or from the panel itself if that is
        // missing.
        RewardLook.FlyFrom(Controller, SpawMoney ?? SceneObject, PanelShop.InviteDollars, CoinCredit.Dollar);
    }
}
