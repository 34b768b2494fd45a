using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Boot;

/// <summary>
/// The boot controller: prepares the outside services, obtains the balance coefficients
/// (fetched, else the last good text, else the authored one) and then loads the game scene.
/// It lives for the whole run and is where every formula reads the coefficients from.
/// </summary>
public sealed partial class RemoteConfigDataFakeData : Singleton<RemoteConfigDataFakeData>
{
    public const string PrefKey = "PP_DEFAULT_REMOTE_CONFIG";
    public const float LOAD_READY_PERCENTAGE = 0.9f;
    public const string DefaultGooglePlayLink = "https://play.google.com/store/apps/details?id=games.whiskerheights";
    public const string DefaultFacebookLink = "https://www.facebook.com/whiskerheights";

    /// <summary>Longest wait for a fetch from a service that never answers; then the stored text is used.</summary>
    public static readonly TimeSpan FetchGiveUp = TimeSpan.FromSeconds(30);

    public int dependencyStatus = 7;
    public RemoteConfigData? remoteConfigData;
    public SceneObject? splash;
    public string strFunctionParameter = string.Empty;
    public string GooglePlayLink = DefaultGooglePlayLink;
    public string FacebookLink = DefaultFacebookLink;
    public ISceneLoad? sceneAO;
    public SceneObject? meow;
    public SceneObject? left;
    public SceneObject? right;

    /// <summary>The loading bar's fill, 0 to 1; the host draws the bar's image from it.</summary>
    public float ImgFillLoading;

    private Task<int>? _readiness;
    private Task? _fetch;
    private double _fetchStartedAt;
    private Task<string>? _instanceId;
    private float _loadWait;

    public BootStage Stage { get; private set; } = BootStage.Starting;

    /// <summary>Starts the game scene load; the composition root sets it.</summary>
    public Func<ISceneLoad>? GameSceneLoader { get; set; }

    /// <summary>Why the boot stopped, when <see cref="Stage"/> is <see cref="BootStage.Failed"/>.</summary>
    public string FailureMessage { get; private set; } = string.Empty;

    private ILog Log => Services.Log;

    protected override void Awake()
    {
        SceneObject.KeepAcrossScenes = true;
        var social = Services.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(social.ActivateApp);
    }

    protected override void Start()
    {
        Services.Device.KeepScreenOn();
        TakeFallbackText();
        ScaleSplash();
        Language.ChangeLanguage(UI.Languages.en);

        Stage = BootStage.WaitingForReadiness;
        _readiness = Services.Readiness.CheckAndFixDependenciesAsync();
        PollReadiness();
    }

    protected override void Update()
    {
        switch (Stage)
        {
            case BootStage.WaitingForReadiness: PollReadiness(); break;
            case BootStage.Fetching: PollFetch(); break;
            case BootStage.Loading: UpdateLoading(); break;
        }
        PollInstanceId();
    }

    /// <summary>The splash fills a tall screen: height at least twice the width.</summary>
    public void ScaleSplash()
    {
        if (splash == null)
            return;
        var device = Services.Device;
        bool tall = device.ScreenWidth > 0 && device.ScreenHeight / device.ScreenWidth >= 2;
        splash.LocalScale = tall ? new Vector2(1.23f) : Vector2.One;
    }

    private void TakeFallbackText()
    {
        strFunctionParameter = ReadAuthoredText();
        var prefs = Services.Preferences;
        if (!prefs.HasKey(PrefKey))
        {
            // Only a text that parses is worth keeping for the next start without network.
            if (RemoteConfigData.TryParse(strFunctionParameter, "authored coefficients", out _, out string authoredError))
                prefs.SetString(PrefKey, strFunctionParameter);
            else
                Log.Error(authoredError);
            return;
        }
        string stored = prefs.GetString(PrefKey);
        if (RemoteConfigData.TryParse(stored, "stored coefficients (" + PrefKey + ")", out _, out string error))
            strFunctionParameter = stored;
        else
            Log.Warn("Stored coefficient text refused, using the authored one: " + error);
    }

    private string ReadAuthoredText()
    {
        try
        {
            return GameDataLoader.ReadFallbackCoefficientText(Services.DataRoot);
        }
        catch (GameDataException ex)
        {
            Log.Error(ex.Message);
            return string.Empty;
        }
    }

    private void PollReadiness()
    {
        if (_readiness is not { IsCompleted: true } task)
            return;
        _readiness = null;
        dependencyStatus = task.IsCompletedSuccessfully ? task.Result : 7;
        if (dependencyStatus != 0)
            Log.Error($"Could not resolve all platform dependencies: {dependencyStatus}");
        else
            SetUpServices();
        StartFetch();
    }

    private void SetUpServices()
    {
        Services.RemoteConfig.SetDefaults(new Dictionary<string, string>());
        Log.Info("RemoteConfig configured and ready!");
        var analytics = Services.Analytics;
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.SetUserProperty("sign_up_method", "Google");
        analytics.SetMinimumSessionDuration(TimeSpan.FromSeconds(10));
        analytics.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        _instanceId = analytics.GetAnalyticsInstanceIdAsync();
        analytics.LogEvent("login");
        Services.Push.TokenReceived += token => Log.Debug("Received Registration Token: " + token);
        Services.Push.MessageReceived += from => Log.Debug("Received a new message from: " + from);
    }

    private void PollInstanceId()
    {
        if (_instanceId is not { IsCompleted: true } task)
            return;
        _instanceId = null;
        if (task.IsCanceled)
            Log.Debug("App instance ID fetch was canceled.");
        else if (task.IsFaulted)
            Log.Debug($"Encounted an error fetching app instance ID {task.Exception?.GetBaseException().Message}");
        else
            Log.Debug($"App instance ID: {task.Result}");
    }

    private void Fail(string message)
    {
        Stage = BootStage.Failed;
        FailureMessage = message;
        Log.Error(message);
        Runtime.Signals.Send(new BootFailed(message));
    }
}
