using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The desktop's keys: 1 to 5 press the bottom-bar buttons (a locked one says what unlocks it),
/// B steps the buy mode, G starts every floor waiting for its start tap, H shows the page of keys.
/// The settings' second page lists them.
/// </summary>
public sealed class KeyboardShortcuts(UIController ui)
{
    public const KeyCode BuyMode = KeyCode.B;
    public const KeyCode StartFloors = KeyCode.G;
    public const KeyCode Help = KeyCode.H;

    public void HandleKeys(GameInput input)
    {
        // The guided start shows what to press and acts through its highlight; keys would skip past it.
        if (ui.Panels.TutorialVisible)
            return;
        for (int i = 0; i < BottomBarIndex.Count; i++)
        {
            if (input.GetKeyDown(KeyCode.Alpha1 + i))
                Press(ui.BottomBar.Button(i));
        }
        if (input.GetKeyDown(BuyMode) && ui.BtnSelectBuyNumber is { } select && select.SceneObject.ActiveInHierarchy)
            ui.OnBtnSelectBuyNumberClick();
        if (input.GetKeyDown(StartFloors))
            StartWaitingFloors();
        if (input.GetKeyDown(Help))
            PanelMoreSettings.Open(ui);
    }

    /// <summary>Every open floor waiting for its start tap starts, as if each were tapped.</summary>
    public int StartWaitingFloors()
    {
        if (!GamePlayController.IsIn(ui.Runtime))
            return 0;
        var floors = GamePlayController.Of(ui.Runtime);
        int started = 0;
        for (int type = 1; type <= TowerBuilding.Floors; type++)
        {
            var floor = floors.GetFloorController(type);
            if (floor != null && floor.FirstTap.ActiveInHierarchy && floor.FtBtnFirstTap.IsInteractable())
            {
                floor.OnBtnFirstTapClick();
                started++;
            }
        }
        return started;
    }

    private void Press(BotUIButton? button)
    {
        if (button == null || !button.SceneObject.ActiveInHierarchy)
            return;
        if (!button.Enable)
        {
            if (button.LockedHint != null)
                ui.Toasts.ShowKey(button.LockedHint);
            return;
        }
        button.OnClick();
    }
}
