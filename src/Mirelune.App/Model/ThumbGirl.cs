/*
 * Receives the girl's catalog from CatalogReader, which matches JSON members to these fields by
 * exact name and then tidies each field of type List<ThumbItem> through reflection;
 * CatalogLists.For afterwards hands out one list per category.
 */
namespace Mirelune.App;

/// <summary>The girl's item catalog, one list per item category, each in display order.</summary>
public sealed class ThumbGirl
{
    /// <summary>
    /// The initialiser remains in force when the JSON leaves the member out.
    /// </summary>
    public List<ThumbItem> Bags = new();
    public List<ThumbItem> Dress = new();
    public List<ThumbItem> Earrings = new();
    public List<ThumbItem> Eyebrows = new();
    public List<ThumbItem> Eyeshadow = new();
    public List<ThumbItem> Glasses = new();
    public List<ThumbItem> Hair = new();
    public List<ThumbItem> Jacket = new();
    public List<ThumbItem> Mouth = new();
    public List<ThumbItem> Pants = new();
    public List<ThumbItem> Scarf = new();
    public List<ThumbItem> Shirt = new();
    public List<ThumbItem> Shoes = new();
    public List<ThumbItem> Skirt = new();
    public List<ThumbItem> Socks = new();
}
