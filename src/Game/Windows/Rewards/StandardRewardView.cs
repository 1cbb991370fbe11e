/*
 * Shows groups of granted rewards in one window, which stays open while any group is waiting,
 * showing or leaving. Show drops rewards without icons, then adds a group to the open window or
 * opens one with pooled arguments. _AddGroup registers and initialises the group at once, and
 * _ShowGroup plays it now or after the delay, sending off the one before. A finished group calls
 * _OnGroupEnd, and the last one closes the window.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

public sealed class RewardStandardViewData : UIArgs
{
    public RewardAnimationData[] animationDatas = [];
    public float delayTime;

    /// <summary>
    /// Drops the reward array and the delay when the object is cleared, so that nothing carries
    /// over into its next use.
    /// </summary>
    public override void OnClear() => (animationDatas, delayTime) = ([], 0);
}

/// <summary>Holds up a group of rewards and flies them to their counters. A newer group sends the one before it off at once.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class StandardRewardView(Kit ui) : UIWindow
{
    /// <summary>
    /// Delays up to this many seconds count as none, and the group is shown within the same call.
    /// </summary>
    const float _SHORTEST_DELAY = 0.0001f;

    readonly UiRect _rewardRoot = ui.Area().Filling();

    // Waiting, showing or leaving.
    readonly List<StandardRewardGroup> _groups = [];
    /// <summary>
    /// The group played last. It is not reset when that group ends, so it may refer to a destroyed
    /// one; Stop checks for that.
    /// </summary>
    StandardRewardGroup? _showingGroup;

    public static void Show(RewardAnimationData animationData, float delayTime = 0) => Show([animationData], delayTime);

    public static void Show(RewardAnimationData[]? animationDatas, float delayTime = 0)
    {
        // The pattern needs at least one element, so null, an empty array and an array without
        // icons all return here. Three rewards of which one lacks an icon go on as two.
        if (animationDatas?.Where(flyIn => flyIn.HasIcon).ToArray() is not [_, ..] shown)
            return;

        if (UIFramework.Instance.GetWindow<StandardRewardView>() is { } open)
        {
            open._AddGroup(shown, delayTime);
            return;
        }

        var data = ReferencePool.Spawn<RewardStandardViewData>();
        data.animationDatas = shown;
        data.delayTime = delayTime;
        UIFramework.Instance.ShowWindow<StandardRewardView>(UIPriority.Notice, data);
    }

    protected override void OnShow()
    {
        var data = RequireUserData<RewardStandardViewData>();
        _AddGroup(data.animationDatas, data.delayTime);
    }

    // A counter stands still until every fly-in that it was told of has landed.
    protected override void OnClose() => _groups.ToList().ForEach(group => group.End());

    void _AddGroup(RewardAnimationData[] animationDatas, float delayTime)
    {
        var group = StandardRewardGroup.Template.Create(_rewardRoot.Owner);
        _groups.Add(group);
        // Init invokes onAnimationBegin, so the counters are told of a delayed group now and not
        // when it appears.
        group.Init(animationDatas, _OnGroupEnd);
        // The wait is bound to the group's object, which End destroys if the window closes before
        // the delay is over.
        if (delayTime > _SHORTEST_DELAY)
            new Sequence().Insert(delayTime, () => _ShowGroup(group)).BoundTo(group.Owner);
        else
            _ShowGroup(group);
    }

    void _ShowGroup(StandardRewardGroup group)
    {
        // Stop runs before the new group plays, so the old cards are already leaving when the new
        // ones appear.
        _showingGroup?.Stop();
        _showingGroup = group;
        group.Play();
    }

    void _OnGroupEnd(StandardRewardGroup group)
    {
        // Removal also happens while OnClose ends the groups, so OnClose walks a copy of the list.
        _groups.Remove(group);
        if (_groups.Count == 0)
            Close();
    }
}
