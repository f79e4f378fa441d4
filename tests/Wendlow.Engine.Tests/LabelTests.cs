/*
 * Checks how labels wrap, align, shrink and choose glyphs by reading the pixels they light. A test
 * puts up a label through Show, which first destroys the one before it, and Ink then turns a
 * screenshot into a list of lit points. The tests hold those points against the label's box, a
 * second picture or an expected centre, so they do not depend on how a label stores its lines.
 * Fonts.Language is static, and a test that needs a language sets it before reading the ink.
 */
namespace Wendlow.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    const int Size = 40, LinePitch = 50;

    static readonly TextStyle Unshrinking = new(Size) { ShrinkLimit = 1, Align = TextAlign.Left };

    [Theory]
    [InlineData("en", "Drag the letters to their places, and hear the word.")]
    [InlineData("ru", "Перетащи буквы на свои места и послушай ещё раз.")]
    [InlineData("uk", "Перетягни літери на їхні місця, ґудзик є поруч.")]
    [InlineData("de", "Zieh die großen Buchstaben auf „ihre“ Plätze zurück.")]
    [InlineData("fr", "Glisse les lettres à leur place, « où ça\u00A0? », mon cœur.")]
    [InlineData("es", "¿Dónde está el niño? ¡Arrastra las letras a su sitio!")]
    [InlineData("ko", "글자를 제자리로 끌어다 놓고 낱말을 들어 보세요.")]
    [InlineData("zh-CN", "把字母拖到它们的位置上，然后听一听这个单词。")]
    [InlineData("zh-TW", "把字母拖到它們的位置上，然後聽一聽這個單詞。")]
    [InlineData("ja", "文字をドラッグして、ことばをきいてみましょう。")]
    public void Text_in_every_interface_language_finds_its_glyphs_and_wraps_inside_its_box(string language, string text)
    {
        Fonts.Language = language;
        foreach (bool bold in (bool[])[false, true])
        {
            var label = Show(text, Unshrinking with { Bold = bold }, width: 400, height: 200);
            Assert.False(label.HasMissingGlyphs);
            Assert.False(label.Overflows);
            var ink = Ink();
            // Ink taller than one line pitch takes at least two lines, so this shows that the text
            // did wrap.
            Assert.True(ink.Max(p => p.Y) - ink.Min(p => p.Y) > LinePitch);
            Assert.True(ink.All(label.Transform.WorldBounds.Grown(2).Contains));
        }
    }

    /// <summary>
    /// The plain text must light exactly the points that the same text lights with its breaks
    /// written in. At a width of 170, "one two three" has to look like "one two" above "three".
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, "one two\nthree")]
    [InlineData("arctic-fox", 150, "arctic-\nfox")]
    [InlineData("猫猫猫。猫", 130, "猫猫\n猫。猫")]
    [InlineData("猫猫「猫」", 130, "猫猫\n「猫」")]
    [InlineData("猫猫猫!", 125, "猫猫\n猫!")]
    [InlineData("mon mon ?", 180, "mon\nmon ?")]
    public void Lines_break_where_a_reader_expects_it(string text, float width, string expected)
    {
        Show(expected, Unshrinking, width, height: 200);
        var broken = Ink();
        Show(text, Unshrinking, width, height: 200);
        Assert.True(broken.SequenceEqual(Ink()));
    }

    [Fact]
    public void The_language_picks_the_regional_form_of_a_Han_character()
    {
        Show("直", Unshrinking, 100, 100);
        // The label is already on the canvas, so the new language has to reach text that was shown
        // earlier.
        Fonts.Language = "ja";
        var japanese = Ink();
        Fonts.Language = "zh-CN";
        Assert.NotEqual(japanese, Ink());
    }

    /// <summary>
    /// Five lines at a pitch of 50 need a height of 250, and the default shrinking does not go far
    /// enough to fit them into 60.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("hippopotamus", false, false)]
    [InlineData("hippopotamuseshippopotamuses", true, false)]
    [InlineData("a\n\n\n\nb", true, false)]
    [InlineData("a\U0010FFFD", false, true)]
    public void Text_shrinks_only_so_far_and_tells_what_it_cannot_show(string text, bool overflows, bool lacksGlyphs)
    {
        var label = Show(text, new TextStyle(Size), width: 200, height: 60);
        Assert.Equal((overflows, lacksGlyphs), (label.Overflows, label.HasMissingGlyphs));
        Assert.Equal(text == "", Ink().Count == 0);
    }

    [Theory]
    [InlineData(TextAlign.Left, -185)]
    [InlineData(TextAlign.Center, 0)]
    [InlineData(TextAlign.Right, 185)]
    public void A_capital_stands_at_its_side_and_in_the_middle_of_the_height(TextAlign align, float x)
    {
        Show("H", new TextStyle(Size) { Align = align }, width: 400, height: 200);
        var ink = Ink();
        // An H is symmetrical, so the mean of its lit points is its middle, about 15 units in from
        // the box edge at 200.
        AssertNear(new Vector2(x, 0), ink.Aggregate(Vector2.Add) / ink.Count, tolerance: 3);
    }

    Label Show(string text, TextStyle style, float width, float height)
    {
        Scene.FindByName("Label")?.Destroy();
        return Run.Show(new SceneObject("Label", new Label(style, text)).Sized(width, height)).Require<Label>();
    }

    /// <summary>The lit places around the middle of the canvas.</summary>
    List<Vector2> Ink()
    {
        // The scan goes 20 units beyond each side of a 400 by 200 box, so ink that spills out is
        // caught too.
        using var shot = Run.Host.TakeScreenshot();
        return
        [
            .. from y in Enumerable.Range(-120, 240)
               from x in Enumerable.Range(-220, 440)
               where shot.At(500 + x, 500 + y).R > 0.5f
               select new Vector2(x, y),
        ];
    }
}
