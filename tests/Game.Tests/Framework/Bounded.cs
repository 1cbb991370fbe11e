namespace Tollbrink.Game.Tests.Framework;

/// <summary>Runs what a broken fix would make wait for ever, on a pipe for one, and fails it after a bound instead.</summary>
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
