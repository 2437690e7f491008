using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>The editor played from the keyboard alone.</summary>
public class EditorKeyboardTests
{
    [Fact]
    public void Arrows_pick_categories_and_entries_tab_switches_sides_and_letters_colour_and_take_off()
    {
        using var world = new EditorWorld("Park");
        var m = world.Avatars;
        world.Press(KeyCode.DownArrow);
        Assert.Equal("Hair", m.currentCategory);
        world.Press(KeyCode.RightArrow);
        world.Press(KeyCode.RightArrow);
        world.Press(KeyCode.Return);
        Assert.Equal(world.EntryNames()[1], m.couple.girl.listOfParts.Last(p => p.catName == "Hair").nameOfPart);

        world.Press(KeyCode.E);
        world.Press(KeyCode.E);
        Assert.Equal(1, m.couple.girl.listOfParts.Last(p => p.catName == "Hair").colorId);

        world.Press(KeyCode.UpArrow);
        world.Press(KeyCode.UpArrow);
        Assert.Equal("Shoes", m.currentCategory); // wraps round to the last category
        world.Press(KeyCode.Tab);
        Assert.False(GlobalVariables.editGirl);
        Assert.Equal("SkinColor", m.currentCategory);

        world.Press(KeyCode.UpArrow);
        Assert.Equal("Glasses", m.currentCategory);
        Assert.Contains(m.couple.boy.listOfParts, p => p.catName == "Glasses");
        world.Press(KeyCode.Delete);
        Assert.DoesNotContain(m.couple.boy.listOfParts, p => p.catName == "Glasses");

        world.Press(KeyCode.N);
        var her = m.namesHolder!.transform.GetChild(0).gameObject.GetComponent<Mirelune.Engine.UI.InputField>()!;
        Assert.True(her.isFocused);
        world.Press(KeyCode.R);
        Assert.False(world.MsgPanel.activeSelf); // typing her name, R is a letter
        her.DeactivateInputField();
        Mirelune.Engine.UI.EventSystem.current!.SetSelectedGameObject(null);

        world.Press(KeyCode.R);
        Assert.True(world.MsgPanel.activeSelf);
        int moves = GlobalVariables.moves;
        world.Press(KeyCode.DownArrow);
        Assert.Equal(("Glasses", moves), (m.currentCategory, GlobalVariables.moves)); // the question stands over the editor: keys wait
        world.Press(KeyCode.Return);
        // Enter answers yes: the reset is done, and the same press picks no entry of the editor under it.
        Assert.False(world.MsgPanel.activeSelf);
        Assert.Equal(("SkinColor", 0), (m.currentCategory, GlobalVariables.moves));
    }
}
