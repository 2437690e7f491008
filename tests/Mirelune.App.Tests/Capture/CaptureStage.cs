using System.Numerics;
using Mirelune.App.Tests.Storage;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Capture;

/// <summary>
/// A headless world with a screenshot manager over a 1024 render target that reads back as a painted
/// picture (left half blue, right half yellow), a frame with borders of 100 (see-through along its outside) and a 200 x 100 logo, in a
/// fresh data folder.
/// </summary>
sealed class CaptureStage : IDisposable
{
    public readonly StorageSandbox Box = new();
    public readonly HeadlessHost Host = new(forgetScenes: true);
    public readonly ScreenShotManager Manager;
    public readonly Image ShareImage;
    public readonly GameObject Interface;
    public readonly PaintedDevice Device = new();
    readonly Func<long> previousMemory = ScreenShotManager.systemMemoryMegabytes;

    public static readonly Color32 Left = new(40, 60, 200, 255), Right = new(240, 220, 40, 255), LogoColour = new(250, 250, 250, 255);

    public CaptureStage()
    {
        Graphics.Device = Device;
        var holder = new GameObject("ScriptsHolder");
        Manager = holder.AddComponent<ScreenShotManager>();
        Manager.avatar = new RenderTarget(1024, 1024, "couple");
        Manager.paspartuSprite = Pictures.WholeSprite(FramePicture(), new Vector4(100, 100, 100, 100));
        Manager.logoSprite = Pictures.WholeSprite(Pictures.Filled(200, 100, LogoColour));
        Manager.logoPosition = ScreenShotManager.PositionOfLogo.Center;
        var canvas = new GameObject("Canvas");
        Interface = canvas;
        Manager.canvasForDisable = canvas.AddComponent<Canvas>();
        ShareImage = new GameObject("Picture").AddComponent<Image>();
        Manager.imageForShare = ShareImage;
        Host.Step();
    }

    /// <summary>Runs frames until the request has ended (the PNG write is a worker's, so this waits real time too).</summary>
    public void RunUntilDone(CaptureRequest request)
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!request.isDone && limit.Elapsed < TimeSpan.FromSeconds(30))
        {
            Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(request.isDone, "the capture never ended");
    }

    public PixelBuffer ReadPng(string path) => PixelBuffer.DecodePng(File.ReadAllBytes(path)).pixels!;

    public string DataPath(string relative) => Path.Combine(Box.DataFolder, relative);

    /// <summary>300 x 300, opaque red with a see-through band 40 px wide along its outside.</summary>
    static PixelBuffer FramePicture()
    {
        var frame = Pictures.Filled(300, 300, new Color32(255, 0, 0, 255));
        for (int y = 0; y < 300; y++)
            for (int x = 0; x < 300; x++)
                if (x < 40 || y < 40 || x >= 260 || y >= 260) frame.SetPixel32(x, y, new Color32(255, 0, 0, 0));
        return frame;
    }

    public void Dispose()
    {
        ScreenShotManager.systemMemoryMegabytes = previousMemory;
        Box.Dispose();
    }

    /// <summary>Reads back the two halves; mirrored, the couple has moved (the halves swap).</summary>
    public sealed class PaintedDevice : IGraphicsDevice
    {
        public bool Mirrored;
        public bool DrawsPixels => true;
        public void Execute(DrawList frame) { }

        public PixelBuffer ReadPixels(RenderTarget target)
        {
            var b = new PixelBuffer(target.width, target.height);
            for (int y = 0; y < target.height; y++)
                for (int x = 0; x < target.width; x++) b.SetPixel32(x, y, (x < target.width / 2) != Mirrored ? Left : Right);
            return b;
        }

        public PixelBuffer ReadScreen() => new(Screen.width, Screen.height);
    }
}
