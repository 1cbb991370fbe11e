namespace Tollbrink.Game.Model.Guides;

/// <summary>The tutorial's guides, and which of them are done.</summary>
public sealed class GuideModel : ModelBase
{
    readonly List<GuideDesignData> _completeGuides = [];
    readonly List<GuideDesignData> _inactiveGuides = [];
    GuideDesignDataTable _designDataTable = new();
    List<int> _finished = [];

    /// <summary>The guides that were done when the scene loaded.</summary>
    public IReadOnlyList<GuideDesignData> CompleteGuide => _completeGuides;

    /// <summary>The guides that were not done when the scene loaded.</summary>
    public IReadOnlyList<GuideDesignData> InactiveGuides => _inactiveGuides;

    public override void Init()
    {
        var saveData = GetGlobalSaveDataTable<GuideSaveDataTable>().values ??= new GuideSaveData();
        _finished = saveData.completedGuides ??= [];
        _designDataTable = GetGlobalDesignDataTable<GuideDesignDataTable>();
    }

    public override void Prepare()
    {
        foreach (var guide in _designDataTable.values.Values)
            (GuideIsFinish(guide.id) ? _completeGuides : _inactiveGuides).Add(guide);
    }

    public void FinishGuide(int guideId)
    {
        if (!GuideIsFinish(guideId))
            _finished.Add(guideId);
    }

    public bool GuideIsFinish(int guideId) => _finished.Contains(guideId);

    public GuideDesignData? GetGuideInfo(int guideId) => _designDataTable.GetData(guideId);
}
