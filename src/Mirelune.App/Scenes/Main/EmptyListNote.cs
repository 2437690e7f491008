using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// On a list: its <see cref="note"/> ("nothing here yet") is active exactly while the list has no active
/// child, so neither the screen nor a script reading it sees the note beside entries. Checked when the list
/// is shown and after every frame's updates.
/// </summary>
public sealed class EmptyListNote : Component
{
    public GameObject? note;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    void Apply()
    {
        if (note == null) return;
        bool empty = true;
        foreach (var child in transform.Children)
            if (child.gameObject.activeSelf) { empty = false; break; }
        if (note.activeSelf != empty) note.SetActive(empty);
    }
}
