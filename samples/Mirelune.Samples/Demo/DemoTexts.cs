using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>The demo's lines of text in several scripts, drawn in the world with the game's font stack.</summary>
public static class DemoTexts
{
    /// <summary>Arabic arrives shaped (presentation forms) and in visual order, as the game's own shaping gives it.</summary>
    public static readonly string ArabicVisual = new string("ﻣﺮﺣﺒﺎ ﺑﺎﻟﻌﺎﻟﻢ".Reverse().ToArray());

    public static readonly string[] Lines =
    {
        "Mirelune — dress the couple",
        "Привет, мир! Одень пару",
        "Καλημέρα κόσμε",
        ArabicVisual,
        "你好，世界 · 换装",
        "안녕하세요, 세계",
    };

    /// <summary>Top of the text block and the distance between lines, in world units.</summary>
    public const float Top = -5.6f, LineStep = 0.62f;
    public const float FontSize = 40f;

    public static void Build()
    {
        var block = new GameObject("Texts");
        for (int i = 0; i < Lines.Length; i++)
        {
            var go = new GameObject($"Line{i}", block.transform);
            go.transform.localPosition = new Vector3(0, Top - i * LineStep, 0);
            var text = go.AddComponent<TextRenderer>();
            text.text = Lines[i];
            text.settings = new TextSettings
            {
                fontSize = FontSize,
                color = i == 0 ? new Color(1f, 0.86f, 0.45f) : new Color(0.96f, 0.94f, 1f),
                alignment = TextAnchor.MiddleCenter,
                horizontalOverflow = HorizontalOverflow.Overflow,
                // Crisp on a full-size screen: world text is shown at 1 screen pixel per text pixel.
                rasterScale = 1f,
            };
            text.pivot = new Vector2(0.5f, 0.5f);
            text.scale = 0.01f;
            text.sortingOrder = 5;
        }
    }
}
