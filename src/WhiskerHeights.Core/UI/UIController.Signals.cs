/*
 * Subscribes the interface to the game's signals and passes each one on to the method that updates
 * the matching control. ListenToGame registers the state handlers, then the scene handlers and the
 * save-problem one; StopListening takes them off again. Each delegate is kept in a field so that
 * the very instance given to Listen can be handed to Unlisten. Two of the signals are questions:
 * their handlers write the answer into the struct passed by reference, where the sender can read
 * it.
 */
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.UI;

/// <summary>What the game state tells the interface.</summary>
public sealed partial class UIController
{
    private SignalHandler<TotalResourceChanged>? _onCoins;
    private SignalHandler<TotalDollarChanged>? _onDollars;
    private SignalHandler<EnableButtonsChanged>? _onFlags;
    private SignalHandler<GameLoaded>? _onLoaded;
    private SignalHandler<BuyQuantityChanged>? _onBuyQuantity;
    private SignalHandler<LevelBadgesRefreshRequested>? _onBadges;
    private SignalHandler<TutorialPrepareRequested>? _onTutorial;
    private SignalHandler<LanguageChangeredSignal>? _onLanguage;
    private SignalHandler<MileStoneNotificationRequested>? _onMileStone;
    private SignalHandler<TowerAnchorsQuery>? _onAnchors;
    private SignalHandler<ParticleSizeQuery>? _onParticleSize;

    /// <summary>
    /// Call it once before StopListening: a second call would overwrite the fields, and the first
    /// set of handlers could then no longer be removed.
    /// </summary>
    private void ListenToGame()
    {
        var s = Runtime.Signals;
        s.Listen(_onCoins = (ref TotalResourceChanged e) => UpdateTotalResource(e.Value));
        s.Listen(_onDollars = (ref TotalDollarChanged e) => UpdateTotalDollar(e.Value));
        s.Listen(_onFlags = (ref EnableButtonsChanged _) => CheckShowButton());
        s.Listen(_onLoaded = (ref GameLoaded _) =>
        {
            CheckShowButton();
            ReSetCheckLogInBtn();
        });
        s.Listen(_onBuyQuantity = (ref BuyQuantityChanged e) =>
        {
            if (SelectBuyNumber != null)
                SelectBuyNumber.Value = BuyCaption(e.Mode);
        });
        s.Listen(_onBadges = (ref LevelBadgesRefreshRequested _) => BottomNotification());
        s.Listen(_onTutorial = (ref TutorialPrepareRequested _) => PrepareTutorial());
        // The handler takes nothing from this signal, so the caption is rebuilt from the saved
        // FloorsBuyNumber; without a game state the old text stays.
        s.Listen(_onLanguage = (ref LanguageChangeredSignal _) =>
        {
            if (SelectBuyNumber != null && Data != null)
                SelectBuyNumber.Value = BuyCaption(Data.FloorsBuyNumber);
        });
        ListenToScene();
        ListenToSaveProblems();
    }

    private void ListenToScene()
    {
        var s = Runtime.Signals;
        s.Listen(_onMileStone = (ref MileStoneNotificationRequested e) => SpawnMileStoneNotification(e.Type, e.CurrentNumber));
        s.Listen(_onAnchors = (ref TowerAnchorsQuery q) => AnswerAnchors(ref q));
        s.Listen(_onParticleSize = (ref ParticleSizeQuery q) => q.Size = ParticleSize);
    }

    /// <summary>A floor shows between the anchors just off the screen's top and above the bottom bar.</summary>
    private void AnswerAnchors(ref TowerAnchorsQuery query)
    {
        // A missing anchor leaves its side of the query as the sender filled it in; the two sides
        // are answered independently.
        if (BeyondTopArchor?.RectTransform is { } above)
            query.Top = TowerSpace.CentreY(Runtime, above);
        if (BotArchor?.RectTransform is { } below)
            query.Bot = TowerSpace.CentreY(Runtime, below);
    }

    /// <summary>
    /// The null checks let this run even when ListenToGame never did.
    /// </summary>
    private void StopListening()
    {
        var s = Runtime.Signals;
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
        StopListeningToSaveProblems();
    }
}
