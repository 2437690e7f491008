using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Brings the saved-design list up to date each time its panel is shown, so designs saved in this run appear.</summary>
public sealed class RefreshLoadOnShow : Component
{
    protected override void OnEnable() => SC.scrollManager?.RefreshLoad();
}
