using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Ranks;

namespace Tollbrink.Game.Windows.Tasks;

/// <summary>The rank's current tasks and its next bonus; once every task is claimed, the way to the next rank.</summary>
public sealed partial class MainTaskView : UIWindow
{
    const double _REFILL_DELAY = 0.06;

    static MainTaskModel _Model => MainTaskModel.Instance;

    static MainTaskController _Controller => MainTaskController.Instance;

    public static void ShowView() => UIFramework.Instance.ShowWindow<MainTaskView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<MainTaskView>();

    protected override void OnShow()
    {
        _UpdatePanels();
        _FillSlots();
        _UpdateProgress();
        _UpdateMilestoneReward(keepPlace: false);
        Listen(MainTaskUpdateProgressEventArgs.EventId, _OnTaskEvent);
        Listen(MainTaskCompleteEventArgs.EventId, _OnTaskEvent);
        Listen(MainTaskClaimEventArgs.EventId, _OnTaskEvent);
        Listen(MainTaskBonusUpdateEventArgs.EventId, (_, _) => _UpdateMilestoneReward(keepPlace: true));
        Listen(RankUpdateEventArgs.EventId, _OnRankUpdate);
    }

    static void _RankUp()
    {
        if (_Controller.IsCurRankTaskCompleted())
            RankModel.Instance.UpgradeRank();
    }

    void _OnRankUpdate(object? sender, BaseEventArgs e)
    {
        Close();
        RankUpgradeView.ShowView();
    }

    void _OnTaskEvent(object? sender, BaseEventArgs e)
    {
        switch (e)
        {
            case MainTaskUpdateProgressEventArgs moved:
                _SlotOf(moved.TaskId)?.UpdateView();
                break;
            case MainTaskCompleteEventArgs completed:
                _SlotOf(completed.TaskId)?.UpdateView();
                break;
            case MainTaskClaimEventArgs claimed:
                _SlotOf(claimed.TaskId)?.HideAnimation(() => _Refill().Forget());
                _UpdateProgress();
                break;
        }
    }

    MainTaskElementView? _SlotOf(int taskId) => Array.Find(_slots, slot => slot.TaskId == taskId);

    async Task _Refill()
    {
        _UpdatePanels();
        await Wait.Seconds(_REFILL_DELAY, this);
        _FillSlots();
    }

    // A task that finds every slot taken, one of them by a claim that is still fading, comes in with that slot's refill.
    // The next task takes the claimed row's place; with none to come the rows below close up, as no gap is left in the list.
    void _FillSlots()
    {
        foreach (var task in _Model.CurTaskDatas.Where(task => _SlotOf(task.id) is null))
        {
            if (_Controller.GetTaskCtrl(task.id) is { } ctrl)
                _slots.Where(slot => slot.TaskId == 0).MinBy(slot => (!slot.Owner.ActiveSelf, slot.Owner.SiblingIndex))?.Init(task, ctrl);
        }

        foreach (var slot in _slots)
            slot.SetActive(slot.TaskId != 0);
    }

    void _UpdatePanels()
    {
        var isMax = _Controller.IsAllTaskCompleted();
        var canRankUp = _Controller.IsCurRankTaskCompleted();
        _normalPanel.SetActive(!isMax && !canRankUp);
        _rankUpPanel.SetActive(canRankUp);
        _maxPanel.SetActive(isMax);
        if (canRankUp && RankModel.Instance.GetNextRankDesignData() is { } next)
        {
            _rankUpIcon.SetSprite(next.icon);
            _rankUpText.text = TaskText.RankWaits.LocaleText(next.rank);
        }
    }

    void _UpdateProgress()
    {
        _rankProgress.Refresh();
        var claimed = _Model.CurRankBonusProgress();
        var needed = _Model.CurRankBonusMilestone();
        _milestoneText.text = StringUtil.Format("{0}/{1}", claimed, needed);
        _milestoneFill.Fill = (float)claimed / needed;
    }

    // Once the window is open the milestone keeps its place when it has nothing left to give, as the rows above it must not move.
    void _UpdateMilestoneReward(bool keepPlace)
    {
        var reward = _Model.GetNextRankBonusReward();
        var hasReward = reward.rewardType != RewardType.None;
        _milestone.Owner.GetOrAdd<UiGroup>().Opacity = hasReward ? 1 : 0;
        if (!keepPlace)
            _milestone.SetActive(hasReward);
        if (hasReward)
            _milestoneReward.Show(reward);
    }
}
