/*
 * Builds the signs over rooms and boats and registers them by address, so that a mod made with
 * Mod.Hud finds its sign by template name. TappablePin and AddPin assemble the common pin from a
 * card, two pictures, an icon and an Animator; the remaining builders add views or, for work in
 * progress, a bar with a swinging hammer. VipGift is not registered: HarbourMods calls it on a
 * child of the pavilion.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Pointer;
using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Huds;

namespace Tollbrink.Content.Huds;

/// <summary>The pins over rooms, berths and the satisfaction board. Those that ask for a click bob; the others stand still.</summary>
public static class SignTemplates
{
    /// <summary>
    /// Must stay the same path as in Mod.HudAddress, or the mods would ask for addresses that are
    /// not registered.
    /// </summary>
    public const string Folder = "Assets/Game/Prefabs/HUD";

    static readonly Vector2 PinSize = new(160, 190);
    static readonly Vector2 IconOffset = new(0, 18);

    public static void Register()
    {
        Register("RoomBuildHud", root => TappablePin(root, Orange, "Kit/Icons/hammer"));
        Register("RoomUpgradeHud", RoomUpgrade);
        Register("RoomUpgradingHud", RoomUpgrading);
        Register("BoatUpgradeHud", root => TappablePin(root, Green, "Kit/Icons/upgrade"));
        Register("BoatDockHud", root => TappablePin(root, Coral, "Hud/empty_hook"));
        Register("BoatFishingHud", BoatFishing);
        Register("SatisfyBoardHud", root => TappablePin(root, Gold, "Atlas/Public/Customer/icon_satisfy"));
    }

    public static void VipGift(SceneObject root) => TappablePin(root, Violet, "Kit/Icons/gift");

    static void Register(string name, Action<SceneObject> build) => AssetCatalog.RegisterTemplate($"{Folder}/{name}.prefab", build);

    /// <summary>A click on it counts as one on the nearest <see cref="ColliderObject"/> at or above it.</summary>
    static void TappablePin(SceneObject root, Color color, string icon)
    {
        AddPin(root, color, HudKit.Beckon).AddPicture(icon, new(92), IconOffset);
        // In world units the pin is 190 × 0.04 = 7.6 tall. The box reaches from 3.7 to 7.9, so it
        // takes clicks on the upper half and not at the tip.
        root.Add(new BoxCollider { Center = new(0, 5.8f, 0), Size = new(4.2f) });
    }

    /// <summary>
    /// Tints only the back picture, so the face keeps its own colours. Returns the card for the
    /// caller to put an icon on.
    /// </summary>
    static SceneObject AddPin(SceneObject root, Color color, AnimationGraph motion)
    {
        var card = root.AddCard(PinSize);
        card.AddPicture("Hud/pin", PinSize).Color = color;
        card.AddPicture("Hud/pin_face", PinSize);
        root.Add(new Animator { Graph = motion });
        return card;
    }

    static void RoomUpgrade(SceneObject root)
    {
        TappablePin(root, Green, "Kit/Icons/upgrade");
        // With a ColliderObject of its own, the sign takes its clicks itself and does not pass
        // them up to a parent.
        root.Add<ColliderObject>();
        root.Add<RoomUpgradeHudView>();
    }

    static void BoatFishing(SceneObject root) =>
        root.Add(new BoatFishingHud(AddPin(root, Shallows, HudKit.Pop).AddPicture("Kit/Icons/fish", new(112), IconOffset)));

    static void RoomUpgrading(SceneObject root)
    {
        var card = root.AddCard(new(340, 110));
        var bar = card.AddBar(Green, new(280, 64), offset: new(28, 0));
        var text = card.AddOutlinedText(38);
        text.Rect.Offset = new(38, 0);
        var hammer = card.AddPicture("Kit/Icons/hammer", new(110), offset: new(-150, -34));
        // AddPicture calls its child "Picture". The clip below looks for "Card/Hammer", so without
        // this name the hammer would not swing.
        hammer.Owner.Name = "Hammer";
        // The turn goes about the pivot, here near the lower left corner, so the hammer swings
        // from there and not about its middle.
        hammer.Rect.Pivot = new(0.2f, 0.15f);

        var knock = new Clip(0.7f, loops: true).Swing($"{HudKit.Card}/Hammer", Channel.Turn, new(0, 0, 28), new(0, 0, -8));
        root.Add(new Animator { Graph = new AnimationGraph().State("Knock", knock) });
        root.Add(new RoomUpgradingHudView(bar, text));
    }
}
