namespace Mirelune.Engine;

/// <summary>The kinds of file the resource store reads, in the order an untyped load looks for them.</summary>
internal enum ResourceKind { Mesh, Texture, Text, Font, Audio }
