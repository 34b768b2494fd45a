using System.Globalization;
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The frame-time overlay at the top left, switched on in the settings. The smoothed frame
/// time is kept every frame; the label is rebuilt only when its shown value changes.
/// </summary>
public sealed class FPSDisplay : Component
{
    public const string ShowPref = "PP_SHOW_FPS";

    public float deltaTime;
    public Text? Label;

    private int _shownTenths = -1;
    private int _shownFps = -1;

    public static bool IsOn(IPreferences prefs) => prefs.GetInt(ShowPref) == 1;

    public static void SetOn(IPreferences prefs, bool on)
    {
        prefs.SetInt(ShowPref, on ? 1 : 0);
        prefs.Save();
    }

    /// <summary>The overlay, a screen-wide strip 2% of the screen high, left-aligned, white.</summary>
    public static FPSDisplay Build(SceneObject parent)
    {
        int h = (int)Canvas.ReferenceHeight * 2 / 100;
        var text = parent.AddText("FPSDisplay", "", h, new Vector2(Canvas.ReferenceWidth, h));
        text.SceneObject.RectTransform!.Anchor(new Vector2(0, 1), new Vector2(0, 1));
        text.Alignment = TextAnchor.UpperLeft;
        text.Color = Color.White;
        text.Outline = true;
        text.Wrap = false;
        var fps = text.SceneObject.AddComponent<FPSDisplay>();
        fps.Label = text;
        return fps;
    }

    /// <summary>"16.7 ms (60 fps)" for a frame time in seconds.</summary>
    public static string Format(float seconds)
        => string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", seconds * 1000f, seconds > 0 ? 1f / seconds : 0f);

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        bool on = IsOn(Services.Preferences);
        if (Label == null)
            return;
        Label.Enabled = on;
        if (!on || deltaTime <= 0f)
            return;
        int tenths = (int)MathF.Round(deltaTime * 10000f);
        int fps = (int)MathF.Round(1f / deltaTime);
        if (tenths == _shownTenths && fps == _shownFps)
            return;
        _shownTenths = tenths;
        _shownFps = fps;
        Label.Value = Format(deltaTime);
    }
}
