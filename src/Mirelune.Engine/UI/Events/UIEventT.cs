namespace Mirelune.Engine.UI;

/// <summary>A notification with one argument (a field's text, a scroll position).</summary>
public class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var d in Snapshot()) Guard(d, () => d(value));
    }
}
