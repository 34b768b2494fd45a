using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>A popup with the standard show and hide, standing in for a later panel (happy time, offline earnings).</summary>
internal sealed class TestPopup : PanelUI, IPanelSetUp
{
    public int Value { get; private set; }

    public static TestPopup Build(SceneObject parent, string name, UITYPE type)
        => PanelShell.Popup<TestPopup>(parent, name, type, new Vector2(700, 600), null, out _);

    public void SetUpData(int value)
    {
        Value = value;
        OnShow();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup();
}
