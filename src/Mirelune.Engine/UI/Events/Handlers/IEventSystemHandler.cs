namespace Mirelune.Engine.UI;

/// <summary>
/// Marks the interfaces of UI event handlers. A component implementing one receives that event when it is
/// enabled on an active object: pointer enter/exit on every object under the pointer, the others on the
/// nearest object up the hierarchy that handles them.
/// </summary>
public interface IEventSystemHandler { }
