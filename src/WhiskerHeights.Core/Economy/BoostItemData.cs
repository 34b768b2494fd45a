namespace WhiskerHeights.Economy;

/// <summary>One boost item, as authored and as owned in the inventory.</summary>
public sealed class BoostItemData
{
    public string ID = "";
    public string Des = "";
    public double CostDollar;

    /// <summary>Seconds the effect lasts; for coin items the size of the grant.</summary>
    public float Duration;
    public BOOST_TYPE type;
    public float value;
    public int number;
    public float CoolDown;

    public string Name => ID;

    public BoostItemData Copy() => (BoostItemData)MemberwiseClone();
}
