using WhiskerHeights.Economy;

namespace WhiskerHeights.Scene.Effects;

/// <summary>What a landed coin pays: coins for types 1 and 2 (likes are coins), dollars for type 3.</summary>
public static class CoinCredit
{
    public const int Coin = 1;
    public const int Like = 2;
    public const int Dollar = 3;

    public static void Pay(DataManager data, double amount, int type)
    {
        // Dollar gains are logged once per reward where the reward is split, not per coin.
        if (type == Dollar)
            data.AddTotalDollar(amount, false);
        else
            data.AddTotalResource(amount, true);
    }

    /// <summary>
    /// Share <paramref name="index"/> of <paramref name="count"/> of <paramref name="amount"/>.
    /// Dollars split into whole shares; the last share takes the remainder, so the shares always
    /// add up to the amount exactly.
    /// </summary>
    public static double Share(double amount, int count, int index, bool whole)
    {
        if (count <= 1)
            return amount;
        double share = amount / count;
        if (whole)
            share = Math.Floor(share);
        return index < count - 1 ? share : amount - (share * (count - 1));
    }
}
