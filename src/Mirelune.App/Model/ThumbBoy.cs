namespace Mirelune.App;

/// <summary>The boy's item catalog, one list per item category, each in display order.</summary>
public sealed class ThumbBoy
{
    public List<ThumbItem> Beard = new();
    public List<ThumbItem> Flowers = new();
    public List<ThumbItem> Glasses = new();
    public List<ThumbItem> Hair = new();
    public List<ThumbItem> Jacket = new();
    public List<ThumbItem> Pants = new();
    public List<ThumbItem> Scarf = new();
    public List<ThumbItem> Shirt = new();
    public List<ThumbItem> Shoes = new();
    public List<ThumbItem> Tie = new();
}
