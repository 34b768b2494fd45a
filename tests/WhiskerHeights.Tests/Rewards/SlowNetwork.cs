/*
 * Gives callers a pending task that Answer completes, then puts a fresh one in place for later
 * requests.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>A reachable network whose probe answers only when the test says so.</summary>
internal sealed class SlowNetwork : INetwork
{
    /// <summary>
    /// Asynchronous continuations keep the awaiting code from running inside Answer, on the test's
    /// own thread.
    /// </summary>
    private TaskCompletionSource<string> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public int Requests { get; private set; }

    public bool IsReachable => true;

    public Task<string> GetHtmlFromUri(Uri uri, TimeSpan timeout, CancellationToken cancel)
    {
        Requests++;
        return _answer.Task;
    }

    public void Answer(string page)
    {
        _answer.SetResult(page);
        _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
