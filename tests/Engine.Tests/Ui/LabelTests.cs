/*
 * Checks how labels count, break, shrink and report their text. A test puts labels on the
 * pixel-sized canvas of UiTest and reads the result straight from the label, or asks LabelAudit,
 * which finds the labels on screen by itself and lists the clipped ones and those lacking glyphs.
 * The audit counts therefore depend on what the test has placed and on whether its canvas is
 * enabled.
 */
using Tollbrink.Engine.Text;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;

namespace Tollbrink.Engine.Tests.Ui;

public class LabelTests : UiTest
{
    /// <summary>
    /// Without its tags the first text is "Get 5 gems", 10 characters; with them it has 15 and 8
    /// more, 33. A colour that cannot be read leaves its opening tag in the text and the closing
    /// one too: 6 + 13 + 8 = 27.
    /// </summary>
    [Theory]
    [InlineData("Get <color=#FF0000>5</color> gems", true, 10)]
    [InlineData("Get <color=#FF0000>5</color> gems", false, 33)]
    [InlineData("1 < 2 <color=#oops></color>", true, 27)]
    public void Only_sound_tags_are_taken_out(string text, bool parseTags, int characters) =>
        Assert.Equal(characters, Put(new Label { Text = text, ParseTags = parseTags }).CharacterCount);

    [Theory]
    [InlineData("<color=#FF0000>Big")]
    [InlineData("<<")]
    [InlineData("Big<")]
    [InlineData("a</color>b")]
    [InlineData("<</color>")]
    public void A_typed_piece_among_tags_is_drawn_as_typed(string typed) =>
        Assert.Equal(typed.Length, Put(new Label { Text = $"<color=#0DE512>{Markup.Literal(typed)}</color>" }).CharacterCount);

    [Theory]
    [InlineData("en", "one |two |-5")]
    [InlineData("ja", "この|お客さんは、|クーポンを|受け取りましょう。")]
    [InlineData("ja", "2か所を|同時に|工事")] // a number keeps its counter
    [InlineData("ja", "あと|3ヶ月")]
    [InlineData("zh-Hans", "看|“视|频”，|领|3倍|奖励。")]
    [InlineData("zh-Hans", "航|行|2小时|后|返回")]
    [InlineData("zh-Hant", "航|行|2小時|後|返回")]
    [InlineData("ko", "연습 |낚시터")]
    [InlineData("th", "ปลา\u200B|ทะเล")]
    public void Lines_break_where_each_script_allows(string language, string marked)
    {
        Fonts.Language = language;
        var text = marked.Replace("|", "");

        // Rebuilds the marked text from the breaks found, so a missing break fails as surely as an
        // extra one.
        Assert.Equal(marked, string.Concat(text.Select((c, i) => i > 0 && LineBreaks.Before(text, i) == Break.Allowed ? $"|{c}" : $"{c}")));
    }

    [Fact]
    public void A_text_shrinks_before_it_splits_a_word_and_is_reported_when_that_is_not_enough()
    {
        var label = Put(new Label { Text = "Angelausrüstung", FontSize = 60, MinFontSize = 30 }, 300, 400);
        // PreferredWidth is measured at the full size of 60, so this is the largest whole size at
        // which the word fits 300.
        Assert.Equal(MathF.Floor(60 * 300 / label.PreferredWidth), label.ShownFontSize);
        Assert.Empty(LabelAudit.Run().Clipped);

        // Half the width asks for a size below MinFontSize, so shrinking stops at 30 and the word
        // is cut.
        label.Rect.Size = new(150, 400);
        Assert.Equal(30, label.ShownFontSize);
        Assert.Equal([label], LabelAudit.Run().Clipped);

        Screen.Enabled = false;
        Assert.Empty(LabelAudit.Run().Clipped);
    }

    [Theory]
    [InlineData(0, 50, 2)] // one above the other, each cut by the flag: a text wrapped onto two lines that do not fit
    [InlineData(0, 110, 0)] // one has left before the other comes in
    [InlineData(280, 50, 0)] // side by side, as in a ticker
    public void Texts_that_stand_cut_together_in_one_place_are_reported(float across, float apart, int reported)
    {
        var flag = Put(new ClipArea(), 300, 64);
        // Half the distance goes either way: 50 apart, each 64-high box sticks 25 out of the
        // 64-high flag. At 280 across, boxes 260 wide no longer overlap.
        foreach (var side in (int[])[1, -1])
            Put(new Label { Text = "+10 first time", FontSize = 34 }, 260, 64, flag).Owner.Rect.Offset = new Vector2(across, apart) * side / 2;

        Assert.Equal(reported, LabelAudit.Run().Clipped.Count);
    }

    [Fact]
    public void A_list_that_scrolls_may_cut_its_rows()
    {
        var list = Put(new ScrollView(), 300, 64);
        // The rows overlap by the same 25 up and down that gets two labels reported in a plain
        // ClipArea.
        foreach (var side in (int[])[1, -1])
            Put(new Label { Text = "+10 first time", FontSize = 34 }, 260, 64, list.Content).Owner.Rect.Offset = new(150, -32 + 25 * side);

        Assert.Empty(LabelAudit.Run().Clipped);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        Put(new Label { Text = "Рыба\nfish\u200B" });
        // U+0378 is unassigned in Unicode, while the line feed and zero width space above need no
        // glyph.
        var broken = Put(new Label { Text = "a\U000E0FFF\u0378" });

        Assert.Equal([broken], LabelAudit.Run().MissingGlyphs);
        Assert.False(Fonts.CanShow(broken.Text));
    }
}
