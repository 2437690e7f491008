namespace Mirelune.Desktop.Tests.Support;

/// <summary>Tests that share the one GL window of the test process.</summary>
[CollectionDefinition(Name)]
public sealed class GlCollection : ICollectionFixture<GlContext>
{
    public const string Name = "GL context";
}
