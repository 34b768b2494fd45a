using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>Tower labels follow the language like the interface's own: a <see cref="LabelLanguages"/> on each.</summary>
public sealed class LabelLocaliser : ILabelLocaliser
{
    public static void Register(GameRuntime runtime) => runtime.RegisterSingleton<ILabelLocaliser>(new LabelLocaliser());

    public void Localise(Text label, string key)
    {
        label.Value = Language.GetKey(key);
        label.SceneObject.AddComponent<LabelLanguages>().KEY = key;
    }
}
