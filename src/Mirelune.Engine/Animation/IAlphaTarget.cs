namespace Mirelune.Engine;

/// <summary>
/// Something with an opacity of its own (a canvas group) that animation clips drive through "alpha".
/// It wins over an <see cref="IColorTarget"/> on the same object.
/// </summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
