namespace Mirelune.App;

/// <summary>How the category buttons are named: "Cat_" + the category.</summary>
public static class CategoryButtonNames
{
    public const string Prefix = "Cat_";
}
