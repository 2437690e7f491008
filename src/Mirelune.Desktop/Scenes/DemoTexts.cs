namespace Mirelune.Desktop.Scenes;

/// <summary>The demo's lines of text in several scripts (drawn once fonts and text rendering exist).</summary>
public static class DemoTexts
{
    public static readonly string[] Lines =
    {
        "Mirelune — dress the couple",
        "Привет, мир!",
        "Καλημέρα κόσμε",
        "ﻣﺮﺣﺒﺎ ﺑﺎﻟﻌﺎﻟﻢ",
        "你好，世界",
        "안녕하세요 세계",
    };

    public static void Build() { }
}
