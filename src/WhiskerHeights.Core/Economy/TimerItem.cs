using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>One running timed effect.</summary>
public sealed class TimerItem
{
    public BOOST_TYPE TimerItemType;

    /// <summary>Seconds left.</summary>
    public float Duration;
    public DateTime ActiveTime;
    public DateTime EndedTime;
    public float Value;
    public string ID = "";

    public TimerItem()
    {
    }

    public TimerItem(BOOST_TYPE TimerItemType)
    {
        this.TimerItemType = TimerItemType;
        var services = GameRuntime.Current.Services;
        ID = TimerItemType.ToString() + services.Random.NewGuid().ToString("D");
        ActiveTime = services.Clock.Now;
    }

    public TimerItem(BOOST_TYPE TimerItemType, float duration, float value)
        : this(TimerItemType) => SetData(duration, value);

    /// <summary>A new effect starting now, read from this game's own clock and random source.</summary>
    public TimerItem(BOOST_TYPE TimerItemType, float duration, float value, GameServices services)
    {
        this.TimerItemType = TimerItemType;
        ID = TimerItemType.ToString() + services.Random.NewGuid().ToString("D");
        ActiveTime = services.Clock.Now;
        SetData(duration, value);
    }

    /// <summary>A copy of this effect with <paramref name="duration"/> seconds left, its start and planned end kept.</summary>
    public TimerItem CopyWithDuration(float duration)
    {
        var copy = (TimerItem)MemberwiseClone();
        copy.Duration = duration;
        return copy;
    }

    public void SetData(float duration, float value)
    {
        Duration = duration;
        Value = value;
        EndedTime = ActiveTime.AddSeconds(duration);
    }
}
