using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Menus;

public class PanelTitleTests
{
    /// <summary>
    /// In each language, every panel's title sits on one line inside its bar, and every pill button's label on
    /// one line inside its pill (a wrapped label broke inside a word or ran over the pill's edges).
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Panel_titles_and_pill_labels_show_their_translation_on_one_line_inside_their_box(string language)
    {
        using var w = new MainSceneWorld();
        var view = GameObject.FindObjectOfType<LanguageView>(includeInactive: true)!;
        view.OnLangageChange(view.holderScroll!.Find(language)!.GetComponent<Button>()!);
        w.Settle();

        var canvas = GameObject.FindIncludingInactive("Canvas")!.transform;
        int titles = 0;
        for (int i = 0; i < canvas.childCount; i++)
        {
            // A panel's texts follow the language when it is shown.
            var panel = canvas.GetChild(i).gameObject;
            bool wasActive = panel.activeSelf;
            panel.SetActive(true);
            w.Host.Step();
            foreach (var label in panel.GetComponentsInChildren<Text>(includeInactive: true))
            {
                bool title = label.name == "Title" && label.transform.parent?.name == "TitleBar";
                bool pill = label.name == "Text" && label.transform.parent?.gameObject.GetComponent<Button>() != null
                    && label.transform.parent.gameObject.GetComponent<Image>()?.sprite?.name.StartsWith("Button") == true;
                if (!title && !pill || label.text.Length == 0) continue;
                if (title) titles++;
                var lines = label.Mesh.lines;
                var where = $"{panel.name}/{label.transform.parent!.name} in {language}: \"{label.text}\"";
                Assert.True(lines.Count == 1, $"{where} takes {lines.Count} lines");
                Assert.True(lines[0].width <= label.rectTransform.rect.width + 0.5f,
                    $"{where} is {lines[0].width} wide in a box of {label.rectTransform.rect.width}");
            }
            panel.SetActive(wasActive);
        }
        Assert.True(titles >= 5, $"only {titles} panel titles found");
    }

    public static TheoryData<string> Languages() => new(LanguageCodes.All);
}
