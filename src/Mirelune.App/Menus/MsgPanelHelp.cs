using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The confirmation panel. Its first child holds, by position: 0 the text, 1 no button group, 2 to 5 the
/// button groups of modes 2 (dismiss), 3 (reset), 4 (finish) and 5 (save). The confirming buttons of the
/// questions close the panel and raise <see cref="confirmReset"/>, <see cref="confirmFinish"/> or
/// <see cref="confirmSave"/>, which the editor and the finishing code bind to their operations.
/// On the keyboard Enter or Space answers with the shown group's "BtnYes" (or its "BtnOk"); Escape, the
/// back key, answers no.
/// </summary>
public sealed class MsgPanelHelp : Component
{
    public const int FirstGroup = 2, LastGroup = 5;

    public readonly UIEvent confirmReset = new(), confirmFinish = new(), confirmSave = new();

    Transform? Window => transform.childCount > 0 ? transform.GetChild(0) : null;

    /// <summary>Sets the text; the panel's active state does not change.</summary>
    public void Show(string msg)
    {
        var w = Window;
        if (w == null || w.childCount == 0) return;
        var label = w.GetChild(0).gameObject.GetComponent<Text>();
        if (label != null) label.text = msg;
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>
    /// After the frame's updates, so the key that answers here is not also taken by the screen under the panel
    /// (its keyboard stands still while the panel is open, and the panel may close in this frame).
    /// </summary>
    protected override void LateUpdate()
    {
        if (!Input.GetKeyDown(KeyCode.Return) && !Input.GetKeyDown(KeyCode.Space)) return;
        ConfirmingButton()?.Press();
    }

    Button? ConfirmingButton()
    {
        var w = Window;
        if (w == null) return null;
        for (int i = FirstGroup; i <= LastGroup && i < w.childCount; i++)
        {
            var group = w.GetChild(i);
            if (!group.gameObject.activeSelf) continue;
            var answer = group.Find("BtnYes") ?? group.Find("BtnOk");
            return answer?.gameObject.GetComponent<Button>();
        }
        return null;
    }

    /// <summary>Shows exactly the button group at position <paramref name="index"/> (2 to 5) of the first child.</summary>
    public void DisableButtons(int index)
    {
        var w = Window;
        if (w == null) return;
        for (int i = FirstGroup; i <= LastGroup && i < w.childCount; i++)
            w.GetChild(i).gameObject.SetActive(i == index);
    }
}
