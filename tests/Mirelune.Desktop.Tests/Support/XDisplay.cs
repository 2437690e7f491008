using Mirelune.Desktop.Hosting;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>The X display the window tests use: the session's, or an Xvfb started for the test run.</summary>
public static class XDisplay
{
    public static string Name => XvfbServer.EnsureDisplay();
}
