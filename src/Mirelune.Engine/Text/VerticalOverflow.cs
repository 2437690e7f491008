namespace Mirelune.Engine;

/// <summary>What lines below the box do: left out (the first line always shows), or drawn past the box edge.</summary>
public enum VerticalOverflow { Truncate, Overflow }
