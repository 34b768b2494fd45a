using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.UI;

/// <summary>
/// Short effects spawned over the interface from the pool: tap rings, fly texts, flying coins,
/// milestone banners, and the icons of running boosts under the top bar.
/// </summary>
public sealed class UiEffects
{
    private readonly UIController _ui;

    /// <summary>Holds the built-in templates, never drawn.</summary>
    private SceneObject? _templates;

    public UiEffects(UIController ui) => _ui = ui;

    /// <summary>Effect templates; the scene resources may replace them with their own.</summary>
    public SceneObject? pfTap;
    public SceneObject? PfIconEffectItem;
    public SceneObject? pfMileStoneNotification;

    /// <summary>One icon per running timed effect, in the order they started.</summary>
    public List<ItemEffectIcon> ListItemEffectIcon = [];

    private SceneObject Layer => _ui.Panels.OverlayRoot ?? _ui.SceneObject;

    /// <summary>A tap ring at a canvas point.</summary>
    public void SpawnTap(Vector2 canvasPoint)
    {
        var template = pfTap ??= TapEffect.BuildTemplate(Templates);
        Place(SmartPool.Of(_ui.Runtime).Spawn(template, Vector2.Zero), Layer, canvasPoint);
    }

    /// <summary>"+" and the text, floating up from a world point (or from a point of <paramref name="parent"/>).</summary>
    public void SpawnFlyText(Vector3 position, string text, SceneObject? parent)
        => CollectEffects.SpawnFlyText(_ui.Runtime, parent != null ? new Vector2(position.X, position.Y) : ToCanvas(position), text, parent);

    /// <summary>
    /// One coin carrying the whole amount, or (casual) three to five carrying its shares;
    /// each pays its share when it reaches its counter.
    /// </summary>
    public void SpawnFlyingCoin(Vector3 position, double coin, bool casual, int type)
        => CollectEffects.SpawnFlyingCoin(_ui.Runtime, ToCanvas(position), coin, casual, type);

    /// <summary>The milestone banner over the middle of the screen, with its sound.</summary>
    public void SpawnMileStoneNotification(int type, int currentNumber)
    {
        SoundController.Of(_ui.Runtime).PlaySound(GameSound.MileStone);
        var template = pfMileStoneNotification ??= MileStoneBanner.BuildTemplate(Templates);
        var banner = SmartPool.Of(_ui.Runtime).Spawn(template, Vector2.Zero);
        banner.SetParent(Layer);
        banner.SetAsLastSibling();
        banner.LocalScale = Vector2.One;
        if (banner.RectTransform != null)
            banner.RectTransform.AnchoredPosition = new Vector2(0, 332);
        banner.GetComponent<MileStoneBanner>()?.SetUpData(type, currentNumber);
    }

    public void SpawnItemEffectIcon(TimerItem timerItem)
    {
        var row = _ui.TopBar.IconEffectItemContain;
        if (row == null)
            return;
        var template = PfIconEffectItem ??= ItemEffectIcon.BuildTemplate(Templates);
        var o = SmartPool.Of(_ui.Runtime).Spawn(template, Vector2.Zero);
        o.SetParent(row);
        o.LocalScale = Vector2.One;
        var icon = o.GetComponent<ItemEffectIcon>();
        if (icon == null)
            return;
        ListItemEffectIcon.Add(icon);
        icon.SetupData(timerItem);
        ArrangeEffectIcons();
    }

    public void RemoveItemEffectIcon(string id)
    {
        for (int i = ListItemEffectIcon.Count - 1; i >= 0; i--)
        {
            var icon = ListItemEffectIcon[i];
            if (icon.timerItem?.ID != id)
                continue;
            SmartPool.Of(_ui.Runtime).Despawn(icon.SceneObject);
            ListItemEffectIcon.RemoveAt(i);
        }
        ArrangeEffectIcons();
    }

    /// <summary>Every icon returned to the pool and one made for each running timed effect.</summary>
    public void ResetIconEffect()
    {
        for (int i = 0; i < ListItemEffectIcon.Count; i++)
            SmartPool.Of(_ui.Runtime).Despawn(ListItemEffectIcon[i].SceneObject);
        ListItemEffectIcon = [];
        var data = _ui.Data;
        if (data == null)
            return;
        foreach (var item in data.TimerItems)
            SpawnItemEffectIcon(item);
        ArrangeEffectIcons();
    }

    private SceneObject Templates
    {
        get
        {
            if (_templates == null)
            {
                _templates = new SceneObject(_ui.Runtime, "EffectTemplates", _ui.SceneObject);
                _templates.AddComponent<RectTransform>().Stretch();
                _templates.SetActive(false);
            }
            return _templates;
        }
    }

    /// <summary>Icons in a row under the top bar, left to right in the order they started.</summary>
    private void ArrangeEffectIcons()
    {
        for (int i = 0; i < ListItemEffectIcon.Count; i++)
        {
            var rt = ListItemEffectIcon[i].SceneObject.RectTransform;
            if (rt == null)
                continue;
            rt.Anchor(new Vector2(0, 1), new Vector2(0, 1));
            rt.AnchoredPosition = new Vector2(i * 132f, 0);
        }
    }

    private Vector2 ToCanvas(Vector3 world)
    {
        var camera = _ui.Runtime.Scene.MainCamera;
        var p = new Vector2(world.X, world.Y);
        return camera != null ? camera.WorldToCanvas(p) : p;
    }

    private static void Place(SceneObject effect, SceneObject parent, Vector2 canvasPoint)
    {
        effect.SetParent(parent);
        effect.SetAsLastSibling();
        effect.LocalScale = Vector2.One;
        effect.Position = canvasPoint;
    }

    /// <summary>Without a flight to carry it, the share is paid at once (types 1 coins, 3 dollars).</summary>
}
