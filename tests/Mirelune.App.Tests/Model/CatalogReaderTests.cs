/*
 * Checks how CatalogReader turns catalog JSON into item lists, and that unusable input gives null
 * and one logged error instead of an exception.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Model;

public class CatalogReaderTests
{
    [Fact]
    public void Members_map_in_file_order_and_missing_or_null_members_read_as_empty_lists()
    {
        var girl = CatalogReader.ReadGirl("""
            { "Hair": [ {"thumbName": "Hair_2", "type": "none", "typeElement": "long_3"},
                        {"thumbName": "Hair_1", "type": "park"} ],
              "Dress": [], "Shoes": null, "Unknown": [1, 2], "Socks": [ {"thumbName": "Socks_1", "typeElement": "x"} ] }
            """, "JSON/Girl")!;

        Assert.Equal(new[] { "Hair_2", "Hair_1" }, girl.Hair.Select(i => i.thumbName));
        // An item without typeElement reads as an empty string, while line order in the file
        // decides the index.
        Assert.Equal(("long_3", ""), (girl.Hair[0].typeElement, girl.Hair[1].typeElement));
        Assert.Empty(girl.Dress);
        Assert.Empty(girl.Shoes);
        Assert.Empty(girl.Bags);
        // Unlike typeElement, a missing type stays null, so callers must expect it.
        Assert.Null(girl.Socks[0].type);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Hair\": [ ")]
    [InlineData("{ \"Hair\": 5 }")]
    [InlineData("null")]
    public void A_missing_or_invalid_catalog_is_one_error_and_no_catalog(string? json)
    {
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
        Assert.Null(CatalogReader.ReadBoy(json, "JSON/Boy"));
        // The error must carry the resource name passed in, which tells a maintainer which catalog
        // failed.
        Assert.Single(Log.Recent, l => l.level == LogLevel.Error && l.text.Contains("JSON/Boy"));
    }
}
