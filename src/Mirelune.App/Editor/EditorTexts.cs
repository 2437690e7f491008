namespace Mirelune.App;

/// <summary>The editor's own button texts beyond the string table, in English.</summary>
public static class EditorTexts
{
    public static string load = "Load";
}
