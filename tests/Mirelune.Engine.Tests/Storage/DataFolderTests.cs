/*
 * Checks that assigning DataFolder.Path creates nothing and that reading it creates the missing
 * folder, nested levels included.
 */
namespace Mirelune.Engine.Tests.Storage;

public class DataFolderTests
{
    [Fact]
    public void A_set_folder_is_created_on_first_use_and_the_default_ends_in_the_game_name()
    {
        using var dir = new TempFolder();
        var wanted = Path.Combine(dir.Path, "nested", "data");
        try
        {
            DataFolder.Path = wanted;
            // Has to come before the next line, whose read of Path creates the folder.
            Assert.False(Directory.Exists(wanted));
            Assert.Equal(wanted, DataFolder.Path);
            Assert.True(Directory.Exists(wanted));
        }
        finally { DataFolder.ResetToDefault(); }
        Assert.Equal("Mirelune", Path.GetFileName(DataFolder.DefaultPath()));
    }
}
