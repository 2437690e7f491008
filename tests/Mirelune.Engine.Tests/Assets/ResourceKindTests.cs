/*
 * Checks how Resources maps a path without extension to a kind of asset, and how it caches,
 * refuses and lists them. Each test fills a ResourceFolder, loads through the static Resources
 * class and reads res.Problems to see what was logged. A wrong type gives null quietly, while a
 * file that cannot be decoded gives null and one logged line. Two of the tests use QuadMesh for a
 * valid mesh file.
 */
using System.Text;

namespace Mirelune.Engine.Tests.Assets;

public class ResourceKindTests
{
    /// <summary>
    /// Face.ttf consists of just these 14 bytes, and the loader must accept it as a Font; a
    /// stricter font check would need a fuller sample here.
    /// </summary>
    static readonly byte[] FontHeader = { 0, 1, 0, 0, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0 };

    [Fact]
    public void Untyped_load_picks_the_kind_by_file_and_prefers_mesh_texture_text_font_audio()
    {
        using var res = new ResourceFolder();
        res.WritePng("Art/Hat.png");
        res.Write("Art/Hat.mesh.json", QuadMesh("Hat"));
        // The leading byte order mark is written to the file and must be gone from the loaded
        // text.
        res.Write("Data/Colors.xml", "\uFEFF<colors/>");
        res.Write("Fonts/Face.ttf", FontHeader);
        res.Write("Audio/Click.wav", Wav.Pcm16(22050, 1, new short[] { 1, -2, 3 }));

        // Hat exists as both picture and mesh: the untyped load picks the mesh, and naming Texture
        // reaches the picture.
        Assert.IsType<SpriteMesh>(Resources.Load("Art/Hat"));
        Assert.IsType<Texture>(Resources.Load<Texture>("Art/Hat"));
        var text = Assert.IsType<TextAsset>(Resources.Load("Data/Colors"));
        Assert.Equal("<colors/>", text.text);
        Assert.Equal("Colors", text.name);
        Assert.Equal("Face", Assert.IsType<Font>(Resources.Load("Fonts/Face")).name);
        var clip = Assert.IsType<AudioClip>(Resources.Load("Audio/Click"));
        Assert.Equal(new short[] { 1, -2, 3 }, clip.samples);
        // The file exists but is text, so asking for audio gives null without a logged problem.
        Assert.Null(Resources.Load<AudioClip>("Data/Colors"));
        Assert.Empty(res.Problems);
    }

    [Fact]
    public void Cache_hands_out_one_object_per_file_and_unload_keeps_those_still_in_use()
    {
        using var res = new ResourceFolder();
        res.WritePng("Thumbs/A.png");
        var texture = Resources.Load<Texture>("Thumbs/A");
        var sprite = Resources.Load<Sprite>("Thumbs/A");
        // The sprite shares the cached texture instead of decoding the picture a second time.
        Assert.Same(texture, sprite!.texture);
        Assert.Same(texture, Resources.Load("Thumbs/A"));

        // The test still holds both objects and uses them below, so they count as in use and must
        // keep their identity.
        Resources.UnloadUnused();
        Assert.Same(texture, Resources.Load<Texture>("Thumbs/A"));
        Assert.Same(sprite, Resources.Load<Sprite>("Thumbs/A"));

        // ClearCache forgets even objects in use, so the next load builds a new one from the same
        // file.
        Resources.ClearCache();
        Assert.NotSame(texture, Resources.Load<Texture>("Thumbs/A"));
    }

    [Fact]
    public void Broken_files_log_one_error_each_and_give_null()
    {
        using var res = new ResourceFolder();
        res.Write("Bad/Picture.png", new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 1, 2 });
        // The header is well formed but declares 8 bits per sample, which the loader does not
        // take.
        res.Write("Bad/Sound.wav", Wav.Header(44100, 1, bitsPerSample: 8, dataBytes: 4).Concat(new byte[4]).ToArray());
        res.Write("Bad/Face.ttf", Encoding.ASCII.GetBytes("not a font at all"));

        foreach (var path in new[] { "Bad/Picture", "Bad/Sound", "Bad/Face" })
        {
            // Problems gathers lines for the whole folder, so it is emptied for each path to let
            // Assert.Single count this file alone.
            Log.ClearRecent();
            Assert.Null(Resources.Load(path));
            Assert.Null(Resources.Load(path)); // the failure is remembered, not logged again
            var line = Assert.Single(res.Problems);
            Assert.Contains(path, line);
        }
    }

    /// <summary>
    /// Opening a pipe for reading blocks until someone writes to it, and /dev/zero never ends, so a
    /// loader that simply read either would hang. The test needs mkfifo and /dev/zero, hence a
    /// Unix-like system.
    /// </summary>
    [Theory]
    [InlineData("Data/Colors.xml", "pipe")]
    [InlineData("Data/Colors.xml", "device")]
    [InlineData("Art/Hat.png", "pipe")]
    [InlineData("Art/Hat.sprite.json", "pipe")]   // the picture's own file is sound; its layout beside it is not
    public async Task A_resource_that_is_no_regular_file_is_refused_without_waiting(string relative, string kind)
    {
        using var res = new ResourceFolder();
        res.WritePng("Art/Hat.png");
        var file = System.IO.Path.Combine(res.Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        // Neither mkfifo nor CreateSymbolicLink replaces an existing file, so Hat.png has to go
        // first when it is the target.
        if (File.Exists(file)) File.Delete(file);
        if (kind == "pipe") await System.Diagnostics.Process.Start("mkfifo", file)!.WaitForExitAsync();
        else File.CreateSymbolicLink(file, "/dev/zero");
        // Cutting at the last dot would turn "Art/Hat.sprite.json" into "Art/Hat.sprite", so the
        // double extension is handled apart.
        var path = relative.EndsWith(".sprite.json") ? "Art/Hat" : relative[..relative.LastIndexOf('.')];

        // The load runs on another thread so that WaitAsync can give up after 10 seconds and fail
        // the test instead of stalling the run.
        var loaded = await Task.Run(() => Resources.Load(path)).WaitAsync(TimeSpan.FromSeconds(10));   // a hang fails here

        if (relative.EndsWith(".sprite.json")) Assert.NotNull(loaded);
        else Assert.Contains(path, Assert.Single(res.Problems));
    }

    [Fact]
    public void Wav_decodes_stereo_pcm_and_reads_past_extra_chunks()
    {
        // Includes both ends of the 16-bit range, where a wrong sign or scaling would show.
        var samples = new short[] { 100, -100, short.MaxValue, short.MinValue };
        var wav = Wav.Pcm16(48000, 2, samples, extraChunk: true);
        using var res = new ResourceFolder();
        res.Write("Audio/Stereo.wav", wav);
        var clip = Resources.Load<AudioClip>("Audio/Stereo")!;
        Assert.Equal((48000, 2), (clip.frequency, clip.channels));
        Assert.Equal(samples, clip.samples);
        // Four samples over two channels are two moments in time, so the length is 2 / 48000 and
        // not 4 / 48000.
        Assert.Equal(2f / 48000f, clip.length, 6);
    }

    [Fact]
    public void LoadAll_of_a_folder_gives_its_direct_assets_of_the_type_sorted_by_name()
    {
        using var res = new ResourceFolder();
        res.Write("XML/Language/Language_usa.xml", "<a/>");
        res.Write("XML/Language/Language_ar.xml", "<b/>");
        res.Write("XML/Language/Nested/Deep.xml", "<c/>");
        res.WritePng("XML/Language/Flag.png");
        res.Write("XML/Language/Flag.sprite.json", """{"sprites":[{"name":"F","x":0,"y":0,"w":2,"h":2}]}""");
        res.Write("XML/Language/Flag.mesh.json", QuadMesh("Flag"));

        var texts = Resources.LoadAll<TextAsset>("XML/Language");
        // Written in the opposite order, so the result shows sorting. Nested/Deep.xml is left out
        // as it is not directly in the folder, and the two Flag JSON files do not count as text.
        Assert.Equal(new[] { "Language_ar", "Language_usa" }, texts.Select(t => t.name));
        Assert.Equal("F", Assert.Single(Resources.LoadAll<Sprite>("XML/Language")).name);
        Assert.Single(Resources.LoadAll<SpriteMesh>("XML/Language"));
        Assert.Empty(Resources.LoadAll<TextAsset>("XML/Nothing"));
    }

    /// <summary>A two-triangle quad bound to bone 0, texture "Hat" (or another name) beside it.</summary>
    internal static string QuadMesh(string texture) => $$"""
        { "texture": "{{texture}}",
          "vertices": [0,0, 1,0, 1,1, 0,1], "uvs": [0,0, 1,0, 1,1, 0,1],
          "triangles": [0,1,2, 0,2,3], "bones": ["Head"],
          "weights": [0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }
        """;
}
