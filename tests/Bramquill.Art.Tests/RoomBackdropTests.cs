namespace Bramquill.Art.Tests;

public sealed class RoomBackdropTests
{
    public static TheoryData<int> Rooms() => [.. Enumerable.Range(0, ArtRooms.RoomCount)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nothing_a_backdrop_stands_or_hangs_lies_under_a_door(int index)
    {
        var boxes = ArtRooms.Standing(index);
        Assert.NotEmpty(boxes);
        var met = boxes.SelectMany(b => ArtRooms.Doors.Where(b.Meets).Select(d => $"{b} meets door {d}"));
        Assert.Empty(met);
    }
}
