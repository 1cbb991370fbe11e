using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Guides;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>Watches the guides that are not done, and runs one at a time with the back key and the camera taken from the player.</summary>
public sealed class GuideController : ControllerBase, IFixedUpdatable
{
    readonly GuideTrigger _guideTrigger = new();

    public bool IsRunning { get; private set; }

    /// <summary>Null between guides.</summary>
    public GuideCtrl? CurGuide { get; private set; }

    /// <inheritdoc cref="CurGuide"/>
    public GuideView? GuideView { get; private set; }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _guideTrigger.AddTriggerListener(OnGuideTriggered);
        foreach (var guide in GuideModel.Instance.InactiveGuides.Where(guide => guide.map == 0 || guide.map == curSceneId))
            _guideTrigger.AddTrigger(guide);
    }

    public override void Run()
    {
        IsRunning = true;

        // At once: a click before the next fixed step could open a room, and spend what the opening needs for its boat.
        _guideTrigger.Tick();
    }

    public void FixedUpdate()
    {
        CurGuide?.Tick();

        // Also in the step in which a guide ended, so that no stray click falls between it and the guide that follows it.
        if (IsRunning && CurGuide is null)
            _guideTrigger.Tick();
    }

    /// <summary>Starts the guide, or without <paramref name="run"/> passes over it for good.</summary>
    public void OnGuideTriggered(int guideId, bool run)
    {
        if (!run)
            GuideModel.Instance.FinishGuide(guideId);
        else if (CurGuide is null && GuideModel.Instance.GetGuideInfo(guideId) is { } guide)
            _Start(guide);
    }

    public void OnGuideFinish(int guideId)
    {
        SaveDataTableFramework.Instance.SetDisableWrite(false);
        if (GuideModel.Instance.GetGuideInfo(guideId) is { forced: true })
        {
            // Reported only once it is on disk, so that no finished guide is counted that a crash would replay.
            GuideModel.Instance.FinishGuide(guideId);
            SaveDataTableFramework.Instance.SaveData();
            TrackUtil.TrackGuide(guideId, finish: true);
        }

        (CurGuide, GuideView) = (null, null);
        GuideView.CloseView();
        UIFramework.Instance.SetDisableReturn(false);
        CameraController.Current.CanCtrl = true;
    }

    // These two outlive the scene, and a guide that is cut short never gets to undo them.
    protected override void OnDestroy()
    {
        UIFramework.InstanceOrNull?.SetDisableReturn(false);
        GameDefine.MOVE_SCALE = 1;
    }

    void _Start(GuideDesignData guide)
    {
        TrackUtil.TrackGuide(guide.id, finish: false);
        if (guide.forced)
        {
            // Save first: a quit inside the guide must lose the guide alone, not the play before it.
            SaveDataTableFramework.Instance.SaveData();
            SaveDataTableFramework.Instance.SetDisableWrite(true);
        }
        else
        {
            GuideModel.Instance.FinishGuide(guide.id);
            TrackUtil.TrackGuide(guide.id, finish: true);
        }

        CurGuide = new GuideCtrl(guide, OnGuideFinish);
        UIFramework.Instance.SetDisableReturn(true);
        CameraController.Current.CanCtrl = false;
        StartRoutine(CameraController.Current.DisableInput());
        GuideView = GuideView.ShowView();
    }
}
