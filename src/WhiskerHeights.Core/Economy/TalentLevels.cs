namespace WhiskerHeights.Economy;

/// <summary>The five talent levels bought with talent points, and the factors they give.</summary>
public sealed class TalentLevels
{
    /// <summary>Highest level of the three talents that shrink something; past it a price would turn negative.</summary>
    public const int CappedMaximum = 5;

    /// <summary>Dollars a reset of every talent costs.</summary>
    public const int ResetDollars = 50;

    public int SubcribeBonusLevel { get; set; }

    public int ProfitLevel { get; set; }

    public int UpgradeCostLevel { get; set; }

    public int LivestreamDurationLevel { get; set; }

    public int EkipBuffLevel { get; set; }

    public float SubcribeBonusValue => 1f + 0.1f * SubcribeBonusLevel;

    public float ProfitValue => 1f + 0.2f * ProfitLevel;

    public float UpgradeCostValue => 1f - 0.1f * UpgradeCostLevel;

    /// <summary>Cycle-time factor of the quick-stream talent: 10 % shorter streams a level.</summary>
    public float LivestreamDurationValue => 1f - 0.1f * LivestreamDurationLevel;

    public float EkipBuffValue => 1f + 0.1f * EkipBuffLevel;

    /// <summary>Highest level of <paramref name="type"/>; the two growing talents have none.</summary>
    public static int MaxLevel(TALENT_TYPE type)
        => type is TALENT_TYPE.TYPE1 or TALENT_TYPE.TYPE2 ? int.MaxValue : CappedMaximum;

    /// <summary>Points the next level costs: 1 up to level 4, 2 from level 5, 3 from level 10.</summary>
    public static int Cost(int level) => level / 5 + 1;

    /// <summary>Step of the description's percentages: 20 for profit, 10 for the others.</summary>
    public static int DescriptionStep(TALENT_TYPE type) => type == TALENT_TYPE.TYPE2 ? 20 : 10;

    public int Level(TALENT_TYPE type) => type switch
    {
        TALENT_TYPE.TYPE1 => SubcribeBonusLevel,
        TALENT_TYPE.TYPE2 => ProfitLevel,
        TALENT_TYPE.TYPE3 => UpgradeCostLevel,
        TALENT_TYPE.TYPE4 => LivestreamDurationLevel,
        _ => EkipBuffLevel,
    };

    public bool IsMaxed(TALENT_TYPE type) => Level(type) >= MaxLevel(type);

    /// <summary>Buys one level when it is below the cap and the points cover it; false (and nothing spent) otherwise.</summary>
    public bool TryBuy(TALENT_TYPE type, PlayerLevel player)
    {
        int level = Level(type);
        int cost = Cost(level);
        if (level >= MaxLevel(type) || player.CurrentTalentPoint < cost)
            return false;
        player.CurrentTalentPoint -= cost;
        Set(type, level + 1);
        return true;
    }

    /// <summary>Every level back to 0 and every point ever granted back to the player.</summary>
    public void ResetAndRefund(PlayerLevel player)
    {
        Reset();
        player.CurrentTalentPoint = Math.Max(0, 2 * player.CurrentLevel - 2);
    }

    /// <summary>Levels read from a save kept within 0 and their caps.</summary>
    public void Clamp()
    {
        foreach (var type in Enum.GetValues<TALENT_TYPE>())
            Set(type, Math.Clamp(Level(type), 0, MaxLevel(type)));
    }

    public void Reset()
    {
        SubcribeBonusLevel = 0;
        ProfitLevel = 0;
        UpgradeCostLevel = 0;
        LivestreamDurationLevel = 0;
        EkipBuffLevel = 0;
    }

    private void Set(TALENT_TYPE type, int level)
    {
        switch (type)
        {
            case TALENT_TYPE.TYPE1: SubcribeBonusLevel = level; break;
            case TALENT_TYPE.TYPE2: ProfitLevel = level; break;
            case TALENT_TYPE.TYPE3: UpgradeCostLevel = level; break;
            case TALENT_TYPE.TYPE4: LivestreamDurationLevel = level; break;
            default: EkipBuffLevel = level; break;
        }
    }
}
