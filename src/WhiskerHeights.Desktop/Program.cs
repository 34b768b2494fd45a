using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (ContactSheet.TryRun(args, out int contactSheetExit))
            return contactSheetExit;
        return 0;
    }
}
