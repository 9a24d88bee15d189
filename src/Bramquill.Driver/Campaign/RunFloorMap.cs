using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>A run floor as the reply shows it: rooms with doors and marks, what was seen and what was done.</summary>
public sealed class RunFloorMap
{
    public const int Exit = 2;
    public const int Monster = 3;
    public const int Chest = 4;
    public const int Shrine = 5;
    public const int Boss = 8;
    public const int Trap = 9;

    private static readonly (int Door, int Dx, int Dy)[] Ways = [(1, 0, -1), (2, 0, 1), (4, -1, 0), (8, 1, 0)];
    private readonly int width;
    private readonly byte[] rooms;
    private readonly byte[] seen;

    public RunFloorMap(JsonObject floor)
    {
        width = floor["size_x"]!.GetValue<int>();
        Number = floor["floor"]!.GetValue<int>();
        Here = floor["position"]!.GetValue<int>();
        BossBeaten = floor["boss_cleared"]!.GetValue<bool>();
        Escaped = floor["run_away"]!.GetValue<bool>();
        rooms = Convert.FromBase64String(floor["map"]!.ToString());
        seen = Convert.FromBase64String(floor["explore"]!.ToString());
    }

    public int Number { get; }

    public int Here { get; }

    public bool BossBeaten { get; }

    public bool Escaped { get; }

    public int Mark(int room) => rooms[room] >> 4;

    public bool Visited(int room) => (seen[room / 4] & (1 << (2 * (room % 4)))) != 0;

    public bool Done(int room) => (seen[room / 4] & (2 << (2 * (room % 4)))) != 0;

    /// <summary>A fight stands in the way: a monster not escaped from, or a boss not yet beaten.</summary>
    public bool FightDue => !Done(Here) && !Escaped && (Mark(Here) == Monster || (Mark(Here) == Boss && !BossBeaten));

    /// <summary>The first door towards the nearest room that <paramref name="wanted"/> picks, or 0 when none is reachable.</summary>
    public int DoorTowards(Func<int, bool> wanted)
    {
        var firstDoor = new Dictionary<int, int> { [Here] = 0 };
        var open = new Queue<int>();
        open.Enqueue(Here);
        while (open.TryDequeue(out int room))
        {
            if (room != Here && wanted(room))
            {
                return firstDoor[room];
            }

            foreach ((int door, int dx, int dy) in Ways)
            {
                int next = room + dx + (dy * width);
                if ((rooms[room] & door) != 0 && firstDoor.TryAdd(next, room == Here ? door : firstDoor[room]))
                {
                    open.Enqueue(next);
                }
            }
        }

        return 0;
    }

    public int RoomCount => rooms.Length;
}
