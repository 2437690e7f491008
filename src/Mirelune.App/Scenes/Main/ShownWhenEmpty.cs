using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Shows its object exactly while <see cref="list"/> has no active child.</summary>
public sealed class ShownWhenEmpty : Component
{
    public Transform? list;

    protected override void LateUpdate()
    {
        if (list == null) return;
        bool empty = true;
        foreach (var child in list.Children)
            if (child.gameObject.activeSelf) { empty = false; break; }
        var text = GetComponent<Mirelune.Engine.UI.Graphic>();
        if (text != null && text.enabled != empty) text.enabled = empty;
    }
}
