namespace WhiskerHeights.Economy;

/// <summary>The five talent levels bought with talent points, and the factors they give.</summary>
public sealed class TalentLevels
{
    public int SubcribeBonusLevel { get; set; }

    public int ProfitLevel { get; set; }

    public int UpgradeCostLevel { get; set; }

    public int LivestreamDurationLevel { get; set; }

    public int EkipBuffLevel { get; set; }

    public float SubcribeBonusValue => 1f + 0.1f * SubcribeBonusLevel;

    public float ProfitValue => 1f + 0.2f * ProfitLevel;

    public float UpgradeCostValue => 1f - 0.1f * UpgradeCostLevel;

    public float EkipBuffValue => 1f + 0.1f * EkipBuffLevel;

    public void Reset()
    {
        SubcribeBonusLevel = 0;
        ProfitLevel = 0;
        UpgradeCostLevel = 0;
        LivestreamDurationLevel = 0;
        EkipBuffLevel = 0;
    }
}
