namespace Mirelune.Engine.UI;

/// <summary>A notification without arguments (a button's tap).</summary>
public class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        foreach (var d in Snapshot()) Guard(d, d);
    }
}
