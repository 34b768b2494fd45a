/*
 * Plays the built-in promotion as a rewarded video: Show finds or creates one panel, keeps it for
 * later plays and passes it the length and the callback.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The game's own promotion, played in a full-screen panel: always ready, offline included.</summary>
public sealed class HouseVideo(UIController ui, float seconds) : IRewardedVideoProvider
{
    private PanelHouseVideo? _panel;

    public string Name => RewardSettings.House;

    public bool NeedsNetwork => false;

    /// <summary>
    /// A video still playing makes this false, so the same panel is not offered twice at once.
    /// </summary>
    public bool IsReady => !ui.IsDestroyed && UiTemplates.Of(ui.Runtime).Has(PanelHouseVideo.Template) && _panel is not { Playing: true };

    public void Load()
    {
    }

    public void Show(Action<VideoResult> done)
    {
        var panels = ui.Panels;
        // A template is created only when neither this object nor the UI holds a panel.
        _panel ??= panels.PanelHouseVideo as PanelHouseVideo
            ?? UiTemplates.Of(ui.Runtime).Create<PanelHouseVideo>(PanelHouseVideo.Template, panels.OverlayRoot ?? ui.SceneObject);
        panels.PanelHouseVideo = _panel;
        if (_panel == null)
        {
            done(VideoResult.Failed);
            return;
        }
        _panel.SceneObject.RectTransform?.Stretch();
        _panel.Play(seconds, done);
    }
}
