namespace WhiskerHeights.UI;

/// <summary>
/// Taking a popup off the panel stack by who it is. A popup shown by a panel before that panel
/// hides sits above it; popping blindly would take the wrong entry, and in the end the main
/// screen's, which leaves the back key with nothing to act on.
/// </summary>
public static class PanelStackRules
{
    /// <summary>Removes the topmost <paramref name="type"/> entry; the main screen's entry and a stack without the type are left alone.</summary>
    public static bool Remove(Stack<UITYPE> stack, UITYPE type)
    {
        if (type == UITYPE.main || !stack.Contains(type))
            return false;
        if (stack.Peek() == type)
        {
            stack.Pop();
            return true;
        }
        var above = new Stack<UITYPE>();
        while (stack.Peek() != type)
            above.Push(stack.Pop());
        stack.Pop();
        while (above.Count > 0)
            stack.Push(above.Pop());
        return true;
    }
}
