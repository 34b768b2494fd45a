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

    public void SetData(float duration, float value)
    {
        Duration = duration;
        Value = value;
        EndedTime = ActiveTime.AddSeconds(duration);
    }
}
