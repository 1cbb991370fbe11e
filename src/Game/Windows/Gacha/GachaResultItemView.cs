/*
 * Draws one small result card that takes up its place in the grid while its opacity is zero. Init
 * sets the content, and Play later reveals it with a sound and a bump.
 */
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A result in the summary, unseen until it is played.</summary>
public sealed class GachaResultItemView : Component
{
    public static readonly Template<GachaResultItemView> Template = Kit.Template("Result", ui => new GachaResultItemView(ui));

    readonly UiGroup _group = new() { Opacity = 0 };
    readonly FishCard _card;

    GachaResultItemView(Kit ui) => _card = ui.Element("Card", ui => new FishCard(ui, 230)).With(_group);

    public void Init(GachaResult result) => _card.Show(result);

    public void Play()
    {
        UISound.Play(UISound.CardFlip);
        _group.Opacity = 1;
        _card.Bump(1.4f);
    }
}
