namespace WhiskerHeights.Economy;

/// <summary>A level-tagged list of pairs; in the advisor state the level is the job number.</summary>
public sealed class DefaultFloorParameter
{
    public int Level;
    public List<KeyValue> ListDefaultValue = [];
}
