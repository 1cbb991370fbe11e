/*
 * Builds the progress bar, emoji, message and satisfaction signs, and registers a builder for each
 * under the address that HudDefine.HudPrefabs gives for its type. A builder receives an empty
 * root, hangs a card from it, and hands the parts that change to a controller on the root. Where
 * there is an Animator it sits on the root too, because the Pop clip finds the card by its name
 * below that object.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Layouts;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.World.Huds;

namespace Tollbrink.Content.Huds;

/// <summary>What floats over customers' heads.</summary>
public static class CharacterHudTemplates
{
    /// <summary>
    /// Each name serves twice in Emoji: as the file name of the sprite and as the key under which
    /// the controller gets it.
    /// </summary>
    static readonly string[] Emojis =
    [
        CustomerDefine.EmojiNoRest, CustomerDefine.EmojiCrowed, CustomerDefine.EmojiNoFish,
        CustomerDefine.EmojiNoBoat, CustomerDefine.EmojiAngry, CustomerDefine.EmojiSatisfy,
    ];

    public static void Register()
    {
        AssetCatalog.RegisterTemplate(HudDefine.HudPrefabs[HudType.ProgressBar], Progress);
        AssetCatalog.RegisterTemplate(HudDefine.HudPrefabs[HudType.Emoji], Emoji);
        AssetCatalog.RegisterTemplate(HudDefine.HudPrefabs[HudType.Message], Message);
        AssetCatalog.RegisterTemplate(HudDefine.HudPrefabs[HudType.Satisfy], Satisfy);
    }

    // Pivots below the card lift it clear of the tallest hat.
    static void Progress(SceneObject root)
    {
        // The bar is as large as its card. The pivot lies 0.8 × 15 = 12 layout units below the
        // card, which lifts it 0.48 world units.
        Vector2 size = new(58, 15);
        root.Add(new ProgressHudEntityCtrl(root.AddCard(size, pivot: new(0.5f, -0.8f)).AddBar(Green.Lighter(0.2f), size)));
    }

    static void Satisfy(SceneObject root)
    {
        var card = root.AddCard(new(100, 40), pivot: new(0.5f, -0.5f));
        // The centres of bar and icon lie 42 apart while their half widths add up to 61, so the
        // icon covers 19 of the bar's left end.
        var bar = card.AddBar(Pink, new(80, 20), offset: new(10, 0));
        card.AddPicture("Atlas/Public/Customer/icon_satisfy", new(42), offset: new(-32, 0));
        root.Add(new SatisfyHudEntityCtrl(bar));
        root.Add(new Animator { Graph = HudKit.Pop });
    }

    static void Emoji(SceneObject root)
    {
        Vector2 size = new(96, 108);
        var card = root.AddCard(size, pivot: new(0.3f, -0.2f));
        card.AddPicture("Hud/bubble", size);
        var face = card.AddPicture(null, new(76), offset: new(0, 6));
        Dictionary<string, Sprite> faces = [];
        foreach (var name in Emojis)
        {
            // A sprite that does not load gets no key, so the dictionary holds no nulls but may
            // lack a name.
            if (root.LoadSprite($"Emoji/{name}") is { } sprite)
                faces[name] = sprite;
        }

        root.Add(new EmojiHudEntityCtrl(face, faces));
        root.Add(new Animator { Graph = HudKit.Pop });
    }

    static void Message(SceneObject root)
    {
        // A size of zero makes the card fit its content: the unwrapped text and the padding around
        // it.
        var card = root.AddCard(Vector2.Zero, pivot: new(0.5f, -0.3f));
        card.Add(new Image { Sprite = Sprite.Rounded(24), Color = Cream });
        card.Add(new OverlayLayout { Padding = new Insets(26, 18) });
        var tail = card.AddPicture("Kit/tail", new(32, 16));
        tail.Color = Cream;
        tail.Rect.Floating = true;
        tail.Rect.Pin(Anchor.Bottom, new(0, -15));
        root.Add(new MessageHudEntityCtrl(card.AddChild("Text").Add(new Label { FontSize = 32, Color = Ink, Wrap = false })));
        root.Add(new Animator { Graph = HudKit.Pop });
    }
}
