using System.Globalization;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// When the game is saved: on pause and on quit, and every 30 seconds of play so a crash
/// costs at most half a minute. Coming back from a pause reloads the state just saved, so
/// the time away is credited once, by the catch-up.
/// </summary>
public sealed class SaveGameController : Component
{
    private float _sincePlaySave;
    private bool _paused;

    private DataManager Data => DataManager.Of(Runtime);

    protected override void Awake()
    {
        Runtime.Signals.Listen<SaveRestoreRequested>(OnRestore);
        Runtime.Signals.Listen<ApplicationPaused>(OnPause);
        Runtime.Quitting += OnQuit;
    }

    protected override void OnDestroy()
    {
        Runtime.Signals.Unlisten<SaveRestoreRequested>(OnRestore);
        Runtime.Signals.Unlisten<ApplicationPaused>(OnPause);
        Runtime.Quitting -= OnQuit;
    }

    protected override void Update()
    {
        var data = Data;
        if (!data.autoSaveEnabled || !data.CheckUnlockJob)
            return;
        _sincePlaySave += Time.UnscaledDeltaTime;
        if (_sincePlaySave < Math.Max(1, data.secondsBetweenAutoSaving))
            return;
        _sincePlaySave = 0;
        data.Save(stopEffectTimer: false);
    }

    private void OnRestore(ref SaveRestoreRequested request)
    {
        if (!request.Restored)
            request.Restored = Data.RestoreFromSave();
        _sincePlaySave = 0;
    }

    private void OnPause(ref ApplicationPaused signal)
    {
        if (signal.Paused == _paused)
            return;
        _paused = signal.Paused;
        var data = Data;
        data.CheckUnlockJob = false;
        Services.Log.Info("OnApplicationPause: " + (signal.Paused ? "True" : "False"));
        if (signal.Paused)
        {
            SaveNow();
            StoreQuitTime();
            return;
        }
        if (data.LastSaveSucceeded)
            data.Load();
        else
        {
            // The file is older than the state in memory; reloading it would lose progress.
            Services.Log.Warn("The pause save failed; playing on from memory");
            Runtime.Signals.Send(new EffectTimerStartRequested()); // the pause stopped it and no load restarts it
            data.CheckUnlockJob = true;
        }
        var social = Services.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(social.ActivateApp);
    }

    private void OnQuit()
    {
        Services.Log.Info("OnApplicationQuit");
        // Closed while paused: nothing moved since the pause save, and saving again would stamp
        // the file with the quit time, so the time spent paused would never be credited.
        // Closed with nothing loaded (or the save just deleted): there is nothing to keep.
        if ((_paused && Data.LastSaveSucceeded) || !Data.IsLoaded)
            return;
        SaveNow();
        StoreQuitTime();
    }

    private void SaveNow()
    {
        _sincePlaySave = 0;
        Data.Save();
    }

    private void StoreQuitTime()
    {
        var prefs = Services.Preferences;
        prefs.SetString(PreferenceKeys.TimeQuitGame, Services.Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        prefs.Save();
    }
}
