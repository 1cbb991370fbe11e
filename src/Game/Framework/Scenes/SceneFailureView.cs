/*
 * Builds a full-screen notice in code, a backdrop with a card of title, body and quit button,
 * under the parent it is given. SceneFramework shows it when a switch fails and removes it after a
 * later scene loads; its button asks the app to quit.
 */
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

/// <summary>Tells the player that a scene did not load. It uses no window or sprite file: those may be the cause.</summary>
public static class SceneFailureView
{
    public static void Show(SceneObject parent)
    {
        // The object's name is what SceneFramework.ChangeScene searches for to destroy this view,
        // so both must keep using the same name.
        var root = new SceneObject(nameof(SceneFailureView), parent) { Layer = Layers.Ui };
        // The largest short puts this canvas above those with a lower sort order.
        root.Add(new ScreenCanvas { SortOrder = short.MaxValue });
        root.AddChild("Backdrop").Add(new Image { Color = Theme.Sea }).Rect.Stretch();

        var card = root.AddChild("Card");
        card.Add(new Image { Sprite = Sprite.Rounded(44), Color = Theme.Cream }).Rect.Size = new(960, 0);
        card.Add(new StackLayout { AlignX = Align.Stretch, Gap = 44, Padding = new Insets(64) });
        card.AddChild("Title").Add(new Label { Text = SceneFailureText.Title.LocaleText(), FontSize = 54, Color = Theme.Teal });
        card.AddChild("Body").Add(new Label { Text = SceneFailureText.Body.LocaleText(), FontSize = 40, Color = Theme.Ink });

        var button = card.AddChild("QuitBtn");
        button.Add(new Image { Sprite = Sprite.Rounded(30), Color = Theme.Teal }).Rect.Size = new(0, 120);
        button.Add<QuitOnClick>();
        button.AddChild("Text").Add(new Label { Text = SceneFailureText.Quit.LocaleText(), FontSize = 44 }).Rect.Stretch();
    }

    sealed class QuitOnClick : Component, IClickHandler
    {
        public void OnClick(PointerEvent e) => App.RequestQuit();
    }
}
