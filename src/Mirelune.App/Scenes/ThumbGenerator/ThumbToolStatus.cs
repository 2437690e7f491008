using Mirelune.Engine;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>The tool's status line: the category, the item shown and the size a capture writes (or that one runs).</summary>
public sealed class ThumbToolStatus : Component
{
    public ThumbGenerator? tool;
    Text? label;
    string shown = "";

    protected override void Start() => label = GetComponent<Text>();

    protected override void Update()
    {
        if (tool == null || label == null) return;
        var cat = tool.CurrentCategory;
        var text = cat.Length == 0 ? "Choose a category"
            : tool.capturing ? $"Capturing {cat}/{tool.partName}..."
            : $"{cat}  ·  {(tool.partName.Length == 0 ? "choose an item" : tool.partName)}  ·  {ThumbGenerator.EdgeFor(cat)} px";
        if (text == shown) return;
        shown = text;
        label.text = text;
    }
}
