namespace WhiskerHeights.Economy.Signals;

/// <summary>
/// Asks the boot sequence for the coefficients it parsed. Without an answer the authored
/// fallback text is used.
/// </summary>
public struct CoefficientsQuery
{
    public FunctionParameter? Answer;
}
