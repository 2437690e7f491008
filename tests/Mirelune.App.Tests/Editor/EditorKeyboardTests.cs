using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>The editor played from the keyboard alone.</summary>
public class EditorKeyboardTests
{
    static void Press(EditorWorld world, KeyCode key)
    {
        RawInput.BeginFrame();
        RawInput.SetKey(key, true);
        world.Main.Host.Step();
        RawInput.BeginFrame();
        RawInput.SetKey(key, false);
        world.Main.Host.Step();
    }

    [Fact]
    public void Arrows_pick_categories_and_entries_tab_switches_sides_and_letters_colour_and_take_off()
    {
        using var world = new EditorWorld("Park");
        var m = world.Avatars;
        Press(world, KeyCode.DownArrow);
        Assert.Equal("Hair", m.currentCategory);
        Press(world, KeyCode.RightArrow);
        Press(world, KeyCode.RightArrow);
        Press(world, KeyCode.Return);
        Assert.Equal(world.EntryNames()[1], m.couple.girl.listOfParts.Last(p => p.catName == "Hair").nameOfPart);

        Press(world, KeyCode.E);
        Press(world, KeyCode.E);
        Assert.Equal(1, m.couple.girl.listOfParts.Last(p => p.catName == "Hair").colorId);

        Press(world, KeyCode.UpArrow);
        Press(world, KeyCode.UpArrow);
        Assert.Equal("Shoes", m.currentCategory); // wraps round to the last category
        Press(world, KeyCode.Tab);
        Assert.False(GlobalVariables.editGirl);
        Assert.Equal("SkinColor", m.currentCategory);

        Press(world, KeyCode.UpArrow);
        Assert.Equal("Glasses", m.currentCategory);
        Assert.Contains(m.couple.boy.listOfParts, p => p.catName == "Glasses");
        Press(world, KeyCode.Delete);
        Assert.DoesNotContain(m.couple.boy.listOfParts, p => p.catName == "Glasses");

        Press(world, KeyCode.N);
        var her = m.namesHolder!.transform.GetChild(0).gameObject.GetComponent<Mirelune.Engine.UI.InputField>()!;
        Assert.True(her.isFocused);
        Press(world, KeyCode.R);
        Assert.False(world.MsgPanel.activeSelf); // typing her name, R is a letter
        her.DeactivateInputField();
        Mirelune.Engine.UI.EventSystem.current!.SetSelectedGameObject(null);

        Press(world, KeyCode.R);
        Assert.True(world.MsgPanel.activeSelf);
        int moves = GlobalVariables.moves;
        Press(world, KeyCode.DownArrow);
        Press(world, KeyCode.Return);
        Assert.Equal(("Glasses", moves), (m.currentCategory, GlobalVariables.moves)); // the question stands over the editor: keys wait
    }
}
