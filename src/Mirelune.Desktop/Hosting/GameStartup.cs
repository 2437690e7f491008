using Mirelune.Desktop.Audio;
using Mirelune.Desktop.Automation;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// What the game needs before its first frame, apart from the window: the stored settings read, the sound
/// device opened, its scenes and script verbs registered, the script read, the first scene built and its
/// first frame laid out once (fonts read, glyphs rasterised, text measured). Opening the window takes raylib
/// a good part of the start-up time and needs the main thread, so this runs on a worker meanwhile. The
/// world is not running yet, so nothing else touches it; <see cref="Finish"/> hands everything back to the
/// main thread before the first frame.
/// </summary>
public sealed class GameStartup
{
    /// <summary>The script, the sound device when one was opened (the caller closes it), and 0 or the exit code of a failure.</summary>
    public sealed record Result(IReadOnlyList<ScriptCommand>? Script, int ExitCode, RaylibAudioBackend? Audio = null);

    readonly Task<Result> work;

    GameStartup(Func<Result> prepare) { work = Task.Run(prepare); }

    /// <summary>Starts the work on a worker; <paramref name="first"/> runs there before anything else (the world's making).</summary>
    public static GameStartup Begin(HostOptions options, bool warmFirstFrame, Action? first = null)
    {
        // The fonts are read and parsed alongside; the scene is built once they are ready (the font stack is
        // made on first use and must not be made by two threads).
        var fonts = Task.Run(ReadFonts);
        // So is the search of the game's assemblies for scenes and script verbs.
        var registered = Task.Run(GameBootstrap.RegisterGame);
        // The XML reader's first use costs tens of milliseconds; it is paid here, alongside, instead of
        // when the menu manager reads the stored data.
        _ = Task.Run(WarmXmlReader);
        return new(() =>
        {
            first?.Invoke();
            return Prepare(options, warmFirstFrame, fonts, registered, openSound: true);
        });
    }

    static void WarmXmlReader() => App.XmlText.TryParse("<items><item id=\"1\" name=\"Design_1\" /></items>", out _, out _);

    /// <summary>Waits for the work; an exit code other than 0 means it failed and said why.</summary>
    public Result Finish() => work.GetAwaiter().GetResult();

    /// <summary>
    /// Waits for the work on the window's thread, uploading meanwhile the pictures the work has queued for
    /// the GPU, so the first frame finds them there.
    /// </summary>
    public Result Finish(Drawing.RaylibGraphicsDevice device)
    {
        while (!work.IsCompleted)
            if (device.UploadQueuedNow(4) == 0) work.Wait(2);
        return Finish();
    }

    /// <summary>Runs the same steps on the calling thread (the headless host).</summary>
    public static Result Prepare(HostOptions options, bool warmFirstFrame, Task? fontsRead = null, Task? registered = null, bool openSound = false)
    {
        Settings.Open(DataFolder.Path);
        // Before the scene is built, so a sound started while it wakes plays on the device.
        var audio = openSound ? OpenSound(options) : null;
        if (registered != null) registered.GetAwaiter().GetResult();
        else GameBootstrap.RegisterGame();
        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptFile != null && !TryLoadScript(options.ScriptFile, out script)) return new Result(null, ExitCode.ScriptFailed, audio);
        if (!GameBootstrap.TryPickScene(options, out var scene, out var error))
        {
            Console.Error.WriteLine($"Mirelune cannot start: {error}");
            return new Result(null, ExitCode.CannotStart, audio);
        }
        fontsRead?.GetAwaiter().GetResult();
        // The window shows the first part of a scene built in steps and builds the rest over its next frames.
        if (warmFirstFrame) SceneManager.LoadSceneInSteps(scene);
        else SceneManager.LoadSceneNow(scene);
        if (warmFirstFrame)
        {
            // The first frame's Starts (the first panel opens in them) and its layout run here, so the
            // window's thread finds the first screen ready to draw.
            World.Current.RunStartsNow();
            Engine.UI.CanvasUpdater.Update(false);
            LayOutOnce();
            WarmHostCode();
        }
        return new Result(script, ExitCode.Done, audio);
    }

    static RaylibAudioBackend? OpenSound(HostOptions options)
    {
        RaylibAudioBackend? audio = null;
        if (options.Mute) Log.Info("Sound is off (--mute).");
        else audio = RaylibAudioBackend.TryOpen();
        // Without a device the engine's recorder stands in: sounds keep their timing, nothing is heard.
        AudioSystem.Backend = audio ?? (IAudioBackend)new RecordingAudioBackend();
        return audio;
    }

    /// <summary>
    /// Runs, once, the host's per-frame code that needs no window, so the first frame does not wait for it
    /// to be compiled. Writing an empty input leaves the engine's input as it starts: nothing held.
    /// </summary>
    static void WarmHostCode()
    {
        Input.EngineInputWriter.Write(new Input.FrameInput());
        _ = Input.KeyNames.Keyboard.Length;
        // The console's writers are set up on first use, which takes a few milliseconds.
        Console.Out.Flush();
        Console.Error.Flush();
    }

    static void ReadFonts()
    {
        foreach (var family in FontStack.Default.Entries)
        {
            FontFace.For(family.regular);
            if (family.bold != null) FontFace.For(family.bold);
        }
    }

    /// <summary>Draws what every camera and overlay shows into a throw-away list: fills the text and glyph caches.</summary>
    static void LayOutOnce()
    {
        var pass = new Engine.Rendering.RenderPass();
        try
        {
            foreach (var cam in Camera.allCameras) FrameRenderer.DrawCamera(cam, pass);
        }
        catch (Exception e) { Log.Warning($"Preparing the first frame failed: {e.Message}"); }
    }

    static bool TryLoadScript(string file, out IReadOnlyList<ScriptCommand>? script)
    {
        script = null;
        try
        {
            script = ScriptParser.Parse(File.ReadAllText(file));
            return true;
        }
        catch (ScriptFailure f) { Console.Error.WriteLine($"{file}: {f}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        { Console.Error.WriteLine($"cannot read the script '{file}': {e.Message}"); }
        return false;
    }
}
