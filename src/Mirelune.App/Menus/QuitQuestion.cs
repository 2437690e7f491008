using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The small panel that asks before the game quits: yes quits, no hides the panel and the game goes on.</summary>
public sealed class QuitQuestion : Component
{
    /// <summary>Shows the question of the loaded scene; false when the scene has none.</summary>
    public static bool Ask()
    {
        var q = GameObject.FindObjectOfType<QuitQuestion>(includeInactive: true);
        if (q == null) return false;
        q.gameObject.transform.SetAsLastSibling();
        q.gameObject.SetActive(true);
        return true;
    }

    public void Yes()
    {
        gameObject.SetActive(false);
        Log.Info("Quit confirmed.");
        PhoneServices.System.Quit();
    }

    public void No() => gameObject.SetActive(false);
}
