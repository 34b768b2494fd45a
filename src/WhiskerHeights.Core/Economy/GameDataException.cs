/*
 * Carries the reasons for a refusal both as a list and as one message, joined with line breaks.
 */
namespace WhiskerHeights.Economy;

/// <summary>Authored data that the game refuses; the message lists every problem found.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(IReadOnlyList<string> errors)
        : base(string.Join(Environment.NewLine, errors)) => Errors = errors;

    public GameDataException()
        : this(["Game data was refused."])
    {
    }

    public GameDataException(string message)
        : this([message])
    {
    }

    /// <summary>
    /// Passes the cause to the base class, so it skips the list constructor and must fill Errors
    /// itself.
    /// </summary>
    public GameDataException(string message, Exception innerException)
        : base(message, innerException) => Errors = [message];

    public IReadOnlyList<string> Errors { get; }
}
