/*
 * Fills a temporary folder with saved designs and their index, points the data folder and settings
 * at it, then times Parser.ParseXMLS over it, once for the first load and five more times for a
 * median. The folder has to be complete, and DataFolder.Path set, before the first parse, because
 * the parse takes no argument and finds its input through that shared state.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

public static partial class AvatarBenchmarks
{
    internal const int SavedDesignCount = 1000;

    /// <summary>Writes 1,000 saved designs into a temporary data folder and times the start-up load over them.</summary>
    static void RunStartupLoad(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            WriteSavedDesigns(folder, SavedDesignCount);
            DataFolder.Path = folder;
            Settings.Open(folder);
            Settings.SetInt(Parser.OldSavesClearedKey, 0);

            var first = Time(Parser.ParseXMLS);
            // The count is read back from the parsed list, so the printed line shows how many
            // designs were really loaded; a null list counts as 0.
            int loaded = GlobalVariables.listOfSavedAvatars?.Count ?? 0;
            var again = new List<double>();
            // Sorting the five repeats puts their median at index 5 / 2 = 2.
            for (int i = 0; i < 5; i++) again.Add(Time(Parser.ParseXMLS));
            again.Sort();
            output.WriteLine($"ParseXMLS with {loaded} saved designs: first {first:0.0} ms, then median {again[again.Count / 2]:0.0} ms (goal: under 300 ms)");
        }
        finally
        {
            // A folder that can't be deleted must not end the benchmark or hide an exception
            // thrown above.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A data folder holding <paramref name="count"/> saved designs and their index, as a long-time player's.</summary>
    internal static void WriteSavedDesigns(string folder, int count)
    {
        Directory.CreateDirectory(folder);
        var index = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<items>\n");
        var saved = new DateTime(2025, 3, 14, 18, 30, 0).ToString(CultureInfo.CurrentCulture);
        for (int id = 1; id <= count; id++)
        {
            // The name in the index is also the design's folder name below, so the two must stay
            // the same.
            index.Append($"  <item saved=\"{saved}\" id=\"{id}\" name=\"Design_{id}\" />\n");
            var design = Path.Combine(folder, "Design_" + id);
            Directory.CreateDirectory(design);
            File.WriteAllText(Path.Combine(design, "Design.xml"), DesignText(id), Encoding.UTF8);
        }
        index.Append("</items>\n");
        File.WriteAllText(Path.Combine(folder, "SavedItems.xml"), index.ToString(), Encoding.UTF8);
    }

    /// <summary>A full couple: every category of both sides, as a finished design holds it.</summary>
    static string DesignText(int id)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<avatar>\n  <boy>\n");
        foreach (var cat in AvatarCategories.AllBoy) AppendPart(text, cat, id);
        text.Append("  </boy>\n  <girl>\n");
        foreach (var cat in AvatarCategories.AllGirl) AppendPart(text, cat, id);
        text.Append("  </girl>\n  <mode mode=\"Park\" />\n</avatar>\n");
        return text.ToString();
    }

    static void AppendPart(StringBuilder text, string cat, int id)
    {
        // Other categories vary with the id: design 9 gets item 9 % 7 + 1 = 3 and colour 9 % 5 =
        // 4, and the pairing repeats after 35 designs.
        if (AvatarCategories.IsColourOnly(cat))
            text.Append($"    <part cat=\"{cat}\" name=\"C8A080FF\" colorId=\"0\" />\n");
        else
            text.Append($"    <part cat=\"{cat}\" name=\"{cat}_{id % 7 + 1}\" colorId=\"{id % 5}\" type=\"none\" typeElement=\"2\" />\n");
    }
}
