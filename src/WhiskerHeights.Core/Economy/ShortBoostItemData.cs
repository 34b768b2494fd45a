namespace WhiskerHeights.Economy;

/// <summary>One reward line: an item to add, or with <see cref="BOOST_TYPE.ADD_DOLLAR"/> a grant of dollars.</summary>
public sealed class ShortBoostItemData
{
    public string ID = "";
    public BOOST_TYPE type;
    public int number;
}
