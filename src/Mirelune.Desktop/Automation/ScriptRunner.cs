using System.Numerics;
using Mirelune.Desktop.Hosting;
using Mirelune.Desktop.Input;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// Carries out a parsed script on a host, frame by frame. Pointer commands move touch 0 through the host's
/// ordinary input (press in one frame, release two frames later), so the game cannot tell them from a mouse.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Frames a drag takes to travel from its start to its end.</summary>
    public const int DragFrames = 12;

    readonly IFrameHost host;
    FrameInput Input => host.Input;

    public ScriptRunner(IFrameHost host) { this.host = host; }

    /// <summary>True when the script ended with <c>quit</c> (or the host stopped).</summary>
    public bool Quit { get; private set; }

    /// <summary>Runs every command; a failing one throws <see cref="ScriptFailure"/>.</summary>
    public void Run(IReadOnlyList<ScriptCommand> commands)
    {
        // A scene still being built in steps is finished first: every script meets the whole scene.
        SceneManager.FinishBuilding();
        foreach (var cmd in commands)
        {
            try { Execute(cmd); }
            catch (ScriptException e) { throw new ScriptFailure(cmd, e.Message); }
            catch (ScriptFailure) { throw; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            { throw new ScriptFailure(cmd, e.Message); }
            if (Quit) return;
        }
    }

    void Execute(ScriptCommand cmd)
    {
        if (ScriptVerbTable.TryGet(cmd.Verb, out var builtIn))
        {
            builtIn.Run(this, cmd);
            return;
        }
        if (!ScriptVerbs.TryGet(cmd.Verb, out var verb)) throw new ScriptException($"unknown command '{cmd.Verb}'");
        verb(cmd.Args);
        Frames(1);
    }

    internal void Type(string text)
    {
        Input.typed.Append(text);
        Frames(1);
    }

    internal void Shot(string file) => ShotFile.Write(host.ReadScreen(), file);

    internal void WindowShot(string file) =>
        ShotFile.Write(host.ReadWindow() ?? throw new ScriptException("windowshot needs the window (it has no meaning with --headless)"), file);

    internal void FrameCount(string file)
    {
        var (ticks, drawn) = host.FrameCounts;
        File.WriteAllText(file, $"{{\"ticks\": {ticks}, \"drawn\": {drawn}}}\n");
    }

    internal void LoadScene(string name)
    {
        if (!SceneManager.IsRegistered(name))
            throw new ScriptException($"no scene '{name}' (known: {string.Join(", ", SceneManager.RegisteredNames.Order())})");
        SceneManager.LoadScene(name);
        Frames(2);
    }

    internal void Stop() => Quit = true;

    internal void Tap(Vector2 at)
    {
        PointerAt(at, down: false); Frames(1);
        PointerAt(at, down: true); Frames(2);
        PointerAt(at, down: false); Frames(2);
        Input.pointerPresent = false;
    }

    /// <summary>Presses (the touch, or with <paramref name="middle"/> the middle button) on <paramref name="from"/>, moves by <paramref name="delta"/> in even steps and lets go.</summary>
    internal void Drag(Vector2 from, Vector2 delta, bool middle = false)
    {
        PointerAt(from, down: false); Frames(1);
        PointerAt(from, down: true, middle); Frames(1);
        for (int i = 1; i <= DragFrames; i++)
        {
            PointerAt(from + delta * (i / (float)DragFrames), down: true, middle);
            Frames(1);
        }
        Frames(1);
        PointerAt(from + delta, down: false); Frames(2);
        Input.pointerPresent = false;
    }

    internal void Wheel(Vector2 at, float amount)
    {
        PointerAt(at, down: false); Frames(1);
        Input.scroll = amount; Frames(1);
        Frames(1);
        Input.pointerPresent = false;
    }

    internal void Key(string name)
    {
        KeyNames.TryParse(name, out var key);
        Input.keysHeld.Add(key); Frames(1);
        Input.keysHeld.Remove(key); Frames(1);
    }

    internal void Wait(float seconds)
    {
        float end = Time.unscaledTime + seconds;
        while (!Quit && Time.unscaledTime < end - 1e-4f) Frames(1);
    }

    void PointerAt(Vector2 p, bool down, bool middle = false)
    {
        Input.pointer = p;
        Input.pointerDown = down && !middle;
        Input.middleDown = down && middle;
        Input.pointerPresent = true;
    }

    /// <summary>How long a scripted frame waits for the picture writes begun before it.</summary>
    static readonly TimeSpan PictureWriteLimit = TimeSpan.FromSeconds(60);

    internal void Frames(int n)
    {
        for (int i = 0; i < n && !Quit; i++)
        {
            // Pictures are encoded and written on workers in real time while a script's frames are fixed
            // steps: each frame first waits for the writes begun before it, so what a script finds after
            // "wait 5" is the same however busy the machine is.
            if (!App.PictureFileJob.WaitForPending(PictureWriteLimit)) Log.Warning("A picture write is still running after a minute; the script goes on.");
            if (!host.Step()) Quit = true;
        }
    }
}
