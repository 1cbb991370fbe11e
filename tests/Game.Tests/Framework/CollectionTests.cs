namespace Tollbrink.Game.Tests.Framework;

public sealed class CollectionTests
{
    [Fact]
    public void The_runs_of_keys_stay_apart_when_their_nodes_are_reused()
    {
        var runs = new VkMultiDictionary<int, string>();
        foreach (var (key, value) in new[] { (1, "a"), (2, "b"), (1, "c"), (2, "d") })
            runs.Add(key, value);

        Assert.False(runs.Remove(1, "b"));
        Assert.True(runs.Remove(1, "a") && runs.RemoveAll(2));
        runs.Add(3, "e");
        runs.Add(1, "f");

        Assert.Equal(["c", "f"], runs[1].ToList());
        Assert.Equal(["e"], runs[3].ToList());
        Assert.Equal((2, 0), (runs.Count, runs[2].Count));
        Assert.Throws<InvalidOperationException>(() => runs[2].GetEnumerator());
    }
}
