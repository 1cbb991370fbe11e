using Tollbrink.Engine.Text;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Tests.Ui;

public class LabelTests : UiTest
{
    [Theory]
    [InlineData("Get <color=#FF0000>5</color> gems", true, 10)]
    [InlineData("Get <color=#FF0000>5</color> gems", false, 33)]
    [InlineData("1 < 2 <color=#oops></color>", true, 27)]
    public void Only_sound_tags_are_taken_out(string text, bool parseTags, int characters) =>
        Assert.Equal(characters, Put(new Label { Text = text, ParseTags = parseTags }).CharacterCount);

    [Theory]
    [InlineData("one two", 4, Break.Allowed)]
    [InlineData("a -5", 3, Break.LastResort)]
    [InlineData("釣りを楽しむ", 3, Break.Allowed)]
    [InlineData("楽しむ。", 3, Break.LastResort)]
    [InlineData("「魚」", 1, Break.LastResort)]
    [InlineData("낚시터", 1, Break.LastResort)]
    [InlineData("ปลา\u200Bใหญ่", 4, Break.Allowed)]
    [InlineData("ทะเล", 2, Break.LastResort)]
    internal void Lines_break_where_each_script_allows(string text, int index, Break expected) =>
        Assert.Equal(expected, LineBreaks.Before(text, index));

    [Fact]
    public void A_text_shrinks_before_it_splits_a_word_and_is_reported_when_that_is_not_enough()
    {
        var label = Put(new Label { Text = "Angelausrüstung", FontSize = 60, MinFontSize = 30 }, 300, 400);
        Assert.Equal(MathF.Floor(60 * 300 / label.PreferredWidth), label.ShownFontSize);
        Assert.Empty(LabelAudit.Run().Clipped);

        label.Rect.Size = new(150, 400);
        Assert.Equal(30, label.ShownFontSize);
        Assert.Equal([label], LabelAudit.Run().Clipped);

        Screen.Enabled = false;
        Assert.Empty(LabelAudit.Run().Clipped);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        Put(new Label { Text = "Рыба\nfish\u200B" });
        var broken = Put(new Label { Text = "a\U000E0FFF\u0378" });

        Assert.Equal([broken], LabelAudit.Run().MissingGlyphs);
        Assert.False(Fonts.CanShow(broken.Text));
    }
}
