using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Script commands of the platform services, for tests and demos.</summary>
public static class ServiceScriptVerbs
{
    /// <summary>"review": counts a finished design, as the end of the finish sequence does, and asks for the review prompt.</summary>
    [ScriptVerb("review", "review")]
    static void Review(string[] args)
    {
        if (args.Length != 0) throw new ScriptException("review takes no arguments");
        if (InAppReview.Instance == null) throw new ScriptException("review needs a scene with the review prompt (main)");
        InAppReview.DesignFinished(0);
    }
}
