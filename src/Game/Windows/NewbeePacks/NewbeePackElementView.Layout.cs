/*
 * Builds the pack's card and defines the two clips that play on it, one for unlocking and one for
 * disappearing. The constructor names the objects that the clips find by path, registers both
 * clips with one MvAnimation and sends their end events to _OnClipEnd. The other half of the class
 * fills in and switches the parts kept here.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.NewbeePacks;

partial class NewbeePackElementView
{
    public static readonly Template<NewbeePackElementView> Template = Kit.Template("Pack", ui => new NewbeePackElementView(ui));

    /// <summary>
    /// Each of these two names is both the key that Play takes and the end event that _OnClipEnd
    /// receives, so the two uses must stay the same.
    /// </summary>
    const string _DISAPPEAR = "Dispear";
    const string _UNLOCK = "Unlock";
    const float _HEIGHT = 246;

    static readonly Color _FreeColor = ShopArt.Sky;
    static readonly Color _PaidColor = ShopArt.Royal;
    /// <summary>
    /// Changes the height in the layout, not the scale, so that the packs below move up as it
    /// shrinks.
    /// </summary>
    static readonly Channel _Height = new((joint, value) => joint.Target.Rect.Tall(value.X), new(_HEIGHT));

    // The pack shrinks away, and then the rest of the chain closes the gap.
    static readonly Clip _Disappear = new Clip(0.55f)
        .Key("Card", Channel.Scale, new(0, 1), new(0.3f, 0.5f, Ease.InBack))
        .Key("", KitMotion.Opacity, new(0.1f, 1), new(0.3f, 0))
        .Key("", _Height, new(0.3f, _HEIGHT), new(0.55f, 1))
        .EndEvent(_DISAPPEAR);

    /// <summary>
    /// The lock has faded out when this ends at 0.45, so UpdateView can then switch it off without
    /// a visible jump.
    /// </summary>
    static readonly Clip _Unlock = new Clip(0.45f)
        .Swing("Card/Lock/Padlock", Channel.Turn, new(0, 0, -14), new(0, 0, 14), times: 3)
        .Key("Card/Lock/Padlock", Channel.Scale, new(0.2f, 1), new(0.45f, 1.8f, Ease.OutQuad))
        .Key("Card/Lock", KitMotion.Opacity, new(0.25f, 1), new(0.45f, 0))
        .EndEvent(_UNLOCK);

    readonly Image _card;
    readonly UiRect _rewardRoot;
    readonly MvButton _claimButton;
    readonly ShopButton _shopButton;
    readonly Image _lock;
    readonly Image _rim;
    readonly Image _arrow;
    readonly MvAnimation _animtion;

    NewbeePackElementView(Kit ui)
    {
        _claimButton = ui.Button("PackClaimBtn", StrDefine.StrFree, Tone.Gold).Calling(_Claim);
        _shopButton = ui.ShopButton("PackBuyBtn");
        _rewardRoot = ui.Row().Gapped(14).Aligning(Align.Start).Growing();
        _rim = ui.Panel(Panels.Ring, Theme.Gold).Filling(-3).Passive();
        // "Lock", "Padlock" and the "Card" below are steps in the clips' paths, such as
        // "Card/Lock/Padlock"; rename them in both places.
        _lock = ui.Rounded(Theme.Ink.WithAlpha(0.38f), radius: 34).Named("Lock").Filling().Passive()
            .Holding(ui.Icon(Icons.Lock, 88).Named("Padlock").PinnedAt(Anchor.TopRight, 8, 10));
        // The two buttons share one place, as UpdateView shows only one of them.
        _card = ui.OfferCard(_FreeColor, ui.Row(_rewardRoot, ui.Overlay(_claimButton, _shopButton).Wide(290)))
            .Padded(18, 16, 26, 28).Holding(_rim, _lock).Named("Card").Wide(936).PinnedAt(Anchor.Top);
        _arrow = ui.Picture(Panels.Tail, 68, 32).Colored(Theme.Teal).PinnedAt(Anchor.Bottom, 0, 7);

        // The same height that the disappearing clip starts from, so the pack does not jump when
        // it begins to close.
        ui.Root.Rect.Tall(_HEIGHT);
        _animtion = ui.Root.Add(new MvAnimation((_DISAPPEAR, _Disappear), (_UNLOCK, _Unlock)));
        _animtion.Animator.EventReached += _OnClipEnd;
    }
}
