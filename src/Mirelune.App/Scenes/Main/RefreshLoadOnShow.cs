using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Rebuilds the saved-design list each time its panel is shown, so designs saved in this run appear.</summary>
public sealed class RefreshLoadOnShow : Component
{
    protected override void OnEnable() => SC.scrollManager?.RefreshLoad();
}
