using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// Spawns the collect effects from the pool: flying coins that pay on arrival and fly texts,
/// in the interface's effect layer. Positions are canvas points.
/// </summary>
public static class CollectEffects
{
    /// <summary>
    /// One coin carrying the whole amount, or (casual) three to five carrying its shares; each pays
    /// its share when it reaches its counter. Without an effect layer the amount is paid at once.
    /// </summary>
    public static void SpawnFlyingCoin(GameRuntime runtime, Vector2 at, double amount, bool casual, int type)
    {
        if (!DataManager.IsIn(runtime))
            return;
        var data = DataManager.Of(runtime);
        if (type == CoinCredit.Dollar && amount > 0)
            data.Ledger.LogDollarSource(amount);
        int n = casual ? runtime.Services.Random.Range(3, 6) : 1;
        var layer = runtime.GetSingleton<IInterfaceEffects>()?.EffectLayer;
        if (layer == null)
        {
            CoinCredit.Pay(data, amount, type);
            return;
        }
        var template = Templates(runtime).CoinDrop ??= FlyingCoin.BuildTemplate(Holder(runtime));
        var pool = SmartPool.Of(runtime);
        for (int i = 0; i < n; i++)
        {
            var drop = pool.Spawn(template, Vector2.Zero);
            Place(drop, layer, at);
            drop.LocalScale = new Vector2(FlyingCoin.UiScale);
            drop.GetComponent<FlyingCoin>()!.SetUpData(CoinCredit.Share(amount, n, i, type == CoinCredit.Dollar), type);
        }
    }

    /// <summary>"+" and <paramref name="text"/> rising from a canvas point, in <paramref name="parent"/> or the effect layer.</summary>
    public static void SpawnFlyText(GameRuntime runtime, Vector2 at, string text, SceneObject? parent = null, bool large = false)
    {
        var into = parent ?? runtime.GetSingleton<IInterfaceEffects>()?.EffectLayer;
        if (into == null)
            return;
        var catalogue = Templates(runtime);
        var template = large
            ? catalogue.pfFlyText2 ??= FlyText.BuildTemplate(Holder(runtime), "pfFlyText2", 64)
            : catalogue.pfFlyText ??= FlyText.BuildTemplate(Holder(runtime));
        var fly = SmartPool.Of(runtime).Spawn(template, Vector2.Zero);
        Place(fly, into, at);
        fly.GetComponent<FlyText>()!.SetText("+" + text);
    }

    internal static void Place(SceneObject effect, SceneObject parent, Vector2 at)
    {
        effect.SetParent(parent);
        effect.SetAsLastSibling();
        effect.LocalScale = Vector2.One;
        effect.Position = at;
    }

    /// <summary>Fills the pools of coins and hearts, so that many in the air at once make no new objects.</summary>
    public static void Preload(GameRuntime runtime, int coins, int hearts)
    {
        var catalogue = Templates(runtime);
        var pool = SmartPool.Of(runtime);
        pool.Preload(catalogue.CoinDrop ??= FlyingCoin.BuildTemplate(Holder(runtime)), coins);
        pool.Preload(catalogue.HeartDrop ??= FlyingHeart.BuildTemplate(Holder(runtime)), hearts);
    }

    /// <summary>Back to the pool it came from.</summary>
    public static void Return(SceneObject effect)
    {
        if (SmartPool.IsIn(effect.Runtime))
            SmartPool.Of(effect.Runtime).Despawn(effect);
        else
            effect.SetActive(false);
    }

    internal static GamePlayResource Templates(GameRuntime runtime) => GamePlayResource.Of(runtime);

    /// <summary>Where templates made on first use wait, switched off.</summary>
    internal static SceneObject Holder(GameRuntime runtime)
    {
        var catalogue = Templates(runtime).SceneObject;
        var holder = catalogue.Find("EffectTemplates");
        if (holder == null)
        {
            holder = catalogue.AddUiChild("EffectTemplates");
            holder.SetActive(false);
        }
        return holder;
    }
}
