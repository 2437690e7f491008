namespace Mirelune.ArtForge.World.Data;

/// <summary>A colour of a data file: hexadecimal RRGGBB text and a human name kept beside it for editors.</summary>
public readonly record struct NamedColor(string Hex, string Name);
