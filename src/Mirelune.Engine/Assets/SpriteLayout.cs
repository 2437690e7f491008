using System.Numerics;

namespace Mirelune.Engine;

/// <summary>One named sprite of a sheet, in engine terms (rect from the bottom-left of the texture).</summary>
internal readonly record struct SpriteLayout(string name, RectF rect, Vector2 pivot, Vector4 border);
