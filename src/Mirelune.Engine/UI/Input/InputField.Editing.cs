/*
 * Handles the keyboard side of a text field: gaining and losing focus, moving the caret and
 * changing the text. Selecting the object activates it, and OnUpdateSelected then turns each
 * frame's input into Move, Erase or Insert calls until DeactivateInputField ends the edit. The
 * selection is the span between caret and anchor, which are equal when there is none. Erase and
 * Insert hand their new text to SetText, which validates it again, updates the label and notifies.
 */
using System.Globalization;
using System.Text;

namespace Mirelune.Engine.UI;

public sealed partial class InputField
{
    /// <summary>Focuses the field: the caret shows and typing goes into it.</summary>
    public void ActivateInputField()
    {
        if (focused || !IsInteractable()) return;
        // Set before ShowText, which shows the raw text while focused and otherwise passes it
        // through displayText.
        focused = true;
        if (onFocusSelectAll) { anchor = 0; caret = textValue.Length; }
        else caret = anchor = textValue.Length;
        ResetBlink();
        ShowText();
        onSelect.Invoke(textValue);
    }

    /// <summary>Ends editing (reports <see cref="onEndEdit"/>); the text stays as typed.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        // Cleared first, so ShowText goes back to displayText, and an onEndEdit listener that
        // deactivates the field again returns at the check above.
        focused = false;
        anchor = caret;
        ShowText();
        onEndEdit.Invoke(textValue);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    /// <summary>While selected: types, edits and moves the caret from this frame's input.</summary>
    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused) return;
        var input = eventData.eventSystem.input;
        bool shift = input.shiftHeld;
        if (input.EditKeyDown(EditKey.Return) || input.EditKeyDown(EditKey.Escape)) { DeactivateInputField(); return; }
        if (input.EditKeyDown(EditKey.SelectAll)) { anchor = 0; caret = textValue.Length; }
        // Without Shift, an arrow collapses a selection to its near edge: with 2 to 5 selected,
        // Left goes to 2 and Right to 5.
        if (input.EditKeyDown(EditKey.Left)) Move(hasSelection && !shift ? Math.Min(caret, anchor) : PreviousBoundary(caret), shift);
        if (input.EditKeyDown(EditKey.Right)) Move(hasSelection && !shift ? Math.Max(caret, anchor) : NextBoundary(caret), shift);
        if (input.EditKeyDown(EditKey.Home)) Move(0, shift);
        if (input.EditKeyDown(EditKey.End)) Move(textValue.Length, shift);
        // A read-only field still lets the caret move and text be selected; only the edits below
        // are skipped.
        if (readOnly) return;
        if (input.EditKeyDown(EditKey.Backspace)) Erase(PreviousBoundary(caret), caret);
        if (input.EditKeyDown(EditKey.Delete)) Erase(caret, NextBoundary(caret));
        var typed = input.typedText;
        if (!string.IsNullOrEmpty(typed)) Insert(typed);
    }

    void Move(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, textValue.Length);
        if (!extend) anchor = caret;
        ResetBlink();
    }

    /// <summary>Removes the selection, or the characters between <paramref name="from"/> and <paramref name="to"/> without one.</summary>
    void Erase(int from, int to)
    {
        // A selection overrides the range. Without one, Backspace at 0 or Delete at the end gives
        // an empty range and stops below.
        if (hasSelection) (from, to) = selection;
        if (to <= from) return;
        var next = textValue.Remove(from, to - from);
        caret = anchor = from;
        ResetBlink();
        SetText(next, notify: true);
    }

    /// <summary>Puts typed text in place of the selection (or at the caret), keeping to the content type and the limit.</summary>
    public void Insert(string typed)
    {
        var allowed = Validate(typed);
        if (allowed.Length == 0) return;
        var (start, end) = selection;
        var before = textValue[..start];
        var after = textValue[end..];
        if (characterLimit > 0)
        {
            // With a limit of 5 and "bc" selected in "abcd", room is 5 - 1 - 1 = 3, so typing
            // "wxyz" gives "awxyd" with the caret at 4.
            int room = characterLimit - before.Length - after.Length;
            allowed = TruncateWhole(allowed, Math.Max(0, room));
            if (allowed.Length == 0 && start == end) return;
        }
        caret = anchor = start + allowed.Length;
        ResetBlink();
        SetText(before + allowed + after, notify: true);
    }

    string Validate(string s)
    {
        if (contentType == ContentType.Standard) return s.Replace("\r", "").Replace("\n", "");
        var sb = new StringBuilder(s.Length);
        foreach (var ch in s)
        {
            // A minus passes only as the first character kept: "x-5" gives "-5", and "5-" gives
            // "5".
            bool ok = contentType switch
            {
                ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(ch),
                ContentType.IntegerNumber => char.IsAsciiDigit(ch) || (ch == '-' && sb.Length == 0),
                _ => true,
            };
            if (ok) sb.Append(ch);
        }
        return sb.ToString();
    }

    string Limit(string s) => characterLimit > 0 ? TruncateWhole(s, characterLimit) : s;

    /// <summary>At most <paramref name="max"/> UTF-16 units, cut only between whole characters.</summary>
    static string TruncateWhole(string s, int max)
    {
        if (s.Length <= max) return s;
        int cut = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            // With max 3, "ab" plus a two-unit emoji has ends at 1, 2 and 4, so the cut stays at
            // 2.
            int end = e.ElementIndex + ((string)e.Current).Length;
            if (end > max) break;
            cut = end;
        }
        return s[..cut];
    }

    /// <summary>
    /// Start of the last text element that begins before index, found by walking from the start of
    /// the text because elements vary in length.
    /// </summary>
    int PreviousBoundary(int index)
    {
        if (index <= 0) return 0;
        int last = 0;
        var e = StringInfo.GetTextElementEnumerator(textValue);
        while (e.MoveNext() && e.ElementIndex < index) last = e.ElementIndex;
        return last;
    }

    int NextBoundary(int index)
    {
        if (index >= textValue.Length) return textValue.Length;
        var e = StringInfo.GetTextElementEnumerator(textValue);
        while (e.MoveNext())
        {
            int end = e.ElementIndex + ((string)e.Current).Length;
            // An index inside an element moves to that element's end.
            if (end > index) return end;
        }
        return textValue.Length;
    }

    /// <summary>Keeps caret and anchor off the middle of a surrogate pair.</summary>
    void SnapToBoundaries()
    {
        // An index at the very end is skipped, as there is no character there to read.
        if (caret > 0 && caret < textValue.Length && char.IsLowSurrogate(textValue[caret])) caret--;
        if (anchor > 0 && anchor < textValue.Length && char.IsLowSurrogate(textValue[anchor])) anchor--;
    }
}
