namespace Mirelune.App;

/// <summary>
/// Overlays that close on the phone's back key before the menus go back a step (a prompt, a page shown
/// over a panel). Each registers while it is shown; the newest is offered the key first, and the menus see
/// the key only when none takes it.
/// </summary>
public static class BackKeyTakers
{
    static readonly List<Func<bool>> takers = new();

    public static void Add(Func<bool> take) { if (!takers.Contains(take)) takers.Add(take); }

    public static void Remove(Func<bool> take) => takers.Remove(take);

    /// <summary>True when an overlay took the key.</summary>
    public static bool Offer()
    {
        foreach (var take in takers.ToArray().Reverse())
            if (take()) return true;
        return false;
    }
}
