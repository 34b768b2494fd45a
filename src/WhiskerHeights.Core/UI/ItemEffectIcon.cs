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
        var back = parent.AddImage("IconEffectItem", SpriteNames.ButtonRound, new Vector2(100, 100));
        back.RaycastTarget = false;
        var o = back.SceneObject;
        var icon = o.AddImage("Icon", SpriteNames.EffectBoosts[0], new Vector2(76, 76), new Vector2(0, 8));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // The time sits on a dark pill so it reads over any panel behind it.
        var pill = o.AddImage("TimeBack", SpriteNames.TopCounter, new Vector2(124, 44), new Vector2(0, -50));
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        var time = UiStyle.Caption(pill.SceneObject, "Time", null, 32, new Vector2(116, 40), new Vector2(0, 1));
        var view = o.AddComponent<ItemEffectIcon>();
        view.Icon = icon;
        view.TimeLeft = time;
        o.SetActive(false);
        return o;
    }

    /// <summary>The sprite of a boost kind among the running-boost icons; none for kinds without a lasting effect.</summary>
    public static string? SpriteFor(BOOST_TYPE type) => type switch
    {
        BOOST_TYPE.ADD_COIN or BOOST_TYPE.MORE_PROFIT => SpriteNames.EffectBoosts[4],
        BOOST_TYPE.REDUCE_UPGRADE_COST => SpriteNames.EffectBoosts[1],
        BOOST_TYPE.REDUCE_PROCESS_TIME => SpriteNames.EffectBoosts[3],
        BOOST_TYPE.LIVESTREAM_BOOST => SpriteNames.EffectBoosts[5],
        _ => null,
    };

    public void SetupData(TimerItem item)
    {
        timerItem = item;
        _shownSeconds = -1;
        if (Icon != null)
        {
            string? sprite = GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime).GetIconEffectBoost(item.TimerItemType) : SpriteFor(item.TimerItemType);
            Icon.SceneObject.SetActive(sprite != null);
            if (sprite != null)
                Icon.Sprite = sprite;
        }
        Refresh();
    }

    protected override void Update() => Refresh();

    /// <summary>Writes the time left when its whole second changed; nothing is allocated otherwise.</summary>
    private void Refresh()
    {
        if (timerItem == null || TimeLeft == null)
            return;
        int seconds = timerItem.Duration > 0 ? (int)MathF.Min(timerItem.Duration, int.MaxValue) : 0;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        Span<char> text = stackalloc char[Countdown.MaxLength];
        TimeLeft.SetValue(text[..Countdown.Write(text, seconds)]);
    }
}
