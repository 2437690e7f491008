using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>On each body: its finish clip calls <see cref="ShowEnd"/> when it ends.</summary>
public sealed class AnimationHelp : Component
{
    public void ShowEnd() => SC.avatarManager?.FinishEnded();
}
