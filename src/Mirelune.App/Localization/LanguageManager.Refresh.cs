using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class LanguageManager
{
    public const string LanguageFilePrefix = "XML/Language/Language";

    /// <summary>
    /// Loads the string table from the language file of <see cref="chosenLanguage"/>. Each key takes the text
    /// of its element; a missing file, text that is not well-formed XML, or elements the file lacks leave
    /// the texts as they were (one log line). Arabic-script languages are shaped for display.
    /// </summary>
    public static void RefreshTexts()
    {
        var code = chosenLanguage;
        if (!LanguageCodes.IsKnown(code)) return;
        var path = LanguageFilePrefix + code;
        var file = GameResources.LoadText(path);
        if (file == null)
        {
            Log.Warning($"No language file {path}; the texts stay as they were.");
            return;
        }
        var root = Parser.ParseRoot(file.text, path);
        if (root == null) return;
        var elements = root.Elements().ToList();
        bool shape = LanguageCodes.IsArabicScript(code);
        if (shape) Log.Info("RadimoFiksaciju Arapskog");
        var kept = new List<string>();
        foreach (var key in StringTable.Keys)
        {
            if (key.element >= elements.Count) { kept.Add(key.name); continue; }
            var text = TextOf(elements[key.element]);
            key.set(shape ? ArabicShaper.Shape(text) : text);
        }
        if (kept.Count > 0)
            Log.Warning($"{path} has {elements.Count} elements; {string.Join(", ", kept)} keep their previous texts.");
    }

    /// <summary>All character data inside an element, joined, with the file's indentation around it dropped.</summary>
    static string TextOf(XElement element) => element.Value.Trim();
}
