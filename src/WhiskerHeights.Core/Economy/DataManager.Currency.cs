using System.Globalization;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    private const int SoundCoinSpent = 10;
    private const int SoundDollarSpent = 11;

    /// <summary>The coin balance; assigning it shows the new value in the top bar.</summary>
    public Currency TotalResource
    {
        get => count ??= new Currency(CURRENCY_TYPE.coin, 0);
        set
        {
            count = value;
            Runtime.Signals.Send(new TotalResourceChanged(value.value));
        }
    }

    /// <summary>The dollar balance; assigning it shows the new value.</summary>
    public Currency TotalDollar
    {
        get => dollar ??= new Currency(CURRENCY_TYPE.dollar, 0);
        set
        {
            dollar = value;
            Runtime.Signals.Send(new TotalDollarChanged(value.value));
        }
    }

    /// <summary>
    /// The only way coins change. Negative amounts are spending (callers check affordability
    /// first; the balance is not clamped). Every call refreshes the prices and the top bar.
    /// </summary>
    public void AddTotalResource(double value, bool playSound)
    {
        if (value < 0)
        {
            TotalGameStatics.CoinSpendCount += -value;
            CurrentGameStatics.CoinSpendCount += -value;
            if (playSound)
                SoundController.Of(Runtime).PlaySound(SoundCoinSpent);
        }
        else
        {
            TotalGameStatics.CoinCount = Amount.Add(TotalGameStatics.CoinCount, value);
            CurrentGameStatics.CoinCount = Amount.Add(CurrentGameStatics.CoinCount, value);
        }
        var coins = TotalResource;
        coins.value = Amount.Add(coins.value, value);
        Runtime.Signals.Send(new UpgradeItemsRefreshRequested());
        Runtime.Signals.Send(new TotalResourceChanged(coins.value));
    }

    /// <summary>The only way dollars change. <paramref name="b"/> logs a gain as a source of dollars.</summary>
    public void AddTotalDollar(double value, bool b)
    {
        if (value < 0)
        {
            LogDollars("Sink", value);
            int spent = (int)-value;
            TotalGameStatics.DollarSpend += spent;
            CurrentGameStatics.DollarSpend += spent;
            SoundController.Of(Runtime).PlaySound(SoundDollarSpent);
        }
        else
        {
            if (b)
                LogDollars("Source", value);
            int gained = (int)value;
            TotalGameStatics.DollarBought += gained;
            CurrentGameStatics.DollarBought += gained;
        }
        var dollars = TotalDollar;
        dollars.value = Amount.Add(dollars.value, value);
        Runtime.Signals.Send(new TotalDollarChanged(dollars.value));
    }

    private void LogDollars(string parameter, double value)
    {
        var detail = new AnalyticsParameter(parameter, value.ToString(CultureInfo.InvariantCulture));
        Services.Analytics.LogEvent("UsingSuperMoney", detail);
        Services.Social.LogAppEvent("UsingSuperMoney", 1, detail);
    }
}
