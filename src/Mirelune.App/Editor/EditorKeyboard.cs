using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Every editor control from the keyboard while the editor is the open panel: Left/Right move a focus frame
/// along the item list and Enter or Space picks the focused entry; Up/Down open the previous or next category;
/// Tab switches between her and him; Q/E colour the open category with the previous or next palette colour;
/// Delete takes the category off; R reset, D default design, S save, F finish; N and M start typing her or his
/// name and C calculates. While a name field is being typed in, the keys belong to it.
/// </summary>
public sealed class EditorKeyboard : Component
{
    int focus = -1, colour = -1;
    GameObject? frame;

    protected override void Update()
    {
        var m = SC.avatarManager;
        var lists = SC.scrollManager;
        if (m == null || lists?.rootOfCatElements == null || !EditorIsFront(m) || Typing()) return;
        var entries = Entries(lists.rootOfCatElements);
        if (focus >= entries.Count) focus = entries.Count - 1;

        if (Input.GetKeyDown(KeyCode.RightArrow)) Focus(entries, focus + 1);
        else if (Input.GetKeyDown(KeyCode.LeftArrow)) Focus(entries, Math.Max(0, focus - 1));
        else if ((Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space)) && focus >= 0) Press(entries[focus]);
        else if (Input.GetKeyDown(KeyCode.DownArrow)) StepCategory(m, 1);
        else if (Input.GetKeyDown(KeyCode.UpArrow)) StepCategory(m, -1);
        else if (Input.GetKeyDown(KeyCode.Tab)) m.ChangeEdit(GlobalVariables.editGirl ? 1 : 0);
        else if (Input.GetKeyDown(KeyCode.E)) StepColour(m, 1);
        else if (Input.GetKeyDown(KeyCode.Q)) StepColour(m, -1);
        else if (Input.GetKeyDown(KeyCode.Delete) && lists.rootOfCatElements.Find(ScrollManager.RemoveName) is { } remove && remove.gameObject.activeSelf) Press(remove);
        else if (Input.GetKeyDown(KeyCode.R)) m.ClickOnReset();
        else if (Input.GetKeyDown(KeyCode.D)) m.LoadDefaultDesigns();
        else if (Input.GetKeyDown(KeyCode.S)) m.ClickOnSaveDesign();
        else if (Input.GetKeyDown(KeyCode.F)) m.ClickOnShare();
        else if (Input.GetKeyDown(KeyCode.N)) StartTyping(m, 0);
        else if (Input.GetKeyDown(KeyCode.M)) StartTyping(m, 1);
        else if (Input.GetKeyDown(KeyCode.C)) m.percentText?.GetComponentInParent<Button>()?.Press();
        if (frame != null && (focus < 0 || frame.transform.parent == null || !frame.transform.parent.gameObject.activeSelf)) HideFrame();
    }

    /// <summary>The editor is open and no panel or question stands over it.</summary>
    bool EditorIsFront(AvatarManager m) =>
        SC.menuManager?.currentMenu?.transform == transform && (m.msgPanel == null || !m.msgPanel.activeSelf);

    static bool Typing() =>
        EventSystem.current?.currentSelectedGameObject?.GetComponent<InputField>() is { isFocused: true };

    static void StartTyping(AvatarManager m, int field)
    {
        if (m.namesHolder == null || field >= m.namesHolder.transform.childCount) return;
        var input = m.namesHolder.transform.GetChild(field).gameObject.GetComponent<InputField>();
        if (input == null) return;
        EventSystem.current?.SetSelectedGameObject(input.gameObject);
        input.ActivateInputField();
    }

    static List<Transform> Entries(Transform content) =>
        content.Children.Where(c => c.gameObject.activeSelf && c.gameObject.GetComponent<Button>() != null).ToList();

    void Focus(List<Transform> entries, int index)
    {
        if (entries.Count == 0) return;
        focus = Math.Clamp(index, 0, entries.Count - 1);
        var entry = (RectTransform)entries[focus];
        ShowFrame(entry);
        ListScrolling.IntoView(entry);
    }

    void ShowFrame(RectTransform entry)
    {
        if (frame == null || frame.IsDestroyed)
        {
            var image = UiFactory.Image("KeyFocus", entry, Color.white, Resources.Load<Sprite>("UI/Panels/SelectionFrame"), ImageType.Sliced);
            image.raycastTarget = false;
            frame = image.gameObject;
            frame.AddComponent<LayoutElement>().ignoreLayout = true;
        }
        frame.transform.SetParent(entry, false);
        ((RectTransform)frame.transform).Fill(-6);
        frame.SetActive(true);
    }

    void HideFrame()
    {
        if (frame != null && !frame.IsDestroyed) frame.SetActive(false);
        focus = -1;
    }

    void StepCategory(AvatarManager m, int step)
    {
        var bar = (GlobalVariables.editGirl ? m.GirlThumbs : m.BoyThumbs)?.transform;
        if (bar == null) return;
        var buttons = bar.Children.Where(c => c.gameObject.activeSelf).ToList();
        if (buttons.Count == 0) return;
        int current = buttons.FindIndex(b => b.gameObject.name == CategoryButtonNames.Prefix + m.currentCategory);
        int next = ((current < 0 ? (step > 0 ? -1 : 0) : current) + step + buttons.Count) % buttons.Count;
        Press(buttons[next]);
        HideFrame();
        ListScrolling.IntoView((RectTransform)buttons[next]);
    }

    void StepColour(AvatarManager m, int step)
    {
        var palette = GlobalVariables.listOfColors;
        if (palette == null || palette.Count == 0 || !m.haveColor.Contains(m.currentCategory)) return;
        colour = ((colour < 0 ? 0 : colour + step) % palette.Count + palette.Count) % palette.Count;
        if (SC.scrollManager?.rootOfColorsScroll?.Find("Color_" + colour) is RectTransform swatch)
        {
            Press(swatch);
            ListScrolling.IntoView(swatch);
        }
    }

    static void Press(Transform t) => t.gameObject.GetComponent<Button>()?.Press();
}
