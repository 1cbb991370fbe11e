/*
 * Shows one gacha result as a large card with a glow and a title. The constructor has CardFlight
 * lay out the parts and keeps the animator it returns. Show fills them in and then starts the
 * flight by timer.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A result as it flies out of the box. Like the summary's card, it counts no copies: each result is one card.</summary>
public sealed class GachaAnimItemView : Component
{
    public static readonly Template<GachaAnimItemView> Template = Kit.Template("Result", ui => new GachaAnimItemView(ui));

    readonly FishCard _card;
    readonly Image _glowBg;
    readonly MvText _titleText;
    readonly Animator _animator;

    GachaAnimItemView(Kit ui) =>
        _animator = CardFlight.LayOut(ui, _glowBg = ui.Icon(null, 1300), _card = ui.Element("Card", ui => new FishCard(ui, 500)),
            _titleText = ui.Outlined().FontSized(84).Wide(900).PinnedAt(Anchor.Top, 0, 130));

    public void Show(GachaResult result)
    {
        _card.Show(result);
        _glowBg.SetSprite(FishDefine.LightImage[result.Tier]);
        // Any type other than Blueprint gets the drawing title.
        _titleText.text = (result.resultType == GachaResultType.Blueprint ? GachaText.Blueprint : GachaText.Drawing).LocaleText();
        // The flight waits for ShakeSeconds, so the box's shake comes first and the card after it.
        Owner.StartTimer(GachaChestCtrl.ShakeSeconds, () => _animator.Play(CardFlight.Show));
    }
}
