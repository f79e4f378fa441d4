/*
 * Walks the gallery of screens in each language and looks for faulty labels at every stop. Flaws
 * inspects the labels in the scene at that moment. The findings are gathered with the name of
 * their stop and asserted at the end, so one run lists them all.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Tools.Shots;

namespace Wendlow.Game.Tests.Screens;

public sealed class GalleryTests
{
    /// <summary>
    /// The rows come from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<LangCode> Languages => [.. Enum.GetValues<LangCode>()];

    [Theory, MemberData(nameof(Languages))]
    public void No_text_is_clipped_overlaps_another_or_lacks_a_glyph(LangCode language)
    {
        using var game = new TestGame();
        List<string> flaws = [];

        // AddRange runs the lazy search to its end inside the callback, while the stop is still on
        // screen.
        new Gallery(game.Host, stop => flaws.AddRange(Flaws().Select(flaw => $"{stop}: {flaw}"))).Walk(language);

        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
        Assert.Empty(game.UnexpectedErrors);
    }

    static IEnumerable<string> Flaws()
    {
        var labels = Scene.FindAll<Label>().Where(label => label.Text != "").ToList();
        foreach (var (index, label) in labels.Index())
        {
            if (label.Overflows)
                yield return $"'{label.Text}' overflows";
            if (label.HasMissingGlyphs)
                yield return $"'{label.Text}' lacks a glyph";
            // Looks only at earlier labels, so each pair is compared once: label 2 with 0 and 1.
            foreach (var other in labels.Take(index).Where(other => OverlapInOneDialog(label, other)))
                yield return $"'{label.Text}' overlaps '{other.Text}'";
        }
    }

    /// <summary>
    /// Labels outside a dialog, or in two different ones, do not count, since dialogs may lie over
    /// each other.
    /// </summary>
    static bool OverlapInOneDialog(Label one, Label other) =>
        one.Owner.GetInParents<MyPopup>() is { } dialog && dialog == other.Owner.GetInParents<MyPopup>()
        && one.Transform.WorldBounds.Overlaps(other.Transform.WorldBounds);
}
