/*
 * Checks that the copy constructor of AvatarCouple makes new part records, by changing and
 * clearing the source's parts after copying and reading the copy.
 */
namespace Mirelune.App.Tests.Model;

public class AvatarRecordTests
{
    [Fact]
    public void A_copied_couple_shares_no_part_record_with_its_source()
    {
        var source = new AvatarCouple { coupleName = "Design_3", mode = "Park" };
        var hair = new ThumbItem("Hair_1", "none", "short1");
        source.girl.avatarName = "Mira";
        source.girl.listOfParts.Add(new AvatarPart { catName = "Hair", nameOfPart = "Hair_1", colorId = 2, thumb = hair });
        source.boy.listOfParts.Add(new AvatarPart { catName = "Eyes", nameOfPart = "00FF00FF" });

        var copy = new AvatarCouple(source);
        // The source changes only after the copy, so a shared part would show Hair_9 and a shared
        // list would leave the boy empty.
        source.girl.listOfParts[0].nameOfPart = "Hair_9";
        source.girl.listOfParts[0].colorId = 5;
        source.boy.listOfParts.Clear();

        Assert.Equal(("Design_3", "Park", "Mira"), (copy.coupleName, copy.mode, copy.girl.avatarName));
        var part = Assert.Single(copy.girl.listOfParts);
        Assert.Equal(("Hair_1", 2), (part.nameOfPart, part.colorId));
        // The thumb is the exception: copy and source point to the same ThumbItem.
        Assert.Same(hair, part.thumb);
        Assert.Equal("00FF00FF", Assert.Single(copy.boy.listOfParts).nameOfPart);
    }
}
