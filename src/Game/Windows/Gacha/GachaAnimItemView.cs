using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A result as it flies out of the box.</summary>
public sealed class GachaAnimItemView : Component
{
    public static readonly Template<GachaAnimItemView> Template = Kit.Template("Result", ui => new GachaAnimItemView(ui));

    readonly FishCard _card;
    readonly Image _glowBg;
    readonly MvText _titleText;
    readonly MvText _countText;
    readonly Animator _animator;

    GachaAnimItemView(Kit ui) =>
        _animator = CardFlight.LayOut(ui, _glowBg = ui.Icon(null, 1300), _card = ui.Element("Card", ui => new FishCard(ui, 500)),
            _titleText = ui.Outlined().FontSized(84).Wide(900).PinnedAt(Anchor.Top, 0, 130),
            ui.Pill(Theme.Shade, ui.Icon(Icons.Fish), _countText = ui.Title()).PinnedAt(Anchor.Bottom, 0, -104));

    public void Show(GachaResult result)
    {
        _card.Show(result);
        _glowBg.SetSprite(FishDefine.LightImage[result.Tier]);
        _titleText.text = (result.resultType == GachaResultType.Blueprint ? GachaText.Blueprint : GachaText.Drawing).LocaleText();
        _countText.text = StringUtil.Format("x{0}", result.preCount + 1);
        Owner.StartTimer(GachaChestCtrl.ShakeSeconds, () => _animator.Play(CardFlight.Show));
    }
}
