/*
 * Checks two static helpers for thumbnails: ThumbFolders, which sorts the wardrobe lists into
 * folders and picks a pose family, and ThumbFraming, which finds the drawn pixels and computes the
 * scale and position that fit them. The folder test fills shared GlobalVariables and resets them
 * in a finally block, so a failed assert does not leak its lists into later tests. The framing
 * tests use only values they build themselves.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App.Tests.ThumbGenerator;

public class ThumbFoldersAndFramingTests
{
    [Fact]
    public void Each_item_goes_to_the_folder_its_list_reads_and_is_shown_in_its_pose_family()
    {
        try
        {
            // Dress_9 carries the tag "other" and is missing from the expected groups, so an
            // unknown tag drops the item.
            GlobalVariables.thumb_girl = new ThumbGirl
            {
                Dress = { new("Dress_1", "none"), new("Dress_2", "park"), new("Dress_3", "rest"), new("Dress_9", "other") },
                Mouth = { new("Mouth_1", "none") },
            };
            GlobalVariables.thumb_boy = new ThumbBoy
            {
                Shirt = { new("Shirt_1", "none"), new("Shirt_2", "rest") },
                Pants = { new("Pants_1", "rest"), new("Pants_2", "none") },
                Tie = { new("Tie_1", "none") },
            };
            var groups = ThumbFolders.All().Select(g => $"{g.Folder}:{string.Join(",", g.Items.Select(i => i.thumbName))}:{g.Park}");
            // Both sides are sorted, so group order is free but item order inside a group is not.
            // An untagged male shirt lands in both Park and Restaurant, while an untagged dress
            // gets the plain folder.
            Assert.Equal(new[]
            {
                "Female/Mouth:Mouth_1:", "Female/Dress:Dress_1:", "Female/Dress/Park:Dress_2:True", "Female/Dress/Restaurant:Dress_3:False",
                "Male/Shirt/Park:Shirt_1:True", "Male/Shirt/Restaurant:Shirt_1,Shirt_2:False", "Male/Pants:Pants_1,Pants_2:", "Male/Tie:Tie_1:",
            }.Order(), groups.Order());

            Assert.False(ThumbFolders.ShownStanding(new ThumbItem("Pants_1", "rest"), false, "Pants"));
            Assert.True(ThumbFolders.ShownStanding(new ThumbItem("Pants_2", "none"), false, "Pants"));
            Assert.False(ThumbFolders.ShownStanding(new ThumbItem("Tie_1", "none"), false, "Tie"));
        }
        finally { GlobalVariables.ResetForTests(); }
    }

    [Fact]
    public void Visible_bounds_hold_every_pixel_that_shows()
    {
        var picture = new PixelBuffer(64, 32);
        Assert.Null(ThumbFraming.VisibleBounds(picture));
        picture.SetPixel(10, 5, new Color(1, 0, 0, 1));
        picture.SetPixel(40, 20, new Color(0, 0, 1, 0.5f));
        picture.SetPixel(50, 30, new Color(0, 0, 1, 0.01f));   // too faint to count
        // The upper bounds are exclusive: the last counted pixel is (40, 20), which gives 41 and
        // 21.
        Assert.Equal((10, 5, 41, 21), ThumbFraming.VisibleBounds(picture));
    }

    [Theory]
    // bounds in pixels of a 1000-pixel picture over 10 world units centred on (0, 5); widening; scale; position
    [InlineData(450, 400, 550, 600, 1f, 4.3f, 0f, -16.5f)]  // on the centre line, 2 units tall: grown to fill 8.6 units
    [InlineData(0, 0, 500, 500, 1f, 1.72f, 4.3f, 0.7f)]     // the lower left quarter
    [InlineData(450, 400, 550, 600, 2f, 2.15f, 0f, -5.75f)]  // framed twice as wide
    public void Framing_centres_the_drawn_pixels_and_fills_the_square_but_for_the_margin(int x0, int y0, int x1, int y1, float widening, float scale, float px, float py)
    {
        // Second row: 500 pixels are 5 units, so the scale is 8.6 / 5 = 1.72. The centre (-2.5,
        // 2.5) must land on (0, 5), so the position is 0 + 1.72 * 2.5 = 4.3 and 5 - 1.72 * 2.5 =
        // 0.7.
        var (s, p) = ThumbFraming.Fit((x0, y0, x1, y1), 1000, 5, new Vector2(0, 5), 1, Vector2.Zero, widening);
        Assert.Equal(scale, s, 3);
        Assert.Equal(px, p.X, 3);
        Assert.Equal(py, p.Y, 3);
    }
}
