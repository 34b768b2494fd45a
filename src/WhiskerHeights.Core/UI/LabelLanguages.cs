using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>A label showing a fixed key; rewritten before its first frame and after every language change.</summary>
public sealed class LabelLanguages : Component
{
    public string KEY = "";

    /// <summary>The label's text; taken from the same object when not set.</summary>
    public Text? current_label;

    private bool _reportedMissing;

    public string CurrentText { get; private set; } = "";

    protected internal override void Awake()
    {
        current_label ??= GetComponent<Text>();
        Language.AddLableLanguage(this);
    }

    protected internal override void Start() => SetText();

    protected internal override void OnDestroy() => Language.RemoveLaleLanguage(this);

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
