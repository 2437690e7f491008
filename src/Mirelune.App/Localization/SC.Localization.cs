/*
 * Keeps the holder's LanguageManager in a static field, null when it has none.
 */
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class SC
{
    public static LanguageManager? languageManager;

    static partial void FillLanguageManager(GameObject holder) => languageManager = holder.GetComponent<LanguageManager>();
}
