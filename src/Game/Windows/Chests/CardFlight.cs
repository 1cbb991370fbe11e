using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>A card's way out of a chest. It moves the children "Card" and "Light", and fades "Details" in.</summary>
static class CardFlight
{
    public const string Idle = "Idle";
    public const string Show = "GachaShow";

    /// <summary>From the middle of the screen to where the card comes to rest.</summary>
    public const float Height = 380;

    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State(Idle, new Clip(0)
            .Hold("Card", KitMotion.Opacity, Vector3.Zero)
            .Hold("Light", KitMotion.Opacity, Vector3.Zero)
            .Hold("Details", KitMotion.Opacity, Vector3.Zero))
        .State(Show, new Clip(0.7f)
            .Key("Card", KitMotion.Nudge, new(0, new Vector3(0, -660, 0)), new(0.5f, Vector3.Zero, Ease.OutBack))
            .Key("Card", Channel.Scale, new(0, 0.15f), new(0.16f, new Vector3(0.5f)), new(0.27f, new Vector3(0.06f, 0.85f, 1)),
                new(0.45f, 1.1f), new(0.62f, 1))
            .Key("Card", Channel.Turn, new(0, new Vector3(0, 0, 24)), new(0.6f, Vector3.Zero, Ease.OutBack))
            .Key("Light", Channel.Scale, new(0.25f, 0), new(0.6f, 1, Ease.OutBack))
            .Key("Details", KitMotion.Opacity, new(0.45f, 0), new(0.7f, 1))
            .Event(0.2f, UISound.CardFlip)
            .EndEvent(AnimationDoneRelay.Done));

    /// <summary>Lays the three pieces out under the root, and gives their animator.</summary>
    public static Animator LayOut(Kit ui, Image light, Component card, params ReadOnlySpan<Component> details)
    {
        ui.Area(light.PinnedAt(Anchor.Center).With(new AutoRotationZ { speed = 12 })).Named("Light");
        card.Named("Card");
        ui.Area(details).Named("Details").Owner.SiblingIndex = ui.Root.Children.Count - 1;
        ui.Root.Find("Light")?.SiblingIndex = 0;

        var animator = ui.Root.Add(new Animator { Graph = Graph });
        ui.Root.Add(new ClipSounds(animator));
        return animator;
    }
}
