/*
 * Runs whole boots and checks where the coefficient text comes from: a fetched text, the one
 * stored in preferences, or the authored file. A text that passes validation is stored under Key
 * and serves later starts, while a refused one leaves the next source in charge. Restarts are
 * played by calling Start again on the same harness, which keeps the preferences. Further tests
 * cover service readiness, a fetch that does not answer, the splash scale and the progress at
 * which the game scene may appear. Most boots are driven by RunUntilGameScene, and some tests tick
 * by hand to stop at a stage.
 */
using System.Numerics;
using WhiskerHeights.Boot;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Economy;

namespace WhiskerHeights.Tests.Boot;

public sealed class BootSequenceTests : IDisposable
{
    private const string Key = RemoteConfigDataFakeData.PrefKey;
    private readonly BootHarness _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void FirstStartWithoutNetworkRunsOnTheAuthoredText()
    {
        var game = _device.Start();

        Assert.True(game.RunUntilGameScene());

        var boot = game.Boot!;
        // The authored text is stored as well, character for character, although nothing was
        // fetched.
        Assert.Equal(AuthoredData.CoefficientText, _device.Preferences.GetString(Key));
        Assert.NotNull(boot.remoteConfigData?.FunctionParameter);
        Assert.True(_device.Log.Contains("Fetch failed for unknown reason"));
        Assert.False(_device.Log.Contains("Fetch completed successfully!")); // not both for one fetch
        Assert.True(_device.Log.Contains("Start Loadding Scene"));
        // the splash lingers over the game scene and then fades (BootScreenTests)
        Assert.False(boot.IsDestroyed);
        Assert.True(game.GameSceneRoot!.ActiveInHierarchy);
        Assert.Equal(RemoteConfigDataFakeData.DefaultGooglePlayLink, boot.GooglePlayLink);
        Assert.Equal(WhiskerHeights.UI.Languages.en, WhiskerHeights.UI.Language.CurrentLanguage);
    }

    [Fact]
    public void AFetchedTextIsKeptForTheNextStartWithoutNetwork()
    {
        // The value 3 marks the fetched text, so finding it in the second start shows which source
        // was used.
        string fetched = BootHarness.CoefficientsWith("Multiplier1", 3);
        var online = _device.Start(_device.Remote(fetched, "https://example.com/store"));
        Assert.True(online.RunUntilGameScene());
        Assert.Equal(3f, online.Boot!.remoteConfigData!.FunctionParameter!.Multiplier1);
        Assert.Equal("https://example.com/store", online.Boot.GooglePlayLink);
        Assert.Equal(fetched, _device.Preferences.GetString(Key));

        // No remote is passed, so this start is offline and can find Multiplier1 at 3 only in the
        // shared preferences.
        var offline = _device.Start();
        Assert.True(offline.RunUntilGameScene());
        Assert.Equal(3f, offline.Boot!.remoteConfigData!.FunctionParameter!.Multiplier1);
    }

    /// <summary>
    /// Covers empty text, malformed JSON, a wrong root type, a missing content object, and text
    /// that is well formed but out of range: F3_a, the price growth, is refused at 1. Both the
    /// fetched and the stored path must refuse all five.
    /// </summary>
    public static TheoryData<string> BrokenTexts() => new()
    {
        "",
        "{ not json",
        "[]",
        "{\"FunctionParameter\":null}",
        BootHarness.CoefficientsWith("F3_a", 1),
    };

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void ABrokenFetchedTextNeverReplacesTheLastGoodOne(string broken)
    {
        string good = BootHarness.CoefficientsWith("Multiplier1", 2);
        // Seeded before the start with the value 2, so the result can be told apart from the
        // authored text.
        _device.Preferences.SetString(Key, good);

        // The link is bad as well, and has to fall back to the default on its own.
        var game = _device.Start(_device.Remote(broken, "not a link"));

        Assert.True(game.RunUntilGameScene());
        Assert.Equal(2f, game.Boot!.remoteConfigData!.FunctionParameter!.Multiplier1);
        // The stored text must be untouched; had the broken one been written over it, the next
        // start without network would have lost the good values.
        Assert.Equal(good, _device.Preferences.GetString(Key));
        Assert.True(_device.Log.Contains("Fetched coefficient text refused"));
        Assert.Equal(RemoteConfigDataFakeData.DefaultGooglePlayLink, game.Boot.GooglePlayLink);
    }

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void ABrokenStoredTextFallsBackToTheAuthoredOne(string broken)
    {
        _device.Preferences.SetString(Key, broken);

        var game = _device.Start();

        Assert.True(game.RunUntilGameScene());
        Assert.NotNull(game.Boot!.remoteConfigData);
        // The broken text is overwritten with the authored one, so the next start finds a readable
        // text in preferences.
        Assert.Equal(AuthoredData.CoefficientText, _device.Preferences.GetString(Key));
        Assert.True(_device.Log.Contains("Stored coefficient text refused"));
    }

    [Fact]
    public void ABrokenAuthoredTextIsNeverStoredAndTheBootSaysWhy()
    {
        // A separate data root replaces the authored file for this boot. With empty preferences
        // and no network, no source of coefficients is left.
        string root = Path.Combine(_device.Folder, "broken-data");
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "RemoteConfigData.json"), "{ not json");

        var game = _device.Start(dataRoot: root);

        Assert.False(game.RunUntilGameScene());
        Assert.Equal(BootStage.Failed, game.Boot!.Stage);
        Assert.NotEmpty(game.Boot.FailureMessage);
        // Storing the broken text would carry the failure over into later starts.
        Assert.False(_device.Preferences.HasKey(Key));
        // Inactive objects are searched too, so the lookup does not depend on the screen's state;
        // whether the message is visible is asserted separately below.
        var screen = game.Runtime.Scene.FindComponent<BootScreen>(includeInactive: true);
        Assert.Equal(game.Boot.FailureMessage, screen?.FailureText?.Value);
        Assert.True(screen!.FailureText!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// A readiness result of 2 stands for services that are not available. The login event is
    /// missing because the set-up was skipped, while Multiplier1 at 4 proves that the fetch still
    /// ran.
    /// </summary>
    [Fact]
    public void UnavailableServicesSkipTheSetUpButStillFetch()
    {
        var game = _device.Start(_device.Remote(BootHarness.CoefficientsWith("Multiplier1", 4)), readiness: 2);

        Assert.True(game.RunUntilGameScene());

        Assert.Equal(2, game.Boot!.dependencyStatus);
        Assert.DoesNotContain(_device.Analytics!.Events, e => e.Name == "login");
        Assert.Equal(4f, game.Boot.remoteConfigData!.FunctionParameter!.Multiplier1);
    }

    [Fact]
    public void ReadyServicesAreSetUpAndTheLoginIsLogged()
    {
        var game = _device.Start(_device.Remote(AuthoredData.CoefficientText));

        Assert.True(game.RunUntilGameScene());

        var analytics = _device.Analytics!;
        Assert.Equal("Google", analytics.UserProperties["sign_up_method"]);
        Assert.Equal("headless", analytics.UserId);
        Assert.Equal(TimeSpan.FromMinutes(30), analytics.SessionTimeoutDuration);
        Assert.Contains(analytics.Events, e => e.Name == "login");
        // The event must also have reached the file by the time the game scene is up, not just the
        // list in memory.
        Assert.Contains("login", File.ReadAllText(analytics.FilePath), StringComparison.Ordinal);
        Assert.True(_device.Log.Contains("App instance ID: local"));
    }

    [Fact]
    public void AFetchThatNeverAnswersDoesNotHoldTheGame()
    {
        var game = _device.Start(new SilentRemote());
        var boot = game.Start();

        // Gives the boot up to ten ticks of 0.1 seconds to leave Starting and stops at the first
        // change, so the stage asserted next is the one that follows.
        for (int i = 0; i < 10 && boot.Stage == BootStage.Starting; i++)
            game.Runtime.Tick(0.1f);
        Assert.Equal(BootStage.Fetching, boot.Stage);
        // One tick as long as the whole waiting limit takes the boot past it without any real
        // waiting.
        game.Runtime.Tick((float)RemoteConfigDataFakeData.FetchGiveUp.TotalSeconds);

        Assert.True(game.RunUntilGameScene());
        Assert.True(_device.Log.Contains("Latest Fetch call still pending."));
    }

    /// <summary>
    /// The height-to-width ratio decides: 2160 / 1080 = 2 gets 1.23, while 1920 / 1080, about 1.78,
    /// keeps the scale of 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 1.23f)]
    [InlineData(1080, 1920, 1f)]
    public void TallScreensGetALargerSplash(int width, int height, float scale)
    {
        var game = _device.Start(device: new HeadlessDevice(width, height));
        var boot = game.Start();
        game.Runtime.Tick(0.016f);
        Assert.Equal(new Vector2(scale), boot.splash!.LocalScale);
    }

    [Theory]
    [InlineData(0.89f, 0.89f, false)]
    [InlineData(0.9f, 1f, true)]
    public void TheSceneMayAppearFromNinetyPercent(float progress, float fill, bool allowed)
    {
        var game = _device.Start();
        var boot = game.Start();
        var load = new HeldLoad();
        // Swapped in so the test can read the activation flag without a real load finishing or
        // changing the progress by itself.
        boot.sceneAO = load;

        boot.ShowLoadProgress(progress);

        Assert.Equal(fill, boot.ImgFillLoading);
        Assert.Equal(allowed, load.AllowSceneActivation);
        // The paw is placed by the raw progress, so at 0.9 it is a tenth of the way short of the
        // right end although the bar is full.
        float x = boot.left!.Position.X + ((boot.right!.Position.X - boot.left.Position.X) * progress);
        Assert.Equal(x, boot.meow!.Position.X, 3);
    }

    /// <summary>
    /// A load that makes no progress and is not done; it merely holds the flag that
    /// ShowLoadProgress sets.
    /// </summary>
    private sealed class HeldLoad : ISceneLoad
    {
        public float Progress => 0f;

        public bool IsDone => false;

        public bool AllowSceneActivation { get; set; }
    }

    /// <summary>
    /// A service whose fetch stays open: the task does not complete and Info keeps reporting
    /// Pending, which leads to the "still pending" message once the boot gives up.
    /// </summary>
    private sealed class SilentRemote : IRemoteConfigService
    {
        public RemoteFetchInfo Info => new(RemoteFetchStatus.Pending, RemoteFetchFailureReason.None, default, default);

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
        {
        }

        public Task FetchAsync(TimeSpan cacheExpiration) => new TaskCompletionSource().Task;

        public bool Activate() => false;

        public string GetValue(string key) => string.Empty;
    }
}
