using System.Reflection;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>What every run of the game does before its host starts: the data folder, the log, scenes and verbs.</summary>
public static class GameBootstrap
{
    /// <summary>The data folder: --data, else the user's local application data + /Mirelune.</summary>
    public static string DataFolderFor(HostOptions options) =>
        string.IsNullOrWhiteSpace(options.DataFolder) ? DataFolder.DefaultPath() : Path.GetFullPath(options.DataFolder);

    /// <summary>Prepares the data folder and the log; false (with a reason) when the game cannot start.</summary>
    public static bool Prepare(HostOptions options, out string error)
    {
        error = "";
        var data = DataFolderFor(options);
        try { Directory.CreateDirectory(data); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot use the data folder '{data}': {e.Message}";
            return false;
        }
        DataFolder.Path = data;
        App.ThumbGenerator.projectFolder = () => SourceTree.FindRoot() ?? DataFolder.Path;
        LogFile.Open(data);
        Platform.DesktopPhone.Install();
        // raylib's own PNG loader decodes the art several times faster than the managed one.
        Drawing.NativePngDecoder.Install();
        return true;
    }

    static bool registered;
    static readonly object registering = new();

    /// <summary>Registers the scenes and script verbs of the game and of this host (once per process; a worker may do it).</summary>
    public static void RegisterGame()
    {
        lock (registering)
        {
            if (registered) return;
            registered = true;
            foreach (var assembly in GameAssemblies())
            {
                SceneBuilders.RegisterFrom(assembly);
                ScriptVerbs.RegisterFrom(assembly);
            }
        }
    }

    static IEnumerable<Assembly> GameAssemblies()
    {
        yield return typeof(GameBootstrap).Assembly;
        if (TryLoad(() => Assembly.Load("Mirelune.App"), "the game assembly") is { } app) yield return app;
        foreach (var file in SampleFiles())
            if (TryLoad(() => LoadBeside(file), Path.GetFileName(file)) is { } samples) yield return samples;
    }

    /// <summary>
    /// Scene assemblies that are not part of the game (the demo, the gallery, the contact sheet): the build
    /// puts them beside this program, and their scenes are offered when they are there.
    /// </summary>
    static readonly string[] SampleAssemblies = { "Mirelune.Samples" };

    static IEnumerable<string> SampleFiles() =>
        SampleAssemblies.Select(name => Path.Combine(AppContext.BaseDirectory, name + ".dll")).Where(File.Exists);

    /// <summary>The assembly of the file, or the one of its name already loaded (a program that references it).</summary>
    static Assembly LoadBeside(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(a => a.GetName().Name == name)
            ?? System.Runtime.Loader.AssemblyLoadContext.Default.LoadFromAssemblyPath(file);
    }

    static Assembly? TryLoad(Func<Assembly> load, string what)
    {
        try { return load(); }
        catch (Exception e) when (e is IOException or BadImageFormatException or FileLoadException)
        {
            Log.Error($"Could not load {what}: {e.Message}");
            return null;
        }
    }

    /// <summary>The scene to start with: --scene, else "main" when the game has it, else "demo".</summary>
    public static bool TryPickScene(HostOptions options, out string scene, out string error)
    {
        error = "";
        scene = options.Scene ?? (SceneManager.IsRegistered("main") ? "main" : "demo");
        if (SceneManager.IsRegistered(scene)) return true;
        error = $"no scene '{scene}' (known: {string.Join(", ", SceneManager.RegisteredNames.Order())})";
        return false;
    }
}
