/*
 * Follows the load button from an empty design list through selecting and loading a design to
 * showing the menu again. The worlds start in the main menu, because an empty mode opens no
 * editor, and their designs are written to the data folder beforehand.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;
using static Mirelune.App.Tests.Editor.SavedDesignFiles;

namespace Mirelune.App.Tests.Editor;

/// <summary>The load menu's load button shows whether it can load: greyed until a design is selected.</summary>
public class LoadButtonTests
{
    static Design Plain(int id) => new(id, "Park", Part("SkinColor", "C68C63FF"), Part("Hair", "Hair_2", 0, "none", "short1"));

    static bool LoadTakesATap() => GameObject.Find("Canvas/LoadMenu/Card/BtnLoadDesign")!.GetComponent<Button>()!.IsInteractable();

    [Fact]
    public void The_load_button_takes_a_tap_only_while_a_design_is_selected()
    {
        // The block disposes the empty world before the next opens, since both use the same static
        // scene state.
        using (var empty = new EditorWorld("", Write()))
        {
            empty.Main.Tap("MainMenu/Buttons/BtnLoad");
            Assert.False(LoadTakesATap());
        }

        using var world = new EditorWorld("", Write(Plain(1), Plain(2)));
        world.Main.Tap("MainMenu/Buttons/BtnLoad");
        Assert.False(LoadTakesATap());
        world.Main.Tap("LoadMenu/Card/Designs/Scroll/Viewport/Content/Design_2");
        Assert.True(LoadTakesATap());
        world.Main.Tap("LoadMenu/Card/BtnLoadDesign");
        Assert.Equal("EditorMenu", world.Main.Menus.currentMenu!.name);

        // Shown again, the list has no selection.
        world.Main.Menus.ShowMenu(world.Main.Menus.loadMenu);
        // Settling lets the menu finish appearing before the button is read.
        world.Main.Settle();
        Assert.False(LoadTakesATap());
    }
}
