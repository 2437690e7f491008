using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Lets an animation switch off, or destroy, the object it plays on.</summary>
public sealed class AnimationEvents : Component
{
    public void DisableObj() => gameObject.SetActive(false);

    public void DestroyObj() => Destroy(gameObject);
}
