using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>A label showing a fixed key; rewritten before its first frame and after every language change.</summary>
public sealed class LabelLanguages : Component
{
    public string KEY = "";

    public string CurrentText { get; private set; } = "";

    protected internal override void Awake() => Language.AddLableLanguage(this);

    protected internal override void Start() => SetText();

    protected internal override void OnDestroy() => Language.RemoveLaleLanguage(this);

    public void SetText() => CurrentText = Language.GetKey(KEY);
}
