/*
 * Checks how Resources treats the path string itself, before any question of file kind. Paths that
 * are absolute, carry a drive letter, a backslash or a null character, or climb above the root are
 * refused with a log line. Paths that wander but stay inside are reduced to one form, which is
 * also the cache key. A path that is merely missing gives null and logs nothing.
 */
namespace Mirelune.Engine.Tests.Assets;

public class ResourcePathTests
{
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win")]
    [InlineData("c:secret")]
    [InlineData("Texts\\note")]
    [InlineData("../outside")]
    [InlineData("Texts/../../outside")]
    [InlineData("Texts/..\u0000/x")]
    public void Paths_that_leave_the_store_are_refused_with_one_line(string path)
    {
        using var res = new ResourceFolder();
        res.Write("Texts/note.txt", "inside");
        // A real file just above the store, where "../outside" would land, so a path that escaped
        // would load something and fail the test.
        File.WriteAllText(Path.Combine(res.Outer, "outside.txt"), "outside");

        Assert.Null(Resources.Load(path));
        Assert.Single(res.Problems);
        Assert.Empty(Resources.LoadAll<TextAsset>(path));
        Assert.False(Resources.Exists(path));
        Assert.Null(Resources.LoadAsync(path).asset);
        // Load, LoadAll, Exists and LoadAsync each log their own refusal; unlike a broken file, a
        // refused path is reported on every call.
        Assert.Equal(4, res.Problems.Count);
        Assert.All(res.Problems, p => Assert.Contains("refused", p));
    }

    [Theory]
    [InlineData("Texts/../Texts/note")]
    [InlineData("Texts//note")]
    [InlineData("./Texts/note")]
    public void Steps_that_stay_inside_are_normalised_to_the_same_cached_asset(string path)
    {
        using var res = new ResourceFolder();
        res.Write("Texts/note.txt", "inside");
        var direct = Resources.Load<TextAsset>("Texts/note");
        // The same object, not just equal text: both spellings must meet in one cache entry.
        Assert.Same(direct, Resources.Load<TextAsset>(path));
        Assert.Empty(res.Problems);
    }

    [Fact]
    public void Names_are_case_sensitive_and_missing_is_quiet()
    {
        using var res = new ResourceFolder();
        res.Write("JSON/Boy.json", "{}");
        Assert.NotNull(Resources.Load<TextAsset>("JSON/Boy"));
        // Differs from the existing file only in case, and counts as missing.
        Assert.Null(Resources.Load<TextAsset>("json/boy"));
        Assert.Null(Resources.Load("JSON/Girl"));
        Assert.False(Resources.Exists("JSON/Girl"));
        Assert.Empty(res.Problems);
    }
}
