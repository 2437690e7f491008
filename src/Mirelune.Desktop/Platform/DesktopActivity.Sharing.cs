using Mirelune.App;

namespace Mirelune.Desktop.Platform;

public sealed partial class DesktopActivity
{
    /// <summary>"SaveToSD": the picture copied into the pictures folder under the album; a missing or refused picture fails.</summary>
    static void SaveToGallery(object[] args)
    {
        Expect(args, 3);
        GalleryCopy.Save(Text(args, 0, 3), Text(args, 1, 3), Text(args, 2, 3));
    }

    /// <summary>A share target: the share panel with the picture and the message; a picture that is not there fails.</summary>
    static void Share(string target, object[] args)
    {
        var picture = Text(args, 0, 2);
        var message = Text(args, 1, 2);
        if (!File.Exists(picture)) throw new FileNotFoundException($"{target}: the picture {picture} does not exist", picture);
        var panel = SharePanelBuilder.Find() ?? throw new InvalidOperationException($"{target}: the scene has no canvas to show the share panel on");
        panel.Open(picture, message);
    }
}
