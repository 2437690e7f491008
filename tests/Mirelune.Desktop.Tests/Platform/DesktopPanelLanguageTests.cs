/*
 * Builds the review prompt and the share sheet in a headless scene, once per language, and
 * inspects each label that has text. A label fails if it still shows an English default or if its
 * font stack lacks a glyph for one of its characters. Language and panels live in shared state, so
 * the finally block closes and resets everything.
 */
using System.Text;
using Mirelune.App;
using Mirelune.Desktop.Platform;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Tests.Platform;

/// <summary>The desktop's own panels (the review prompt and the share sheet) speak the chosen language.</summary>
public class DesktopPanelLanguageTests
{
    [Theory]
    [InlineData("_de")]
    [InlineData("_ar")]
    [InlineData("_ja")]
    public void The_review_prompt_and_the_share_sheet_show_the_language_s_texts_with_glyphs_for_all_of_them(string code)
    {
        // A label is compared with all English texts, whatever their key, so a translation that
        // happens to equal any of them would fail as well.
        var english = StringTable.EnglishDefaults.Values.ToHashSet();
        HeadlessHost? host = null;
        ReviewPanel? review = null;
        SharePanel? share = null;
        try
        {
            host = new HeadlessHost(forgetScenes: true);
            SceneManager.Register("panels", () => UiFactory.ScreenCanvas("Canvas"));
            host.LoadScene("panels");
            host.Step();
            // The language is set before the panels are fetched, and the step after showing them
            // lets the scene run a frame before labels are read.
            LanguageManager.chosenLanguage = code;
            LanguageManager.RefreshTexts();
            review = ReviewPanel.Show()!;
            share = SharePanelBuilder.Find()!;
            share.gameObject.SetActive(true);
            host.Step();

            foreach (var panel in new Component[] { review, share })
            {
                var labels = panel.GetComponentsInChildren<Text>().Where(t => t.text.Length > 0).ToList();
                // Guards against an empty pass: a panel without labels would give the loop below
                // nothing to check.
                Assert.True(labels.Count >= 3, $"{panel.gameObject.name}: {labels.Count} labels");
                foreach (var label in labels)
                {
                    Assert.False(english.Contains(label.text), $"{code} {label.gameObject.name}: \"{label.text}\" is the English text");
                    var stack = label.font ?? FontStack.Default;
                    // Goes by whole code points, so a character stored as two chars is looked up
                    // once, not as two halves. White space needs no glyph.
                    var missing = label.text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !stack.HasGlyph(r.Value)).ToList();
                    Assert.True(missing.Count == 0, $"{code} {label.gameObject.name}: no glyph for {string.Join(' ', missing)}");
                }
            }
        }
        finally
        {
            // Both panels take the back key while shown: let go of it for the tests that follow.
            review?.Later();
            share?.Close();
            host?.Step();
            LanguageManager.chosenLanguage = LanguageCodes.FirstStart;
            LanguageManager.RefreshTexts();
        }
    }
}
