/*
 * Draws over the label of a focused field, taking the highlight or caret from the label's mesh and
 * placing it with the label's matrix.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>Draws a text field's selection highlight and its blinking caret over the field's label geometry.</summary>
public sealed class InputFieldCaret : Graphic
{
    public InputField? field;
    [NotCloned] readonly List<RectF> rects = new();

    /// <summary>
    /// Adds nothing here; Draw builds the shapes from the current selection and blink state.
    /// </summary>
    protected override void OnPopulateMesh(UIMeshBuilder mesh, Color32 vertexColor) { }

    protected internal override void Draw(RenderPass pass, in UIDrawState state, UIMeshBuilder mesh)
    {
        var f = field;
        if (f == null || !f.isFocused || f.textComponent is not { } label) return;
        var data = label.Mesh;
        var (start, end) = f.selection;
        if (start != end)
        {
            data.GetSelectionRects(start, end, rects);
            var c = Tinted(f.selectionColor, state);
            foreach (var r in rects) mesh.AddRect(r, new RectF(0, 0, 1, 1), c);
        }
        else if (f.caretVisible)
        {
            var caret = data.GetCaretPosition(f.caretPosition);
            float h = caret.height > 0 ? caret.height : label.fontSize;
            // Centres the caret on its position: at X 100 with width 3 it spans 98.5 to 101.5.
            mesh.AddRect(new RectF(caret.position.X - f.caretWidth / 2, caret.position.Y, f.caretWidth, h), new RectF(0, 0, 1, 1), Tinted(f.caretColor, state));
        }
        mesh.Commit(pass, null, label.BoxToLocal * label.transform.localToWorldMatrix, state.clip);
    }

    Color32 Tinted(Color c, in UIDrawState state)
    {
        // Fades with both the draw state and this graphic's own alpha: 0.75 with 0.5 and 1 gives
        // 0.375.
        c.a *= state.alpha * color.a;
        return c.ToColor32();
    }
}
