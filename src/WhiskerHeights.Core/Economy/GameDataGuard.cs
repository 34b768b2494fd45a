namespace WhiskerHeights.Economy;

/// <summary>A check of authored data that throws on a shape it did not expect refuses the data instead.</summary>
internal static class GameDataGuard
{
    public static List<string> Check(Func<List<string>> validate, string source)
    {
        try
        {
            return validate();
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            return [$"{source}: the data could not be checked ({ex.GetType().Name}: {ex.Message})"];
        }
    }
}
