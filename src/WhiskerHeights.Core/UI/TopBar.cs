using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The counters along the top of the screen and their icons, which pop when something is collected.</summary>
public sealed class TopBar
{
    public Text? TotalCoin;
    public Text? TotalDollar;
    public Text? TotalLike;

    /// <summary>Keeps the text set on the scene; nothing writes it.</summary>
    public Text? LikePerSec;

    public SceneObject? TopGoldIcon;
    public SceneObject? TopLikeIcon;
    public SceneObject? TopMoneyIcon;

    /// <summary>The "+" beside the dollar counter; it acts as the shop button.</summary>
    public UIButton? AddDollar;

    /// <summary>Where the icons of running boosts line up, under the bar.</summary>
    public SceneObject? IconEffectItemContain;

    public void ShowCoins(double value) => Show(TotalCoin, value, twoDecimals: false);

    public void ShowDollars(double value) => Show(TotalDollar, value, twoDecimals: true);

    public void ShowLikes(double value) => Show(TotalLike, value, twoDecimals: false);

    public void PlayCoinCollect() => PlayCollect(TopGoldIcon);

    public void PlayLikeCollect() => PlayCollect(TopLikeIcon);

    public void PlayMoneyCollect() => PlayCollect(TopMoneyIcon);

    private static void Show(Text? counter, double value, bool twoDecimals)
    {
        if (counter == null)
            return;
        Span<char> text = stackalloc char[ToolHelper.MaxLength];
        int length = twoDecimals ? ToolHelper.FormatDouble2(value, text) : ToolHelper.FormatDouble(value, text);
        counter.SetValue(text[..length]);
    }

    private static void PlayCollect(SceneObject? icon)
    {
        if (icon == null || !icon.ActiveInHierarchy)
            return;
        // "collect": a quick pop; the icon settles back to its idle pose when it ends.
        icon.DoKill();
        icon.LocalScale = new Vector2(1.25f);
        icon.DoScale(1f, 0.25f).SetEase(Ease.OutBack).SetUnscaled();
    }
}
