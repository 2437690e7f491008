using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Each time the editor is shown, its item list, colour list and category bar start from their beginning.</summary>
public sealed class ListsBackToStart : Component
{
    protected override void OnEnable() => SC.scrollManager?.ResetStartElementScrollPos();
}
