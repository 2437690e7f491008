namespace Mirelune.Engine;

/// <summary>What a line wider than the box does: break onto the next line, or run past the box edge.</summary>
public enum HorizontalOverflow { Wrap, Overflow }
