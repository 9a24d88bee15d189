/*
 * Checks that the boxes of things drawn in rooms keep clear of the doors, and in the dungeon looks
 * of the room's object too. Each clash is turned into text, so a failing Assert.Empty names the
 * boxes that meet.
 */
namespace Bramquill.Art.Tests;

public sealed class RoomBackdropTests
{
    public static TheoryData<int> Rooms() => [.. Enumerable.Range(0, ArtRooms.RoomCount)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nothing_a_backdrop_stands_or_hangs_lies_under_a_door(int index)
    {
        var boxes = ArtRooms.Standing(index);
        // Without this an empty list would pass the overlap check unnoticed.
        Assert.NotEmpty(boxes);
        var met = boxes.SelectMany(b => ArtRooms.Doors.Where(b.Meets).Select(d => $"{b} meets door {d}"));
        Assert.Empty(met);
    }

    [Fact]
    public void A_dungeons_other_looks_keep_off_its_doors_and_the_rooms_object()
    {
        for (var index = 0; index < ArtRooms.DungeonCount; index++)
        {
            var boxes = ArtRooms.LooksStanding(index);
            Assert.True(boxes.Count >= 3, $"dungeon {index + 1}: {boxes.Count} things over its looks");
            var met = boxes.SelectMany(b => ArtRooms.Doors.Append(ArtRooms.RoomObject).Where(b.Meets).Select(d => $"dungeon {index + 1}: {b} meets {d}"));
            Assert.Empty(met);
        }
    }
}
