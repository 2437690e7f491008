/*
 * Checks text entry and text layout by what the widgets hold and by what the last rendered frame
 * contains. The editing tests build a FieldScene, focus its field with a tap and then send text
 * and keys through PointerScript, one or two frames per action. The scene's log keeps select,
 * value and end events in the order they arrive, so tests can check both content and sequence. The
 * layout tests need no input and use a bare UiFixture, reading sizes, clip rectangles and vertices
 * after a frame.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

using Text = Mirelune.Engine.UI.Text;

public class TextWidgetTests
{
    sealed class FieldScene
    {
        public readonly UiFixture ui = new();
        public readonly PointerScript finger;
        public readonly InputField field;
        public readonly Text label, placeholder;
        public readonly List<string> log = new();

        public FieldScene(string initial = "Her name", int limit = 0)
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            finger = new PointerScript(ui);
            var box = Box("Field", ui.root, 600, 100);
            box.gameObject.AddComponent<Image>();
            label = Stretch("Text", box).gameObject.AddComponent<Text>();
            placeholder = Stretch("Placeholder", box).gameObject.AddComponent<Text>();
            placeholder.text = "Enter a name…";
            // A readonly field cannot be assigned inside a lambda, so the component passes through
            // this local.
            InputField? made = null;
            World.Current.Batch(() =>
            {
                made = box.gameObject.AddComponent<InputField>();
                made.textComponent = label;
                made.placeholder = placeholder;
                made.characterLimit = limit;
            });
            field = made!;
            // Set before the listeners are attached, so the initial text leaves no entry in the
            // log.
            field.text = initial;
            field.onSelect.AddListener(t => log.Add("select:" + t));
            field.onValueChanged.AddListener(t => log.Add("value:" + t));
            field.onEndEdit.AddListener(t => log.Add("end:" + t));
            ui.Frame();
        }

        public Vector2 center => new(540, 960);
    }

    [Fact]
    public void Typing_replaces_the_selection_and_editing_keys_keep_whole_characters()
    {
        var s = new FieldScene();
        s.finger.Tap(s.center);
        Assert.True(s.field.isFocused);
        // Focusing reports the text as it stood. It also selects all of it, which is why the
        // typing below replaces the name instead of adding to it.
        Assert.Equal(new[] { "select:Her name" }, s.log);

        s.finger.Type("Ана 🌸");
        Assert.Equal("Ана 🌸", s.field.text);
        Assert.Equal("Ана 🌸", s.label.text);
        // The emoji is two UTF-16 units in the string, so removing a single char would leave a
        // broken half behind.
        s.finger.Key(KeyCode.Backspace);             // the emoji goes as one character
        Assert.Equal("Ана ", s.field.text);
        // Moves the caret from the end to just before the space, so Shift+Home covers the three
        // letters and the space survives the replacement.
        s.finger.Key(KeyCode.LeftArrow);
        s.finger.Key(KeyCode.Home, shift: true);     // select "Ана"
        s.finger.Type("Mia");
        Assert.Equal("Mia ", s.field.text);
        s.finger.Key(KeyCode.End);
        s.finger.Key(KeyCode.Delete);                // nothing after the caret
        s.finger.Key(KeyCode.Return);
        Assert.False(s.field.isFocused);
        Assert.Equal("end:Mia ", s.log[^1]);
        // Three edits give three entries: caret moves, selecting, and a Delete with nothing to
        // remove must not report a change.
        Assert.Equal(new[] { "value:Ана 🌸", "value:Ана ", "value:Mia " }, s.log.Where(l => l.StartsWith("value:")));
    }

    [Fact]
    public void A_display_form_shows_only_while_the_field_is_not_edited_and_the_text_stays_as_typed()
    {
        var s = new FieldScene(initial: "");
        // Wraps the text in brackets so that the label and the stored text can be told apart.
        s.field.displayText = t => "<" + t + ">";
        s.field.text = "Mia";
        Assert.Equal("<Mia>", s.label.text);
        s.finger.Tap(s.center);
        Assert.Equal("Mia", s.label.text);           // editing: the characters the caret moves over
        // The tap selected "Mia", so typing replaces it.
        s.finger.Type("Lea");
        Assert.Equal("Lea", s.label.text);
        s.finger.Key(KeyCode.Return);
        Assert.Equal("<Lea>", s.label.text);
        Assert.Equal("Lea", s.field.text);
        Assert.Equal("end:Lea", s.log[^1]);
    }

    [Fact]
    public void The_character_limit_holds_for_typing_and_for_code_and_the_placeholder_shows_only_when_empty()
    {
        var s = new FieldScene(initial: "", limit: 5);
        Assert.True(s.placeholder.enabled);
        s.finger.Tap(s.center);
        s.finger.Type("abc");
        // Three characters are already there, so only "de" fits within the limit of 5; the emoji
        // and the "f" are dropped.
        s.finger.Type("de🌸f");
        Assert.Equal("abcde", s.field.text);
        Assert.False(s.placeholder.enabled);
        // Assigned while the field is still focused; the limit cuts it to the first five
        // characters.
        s.field.text = "123456789";
        Assert.Equal("12345", s.field.text);

        // a tap elsewhere ends the edit
        s.finger.Tap(new Vector2(20, 20));
        // The field covers 240 to 840 across and 910 to 1010 down, so the tap at (20, 20) misses
        // it.
        Assert.False(s.field.isFocused);
        Assert.Equal("end:12345", s.log[^1]);
    }

    [Fact]
    public void A_tap_in_a_focused_field_puts_the_caret_where_it_lands_and_the_caret_blinks()
    {
        var s = new FieldScene("abcdef");
        // Without select-all the typed "X" is inserted at the caret; a selection would be replaced
        // by it.
        s.field.onFocusSelectAll = false;
        s.finger.Tap(s.center);
        var mesh = s.label.Mesh;
        var rect = UiGeometry.ScreenRectOf(s.label.gameObject)!.Value;
        // Index 3 is the gap between "c" and "d". The position is relative to the label, so its
        // left screen edge is added below, plus one pixel to land just right of the gap.
        float xOfD = mesh.GetCaretPosition(3).position.X;
        s.finger.Tap(new Vector2(rect.xMin + xOfD + 1, rect.center.Y));
        Assert.Equal(3, s.field.caretPosition);
        s.finger.Type("X");
        Assert.Equal("abcXdef", s.field.text);

        // Sums the indices of the untextured draw commands in the overlay. Other untextured
        // drawing that stays the same adds a constant, so only the caret's coming and going
        // changes the sum.
        int CaretQuads() => FrameRenderer.LastFrame!.passes.Single(p => p.label == "overlay").commands.Where(c => c.texture == null).Sum(c => c.indexCount);
        var seen = new HashSet<int>();
        // The sum is read after each frame because LastFrame is replaced as frames are rendered;
        // two distinct sums mean caret shown and caret hidden.
        for (int i = 0; i < 60; i++) { s.finger.Idle(); seen.Add(CaretQuads()); }
        Assert.True(seen.Count == 2, $"the caret shows and hides: {string.Join(",", seen)}");
        Assert.Equal("abcXdef", s.field.text);
    }

    [Fact]
    public void A_label_reports_its_text_size_to_layout_and_wraps_taller_when_narrower()
    {
        var ui = new UiFixture();
        // Starts at 10 × 10, far below the ranges checked later, so a passing size must come from
        // the text.
        var wide = Rect("Wide", ui.root, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10)).gameObject.AddComponent<Text>();
        wide.fontSize = 40;
        wide.text = "Calculate";
        var fit = wide.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        ui.Frame();
        float oneLine = wide.rectTransform.rect.height;
        Assert.InRange(wide.rectTransform.rect.width, 100, 400);
        Assert.InRange(oneLine, 30, 80);

        var narrow = Box("Narrow", ui.root, 150, 10).gameObject.AddComponent<Text>();
        narrow.fontSize = 40;
        narrow.text = "Please enter the names first.";
        // Only the height is fitted. The width stays 150, which forces the text to wrap.
        narrow.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        ui.Frame();
        // More than 2.5 times the single-line height at the same font size means the text takes
        // about three lines or more.
        Assert.True(narrow.rectTransform.rect.height > 2.5f * oneLine, $"height {narrow.rectTransform.rect.height}");

        var pass = FrameRenderer.LastFrame!.passes.Single(p => p.label == "overlay");
        Assert.True(pass.commands.Count > 0 && pass.commands.All(c => c.texture != null));
    }

    [Fact]
    public void A_name_too_long_for_its_field_stays_inside_the_text_box_and_shows_from_its_start_until_edited()
    {
        var ui = new UiFixture();
        var field = UiFactory.InputField("Name", ui.root, "Her name");
        field.rectTransform.sizeDelta = new Vector2(400, 104);
        // Centred text that overflows would normally lose both ends, so this alignment makes
        // showing the start a real demand.
        field.textComponent!.alignment = TextAnchor.MiddleCenter;
        // Twenty-four characters, meant to be wider than the 400 wide field.
        field.text = string.Concat(Enumerable.Repeat("Anna", 6));
        ui.Frame(2);

        var box = UiGeometry.ScreenRectOf(field.textComponent.gameObject)!.Value;
        var pass = FrameRenderer.LastFrame!.passes.Single(p => p.label == "overlay");
        // Relies on draw order: the field's text has to be the last command of the overlay.
        var text = pass.commands.Last();
        Assert.NotNull(text.clip);
        Near(box.xMin, text.clip!.Value.xMin);
        Near(box.xMax, text.clip.Value.xMax);
        // Follows the command's index range to its vertices and takes the leftmost X, which is
        // where the first letter begins. The range below leaves a few pixels for the gap before
        // the glyph.
        float firstGlyph = Enumerable.Range(text.indexStart, text.indexCount).Min(i => pass.vertices[pass.indices[i]].position.X);
        Assert.InRange(firstGlyph, box.xMin - 1, box.xMin + 8);
    }
}
