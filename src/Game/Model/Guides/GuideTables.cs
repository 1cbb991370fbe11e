namespace Tollbrink.Game.Model.Guides;

/// <summary>One guide of the tutorial: when it starts and what it does.</summary>
public sealed class GuideDesignData
{
    public int id;

    /// <summary>The scene in which it may trigger; 0 for any.</summary>
    public int map;
    public int tickInterval;
    public string trigger = "";
    public string triggerParam = "";
    public bool needMainView;
    public string skipCondition = "";
    public string skipConditionParam = "";
    public bool forced;
    public GuideStepInfo[] stepInfos = [];
}

/// <summary>A step of a guide: timed actions, and the name of the check that ends it.</summary>
public sealed class GuideStepInfo
{
    public GuideNodeInfo[] nodes = [];
    public string completion = "";
}

/// <summary>An action that runs some seconds into its step.</summary>
public sealed class GuideNodeInfo
{
    public float timeElapsed;
    public string doEvent = "";
    public string[] eventParams = [];
}

/// <summary>The guides by id; global.</summary>
public sealed class GuideDesignDataTable : KeyedDesignTable<GuideDesignData>;

/// <summary>The guides that are done, in the order they were finished.</summary>
public sealed class GuideSaveData
{
    public List<int> completedGuides = [];
}

/// <summary>The tutorial's progress; global.</summary>
public sealed class GuideSaveDataTable : SaveDataTableBase
{
    public GuideSaveData values = new();
}
