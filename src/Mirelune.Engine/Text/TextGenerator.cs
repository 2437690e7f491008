using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Lays out text for drawing. Text runs left to right in the order given: Arabic and Persian arrive from
/// the game already shaped into presentation forms and in visual order, so the string is drawn as is.
/// A character that no face of the stack has draws nothing but keeps half an em of room.
/// </summary>
public static class TextGenerator
{
    /// <summary>Lays <paramref name="text"/> out in a box of <paramref name="boxSize"/> canvas units.</summary>
    public static TextMeshData Generate(string? text, TextSettings settings, Vector2 boxSize)
    {
        var data = new TextMeshData();
        Generate(text, settings, boxSize, data);
        return data;
    }

    /// <summary>Same, reusing <paramref name="output"/>'s lists.</summary>
    public static void Generate(string? text, TextSettings settings, Vector2 boxSize, TextMeshData output)
        => TextLayout.Instance.Run(text, settings, boxSize, output);

    /// <summary>
    /// The size the text needs: lines broken at <paramref name="maxWidth"/> (no breaking when it is 0 or
    /// infinite), every line counted. Best fit is ignored: this is the size at the settings' font size.
    /// </summary>
    public static Vector2 GetPreferredSize(string? text, TextSettings settings, float maxWidth = float.PositiveInfinity)
        => TextLayout.Instance.Preferred(text, settings, maxWidth);
}
