using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Collects what the rules find.</summary>
public sealed class LintReport(ShippedTables tables)
{
    readonly List<LintFault> _faults = [];

    public IReadOnlyList<LintFault> Faults => _faults;

    /// <param name="table">Its path below src/Content/Tables, without the extension: "Map1/Room".</param>
    /// <param name="key">Null for a rule about the table as a whole.</param>
    public LintRow Row(string table, object? key = null) => At($"src/Content/Tables/{table}", key);

    /// <param name="source">A file or folder, from the root of the repository.</param>
    public LintRow At(string source, object? key = null) =>
        new(tables, reason => _faults.Add(new LintFault(source, key?.ToString(), reason)));
}
