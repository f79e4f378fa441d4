/*
 * Checks the text sheet that ships with the game, not one made up for a test. One test reads it
 * through the normal lookups in each language; the other opens the stored JSON itself, to compare
 * the names of its cells with the row and column numbers they should have.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Wendlow.Game.App;
using Wendlow.Game.App.Sheets;

namespace Wendlow.Game.Tests.App;

public sealed class PackagedSheetTests : IDisposable
{
    readonly TestRun run = new();

    public static TheoryData<LangCode> Languages => [.. Enum.GetValues<LangCode>()];

    public void Dispose() => run.Dispose();

    [Theory, MemberData(nameof(Languages))]
    public void Every_token_has_a_text_with_the_same_placeholders_as_in_English(LangCode language)
    {
        // Has to be read before the language changes, as it serves as the English side of the
        // comparison.
        var english = Localization.GetFullSectionLocalization();
        MyLang.UI_Language = language;

        // Language and app names are added to the sheet's own tokens, so a new enum member without
        // a text is noticed here.
        string[] named = [.. Enum.GetNames<LangCode>(), .. Enum.GetNames<AppInfo.ID>(), "APPNAME:Wendlow"];
        Assert.All(english.Keys.Union(named), token => Assert.NotEmpty(MyLang.Get(token)));
        Assert.Empty(run.Errors);
        Assert.All(english, entry => Assert.Equal(Placeholders(entry.Value), Placeholders(MyLang.Get(entry.Key))));

        // Sorted, because a translation may put {1} before {0}; a placeholder used twice still has
        // to appear twice.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();
    }

    [Fact]
    public void No_row_number_is_skipped_or_used_twice()
    {
        var doc = LocalizationConfig.Instance.LocalizationDoc!;
        // The first line of the stored document is not JSON and is cut off before parsing.
        using var sheet = JsonDocument.Parse(Reader.GetDocCache(doc.name)!.Split('\n', 2)[1]);
        // One column per language and one for the token; the extra row below is the heading.
        int columns = Enum.GetValues<LangCode>().Length + 1;

        foreach (var section in Enum.GetValues<LangSection>())
        {
            var cells = sheet.RootElement.GetProperty($"{doc.GetWorksheetId($"{section}")}").EnumerateObject();
            int rows = Localization.GetFullSectionLocalization(section).Count + 1;
            // Counts from 1, row by row: the first cell is "1:1", and after a full row of columns
            // comes "2:1". A skipped, repeated or misplaced cell breaks the match.
            var expected = Enumerable.Range(0, rows * columns).Select(i => $"{i / columns + 1}:{i % columns + 1}");
            Assert.Equal(expected, cells.Select(cell => cell.Name));
        }
    }
}
