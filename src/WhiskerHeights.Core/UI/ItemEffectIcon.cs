using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The icon of one running boost under the top bar, with the time it has left.</summary>
public sealed class ItemEffectIcon : Component
{
    public Image? Icon;
    public Text? TimeLeft;
    public TimerItem? timerItem;

    private int _shownSeconds = -1;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var back = parent.AddImage("IconEffectItem", SpriteNames.ButtonRound, new Vector2(96, 96));
        back.RaycastTarget = false;
        var o = back.SceneObject;
        var icon = o.AddImage("Icon", SpriteNames.EffectBoosts[0], new Vector2(64, 64), new Vector2(0, 6));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var time = UiStyle.Caption(o, "Time", null, 26, new Vector2(120, 34), new Vector2(0, -42));
        var view = o.AddComponent<ItemEffectIcon>();
        view.Icon = icon;
        view.TimeLeft = time;
        o.SetActive(false);
        return o;
    }

    /// <summary>The sprite of a boost kind among the running-boost icons.</summary>
    public static string SpriteFor(BOOST_TYPE type) => type switch
    {
        BOOST_TYPE.x2SUBCRIBE => SpriteNames.EffectBoosts[0],
        BOOST_TYPE.REDUCE_UPGRADE_COST => SpriteNames.EffectBoosts[1],
        BOOST_TYPE.REDUCE_UNLOCK_COST => SpriteNames.EffectBoosts[2],
        BOOST_TYPE.REDUCE_PROCESS_TIME => SpriteNames.EffectBoosts[3],
        BOOST_TYPE.LIVESTREAM_BOOST => SpriteNames.EffectBoosts[5],
        _ => SpriteNames.EffectBoosts[4],
    };

    public void SetupData(TimerItem item)
    {
        timerItem = item;
        _shownSeconds = -1;
        if (Icon != null)
            Icon.Sprite = SpriteFor(item.TimerItemType);
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (timerItem == null || TimeLeft == null)
            return;
        int seconds = Math.Max(0, (int)MathF.Ceiling(timerItem.Duration));
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        TimeLeft.Value = seconds >= 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600}h{seconds / 60 % 60:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");
    }
}
