namespace Tollbrink.Content;

/// <summary>Builds tables by code. The pack step finds every such class and runs it at build time, without an engine.</summary>
public interface ITableSource
{
    IEnumerable<GroupTable> Build();
}

/// <summary>A design or asset table, with the group that it belongs to.</summary>
public readonly record struct GroupTable(string Group, object Table);
