/*
 * Checks a dictionary that keeps a run of values per key, and the linked-list range type with its
 * two ends. The dictionary tests add, remove and add again, so that freed nodes can come back into
 * use, then read the runs to see that no value strayed to another key. Further tests change a run
 * while it is being walked, or start a walk over. Each test builds its own collection, so no state
 * passes between them.
 */
namespace Tollbrink.Game.Tests.Framework;

public sealed class CollectionTests
{
    [Fact]
    public void The_runs_of_keys_stay_apart_when_their_nodes_are_reused()
    {
        var runs = new VkMultiDictionary<int, string>();
        foreach (var (key, value) in new[] { (1, "a"), (2, "b"), (1, "c"), (2, "d") })
            runs.Add(key, value);

        // "b" is stored under key 2 only, so removing it under key 1 must fail and leave key 2's
        // run whole.
        Assert.False(runs.Remove(1, "b"));
        Assert.True(runs.Remove(1, "a") && runs.RemoveAll(2));
        runs.Add(3, "e");
        runs.Add(1, "f");

        Assert.Equal(["c", "f"], runs[1].ToList());
        Assert.Equal(["e"], runs[3].ToList());
        // Count is of keys, not values: 1 and 3 remain, though three values do. A missing key
        // yields an empty run that can be counted but not enumerated.
        Assert.Equal((2, 0), (runs.Count, runs[2].Count));
        Assert.Throws<InvalidOperationException>(() => runs[2].GetEnumerator());
    }

    [Theory]
    [InlineData("a", "-1a", "abc")] // the value in hand goes
    [InlineData("a", "-1a +2y", "abc")] // and its node joins the other key's run at once
    [InlineData("b", "-1b +1e", "abce")] // or comes back at the end of this run
    [InlineData("a", "+1d", "abcd")] // a value joins the run ahead of the walk
    public void A_walk_over_a_run_keeps_to_it_while_the_run_changes(string at, string changes, string expected)
    {
        var runs = new VkMultiDictionary<int, string>();
        foreach (var (key, value) in new[] { (1, "a"), (1, "b"), (1, "c"), (2, "x") })
            runs.Add(key, value);

        var walked = "";
        foreach (var value in runs[1])
        {
            // A null would vanish in the concatenation, so it is written as "?" to make the
            // comparison fail.
            walked += value ?? "?";
            if (value != at)
                continue;
            foreach (var change in changes.Split(' '))
            {
                // "-1a" reads as a sign, a one-digit key and a value: '1' - '0' gives 1, and the
                // rest is "a".
                var (key, changed) = (change[1] - '0', change[2..]);
                if (change[0] == '-')
                    Assert.True(runs.Remove(key, changed));
                else
                    runs.Add(key, changed);
            }
        }

        Assert.Equal(expected, walked);
    }

    [Fact]
    public void A_walk_started_over_begins_its_run_again()
    {
        var runs = new VkMultiDictionary<int, string>();
        foreach (var (key, value) in new[] { (1, "a"), (1, "b"), (2, "x") })
            runs.Add(key, value);

        var walk = runs[1].GetEnumerator();
        // Tuple items are evaluated from left to right, so Current is read after the second move,
        // and the third move runs off the end.
        var firstTime = (walk.MoveNext(), walk.MoveNext(), walk.Current, walk.MoveNext());
        walk.Reset();

        Assert.Equal((true, true, "b", false), firstTime);
        Assert.Null(walk.Current);
        Assert.Equal((true, "a"), (walk.MoveNext(), walk.Current));
    }

    [Fact]
    public void A_range_without_both_ends_is_refused_and_invalid()
    {
        var list = new VkLinkedList<string>();
        var (first, terminal) = (list.AddLast("a"), list.AddLast(default(string)));

        Assert.True(new VkLinkedListRange<string>(first, terminal).IsValid);
        (LinkedListNode<string?>? First, LinkedListNode<string?>? Terminal)[] broken = [(null, terminal), (first, null), (first, first)];
        Assert.All(broken, ends => Assert.Throws<ArgumentException>(() => new VkLinkedListRange<string>(ends.First, ends.Terminal)));
        // A default struct skips the constructor and its checks, so IsValid has to report the
        // missing ends.
        Assert.False(default(VkLinkedListRange<string>).IsValid);
    }
}
