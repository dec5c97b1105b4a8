/*
 * Checks how text becomes placed glyphs, for scripts that need shaping and for those that do not.
 * Arrange lays out one centred line at size 40, and Glyphs and Width reduce such results to glyph
 * numbers from left to right and to a width in font sizes. Expected values mostly come from
 * shaping smaller pieces with the same fonts, so no glyph number is written down here.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public class TextShapingTests
{
    private static readonly Fonts Fonts = new();

    [Fact]
    public void Right_to_left_names_read_from_the_right_and_arabic_letters_join()
    {
        var letters = Glyphs("ש").Concat(Glyphs("ל")).ToArray();
        // The first letter of the Hebrew word must stand on the right, so the glyphs from left to
        // right are the separate letters in reverse.
        Assert.Equal([letters[1], letters[0]], Glyphs("של"));

        var joined = Glyphs("محمد");
        Assert.Equal(4, joined.Length);
        // A letter inside a word takes a joined form, so none of the four glyphs may equal that of
        // a letter standing alone.
        Assert.Empty(joined.Intersect("محمد".Select(letter => Glyphs(letter.ToString())[0])));
        // Lam followed by alef merges into one glyph.
        Assert.Single(Glyphs("لا"));
    }

    [Theory]
    [InlineData("q\u0301", "q")]
    [InlineData("e\u0301", "e")]
    [InlineData("กิ", "ก")]
    [InlineData("بَ", "ب")]
    [InlineData("שָׁ", "ש")]
    public void A_combining_mark_takes_no_room_of_its_own(string marked, string bare)
    {
        var shaper = new TextShaper(Fonts);

        Assert.Single(shaper.Shape(marked).Clusters);
        Assert.Equal(Width(bare), shaper.Shape(marked).Clusters.Sum(cluster => cluster.Advance), 0.02f);
    }

    [Theory]
    [InlineData("小明 محمد", true)]
    [InlineData("محمد 小明", true)]
    [InlineData("小明 שלום", true)]
    [InlineData("Ana 小明", false)]
    public void In_a_mixed_line_the_chinese_stays_as_it_was_and_keeps_its_side(string text, bool shaped)
    {
        var layout = Arrange(text, new Vector2(1000, 100));

        var chinese = layout.Placed.Where(placed => placed.Ink.Character.Value == '小').Select(placed => placed.Pen.X).Single();
        Assert.Equal(shaped, layout.Placed.Any(placed => placed.Ink.IsShaped));
        // The Chinese must be left of all shaped glyphs, whichever of the two comes first in the
        // text.
        Assert.All(layout.Placed.Where(placed => placed.Ink.IsShaped), placed => Assert.True(placed.Pen.X > chinese));
    }

    [Theory]
    [InlineData("عبد الرحمن بن محمد الشمري")]
    [InlineData("राजकुमार शर्मा वर्मा सिंह")]
    [InlineData("สมศักดิ์ ศรีสุวรรณ")]
    [InlineData("אברהם בן דוד הגדול")]
    [InlineData("김민준 박서연 이하은")]
    [InlineData("Александр Преображенский")]
    [InlineData("😀 Zoë 🎉 ❤️ 👍🏽 Zoë 😀")]
    public void A_long_name_in_any_script_is_fitted_to_its_box(string name)
    {
        var layout = Arrange(name, new Vector2(300, 60));
        var width = Width(name);

        // Guards the test itself: at the asked size of 40 the name must be wider than the box, or
        // nothing would need fitting.
        Assert.InRange(width * 40, 301, float.MaxValue);
        // A name 10 font sizes wide would take 400 at size 40, so it has to shrink to 300 / 10 =
        // 30.
        Assert.Equal(300 / width, layout.FontSize, 0.01f);
        // The box is centred on zero and reaches from -150 to 150. The last glyph must start a
        // little before the right edge, and the first one at the left edge.
        Assert.All(layout.Placed, placed => Assert.InRange(placed.Pen.X, -151, 150 - (layout.FontSize * 0.1f)));
        Assert.InRange(layout.Placed.Min(placed => placed.Pen.X), -151, -149);
    }

    [Fact]
    public void A_wrapped_arabic_text_breaks_between_words_and_starts_on_the_top_line()
    {
        var layout = new TextLayout(Fonts.Advance, new TextShaper(Fonts));
        layout.Arrange(new TextRun("محمد علي حسن", 40, new Vector2(100, 400), Color.White, Color.Clear, Align.Center, Wraps: true, Caret: false));

        // Y grows upwards, so the highest row is the first line.
        var rows = layout.Placed.GroupBy(placed => placed.Pen.Y).OrderByDescending(row => row.Key).ToArray();
        Assert.Equal(
            ["محمد", "علي", "حسن"],
            rows.Select(row => row.OrderBy(placed => placed.Pen.X).Select(placed => placed.Ink.Glyph)).Select(glyphs => Word(glyphs)));

        // Finds the word whose glyphs, shaped alone, equal those of the row. A row with part of a
        // word or with two words matches none, and Single throws.
        string Word(IEnumerable<ushort> glyphs) => new[] { "محمد", "علي", "حسن" }.Single(word => Glyphs(word).SequenceEqual(glyphs));
    }

    [Theory]
    [InlineData("\uD800بب")]
    [InlineData("\u0301ب\uDC00")]
    [InlineData("ब\u0301\uD83D")]
    [InlineData("\U000E0041\u200D")]
    public void A_broken_text_is_still_drawn(string text)
    {
        Assert.NotEmpty(Arrange(text, new Vector2(300, 60)).Placed);
    }

    /// <summary>The width of a text in font sizes, as the layout measures it.</summary>
    private static float Width(string text) =>
        TextShaper.Needs(text) ? new TextShaper(Fonts).Shape(text).Clusters.Sum(cluster => cluster.Advance) : text.EnumerateRunes().Sum(Fonts.Advance);

    /// <summary>
    /// Sorting by pen position gives the order seen on the screen, whatever order the layout places
    /// glyphs in.
    /// </summary>
    private static ushort[] Glyphs(string text) =>
        [.. Arrange(text, Vector2.Zero).Placed.OrderBy(placed => placed.Pen.X).Select(placed => placed.Ink.Glyph)];

    private static TextLayout Arrange(string text, Vector2 box)
    {
        var layout = new TextLayout(Fonts.Advance, new TextShaper(Fonts));
        layout.Arrange(new TextRun(text, 40, box, Color.White, Color.Clear, Align.Center, Wraps: false, Caret: false));
        return layout;
    }
}
