using System.Globalization;

namespace WhiskerHeights.Economy;

/// <summary>One manager, director or make-up offer of the upgrade panel.</summary>
public sealed class UpgradeData
{
    private string _id = "";

    /// <summary>"MANAGER", "DIRECTOR" or "MAKEUP".</summary>
    public string Type = "";
    public int Floor;
    public int Level;
    public string Des = "";
    public double UpgradeCost;
    public float UpgradeValue;

    /// <summary>Performers the floor needs before the offer can be bought.</summary>
    public int UpgradeCondition;

    public UpgradeData()
    {
    }

    public UpgradeData(string ID, double UpgradeCost, float UpgradeValue)
    {
        this.ID = ID;
        this.UpgradeCost = UpgradeCost;
        this.UpgradeValue = UpgradeValue;
    }

    /// <summary>"UP_" + kind + "_" + floor + "_" + level; assigning it fills kind, floor and level.</summary>
    public string ID
    {
        get => _id;
        set
        {
            _id = value;
            var parts = value.Split('_');
            if (parts.Length > 1)
                Type = parts[1];
            if (parts.Length > 2 && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int floor))
                Floor = floor;
            if (parts.Length > 3 && int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
                Level = level;
        }
    }
}
