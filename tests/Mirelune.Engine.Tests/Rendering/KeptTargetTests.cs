using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Rendering;

/// <summary>
/// A drawn frame whose camera picture in a render target would come out as the target holds it already:
/// the frame check marks that pass kept, and only when nothing can have changed the picture.
/// </summary>
public class KeptTargetTests
{
    /// <summary>A couple picture drawn into a target and shown on the screen, under a list that moves every frame.</summary>
    public sealed class Frames
    {
        public readonly FrameChangeCheck check = new();
        public readonly RenderTarget picture = new(64, 64, "couple");
        public readonly Texture skin = new(new PixelBuffer(2, 2), "skin");
        public float coupleX, listX;
        public bool secondPassIntoPicture, samplesTarget;
        int frame;

        DrawList Build()
        {
            var list = new DrawList();
            var couple = list.AddPass(picture, new RectF(0, 0, 64, 64), new Color(0, 0, 0, 0), "couple");
            couple.AddRect(samplesTarget ? new RenderTarget(8, 8) : skin, new RectF(coupleX, 0, 10, 10), new RectF(0, 0, 1, 1), Color.white);
            if (secondPassIntoPicture) list.AddPass(picture, new RectF(0, 0, 64, 64), null, "sparkles").AddRect(null, new RectF(1, 1, 2, 2), new RectF(0, 0, 1, 1), Color.white);
            var screen = list.AddPass(null, new RectF(0, 0, 100, 100), Color.black, "screen");
            screen.AddRect(picture, new RectF(0, 0, 64, 64), new RectF(0, 0, 1, 1), Color.white);
            screen.AddRect(null, new RectF(listX + frame++, 70, 20, 20), new RectF(0, 0, 1, 1), Color.white);
            return list;
        }

        /// <summary>One frame as the host runs it: checked, then each pass not kept drawn into its target.</summary>
        public DrawList Run()
        {
            var list = Build();
            Assert.True(check.ShouldDraw(list));
            foreach (var pass in list.passes)
                if (pass.target != null && !pass.keepsTarget) pass.target.drawnBy = pass.id;
            return list;
        }

        public bool CoupleKept(DrawList list) => list.passes[0].keepsTarget;
    }

    public static TheoryData<string, Action<Frames>, bool> Cases => new()
    {
        { "only the list moved", _ => { }, true },
        { "the couple moved a pixel", f => f.coupleX += 1, false },
        { "the couple moved a tenth of a pixel", f => f.coupleX += 0.1f, true },
        { "the skin's pixels changed", f => f.skin.Apply(), false },
        { "something else drew into the picture since", f => f.picture.drawnBy = new RenderPass().id, false },
        { "the host made a new picture", f => f.picture.drawnBy = 0, false },
        { "a second pass draws into the picture", f => f.secondPassIntoPicture = true, false },
        { "the couple samples a render target", f => f.samplesTarget = true, false },
        { "the window asked for a full redraw", f => f.check.Invalidate(), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_picture_is_kept_only_while_nothing_can_have_changed_it(string what, Action<Frames> change, bool kept)
    {
        var f = new Frames();
        Assert.False(f.CoupleKept(f.Run()));
        Assert.True(f.CoupleKept(f.Run()), "a still couple under a moving list");
        change(f);
        Assert.True(f.CoupleKept(f.Run()) == kept, what);
    }

    [Fact]
    public void Slow_motion_is_measured_from_the_picture_drawn_not_from_the_last_frame()
    {
        // 0.15 pixel a frame: the picture drawn at 0 serves at 0.15; at 0.30 it is drawn again, and so on.
        var f = new Frames();
        f.Run();
        var kept = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            f.coupleX += 0.15f;
            kept.Add(f.CoupleKept(f.Run()));
        }
        Assert.Equal(new[] { true, false, true, false }, kept);
    }
}
