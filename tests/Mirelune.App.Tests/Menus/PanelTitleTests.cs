using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Menus;

public class PanelTitleTests
{
    /// <summary>Every full-screen panel's title, shown in each language, sits on one line inside its bar.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_panel_title_shows_its_translation_on_one_line_inside_the_bar(string language)
    {
        using var w = new MainSceneWorld();
        var view = GameObject.FindObjectOfType<LanguageView>(includeInactive: true)!;
        view.OnLangageChange(view.holderScroll!.Find(language)!.GetComponent<Button>()!);
        w.Settle();

        var titles = GameObject.FindObjectsOfType<Text>(includeInactive: true)
            .Where(t => t.name == "Title" && t.transform.parent?.name == "TitleBar").ToList();
        Assert.NotEmpty(titles);
        foreach (var title in titles)
        {
            // A panel's texts follow the language when it is shown.
            var panel = title.transform.parent!.parent!.gameObject;
            panel.SetActive(true);
            w.Host.Step();
            var lines = title.Mesh.lines;
            var where = $"{panel.name} in {language}: \"{title.text}\"";
            Assert.True(lines.Count == 1, $"{where} takes {lines.Count} lines");
            Assert.True(lines[0].width > 0 && lines[0].width <= title.rectTransform.rect.width + 0.5f,
                $"{where} is {lines[0].width} wide in a bar of {title.rectTransform.rect.width}");
            panel.SetActive(false);
        }
    }

    public static TheoryData<string> Languages() => new(LanguageCodes.All);
}
