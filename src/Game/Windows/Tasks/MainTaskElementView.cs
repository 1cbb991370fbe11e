/*
 * Takes one slot of the task window from free to filled and back. Init binds a task and its
 * controller, UpdateView redraws the card from that pair, and HideAnimation shrinks the card and
 * then frees the slot. All of them work on _task: null means free, which the window sees as TaskId
 * 0 when it looks for a place for the next task. A claim goes to MainTaskRewardView if a video can
 * raise the reward, and otherwise straight to MainTaskController.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Tasks;

/// <summary>A slot of the task window. It shows one task, and is used again once that is claimed.</summary>
public sealed class MainTaskElementView : Component
{
    const float _HIDE_SECONDS = 0.3f;

    static readonly Color _CompleteBackground = Color.Rgb(0xE3F7CF);

    readonly Image _content;
    readonly MvText _descText, _progressText;
    readonly SliceHasFillImage _progressFill;
    readonly RewardAmount _reward;
    readonly MvButton _claimBtn, _solveBtn;
    (MainTaskData Data, TaskCtrl Ctrl)? _task;

    public MainTaskElementView(Kit ui) =>
        _content = ui.Card(
            ui.Row(
                _reward = ui.RewardTile(156),
                ui.Column(
                    _descText = ui.Line().FontSized(38).Wrapping().Left().Tall(96),
                    ui.Bar(_progressFill = ui.Fill(), _progressText = ui.Outlined().FontSized(34)).Tall(52)).Gapped(8).Growing(),
                ui.Overlay(
                    _claimBtn = ui.Button("TaskClaimBtn", TaskText.Claim, Tone.Gold).Calling(_OnClaim),
                    _solveBtn = ui.Button("TaskSolveBtn", TaskText.Solve, Tone.Plain).Calling(_OnSolve)).Wide(224)));

    /// <summary>0 while the slot is free.</summary>
    public int TaskId => _task?.Data.id ?? 0;

    public void Init(MainTaskData taskData, TaskCtrl taskCtrl)
    {
        _task = (taskData, taskCtrl);

        // The tutorial finds a task's buttons by these names.
        Owner.Name = $"Task{TaskId}";
        _claimBtn.Owner.Name = $"TaskClaimBtn{TaskId}";
        _solveBtn.Owner.Name = $"TaskSolveBtn{TaskId}";
        _descText.text = taskCtrl.GetDesc();
        _reward.Show(taskData.rewardInfo);
        UpdateView();
        // A slot that has held a claimed task was shrunk to 0 by HideAnimation and has to grow
        // back. One that is still at full size skips the tween.
        if (_content.Owner.LocalScale != Vector3.One)
            _content.Owner.ScaleTo(1, 0.2f).Eased(Ease.OutCubic);
    }

    public void UpdateView()
    {
        if (_task is not var (data, ctrl))
            return;

        var isDone = data.status == TaskStatus.Completed;
        var canSolve = !isDone && ctrl.CanSolve();
        _content.Color = isDone ? _CompleteBackground : Color.White;
        _progressFill.Color = isDone ? Theme.Green : Theme.Sea;
        _progressFill.Fill = (float)(data.progress / data.taskRequired);
        _progressText.text = ctrl.GetProgressText();
        _solveBtn.SetActive(canSolve);
        // One of the two buttons is shown at a time. An open task that can be solved shows Solve;
        // otherwise Claim shows, and can be pressed only once the task is completed.
        _claimBtn.SetActive(!canSolve);
        _claimBtn.Interactable = isDone;
    }

    /// <summary>Shrinks the claimed task away and frees the slot, which keeps its place in the list for the next task.</summary>
    public void HideAnimation(Action callback)
    {
        // Both buttons go at once, so the task can't be claimed again during the 0.3 seconds of
        // shrinking. Until the tween ends _task stays set, and the slot still counts as taken.
        _claimBtn.SetActive(false);
        _solveBtn.SetActive(false);
        _content.Owner.ScaleTo(0, _HIDE_SECONDS).Eased(Ease.InQuad).OnComplete(() =>
        {
            // The slot must be free before the callback runs, as the window's refill looks for
            // slots whose TaskId is 0.
            _task = null;
            Owner.Name = "Task";
            callback();
        });
    }

    /// <summary>
    /// True only for a gem reward, in the "ad" test group, with a video ready. It is asked at the
    /// click, so the offer depends on whether there is a video at that moment.
    /// </summary>
    static bool _HasExtraReward(MvRewardData reward) =>
        reward is { rewardType: RewardType.Currency, intParam1: (int)CurrencyType.Gem }
        && RemoteConfigFramework.Instance.QueryMainTaskAdABTestGroup() == "ad"
        && AdController.Instance.HasRewardVideo();

    void _OnClaim()
    {
        if (_task?.Data is not { } task)
            return;

        if (_HasExtraReward(task.rewardInfo))
            MainTaskRewardView.ShowView(task);
        else
            MainTaskController.Instance.ClaimTaskReward(task.id, _reward.Icon.Rect.WorldCenter, byVideo: false);
    }

    void _OnSolve()
    {
        MainTaskView.CloseView();
        _task?.Ctrl.OnSolve();
    }
}
