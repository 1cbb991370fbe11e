namespace Morvelt;

/// <summary>Owns one feature's state for the life of a scene. An empty group name means the scene's own group.</summary>
public abstract class ModelBase : GameComponent
{
    /// <summary>Called as the model is added: only the models added before it exist.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Called once every model of the scene exists.</summary>
    public virtual void Prepare()
    {
    }

    protected T GetGlobalSaveDataTable<T>() where T : SaveDataTableBase, new() => GetLocalSaveDataTable<T>(FrameworkDefine.GLOBAL_GROUP);

    protected T GetLocalSaveDataTable<T>(string? group = null) where T : SaveDataTableBase, new() =>
        SaveDataTableFramework.Instance.GetData<T>(GameEntry.LocalGroup(group));

    protected void DeleteSaveDataTable(string group, SaveDataTableBase table) =>
        SaveDataTableFramework.Instance.DeleteGroupData(group, table);

    protected void DeleteGroupSaveDataTable(string group) => SaveDataTableFramework.Instance.DeleteGroupAllData(group);

    protected T GetGlobalDesignDataTable<T>() where T : class, IDesignDataTable =>
        GetLocalDesignDataTable<T>(FrameworkDefine.DATATABLE_GROUP_GLOBAL);

    protected T GetLocalDesignDataTable<T>(string? group = null) where T : class, IDesignDataTable =>
        DesignDataTableFramework.Instance.RequireDataTable<T>(GameEntry.LocalGroup(group));

    protected void FireEvent(BaseEventArgs args) => GameEntry.FireEvent(this, args);

    protected void FireEventNow(BaseEventArgs args) => GameEntry.FireEventNow(this, args);
}
