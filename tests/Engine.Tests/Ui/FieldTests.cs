/*
 * Checks text fields, sliders and toggles by driving them as a user would, with clicks, drags,
 * keys and typed text sent to the host. Field builds a text field whose changes go to Trace, so a
 * test can compare each text that the field reported as well as the last one.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;

namespace Tollbrink.Engine.Tests.Ui;

public class FieldTests : UiTest
{
    /// <summary>
    /// One character to the reader but eight UTF-16 units: three pairs held together by two
    /// joiners.
    /// </summary>
    const string Family = "👨‍👩‍👧";

    [Fact]
    public void Editing_and_the_length_limit_never_split_a_character()
    {
        var field = Field();
        field.MaxLength = 12;
        Host.Click(Middle(field));

        // 1 + 8 + 2 = 11 units fit into the limit of 12. Left then steps over the accented letter
        // as a whole, and Backspace takes out the whole family.
        Host.Send(InputEvent.Typed($"a{Family}e\u0301"));
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Assert.Equal("ae\u0301", field.Text);

        Host.Clipboard = $"x\ny{Family}";
        // The line break is dropped. With x and y the text has 5 units, and 8 more would make 13,
        // so the family is left out whole and not cut at the limit.
        Host.Press(Key.V, KeyModifiers.Command);
        Assert.Equal("axye\u0301", field.Text);

        Host.Press(Key.Delete);
        Assert.Equal([$"a{Family}e\u0301", "ae\u0301", "axye\u0301", "axy"], Trace);
    }

    [Fact]
    public void A_dragged_selection_is_cut_and_a_press_elsewhere_takes_the_keyboard_away()
    {
        var field = Field();
        field.Text = "Sunny";
        // Measured while the label holds only the first word, which gives the point where that
        // word will end in the longer text.
        var textEnd = field.Label.Rect.ScreenArea.At(Anchor.Left) + new Vector2(field.Label.PreferredWidth, 0);
        field.Text = "Sunny Cove";

        Host.Drag(textEnd, textEnd + new Vector2(300, 0));
        Host.Press(Key.X, KeyModifiers.Command);
        // The click outside must end the editing, or the typed text would be added to the field.
        Host.Click(Vector2.Zero);
        Host.Send(InputEvent.Typed("lost"));

        Assert.Equal(("Sunny", " Cove"), (field.Label.Text, Host.Clipboard));
    }

    [Fact]
    public void The_caret_of_an_empty_field_waits_before_its_hint_and_not_across_it()
    {
        var box = Put(new Image(), 600, 80);
        var hint = Put(new Label { Text = "Type a name", FontSize = 40 }, 560, 80, box);
        var field = box.Owner.Add(new TextField { Label = Put(new Label(), 560, 80, box), Placeholder = hint.Owner });
        Host.Click(Middle(field));
        var caret = field.Label.Owner.Find("Caret")!.Rect.ScreenArea;
        // The hint is centred, so its words begin half their width to the left of its middle.
        var words = hint.Owner.Rect.ScreenArea.Center.X - hint.PreferredWidth / 2;
        Assert.InRange(caret.Max.X, words - 1, words);

        Host.Send(InputEvent.Typed("Sunny"));
        Host.Step();
        caret = field.Label.Owner.Find("Caret")!.Rect.ScreenArea;
        Assert.False(hint.Owner.IsActive);
        Assert.Equal(Middle(field).X + field.Label.PreferredWidth / 2, caret.Min.X, precision: 0);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends_and_a_toggle_flips()
    {
        var track = Put(new Image(), 400, 40);
        var slider = track.Owner.Add(new Slider { Handle = Put(new Image(), 40, 40, track).Rect });
        Host.Click(Middle(track) - new Vector2(100, 0));
        // The click lies 100 from the left end of a track 400 long: 100 / 400 = 0.25.
        Assert.Equal(0.25f, slider.Value);
        // The drag goes far past the track's end, yet the handle stops with its middle on that
        // end, at 720 + 20 = 740.
        Host.Drag(Middle(track), new(1070, 0));
        AssertArea(slider.Handle!, 720, 940, 40, 40);

        var box = Put(new Image(), 40, 40);
        var toggle = box.Owner.Add(new Toggle { Mark = box.Owner.AddChild("Mark") });
        Assert.False(toggle.Mark!.IsActive);
        Host.Click(Middle(box));
        Assert.True(toggle.Mark.IsActive);
    }

    TextField Field()
    {
        var box = Put(new Image(), 600, 80);
        var field = box.Owner.Add(new TextField { Label = Put(new Label { AlignX = Align.Start }, 560, 80, box) });
        field.Changed += Trace.Add;
        return field;
    }
}
