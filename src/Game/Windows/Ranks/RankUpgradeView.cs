/*
 * Plays the rank-up ceremony as one tween sequence that OnShow composes from start to end. The
 * model must already hold the new rank, because the old medal is looked up as the rank below it.
 * _Tremble drives the old medal until _BURST_AT, _Burst swaps the sprite under the flash, and
 * _PopIn hides each later piece and returns the tween that reveals it. The confirm button comes
 * last and closes the window.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Ranks;

/// <summary>The ceremony of a new rank: the old medal trembles, bursts into the new one, and what that brings is dealt out below.</summary>
[Window(ShowAudio = UISound.Whoosh)]
public sealed partial class RankUpgradeView : UIWindow
{
    const float _BURST_AT = 0.75f;
    /// <summary>
    /// Comes to 1.15 seconds. OnShow adds a step before each preview, so three of them pop in at
    /// 1.25, 1.35 and 1.45, and the button joins the last.
    /// </summary>
    const float _DEAL_AT = _BURST_AT + 0.4f;
    const float _DEAL_STEP = 0.1f;

    public static void ShowView() => UIFramework.Instance.ShowWindow<RankUpgradeView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<RankUpgradeView>();

    protected override void OnShow()
    {
        var rank = RankModel.Instance.GetCurRankDesignData();
        // If there is no design data for the rank below, the medal keeps its own icon and the
        // burst swaps it for the same one.
        _rankIcon.SetSprite((RankModel.Instance.GetRankDesignData(rank.rank - 1) ?? rank).icon);
        _rankText.text = RankText.Rank.LocaleText(rank.rank);

        var ceremony = new Sequence()
            .Insert(0, Tween.Between(0f, 1, _BURST_AT, _Tremble).Eased(Ease.InQuad))
            .Insert(_BURST_AT, () => _Burst(rank))
            .Insert(_BURST_AT, Tween.Between(0.85f, 0, 0.5f, alpha => _flash.Alpha = alpha).Eased(Ease.OutQuad))
            .Insert(_BURST_AT, Tween.Between(1.9f, 1, 0.5f, scale => _rankIcon.Owner.LocalScale = new(scale)).Eased(Ease.OutBack))
            .Insert(_BURST_AT, _PopIn(_glory))
            .Insert(_BURST_AT + 0.15f, _PopIn(_heading))
            .Insert(_DEAL_AT - 0.1f, _PopIn(_card));

        var dealAt = _DEAL_AT;
        // The step is added before the first Insert runs, so the second one reads the new dealAt
        // and the sound falls together with its preview.
        foreach (var preview in _previews.Show(rank))
            ceremony.Insert(dealAt += _DEAL_STEP, _PopIn(preview)).Insert(dealAt, () => UISound.Play(UISound.Pop));
        // With no previews dealAt is still _DEAL_AT, and the button appears right after the card
        // starts to pop in.
        ceremony.Insert(dealAt, () => _confirmBtn.SetActive(true)).Insert(dealAt, _PopIn(_confirmBtn)).Unscaled().BoundTo(Owner);
    }

    /// <summary>Hides a piece, in its place, until the tween that is returned brings it in.</summary>
    static ValueTween _PopIn(Component piece)
    {
        // The opacity drops to 0 at once, while the sequence is still being composed, and not when
        // the tween starts.
        var group = piece.Owner.GetOrAdd<UiGroup>();
        group.Opacity = 0;
        return Tween.Between(0f, 1, 0.3f, shown =>
        {
            // OutBack overshoots 1, which the scale follows and the opacity must not: at 1.1 the
            // scale is 1.05 and the opacity stays 1.
            group.Opacity = Math.Min(1, shown);
            piece.Owner.LocalScale = new(float.Lerp(0.5f, 1, shown));
        }).Eased(Ease.OutBack);
    }

    void _Tremble(float strain)
    {
        _rankIcon.Owner.LocalScale = new(float.Lerp(0.9f, 0.65f, strain));
        // The swing widens with strain up to 0.2 radians and makes five full periods. At strain 1
        // the sine is back at zero, so the new medal lands upright.
        _rankIcon.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f * strain * MathF.Sin(strain * 10 * MathF.PI));
    }

    void _Burst(RankDesignData rank)
    {
        _rankIcon.SetSprite(rank.icon);
        // The medal's centre is worked out relative to the confetti's own rect, since the two have
        // different parents.
        _confetti.Throw(_rankIcon.Rect.AreaIn(_confetti.Owner.Rect).Center);
        UISound.Play(UISound.RankUp);
    }
}
