using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>The cards of one grant, which appear together and leave together.</summary>
public sealed class StandardRewardGroup : Component
{
    public static readonly Template<StandardRewardGroup> Template = Kit.Template("RewardGroup", ui => new StandardRewardGroup(ui));

    const float _HOLD_SECONDS = 1.5f;
    const float _SHADE_SECONDS = 0.2f;
    const int _MOST_IN_A_ROW = 3;

    readonly Image _shade;
    readonly UiRect _rows;
    readonly List<StandardRewardElementView> _itemViews = [];
    RewardAnimationData[] _rewards = [];
    Action<StandardRewardGroup>? _onComplete;
    bool _isStopped;

    StandardRewardGroup(Kit ui)
    {
        ui.Root.Rect.Stretch();
        _shade = ui.Backdrop(0);
        _rows = ui.Column().Aligning(Align.Center).Gapped(0).Passive();
        _Dim(false);
    }

    /// <summary>Rewards with the same icon and the same target become one card.</summary>
    public void Init(RewardAnimationData[] animationDatas, Action<StandardRewardGroup> onComplete)
    {
        _onComplete = onComplete;
        _rewards =
        [
            .. animationDatas
                .GroupBy(flyIn => (flyIn.icon, flyIn.targetPosition))
                .Select(same => same.First() with { count = same.Sum(flyIn => flyIn.count) }),
        ];
        foreach (var reward in _rewards)
            reward.onAnimationBegin?.Invoke();
    }

    public void Play()
    {
        var ui = new Kit(_rows.Owner);
        var perRow = _rewards.Length == _MOST_IN_A_ROW + 1 ? 2 : _MOST_IN_A_ROW;
        foreach (var rewards in _rewards.Chunk(perRow))
        {
            var row = ui.Row().Gapped(0);
            foreach (var reward in rewards)
            {
                var card = StandardRewardElementView.Template.Create(row.Owner);
                card.Show(reward);
                _itemViews.Add(card);
            }
        }

        UISound.Play(UISound.Reward);
        _Dim(true);
        _shade.TweenAlpha(0.55f, _SHADE_SECONDS);
        new Sequence().Insert(_HOLD_SECONDS, Stop).BoundTo(Owner);
    }

    /// <summary>Sends the cards off, unless they are leaving already.</summary>
    public void Stop()
    {
        if (_isStopped || IsDestroyed)
            return;

        _isStopped = true;
        _Dim(false);
        var hide = new Sequence().Insert(0, _shade.TweenAlpha(0, _SHADE_SECONDS));
        _itemViews.ForEach(card => card.Hide(hide));
        hide.Insert(StandardRewardElementView.DepartureTime, () => UISound.Play(UISound.Whoosh));
        hide.BoundTo(Owner).OnComplete(End);
    }

    // What the shade dims takes no press while it does: a press meant for the list would reach what the grant has just changed.
    void _Dim(bool isDimming) => _shade.Owner.GetOrAdd<UiGroup>().BlocksPointer = isDimming;

    /// <summary>Lands the rewards, wherever their cards are.</summary>
    public void End()
    {
        if (_onComplete is not { } onComplete)
            return;

        _onComplete = null;
        foreach (var reward in _rewards)
            reward.Land();
        Owner.Destroy();
        onComplete(this);
    }
}
