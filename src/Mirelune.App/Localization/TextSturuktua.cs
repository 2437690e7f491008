using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// One registered label and the font stack and alignment it had when it was registered, so a language
/// without special needs gives them back. Translations run longer than English, so a registered label
/// shrinks its text (down to <see cref="SmallestScale"/> of its size) where it would not fit its box;
/// the text typed into an input field keeps its size, alignment and order, so its caret stays where the
/// characters are.
/// </summary>
public sealed class TextSturuktua
{
    public readonly Text textGUI;
    public readonly FontStack? fontStart;
    public readonly TextAnchor alignmentStart;
    public readonly FontStyle styleStart;
    /// <summary>The label shows what the user types: it keeps its alignment and reading order, only its font follows.</summary>
    readonly bool typedText;

    public const float SmallestScale = 0.55f;

    public TextSturuktua(Text textGUI)
    {
        this.textGUI = textGUI;
        fontStart = textGUI.font;
        alignmentStart = textGUI.alignment;
        styleStart = textGUI.fontStyle;
        typedText = textGUI.GetComponentInParent<InputField>(true) is { } field && ReferenceEquals(field.textComponent, textGUI);
        if (textGUI.resizeTextForBestFit || typedText) return;
        textGUI.settings.maxSize = textGUI.fontSize;
        textGUI.settings.minSize = MathF.Floor(textGUI.fontSize * SmallestScale);
        textGUI.resizeTextForBestFit = true;
    }

    /// <summary>Gives the label the stack the chosen language needs; Arabic-script languages also align it to the right.</summary>
    public void SetFont()
    {
        if (!textGUI) return;
        var manager = LanguageManager.Instance;
        textGUI.font = manager != null ? manager.GetFont(fontStart) : fontStart;
        if (typedText) return;
        bool rightToLeft = LanguageCodes.IsArabicScript(LanguageManager.chosenLanguage);
        textGUI.alignment = rightToLeft ? RightAligned(alignmentStart) : alignmentStart;
        textGUI.fontStyle = LanguageCodes.WritesUpright(LanguageManager.chosenLanguage) ? Upright(styleStart) : styleStart;
        textGUI.rightToLeft = rightToLeft;
    }

    static FontStyle Upright(FontStyle s) => s switch
    {
        FontStyle.Italic => FontStyle.Normal,
        FontStyle.BoldItalic => FontStyle.Bold,
        _ => s,
    };

    static TextAnchor RightAligned(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => TextAnchor.UpperRight,
        TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
        TextAnchor.LowerLeft => TextAnchor.LowerRight,
        _ => a,
    };
}
