namespace Morvelt;

/// <summary>The texts of one language, by id.</summary>
public sealed class LocalizationFrameworkDataTable
{
    public Dictionary<int, LocalizationFrameworkData> values = [];
}

/// <summary>One text: a composite format that may include others as <c>&lt;forward=ID&gt;</c>.</summary>
public sealed class LocalizationFrameworkData
{
    public int id;
    public string text = "";
}
