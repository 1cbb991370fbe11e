/*
 * Registers a template for each of five map effects. Amount builds a card with an icon and a text
 * that rises and fades; Burst builds one emitter for each style it is given. Both end in an
 * EffectCtrl, which is told how long the effect lasts and is handed the parts.
 */
using Tollbrink.Content.Huds;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.World.Effects;

namespace Tollbrink.Content.Effects;

/// <summary>The short-lived effects of the map: amounts that float up, and bursts.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Sets both the clip's length and the EffectCtrl's life, so the fade, which starts at 1.2,
    /// ends just as the effect does.
    /// </summary>
    const float FloatSeconds = 1.6f;

    static readonly AnimationGraph FloatUp = new AnimationGraph().State("Show", new Clip(FloatSeconds)
        .Key(HudKit.Card, Channel.Scale, new Keyframe(0, 0.3f), new Keyframe(0.25f, 1, Ease.OutBack))
        .Key(HudKit.Card, Channel.Offset, new Keyframe(0, Vector3.Zero), new Keyframe(FloatSeconds, new Vector3(0, 4, 0), Ease.OutCubic))
        .Key(HudKit.Card, KitMotion.Opacity, new Keyframe(FloatSeconds - 0.4f, 1), new Keyframe(FloatSeconds, 0)));

    public static void Register()
    {
        Register(EffectType.Cash, root => Amount(root, "Atlas/Resource/currency_cash", Yellow.Lighter(0.35f)));
        Register(EffectType.Satisfy, root => Amount(root, "Atlas/Public/Customer/icon_satisfy", White));
        Register(EffectType.Upgrade, root => Burst(root, Bursts.Shockwave, Bursts.Dust, Bursts.Confetti, Bursts.Sparkles));
        Register(EffectType.LevelUp, root => Burst(root, Bursts.Shockwave, Bursts.Sparkles));
        Register(EffectType.Equip, root => Burst(root, Bursts.Puff, Bursts.Twinkle));
    }

    /// <summary>
    /// The address contains the enum member's name, so renaming a member changes its address.
    /// </summary>
    static void Register(EffectType type, Action<SceneObject> build) =>
        AssetCatalog.RegisterTemplate($"Assets/Game/Prefabs/Effects/{type}.prefab", build);

    static void Amount(SceneObject root, string icon, Color color)
    {
        var card = root.AddCard(Vector2.Zero);
        card.Add<UiGroup>();
        card.MakeRow(gap: 6);
        card.AddPicture(icon, new(48));
        var amount = card.AddOutlinedText(40);
        amount.Color = color;
        root.Add(new EffectCtrl { LifeDuration = FloatSeconds, Content = amount, Animator = root.Add(new Animator { Graph = FloatUp }) });
    }

    /// <summary>
    /// The life is that of the longest-lived particle: for Upgrade, 0.55, 0.6, 1.4 and 1.1 give
    /// 1.4. At least one style is needed, as Max throws on an empty list.
    /// </summary>
    static void Burst(SceneObject root, params ParticleStyle[] styles) => root.Add(new EffectCtrl
    {
        LifeDuration = styles.Max(style => style.Life.Most),
        ParticleSystems = [.. styles.Select(style => root.AddChild("Particles").Add(new ParticleEmitter { Style = style }))],
    });
}
