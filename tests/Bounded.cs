namespace Tollbrink.Tests;

/// <summary>Runs what a broken fix would make wait for ever, on a pipe for one, and fails it after a bound instead.</summary>
/// <remarks>A blocking wait, as an awaited one never resumes on a test thread whose engine has put its own scheduler there.</remarks>
static class Bounded
{
    static readonly TimeSpan Bound = TimeSpan.FromMinutes(2);

    public static void Run(Action action)
    {
        var run = Task.Run(action);
        Assert.True(((IAsyncResult)run).AsyncWaitHandle.WaitOne(Bound), "It still waits after two minutes.");
        run.GetAwaiter().GetResult();
    }
}
