using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Sits on a text label and shows a fixed key in the current language: written before the
/// label's first frame and again after every language change.
/// </summary>
public sealed class LabelLanguages : Component
{
    public string KEY = "";

    /// <summary>The label's text; taken from the same object when the scene leaves it unset.</summary>
    public Text? current_label;

    protected internal override void Awake() => Language.AddLableLanguage(this);

    protected internal override void Start() => SetText();

    protected internal override void OnDestroy() => Language.RemoveLaleLanguage(this);

    public void SetText()
    {
        current_label ??= GetComponent<Text>();
        if (current_label == null)
        {
            Services.Log.Error("Null " + Name);
            return;
        }
        current_label.Value = Language.GetKey(KEY);
    }
}
