namespace Mirelune.Engine.UI;

/// <summary>Padding on the four sides of a rectangle, in canvas units.</summary>
public sealed class RectOffset : ICloneableField
{
    public float left, right, top, bottom;

    public RectOffset() { }
    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public float horizontal => left + right;
    public float vertical => top + bottom;

    public object CloneFor(CloneMap map) => new RectOffset(left, right, top, bottom);
}
