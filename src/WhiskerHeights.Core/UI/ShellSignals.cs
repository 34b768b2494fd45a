/*
 * Connects the runtime's signals to the interface controller, so that senders need no reference to
 * it. Listen registers one handler per signal type, and StopListening takes the same handlers off
 * again through the delegates kept in the fields. Most handlers pass straight on to a controller
 * method, with values from the signal where it carries any. The two queries run the other way:
 * they arrive by reference, and the handler writes the answer into them for the sender to read.
 */
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.UI;

/// <summary>What the game state and the tower tell the interface, and what the interface does about it.</summary>
internal sealed class ShellSignals
{
    private readonly UIController _ui;

    /// <summary>
    /// Kept so that StopListening can hand Unlisten the very delegate that Listen registered; null
    /// until Listen has run.
    /// </summary>
    private SignalHandler<TotalResourceChanged>? _onCoins;
    private SignalHandler<TotalDollarChanged>? _onDollars;
    private SignalHandler<EnableButtonsChanged>? _onFlags;
    private SignalHandler<GameLoaded>? _onLoaded;
    private SignalHandler<BuyQuantityChanged>? _onBuyQuantity;
    private SignalHandler<LevelBadgesRefreshRequested>? _onBadges;
    private SignalHandler<TutorialPrepareRequested>? _onTutorial;
    private SignalHandler<LanguageChangedSignal>? _onLanguage;
    private SignalHandler<MileStoneNotificationRequested>? _onMileStone;
    private SignalHandler<TowerAnchorsQuery>? _onAnchors;
    private SignalHandler<ParticleSizeQuery>? _onParticleSize;

    public ShellSignals(UIController ui) => _ui = ui;

    /// <summary>
    /// Call once before each StopListening: a second call would overwrite the fields, and the first
    /// set of handlers could no longer be taken off.
    /// </summary>
    public void Listen()
    {
        var s = _ui.Runtime.Signals;
        s.Listen(_onCoins = RefreshOnCoinBalanceChanged);
        s.Listen(_onDollars = (ref TotalDollarChanged e) => _ui.UpdateTotalDollar(e.Value));
        s.Listen(_onFlags = (ref EnableButtonsChanged _) => _ui.CheckShowButton());
        s.Listen(_onLoaded = RefreshAfterLoad);
        s.Listen(_onBuyQuantity = (ref BuyQuantityChanged e) => _ui.BuySelector.Show(e.Mode));
        s.Listen(_onBadges = (ref LevelBadgesRefreshRequested _) => _ui.BottomNotification());
        s.Listen(_onTutorial = (ref TutorialPrepareRequested _) => _ui.PrepareTutorial());
        s.Listen(_onLanguage = RewriteBuyCaption);
        s.Listen(_onMileStone = (ref MileStoneNotificationRequested e) => _ui.SpawnMileStoneNotification(e.Type, e.CurrentNumber));
        s.Listen(_onAnchors = AnswerAnchors);
        s.Listen(_onParticleSize = (ref ParticleSizeQuery q) => q.Size = _ui.ParticleSize);
    }

    /// <summary>
    /// The null checks make this harmless when Listen never ran.
    /// </summary>
    public void StopListening()
    {
        var s = _ui.Runtime.Signals;
        if (_onCoins != null) s.Unlisten(_onCoins);
        if (_onDollars != null) s.Unlisten(_onDollars);
        if (_onFlags != null) s.Unlisten(_onFlags);
        if (_onLoaded != null) s.Unlisten(_onLoaded);
        if (_onBuyQuantity != null) s.Unlisten(_onBuyQuantity);
        if (_onBadges != null) s.Unlisten(_onBadges);
        if (_onTutorial != null) s.Unlisten(_onTutorial);
        if (_onLanguage != null) s.Unlisten(_onLanguage);
        if (_onMileStone != null) s.Unlisten(_onMileStone);
        if (_onAnchors != null) s.Unlisten(_onAnchors);
        if (_onParticleSize != null) s.Unlisten(_onParticleSize);
    }

    /// <summary>Every change of the coin balance: the counter, the upgrade badge and the change-job badge.</summary>
    private void RefreshOnCoinBalanceChanged(ref TotalResourceChanged e) => _ui.UpdateTotalResource(e.Value);

    /// <summary>A floor shows between the anchors just off the screen's top and above the bottom bar.</summary>
    private void AnswerAnchors(ref TowerAnchorsQuery query)
    {
        // The two ends are answered independently; where an anchor or its transform is missing,
        // the query keeps the value its sender put there.
        if (_ui.BeyondTopArchor?.RectTransform is { } above)
            query.Top = TowerSpace.CentreY(_ui.Runtime, above);
        if (_ui.BotArchor?.RectTransform is { } below)
            query.Bot = TowerSpace.CentreY(_ui.Runtime, below);
    }

    private void RefreshAfterLoad(ref GameLoaded e)
    {
        _ui.CheckShowButton();
        _ui.ReSetCheckLogInBtn();
    }

    private void RewriteBuyCaption(ref LanguageChangedSignal e)
    {
        // The language signal carries no buy mode, so the stored one is shown again to rewrite the
        // caption; without game data nothing is rewritten.
        if (_ui.Data is { } data)
            _ui.BuySelector.Show(data.FloorsBuyNumber);
    }
}
