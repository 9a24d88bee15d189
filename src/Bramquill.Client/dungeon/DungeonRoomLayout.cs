using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>The room view: two rooms over each other, each a backdrop instance, its monsters and a fade.</summary>
public static class DungeonRoomLayout
{
    /// <summary>Where a room's object stands, on the floor in front of the back wall.</summary>
    public const float ObjectY = -150;

    public static readonly (float X, float Y, float W, float H) DoorUp = (0, 330, 200, 170);
    public static readonly (float X, float Y, float W, float H) DoorLeft = (-300, 0, 130, 250);
    public static readonly (float X, float Y, float W, float H) DoorRight = (300, 0, 130, 250);
    public static readonly (float X, float Y, float W, float H) DoorDown = (0, -330, 220, 100);

    public static Node Scene(out BQUIDungeon_DungeonScene scene)
    {
        var root = new Node("DungeonScene").Fill();
        scene = root.AddComponent<BQUIDungeon_DungeonScene>();
        var room = Room();
        scene.m_Room = room.GetComponent<BQUIDungeon_DungeonScene_Room>()!;
        var block = new Node("GO_BlockTouch").Fill();
        block.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        scene.m_GO_BlockTouch = block;
        root.Add(room, block.Hidden());
        return root;
    }

    /// <summary>The backdrop templates by dungeon image number ("DungeonBG/Prefab_dungeon_06" is the labyrinth's).</summary>
    public static void RegisterBackdrops()
    {
        for (var i = 1; i <= 8; i++)
        {
            var number = i;
            Resources.RegisterPrefab(string.Format(CultureInfo.InvariantCulture, "DungeonBG/Prefab_dungeon_{0:00}", number), () => Backdrop(number));
        }
    }

    private static Node Room()
    {
        var root = new Node("Room0000").Fill();
        var room = root.AddComponent<BQUIDungeon_DungeonScene_Room>();
        var bgRoot = new Node("GO_Room_BG_root").Fill();
        var monsters = MonsterLayout.Party(out room.m_MonsterParty);
        var fade = new Node("Image_fade").Fill();
        var fadeImage = fade.AddComponent<Image>();
        fadeImage.color = ThemeColors.Night.WithAlpha(0);
        fadeImage.raycastTarget = false;
        room.m_GO_Room_BG_root = bgRoot;
        room.m_Image_fade = fadeImage;
        root.Add(bgRoot, monsters, fade);
        return root;
    }

    private static Node Backdrop(int number)
    {
        var root = new Node("Room_BG").Fill();
        var bg = root.AddComponent<BQUIDungeon_DungeonScene_Room_BG>();
        var picture = Build.Picture(string.Format(CultureInfo.InvariantCulture, "art/DungeonBG/dungeon_{0:00}", number), "RawImage_BG", nativeSize: false).Fill();
        picture.GetComponent<Image>()!.raycastTarget = false;
        bg.m_RawImage_BG = picture.GetComponent<Image>()!;
        var up = Door("up", DoorUp);
        var left = Door("left", DoorLeft);
        var right = Door("right", DoorRight);
        var down = Door("down", DoorDown);
        bg.m_Image_door_up = up.GetComponent<Image>();
        bg.m_Image_door_left = left.GetComponent<Image>();
        bg.m_Image_door_right = right.GetComponent<Image>();
        bg.m_Image_door_down = down.GetComponent<Image>();
        var obj = RoomObject(out bg.m_DungeonObject);
        root.Add(picture, up, left, right, down, obj);
        return root;
    }

    private static Node Door(string side, (float X, float Y, float W, float H) d) =>
        Theme.Picture("art/room/door_" + side, d.W, d.H, "Image_door_" + side).At(d.X, d.Y);

    private static Node RoomObject(out BQUIDungeon_DungeonObject obj)
    {
        var root = new Node("DungeonObject").Size(420, 420).At(0, ObjectY);
        obj = root.AddComponent<BQUIDungeon_DungeonObject>();
        var goal = Theme.Picture("art/room/goal", 340, 200, "GO_Goal").At(0, -60);
        var glow = Theme.Picture("art/room/goal_active", 340, 200, "Glow").Fill();
        glow.GetComponent<Image>()!.color = Color.white.WithAlpha(0);
        goal.Add(glow);
        obj.m_Animator_Goal = GoalAnimator(goal);
        obj.m_GO_Goal = goal;
        obj.m_GO_Chest = Theme.Picture("art/room/chest_closed", 220, 180, "GO_Chest").At(0, -60);
        obj.m_GO_Chest_open = Theme.Picture("art/room/chest_open", 220, 180, "GO_Chest_open").At(0, -60);
        obj.m_GO_BossChest = Theme.Picture("art/room/chest_closed", 300, 246, "GO_BossChest").At(0, -40);
        obj.m_GO_BossChest_open = Theme.Picture("art/room/chest_open", 300, 246, "GO_BossChest_open").At(0, -40);
        obj.m_GO_BossChest.GetComponent<Image>()!.color = ThemeColors.Gold;
        obj.m_GO_BossChest_open.GetComponent<Image>()!.color = ThemeColors.Gold;
        var item = Theme.Picture("art/item/weapon_0000", 110, 110, "Image_Chest_item").At(0, 40);
        obj.m_Image_Chest_item = item.GetComponent<Image>()!;
        obj.m_GO_Chest_trapdebug = Theme.Picture("art/room/trap", 60, 60, "GO_Chest_trapdebug").At(90, 40);
        var shrine = Theme.Picture("art/room/shrine", 220, 300, "GO_Shrine").At(0, 0);
        var particle = new Node("Particle_Shrine").Size(10, 10).At(0, 40);
        var ps = particle.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.playOnAwake = false;
        ps.rateOverTime = 18;
        ps.lifetime = new Vector2(1.2f, 2f);
        ps.speed = new Vector2(20, 60);
        ps.angle = new Vector2(60, 120);
        ps.size = new Vector2(8, 16);
        ps.spawnRadius = 60;
        ps.color = new Color(0.7f, 1f, 0.75f, 0.9f);
        ps.endColor = new Color(0.6f, 0.9f, 1f, 0);
        shrine.Add(particle);
        obj.m_GO_Shrine = shrine;
        obj.m_Particle_Shrine = ps;
        root.Add(goal, obj.m_GO_Chest, obj.m_GO_Chest_open, obj.m_GO_BossChest, obj.m_GO_BossChest_open, shrine, item, obj.m_GO_Chest_trapdebug);
        return root;
    }

    /// <summary>The circle breathes while it waits and spins up, glowing, when the party steps on.</summary>
    private static Animator GoalAnimator(Node goal)
    {
        var animator = goal.AddComponent<Animator>();
        animator.Add(new AnimationClip("basic", 2, loop: true)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1), (1, 1.04f), (2, 1)))
            .Track(new AnimationTrack("Glow", AnimatedProperty.Alpha, (0, 0), (1, 0.35f), (2, 0))));
        animator.Add(new AnimationClip("active", 2)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Rotation, (0, 0), (2, 720)))
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1), (1.2f, 1.25f), (2, 0.2f)))
            .Track(new AnimationTrack("Glow", AnimatedProperty.Alpha, (0, 0), (0.4f, 1), (2, 1))));
        animator.defaultClip = "basic";
        return animator;
    }
}
