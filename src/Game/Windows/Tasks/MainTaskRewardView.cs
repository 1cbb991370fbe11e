/*
 * Lets the player choose between the plain and the multiplied reward of a completed task. ShowView
 * hands the task over in a pooled argument object, and OnShow keeps its id and shows the reward.
 * Both choices end in _Claim, which has MainTaskController pay out and then closes the window. The
 * plain button calls it directly, while the ad button's result arrives through OnRewardVideoEvent.
 */
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Tasks;

public sealed class MainTaskRewardViewData : UIArgs
{
    public MainTaskData? mainTaskData;
}

/// <summary>Offers a task's gems as they are, or multiplied for a video.</summary>
public sealed class MainTaskRewardView : UIWindow
{
    readonly RewardAmount _reward;
    int _taskId;

    public MainTaskRewardView(Kit ui)
    {
        var icon = ui.Icon(null, 260);
        var count = ui.Outlined().FontSized(84).OutlinedIn(Theme.Ink);
        var claimTimes = ui.ButtonText();
        claimTimes.text = TaskText.ClaimTimes.LocaleText(MainTaskController.VideoFactor);
        _reward = icon.Holding(count.PinnedAt(Anchor.BottomRight, 20, -10)).Owner.Add(new RewardAmount(icon, count));
        ui.Dialog(TaskText.RewardTitle,
            ui.Showcase(icon, 360, Theme.Violet.Lighter(0.3f)),
            ui.Paragraph(TaskText.VideoOffer),
            ui.Buttons(
                ui.Button("ClaimBtn", TaskText.Claim).Calling(() => _Claim(byVideo: false)),
                ui.AdButton("AdClaimBtn", "maintask_reward", claimTimes))).ClosingItself().Body.With(new ClickRunGuard());
    }

    public static void ShowView(MainTaskData mainTaskData)
    {
        var data = ReferencePool.Spawn<MainTaskRewardViewData>();
        data.mainTaskData = mainTaskData;
        UIFramework.Instance.ShowWindow<MainTaskRewardView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<MainTaskRewardView>();

    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        // A video that earned no reward leaves the window open, so the plain claim can still be
        // chosen.
        if (rewarded)
            _Claim(byVideo: true);
    }

    protected override void OnShow()
    {
        if (RequireUserData<MainTaskRewardViewData>().mainTaskData is not { } task)
            return;

        _taskId = task.id;
        _reward.Show(task.rewardInfo);
    }

    void _Claim(bool byVideo)
    {
        // The claim comes before the close, as it reads the icon's place on the screen while the
        // window is still showing.
        MainTaskController.Instance.ClaimTaskReward(_taskId, _reward.Icon.Rect.WorldCenter, byVideo);
        CloseView();
    }
}
