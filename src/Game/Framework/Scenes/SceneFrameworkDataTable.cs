namespace Morvelt;

/// <summary>Every scene of the game, by id.</summary>
public sealed class SceneFrameworkDataTable
{
    public Dictionary<int, SceneFrameworkData> values = [];

    public SceneFrameworkData? GetInfo(int id) => values.GetValueOrDefault(id);
}

/// <summary>One scene: its name, its music and the materials of its room units.</summary>
public sealed class SceneFrameworkData
{
    public int id;
    public int type;

    /// <summary>Also the group of the scene's own saves and tables.</summary>
    public string name = "";
    public string bgm = "";
    public string scenePath = "";
    public string normalMatPath = "";
    public string previewMatPath = "";
    public string highlightMatPath = "";
}
