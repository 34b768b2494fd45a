using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Sits on a text label and shows a fixed key in the current language: written before the
/// label's first frame and again after every language change.
/// </summary>
public sealed class LabelLanguages : Component
{
    public string KEY = "";

    /// <summary>The label's text; taken from the same object when not set.</summary>
    public Text? current_label;

    private bool _reportedMissing;

    public string CurrentText { get; private set; } = "";

    protected override void Awake()
    {
        current_label ??= GetComponent<Text>();
        Language.AddLableLanguage(this);
        // A label first shown in the middle of a frame is drawn before its Start: without this
        // it would flash its key for a frame.
        if (Language.LoadedLanguage != null)
            SetText();
    }

    protected override void Start() => SetText();

    protected override void OnDestroy() => Language.RemoveLaleLanguage(this);

    public void SetText()
    {
        CurrentText = Language.GetKey(KEY);
        current_label ??= GetComponent<Text>();
        if (current_label != null)
        {
            current_label.Value = CurrentText;
            return;
        }
        if (_reportedMissing)
            return;
        _reportedMissing = true;
        Services.Log.Error("Null " + Name);
    }
}
