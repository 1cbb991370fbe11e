/*
 * Runs icon blasts in one shared window that lives as long as any blast does. Show adds the blast
 * to the open window, or opens one and passes the same values through a pooled argument object
 * that OnShow reads. Each blast is held in _blasts until it reports its end, and the last one to
 * leave closes the window. Closing early ends the remaining blasts, so their rewards still land.
 */
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

public sealed class BlastRewardViewData : UIArgs
{
    public Vector3 spawnPosition;
    public RewardAnimationData animationData;
    public int iconNumber;
    public float delayTime;
}

/// <summary>Throws a handful of icons out of a point and flies them to their counter. It is open while any are in the air.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class BlastRewardView(Kit ui) : UIWindow
{
    readonly List<BlastRewardElementView> _blasts = [];

    public static void Show(RewardAnimationData animationData, Vector3 spawnPosition, int iconNumber = 5, float delayTime = 0)
    {
        // A reward without an icon has nothing to fly, so neither onAnimationBegin nor Land is
        // called for it here.
        if (!animationData.HasIcon)
            return;

        if (UIFramework.Instance.GetWindow<BlastRewardView>() is { } open)
        {
            open._Play(animationData, spawnPosition, iconNumber, delayTime);
            return;
        }

        // The object comes from a pool, so each field is assigned before it is handed over.
        var data = ReferencePool.Spawn<BlastRewardViewData>();
        data.animationData = animationData;
        data.spawnPosition = spawnPosition;
        data.iconNumber = iconNumber;
        data.delayTime = delayTime;
        UIFramework.Instance.ShowWindow<BlastRewardView>(UIPriority.Notice, data);
    }

    protected override void OnShow()
    {
        var data = RequireUserData<BlastRewardViewData>();
        _Play(data.animationData, data.spawnPosition, data.iconNumber, data.delayTime);
    }

    // A counter stands still until every fly-in that it was told of has landed.
    protected override void OnClose() => _blasts.ToList().ForEach(blast => blast.End());

    void _Play(RewardAnimationData animationData, Vector3 spawnPosition, int iconNumber, float delayTime)
    {
        var blast = ui.Area().Named(nameof(BlastRewardElementView)).Owner.Add(new BlastRewardElementView(animationData, _OnBlastEnd));
        // Listed before it plays, so that _OnBlastEnd finds it however soon it ends.
        _blasts.Add(blast);
        blast.Play(spawnPosition, iconNumber, delayTime);
    }

    /// <summary>
    /// Runs inside End, also while OnClose is ending the blasts, which is why OnClose walks a copy
    /// of the list. If one of two blasts lands, one remains and the window stays open.
    /// </summary>
    void _OnBlastEnd(BlastRewardElementView blast)
    {
        _blasts.Remove(blast);
        if (_blasts.Count == 0)
            Close();
    }
}
