/*
 * Animates one reward card in and out for StandardRewardGroup. Show fills the card and runs its
 * own entrance sequence. Hide adds the exit to a sequence that the group passes in, so all cards
 * leave on one clock and the group learns of the end once. Show must come first, because Hide
 * reads the data it stored.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>One reward of a group: its icon in a burst of light, over its amount.</summary>
public sealed class StandardRewardElementView : Component
{
    /// <summary>
    /// Seconds from the start of the exit until the icon sets off. It is public because the group
    /// times its whoosh by it.
    /// </summary>
    public const float DepartureTime = 0.1f;

    public static readonly Template<StandardRewardElementView> Template =
        Kit.Template("RewardCard", ui => new StandardRewardElementView(ui));

    const float _FLIGHT_SECONDS = 0.45f;

    readonly Image _icon;
    readonly MvText _number;
    readonly UiRect _popNode;
    RewardAnimationData _animationData;
    Sequence? _showSequence;

    /// <summary>
    /// The burst and the icon are pinned to the same point, with the burst added first, and it
    /// stays hidden until Show's sequence turns it on.
    /// </summary>
    StandardRewardElementView(Kit ui) =>
        ui.Area(
            _popNode = ui.Showcase(ui.Area(), 400).Wide(400).PinnedAt(Anchor.Center, 0, 40).Hidden(),
            _icon = ui.Icon(null, 230).PinnedAt(Anchor.Center, 0, 40),
            _number = ui.Outlined().FontSized(68).Wide(320).PinnedAt(Anchor.Bottom, 0, 30)).Sized(340, 400);

    public void Show(RewardAnimationData animationData)
    {
        _animationData = animationData;
        _icon.SetSprite(animationData.icon);
        _number.text = StringUtil.Format("x{0}", animationData.count.UnitString(Rounding.Down));
        // The icon grows to 1.5 by 0.15 seconds and settles at 1 by 0.5, with the light switched
        // on at 0.3, during the settling.
        _showSequence = new Sequence()
            .Append(_icon.Owner.ScaleTo(1.5f, 0.15f).Eased(Ease.OutBounce))
            .Append(_icon.Owner.ScaleTo(1, 0.35f))
            .Insert(0.3f, () => _popNode.SetActive(true))
            .BoundTo(Owner);
    }

    /// <summary>Adds the card's departure to its group's. Without a target it shrinks where it is.</summary>
    public void Hide(Sequence hide)
    {
        // Finishes an entrance that is still running, so that its scaling does not compete with
        // the exit's on the same icon.
        _showSequence?.Complete();
        // The number fades until 0.1 seconds, then the light goes off and the icon moves or fades
        // until 0.55, while its shrinking ends at 0.45.
        hide.Insert(0, _number.TweenAlpha(0, DepartureTime))
            .Insert(DepartureTime, () => _popNode.SetActive(false))
            .Insert(DepartureTime, _animationData.HasTarget
                ? _icon.Owner.MoveTo(_animationData.targetPosition, _FLIGHT_SECONDS)
                : _icon.TweenAlpha(0, _FLIGHT_SECONDS))
            .Insert(DepartureTime, _icon.Owner.ScaleTo(0.5f, 0.35f));
    }
}
