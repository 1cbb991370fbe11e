using System.Runtime.CompilerServices;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The checks that many tables share, bound to the row under test. Each names the field that it was given.</summary>
public sealed class LintRow(ShippedTables tables, Action<string> fail)
{
    /// <summary>Returns <paramref name="holds"/>, so that checks that build on this one can be skipped.</summary>
    public bool Require(bool holds, string otherwise)
    {
        if (!holds)
            fail(otherwise);
        return holds;
    }

    public bool Length<T>(T[] entries, int needed, [CallerArgumentExpression(nameof(entries))] string field = "") =>
        Require(entries.Length == needed, $"{Bare(field)} has {entries.Length} entries, not {needed}");

    public void Rising<T>(IEnumerable<T> entries, [CallerArgumentExpression(nameof(entries))] string field = "") where T : INumber<T> =>
        Require(entries.Zip(entries.Skip(1)).All(pair => pair.First < pair.Second), $"{Bare(field)} must rise");

    public void NeverFalling<T>(T[] entries, [CallerArgumentExpression(nameof(entries))] string field = "") where T : INumber<T> =>
        Require(entries.Zip(entries.Skip(1)).All(pair => pair.First <= pair.Second), $"{Bare(field)} must never fall");

    public void Ranks(params IEnumerable<int> ranks)
    {
        foreach (var rank in ranks.Distinct())
            Require(tables.Ranks.ContainsKey(rank), $"rank {rank} has no row");
    }

    public void Assets(params IEnumerable<string> addresses)
    {
        foreach (var address in addresses.Distinct())
            Require(AssetCatalog.Exists(address), $"there is nothing at '{address}'");
    }

    /// <summary>Texts that are shown as they stand.</summary>
    public void Texts(params IEnumerable<int> ids)
    {
        foreach (var id in ids.Distinct())
            Text(id, arguments: 0);
    }

    /// <summary>A text whose caller fills in so many placeholders. It may leave some out, but not all.</summary>
    public void Text(int id, int arguments)
    {
        if (!Require(tables.English.TryGetValue(id, out var text), $"text {id} does not exist"))
            return;
        var used = TextRules.Placeholders(text ?? "");
        Require(used.All(index => index < arguments), $"text {id} has a placeholder beyond the {arguments} that its caller fills");
        Require(arguments == 0 || used.Count > 0, $"text {id} has no placeholder for what its caller fills in");
    }

    public void Rewards(params IEnumerable<MvRewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            Require(reward is { rewardType: RewardType.Currency or RewardType.CashByTime, count: > 0 }, "a reward grants nothing");
            Require(tables.Currencies.ContainsKey(reward.intParam1), $"a reward names currency {reward.intParam1}, which has no row");
        }
    }

    /// <summary>A field's name, from the expression that read it.</summary>
    public static string Bare(string expression) => expression[(expression.IndexOf('.') + 1)..];
}
