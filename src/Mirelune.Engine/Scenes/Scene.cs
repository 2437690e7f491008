namespace Mirelune.Engine;

/// <summary>A loaded scene: its name and its root objects in order.</summary>
public sealed class Scene
{
    public string name { get; }
    internal readonly List<GameObject> roots = new();

    public Scene(string name) { this.name = name; }

    public IReadOnlyList<GameObject> GetRootGameObjects() => roots.Where(r => !r.destroyed).ToArray();
    public override string ToString() => $"Scene({name})";
}
