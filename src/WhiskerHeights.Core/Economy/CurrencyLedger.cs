using System.Globalization;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The coin and dollar balances. Coins change only through <see cref="AddTotalResource"/> and
/// dollars only through <see cref="AddTotalDollar"/>; each change is counted in the statistics
/// and shown at once.
/// </summary>
public sealed class CurrencyLedger(SignalHub signals, GameServices services, PlayerStatistics statistics)
{
    public const int SoundCoinSpent = 10;
    public const int SoundDollarSpent = 11;

    /// <summary>The coin balance's object; null until first read or assigned.</summary>
    public Currency? Coins { get; set; }

    public Currency? Dollars { get; set; }

    /// <summary>The coin balance; assigning it shows the new value in the top bar.</summary>
    public Currency TotalResource
    {
        get => Coins ??= new Currency(CURRENCY_TYPE.coin, 0);
        set
        {
            Coins = value;
            signals.Send(new TotalResourceChanged(value.value));
        }
    }

    /// <summary>The dollar balance; assigning it shows the new value.</summary>
    public Currency TotalDollar
    {
        get => Dollars ??= new Currency(CURRENCY_TYPE.dollar, 0);
        set
        {
            Dollars = value;
            signals.Send(new TotalDollarChanged(value.value));
        }
    }

    /// <summary>
    /// Negative amounts are spending (callers check affordability first; the balance is not
    /// clamped). Every call refreshes the prices and the top bar.
    /// </summary>
    public void AddTotalResource(double value, bool playSound)
    {
        if (value < 0)
        {
            statistics.AddCoinsSpent(-value);
            if (playSound)
                signals.Send(new SoundEffectRequested(SoundCoinSpent));
        }
        else
        {
            statistics.AddCoinsEarned(value);
        }
        var coins = TotalResource;
        coins.value = Amount.Add(coins.value, value);
        signals.Send(new UpgradeItemsRefreshRequested());
        signals.Send(new TotalResourceChanged(coins.value));
    }

    /// <summary><paramref name="logSource"/> logs a gain as a source of dollars; spending is always logged.</summary>
    public void AddTotalDollar(double value, bool logSource)
    {
        if (value < 0)
        {
            LogDollars("Sink", value);
            statistics.AddDollarsSpent(Amount.Count(-value));
            signals.Send(new SoundEffectRequested(SoundDollarSpent));
        }
        else
        {
            if (logSource)
                LogDollars("Source", value);
            statistics.AddDollarsBought(Amount.Count(value));
        }
        var dollars = TotalDollar;
        dollars.value = Amount.Add(dollars.value, value);
        signals.Send(new TotalDollarChanged(dollars.value));
    }

    /// <summary>Logs a gain of dollars once for a reward that is paid in parts.</summary>
    public void LogDollarSource(double value) => LogDollars("Source", value);

    private void LogDollars(string parameter, double value)
    {
        var detail = new AnalyticsParameter(parameter, value.ToString(CultureInfo.InvariantCulture));
        services.LogToBoth("UsingSuperMoney", detail);
    }
}
