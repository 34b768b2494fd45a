namespace WhiskerHeights.Economy;

/// <summary>
/// What one floor sells and for how much: performers in the five buy modes, the opening of the
/// floor and its first director. It says what is affordable; paying is done by the purchase
/// methods, which do not check again (the floor's buttons are only clickable when affordable).
/// </summary>
public sealed class FloorShop
{
    /// <summary>Performers per milestone: the director sign and the "Next" mode count in these.</summary>
    public const int MilestoneStep = 25;

    /// <summary>The buy modes of <see cref="DataManager.FloorsBuyNumber"/>: x1, x10, x100, Next and Max.</summary>
    public const int ModeOne = 0, ModeTen = 1, ModeHundred = 2, ModeNext = 3, ModeMax = 4;

    /// <summary>The floor's record; replaced whenever the floor re-reads it.</summary>
    public FloorData? Data { get; set; }

    /// <summary>Performers the buy button buys at the moment.</summary>
    public int BuyNumber { get; set; } = 1;

    /// <summary>Price of the first director, fixed when the floor is set up.</summary>
    public double UnlockDirectorCost { get; set; }

    /// <summary>The buy quantity of a mode: 1, 10, 100, up to the next multiple of 25, or as many as the coins buy; never 0.</summary>
    public static int BuyQuantity(int mode, int currentNumber, FloorData data, double coins)
    {
        int n = mode switch
        {
            ModeOne => 1,
            ModeTen => 10,
            ModeHundred => 100,
            ModeNext => ((currentNumber / MilestoneStep) + 1) * MilestoneStep - currentNumber,
            ModeMax => data.MaxNumberFloorCanBuy(coins),
            _ => 1,
        };
        return n <= 0 ? 1 : n;
    }

    /// <summary>Sets <see cref="BuyNumber"/> for the buy mode and the coins the player has.</summary>
    public int ChooseQuantity(int mode, double coins)
        => BuyNumber = Data == null ? 1 : BuyQuantity(mode, Data.FloorModel.CurrentNumber, Data, coins);

    /// <summary>Price of <see cref="BuyNumber"/> performers at the current level.</summary>
    public double BuyPrice => Data!.GetCoinToUpgradeFloor(BuyNumber);

    public bool CanBuy(double coins) => BuyPrice <= coins;

    /// <summary>Price of opening the floor; the first floor of a job opens for free.</summary>
    public double OpenPrice => Data!.FloorBase.BaseCost;

    /// <summary>A floor above the first opens once its price is paid and the floor below has a performer.</summary>
    public bool CanOpen(double coins, FloorData below) => OpenPrice <= coins && below.FloorModel.CurrentNumber > 0;

    /// <summary>The director is offered from the first milestone on.</summary>
    public bool DirectorOffered => Data != null && Data.FloorModel.CurrentNumber >= MilestoneStep;

    public bool CanHireDirector(double coins) => UnlockDirectorCost <= coins;

    /// <summary>
    /// Buys <see cref="BuyNumber"/> performers for floor <paramref name="type"/>: counts the
    /// purchase, adds them and spends their price. True when a multiple of 25 was reached.
    /// </summary>
    public bool BuyPerformers(DataManager manager, int type)
    {
        int count = BuyNumber;
        manager.AddUpgradeCount(count);
        double price = Data!.GetCoinToUpgradeFloor(count);
        bool milestone = manager.GetFloorData(type).AddFloor(count);
        manager.AddTotalResource(-price, true);
        return milestone;
    }

    /// <summary>Spends the opening price of a floor above the first.</summary>
    public void PayOpening(DataManager manager) => manager.AddTotalResource(-OpenPrice, true);

    /// <summary>The floor owns its first director from now on; paid by <see cref="PayDirector"/>.</summary>
    public void TakeDirector() => Data!.FloorModel.BoostDirectorLevel += 1;

    public void PayDirector(DataManager manager)
    {
        manager.AddTotalResource(-UnlockDirectorCost, true);
        manager.CheckDailyQuest(DailyQuestType.TYPE5, 1);
    }
}
