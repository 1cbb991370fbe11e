namespace Morvelt;

/// <summary>A read-only table of balance data, with one public field that holds its rows.</summary>
public interface IDesignDataTable;

/// <summary>A read-only table of placement data, with one public field that holds its rows.</summary>
public interface IAssetDataTable;

/// <summary>Names the row field that keys a table when it is packed. Without it the key is <c>id</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class PrimaryKeyAttribute(string fieldName) : Attribute
{
    public string FieldName => fieldName;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class DesignDataTablePrimaryKeyAttribute(string fieldName) : PrimaryKeyAttribute(fieldName);

[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetDataTablePrimaryKeyAttribute(string fieldName) : PrimaryKeyAttribute(fieldName);
