using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>Pooled effects spawned through the interface: taps, fly texts, flying coins, running-boost icons.</summary>
public sealed partial class UIController
{
    public const float CoinScale = 0.8f;

    /// <summary>Effect templates; the scene resources may replace them with their own.</summary>
    public SceneObject? pfTap;
    public SceneObject? pfFlyText;
    public SceneObject? CoinDrop;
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
    {
        var template = pfFlyText ??= FlyTextEffect.BuildTemplate(Templates);
        var fly = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        if (parrent != null)
        {
            fly.SetParent(parrent);
            fly.Position = new Vector2(Pos.X, Pos.Y);
        }
        else
        {
            Place(fly, OverlayRoot ?? SceneObject, ToCanvas(Pos));
        }
        fly.LocalScale = Vector2.One;
        fly.GetComponent<IFlyText>()?.SetText("+" + text);
    }

    /// <summary>
    /// One coin carrying the whole amount, or (casual) three to five carrying equal shares;
    /// each pays its share when it reaches its counter.
    /// </summary>
    public void SpawnFlyingCoin(Vector3 Pos, double coin, bool casual, int type)
    {
        int n = casual ? Services.Random.Range(3, 6) : 1;
        var template = CoinDrop ??= CoinFlight.BuildTemplate(Templates);
        var at = ToCanvas(Pos);
        for (int i = 0; i < n; i++)
        {
            var drop = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
            Place(drop, OverlayRoot ?? SceneObject, at);
            drop.LocalScale = new Vector2(CoinScale);
            var flight = drop.GetComponent<IFlyingCoin>();
            if (flight != null)
                flight.SetUpData(coin / n, type);
            else
                Pay(coin / n, type);
        }
    }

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

    private void Pay(double amount, int type)
    {
        var data = Data;
        if (data == null)
            return;
        if (type == 3)
            data.AddTotalDollar(amount, false);
        else if (type == 1)
            data.AddTotalResource(amount, false);
    }
}
