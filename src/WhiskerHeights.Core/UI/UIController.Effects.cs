using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.UI;

/// <summary>Pooled effects spawned through the interface: taps, fly texts, flying coins, running-boost icons.</summary>
public sealed partial class UIController
{
        /// <summary>Effect templates; the scene resources may replace them with their own.</summary>
    public SceneObject? pfTap;
    public SceneObject? PfIconEffectItem;
    public SceneObject? pfMileStoneNotification;

    public List<ItemEffectIcon> ListItemEffectIcon = [];

    /// <summary>Holds the built-in templates, never drawn.</summary>
    private SceneObject? _templates;

    /// <summary>A tap ring at a canvas point.</summary>
    public void SpawnTapEffect(Vector2 posPress)
    {
        var template = pfTap ??= TapEffect.BuildTemplate(Templates);
        var tap = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        Place(tap, OverlayRoot ?? SceneObject, posPress);
    }

    /// <summary>"+" and the text, floating up from a world point (or from a point of <paramref name="parrent"/>).</summary>
    public void SpawnFlyText(Vector3 Pos, string text, SceneObject? parrent)
        => CollectEffects.SpawnFlyText(Runtime, parrent != null ? new Vector2(Pos.X, Pos.Y) : ToCanvas(Pos), text, parrent);

    /// <summary>
    /// One coin carrying the whole amount, or (casual) three to five carrying its shares;
    /// each pays its share when it reaches its counter.
    /// </summary>
    public void SpawnFlyingCoin(Vector3 Pos, double coin, bool casual, int type)
        => CollectEffects.SpawnFlyingCoin(Runtime, ToCanvas(Pos), coin, casual, type);

    /// <summary>The milestone banner over the middle of the screen, with its sound.</summary>
    public void SpawnMileStoneNotification(int Type, int CurrentNumber)
    {
        SoundController.Of(Runtime).PlaySound(14);
        var template = pfMileStoneNotification ??= MileStoneBanner.BuildTemplate(Templates);
        var banner = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        banner.SetParent(OverlayRoot ?? SceneObject);
        banner.SetAsLastSibling();
        banner.LocalScale = Vector2.One;
        if (banner.RectTransform != null)
            banner.RectTransform.AnchoredPosition = new Vector2(0, 332);
        banner.GetComponent<MileStoneBanner>()?.SetUpData(Type, CurrentNumber);
    }

    public void SpawnItemEffectIcon(TimerItem timerItem)
    {
        if (IconEffectItemContain == null)
            return;
        var template = PfIconEffectItem ??= ItemEffectIcon.BuildTemplate(Templates);
        var o = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        o.SetParent(IconEffectItemContain);
        o.LocalScale = Vector2.One;
        var icon = o.GetComponent<ItemEffectIcon>();
        if (icon == null)
            return;
        ListItemEffectIcon.Add(icon);
        icon.SetupData(timerItem);
        ArrangeEffectIcons();
    }

    public void RemoveItemEffectIcon(string ID)
    {
        for (int i = ListItemEffectIcon.Count - 1; i >= 0; i--)
        {
            var icon = ListItemEffectIcon[i];
            if (icon.timerItem?.ID != ID)
                continue;
            SmartPool.Of(Runtime).Despawn(icon.SceneObject);
            ListItemEffectIcon.RemoveAt(i);
        }
        ArrangeEffectIcons();
    }

    public void ResetIconEffect()
    {
        for (int i = 0; i < ListItemEffectIcon.Count; i++)
            SmartPool.Of(Runtime).Despawn(ListItemEffectIcon[i].SceneObject);
        ListItemEffectIcon = [];
        var data = Data;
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
                _templates = new SceneObject(Runtime, "EffectTemplates", SceneObject);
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
            rt.AnchoredPosition = new Vector2(i * 108f, 0);
        }
    }

    private Vector2 ToCanvas(Vector3 world)
    {
        var camera = Runtime.Scene.MainCamera;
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
}
