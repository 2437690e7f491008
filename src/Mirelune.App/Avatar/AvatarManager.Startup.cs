using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    protected override void Start()
    {
        BuildRigIndexLists();
        BuildCategoryLists();
        // Avatar, gender and lists follow the stored side together, so the first tap meets a consistent editor.
        SetEditedSide(GlobalVariables.editGirl);
        StartEditorControls();
        LoadCatalogs();
    }

    /// <summary>The editor screen's own start-up steps (side buttons, screen aspect), run between lists and catalogs.</summary>
    partial void StartEditorControls();

    void BuildRigIndexLists()
    {
        parkModeGirl = new List<int>(AvatarCategories.ParkModeGirl);
        restModeGirl = new List<int>(AvatarCategories.RestModeGirl);
        parkModeBoy = new List<int>(AvatarCategories.ParkModeBoy);
        restModeBoy = new List<int>(AvatarCategories.RestModeBoy);
        skinBoy = new List<int>(AvatarCategories.SkinBoy);
        skinGirl = new List<int>(AvatarCategories.SkinGirl);
    }

    void BuildCategoryLists()
    {
        allCategoriesGirl = new List<string>(AvatarCategories.AllGirl);
        haveColorGirl = new List<string>(AvatarCategories.HaveColorGirl);
        mustHaveGirl = new List<string>(AvatarCategories.MustHaveGirl);
        mustHave = mustHaveGirl;
        haveColor = haveColorGirl;
        allCategories = allCategoriesGirl;
        allCategoriesBoy = new List<string>(AvatarCategories.AllBoy);
        haveColorBoy = new List<string>(AvatarCategories.HaveColorBoy);
        mustHaveBoy = new List<string>(AvatarCategories.MustHaveBoy);
    }

    /// <summary>Reads both catalogs again; one that is missing or invalid is logged and left unset.</summary>
    void LoadCatalogs()
    {
        GlobalVariables.thumb_boy = CatalogReader.ReadBoy(GameResources.LoadText("JSON/Boy")?.text, "JSON/Boy");
        GlobalVariables.thumb_girl = CatalogReader.ReadGirl(GameResources.LoadText("JSON/Girl")?.text, "JSON/Girl");
    }
}
