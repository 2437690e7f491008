using System.Text;
using Mirelune.App.Tests.Storage;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Localization;

/// <summary>
/// A headless scene with a <see cref="LanguageManager"/> and a main menu whose four labels have a
/// Latin-only font of their own, over a storage sandbox whose language files a test writes.
/// Nothing starts until <see cref="Start"/>.
/// </summary>
public sealed class LanguageWorld : IDisposable
{
    public StorageSandbox Box { get; } = new();
    public HeadlessHost Host { get; private set; } = null!;
    public LanguageManager Manager { get; private set; } = null!;
    public Language_MainMenu MainMenu { get; private set; } = null!;
    public GameObject? Extra { get; set; }

    /// <summary>The labels' own font: the rounded Latin face alone.</summary>
    public static readonly FontStack LatinOnly = new(FontStack.LoadFont("Fonts/Quicksand-Regular")!);

    public LanguageWorld() => LanguageManager.ResetForTests();

    /// <summary>The characters of <paramref name="text"/> (as "U+XXXX") that no face of <paramref name="stack"/> draws; white space needs none.</summary>
    public static string[] MissingGlyphs(FontStack stack, string text) =>
        text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !stack.HasGlyph(r.Value)).Select(r => $"U+{r.Value:X4}").Distinct().ToArray();

    /// <summary>A file with one element per key, each text the key's name plus <paramref name="suffix"/>.</summary>
    public void AddFile(string code, string suffix, int elements = -1, string elementName = "t")
    {
        int count = elements < 0 ? StringTable.ElementCount : elements;
        var body = string.Concat(Enumerable.Range(0, count).Select(i => $"<{elementName}>{NameAt(i)}{suffix}</{elementName}>"));
        Box.AddText(LanguageManager.LanguageFilePrefix + code, $"<lang>{body}</lang>");
    }

    static string NameAt(int element) => StringTable.Keys.FirstOrDefault(k => k.element == element)?.name ?? "unread";

    public LanguageWorld Start(Action<Transform>? addToCanvas = null)
    {
        Host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("main", () =>
        {
            Manager = new GameObject("ScriptsHolder").AddComponent<LanguageManager>();
            var canvas = UiFactory.ScreenCanvas();
            var menu = UiFactory.Rect("MainMenu", canvas.transform);
            MainMenu = menu.gameObject.AddComponent<Language_MainMenu>();
            MainMenu.cinema = Label("Cinema", menu);
            MainMenu.restaurant = Label("Restaurant", menu);
            MainMenu.park = Label("Park", menu);
            MainMenu.language = Label("Language", menu);
            addToCanvas?.Invoke(canvas.transform);
        });
        Host.LoadScene("main");
        Host.RunFrames(2);
        return this;
    }

    public static Text Label(string name, Transform parent, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = UiFactory.Label(name, parent, "", 40, Color.black, alignment);
        label.font = LatinOnly;
        return label;
    }

    public void Dispose()
    {
        LanguageManager.ResetForTests();
        Box.Dispose();
    }
}
