using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The interface templates of one running game, by name ("PanelPrestige", "LevelUpPopUp").
/// A template is code that builds its object under a parent and returns its main component.
/// Each panel's family registers its own template; the shell registers stand-ins only for
/// names nobody has claimed, so a real template always wins whatever the order.
/// </summary>
public sealed class UiTemplates
{
    private readonly Dictionary<string, Func<SceneObject, Component>> _templates = new(StringComparer.Ordinal);
    private readonly HashSet<string> _standIns = new(StringComparer.Ordinal);

    public static UiTemplates Of(GameRuntime runtime)
    {
        var templates = runtime.GetSingleton<UiTemplates>();
        if (templates == null)
        {
            templates = new UiTemplates();
            runtime.RegisterSingleton(templates);
        }
        return templates;
    }

    public static UiTemplates Current => Of(GameRuntime.Current);

    public void Register(string name, Func<SceneObject, Component> build)
    {
        _templates[name] = build;
        _standIns.Remove(name);
    }

    /// <summary>Registers <paramref name="build"/> unless a real template of that name exists.</summary>
    public void RegisterStandIn(string name, Func<SceneObject, Component> build)
    {
        if (_templates.ContainsKey(name) && !_standIns.Contains(name))
            return;
        _templates[name] = build;
        _standIns.Add(name);
    }

    public bool Has(string name) => _templates.ContainsKey(name);

    /// <summary>Every registered template's name.</summary>
    public IEnumerable<string> Names => _templates.Keys;

    /// <summary>True when <paramref name="name"/> is served by a real template, not a stand-in.</summary>
    public bool HasReal(string name) => _templates.ContainsKey(name) && !_standIns.Contains(name);

    /// <summary>
    /// Builds template <paramref name="name"/> under <paramref name="parent"/> at scale 1 and
    /// position 0, or returns null (with a log line) when there is no such template or it does
    /// not carry a <typeparamref name="T"/>.
    /// </summary>
    public T? Create<T>(string name, SceneObject parent)
        where T : Component
    {
        var log = parent.Runtime.Services.Log;
        if (!_templates.TryGetValue(name, out var build))
        {
            log.Warn("No interface template " + name);
            return null;
        }
        var made = build(parent);
        made.SceneObject.LocalScale = System.Numerics.Vector2.One;
        if (made is T typed)
            return typed;
        log.Error("Template " + name + " does not make a " + typeof(T).Name);
        return null;
    }
}
