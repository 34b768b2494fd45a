namespace WhiskerHeights.Progression;

/// <summary>
/// The display order of a tab's rows: buyable first, then not yet buyable, then unavailable; each
/// group by ascending price, equal prices in list order. Only the rows' places change, not the lists.
/// </summary>
public sealed class UpgradeRowOrder
{
    private readonly List<UpgradeOfferItem> _rows = [];
    private readonly List<(int Group, double Cost)> _keys = [];

    public void Arrange<T>(List<T> rows)
        where T : UpgradeOfferItem
    {
        _rows.Clear();
        _keys.Clear();
        for (int i = 0; i < rows.Count; i++)
        {
            // An insertion sort: stable, and the lists are short.
            var key = (rows[i].UpgradeType, rows[i].UpgradeCost());
            int at = _rows.Count;
            while (at > 0 && Before(key, _keys[at - 1]))
                at--;
            _rows.Insert(at, rows[i]);
            _keys.Insert(at, key);
        }
        for (int i = 0; i < _rows.Count; i++)
            _rows[i].SceneObject.SetSiblingIndex(i);
        _rows.Clear();
    }

    private static bool Before((int Group, double Cost) a, (int Group, double Cost) b)
        => a.Group != b.Group ? a.Group > b.Group : a.Cost < b.Cost;
}
