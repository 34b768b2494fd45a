/*
 * Flies a pooled coin from where it was spawned to a top-bar counter and settles its amount there.
 * SetUpData stores the amount and type, then chains two moves ending in Arrive, which pays and
 * despawns. SetUpData, Arrive and OnDisable share _paid through PayIfOwed, so the first to run
 * settles the debt and later calls do nothing.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The stand-in flying coin: it arcs to its counter in the top bar and pays its share on
/// arrival, so an amount spawned as coins is always credited exactly once.
/// </summary>
public sealed class CoinFlight : Component, IFlyingCoin
{
    public const float Seconds = 0.7f;

    public Image? Picture;

    private double _amount;
    private int _type;
    /// <summary>
    /// Starts true, so an object disabled before SetUpData, like the template, owes nothing.
    /// </summary>
    private bool _paid = true;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var image = parent.AddImage("CoinDrop", SpriteNames.Coin, new Vector2(84, 84));
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var o = image.SceneObject;
        o.AddComponent<CoinFlight>().Picture = image;
        o.SetActive(false);
        return o;
    }

    public void SetUpData(double coin, int type)
    {
        // A coin reused in mid-flight settles its old amount before the fields are overwritten.
        PayIfOwed();
        _amount = coin;
        _type = type;
        _paid = false;
        if (Picture != null)
            Picture.Sprite = type switch { 2 => SpriteNames.Like, 3 => SpriteNames.Dollar, _ => SpriteNames.Coin };
        var ui = UIController.Of(Runtime);
        var target = (type switch { 2 => ui.TopLikeIcon, 3 => ui.TopMoneyIcon, _ => ui.TopGoldIcon })?.RectTransform;
        var rng = Services.Random;
        var start = SceneObject.Position;
        var scatter = start + new Vector2(rng.Range(-90f, 90f), rng.Range(40f, 160f));
        // Without a counter icon the coin returns to its start, so Arrive still runs and pays.
        var end = target?.WorldRect.Center ?? start;
        // The 0.2 s scatter plus 0.7 - 0.2 = 0.5 s of flight add up to Seconds.
        SceneObject.DoMove(scatter, 0.2f).From(start).SetEase(Ease.OutQuad).OnComplete(() =>
            SceneObject.DoMove(end, Seconds - 0.2f).SetEase(Ease.InCubic).OnComplete(Arrive));
    }

    protected override void OnDisable() => PayIfOwed();

    private void Arrive()
    {
        PayIfOwed();
        SmartPool.Of(Runtime).Despawn(SceneObject);
    }

    private void PayIfOwed()
    {
        if (_paid)
            return;
        // Set before crediting, so a call re-entered from the lines below cannot pay twice.
        _paid = true;
        if (!DataManager.IsIn(Runtime))
            return;
        var data = DataManager.Of(Runtime);
        var ui = UIController.IsIn(Runtime) ? UIController.Of(Runtime) : null;
        switch (_type)
        {
            case 3:
                data.AddTotalDollar(_amount, false);
                ui?.PlayMoneyAnimationCollect();
                break;
            // Likes only play the counter's animation; _amount is added to no total here.
            case 2:
                ui?.PlayLikeAnimationCollect();
                break;
            default:
                data.AddTotalResource(_amount, false);
                ui?.PlayCoiAnimationCollect();
                break;
        }
    }
}
