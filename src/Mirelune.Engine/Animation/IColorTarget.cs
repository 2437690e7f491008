namespace Mirelune.Engine;

/// <summary>
/// Something with a tint colour that animation clips may drive ("color.r" … "color.a", and "alpha" when the
/// object has no <see cref="IAlphaTarget"/>). UI graphics, sprite-mesh slots and particle emitters implement it.
/// </summary>
public interface IColorTarget
{
    Color color { get; set; }
}
