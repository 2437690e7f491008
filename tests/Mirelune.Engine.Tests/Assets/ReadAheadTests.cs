/*
 * Checks Resources.ReadAhead, which reads a list of files and folders into a batch whose resources
 * enter the cache when it is finished. Finishing happens in one go with Finish, or in slices with
 * FinishInParts. Resources.MainThreadReads serves as the witness: if it does not move during later
 * loads, they came from the cache.
 */
namespace Mirelune.Engine.Tests.Assets;

public class ReadAheadTests
{
    [Fact]
    public void Read_ahead_files_and_folders_are_cache_hits_afterwards_and_missing_paths_are_skipped()
    {
        using var res = new ResourceFolder();
        res.WritePng("UI/Icons/Back.png", 8, 8);
        res.WritePng("UI/Icons/Load.png", 8, 8);
        res.WritePng("Backgrounds/Menu.png", 16, 32);
        res.Write("JSON/Boy.json", "{}");

        var batch = Resources.ReadAhead(new[] { "UI/Icons", "Backgrounds/Menu", "JSON/Boy", "Nothing/Here", "../outside" });
        // Two icons from the folder, the menu picture and the JSON file make 4; the absent path
        // and the one leading outside add nothing.
        Assert.Equal(4, batch.Count);
        Assert.Equal(4, batch.Finish());

        int reads = Resources.MainThreadReads;
        Assert.NotNull(Resources.Load<Sprite>("UI/Icons/Back"));
        Assert.NotNull(Resources.Load<Texture>("UI/Icons/Load"));
        Assert.Equal(32, Resources.Load<Texture>("Backgrounds/Menu")!.height);
        Assert.NotNull(Resources.Load<TextAsset>("JSON/Boy"));
        Assert.Equal(reads, Resources.MainThreadReads);

        // What is cached already is not read again.
        Assert.Equal(0, Resources.ReadAhead(new[] { "UI/Icons" }).Count);
    }

    [Fact]
    public void Finished_in_parts_a_batch_ends_a_part_after_each_resource_past_the_budget_and_caches_them_all()
    {
        using var res = new ResourceFolder();
        res.WritePng("UI/Icons/Back.png", 8, 8);
        res.WritePng("UI/Icons/Load.png", 8, 8);
        res.WritePng("UI/Icons/Save.png", 8, 8);

        var batch = Resources.ReadAhead(new[] { "UI/Icons" });
        // Waits for the reading to end first, so the number of parts depends on finishing alone.
        batch.Read.Wait();
        int parts = 0;
        // With a budget of 0, every resource overruns it and ends a part. Three textures give two
        // pauses, after the first and the second; the third ends the loop without one.
        foreach (var _ in batch.FinishInParts(0))
        {
            parts++;
            Assert.Equal(parts, batch.Textures.Count);
        }
        Assert.Equal(2, parts);
        Assert.Equal(3, batch.Textures.Count);
        // Finishing again returns the same total and adds no texture twice.
        Assert.Equal(3, batch.Finish());
        Assert.Equal(3, batch.Textures.Count);
        int reads = Resources.MainThreadReads;
        foreach (var name in new[] { "Back", "Load", "Save" }) Assert.NotNull(Resources.Load<Texture>("UI/Icons/" + name));
        Assert.Equal(reads, Resources.MainThreadReads);
    }
}
