/*
 * Reads the shipped palette through ParseColors and the swatches through a ColorCollection
 * component, using the real resource store instead of a StorageSandbox, and expects a clean log.
 */
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Storage;

/// <summary>The colour lists that ship with the game read cleanly through the real resource store.</summary>
public class ShippedColorListTests
{
    [Fact]
    public void Palette_and_swatches_read_without_errors()
    {
        new HeadlessHost(forgetScenes: true);
        Log.ConsoleEnabled = false;
        // The log is shared static state, so an earlier test's warning would otherwise fail the
        // last check.
        Log.ClearRecent();

        try
        {
            Parser.ParseColors("XML/Colors");
            var holder = new GameObject("colours").AddComponent<ColorCollection>();
            holder.LoadSwatches();

            Assert.True(GlobalVariables.listOfColors!.Count >= 10);
            Assert.NotEmpty(holder.skinColors);
            Assert.NotEmpty(holder.eyeColors);
            // Alpha 1 means no shipped colour is translucent.
            Assert.All(GlobalVariables.listOfColors, c => Assert.Equal(1f, c.a));
            Assert.DoesNotContain(Log.Recent, l => l.level >= LogLevel.Warning);
        }
        finally { GlobalVariables.ResetForTests(); }
    }
}
