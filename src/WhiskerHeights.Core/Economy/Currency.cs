namespace WhiskerHeights.Economy;

/// <summary>A typed amount. The model never rounds it.</summary>
public sealed class Currency
{
    public CURRENCY_TYPE Type;
    public double value;

    public Currency()
    {
    }

    public Currency(CURRENCY_TYPE Type, double value)
    {
        this.Type = Type;
        this.value = value;
    }
}
