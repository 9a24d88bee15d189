using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>The room view: two rooms over each other, each a backdrop instance, its monsters and a fade.</summary>
public static class DungeonRoomLayout
{
    /// <summary>Where a room's object stands, on the floor in front of the back wall.</summary>
    public const float ObjectY = -150;

    private const float ChestY = -10;
    private const float BossChestY = 22;

    public static readonly (float X, float Y, float W, float H) DoorUp = (0, 330, 200, 170);
    public static readonly (float X, float Y, float W, float H) DoorLeft = (-300, 0, 130, 250);
    public static readonly (float X, float Y, float W, float H) DoorRight = (300, 0, 130, 250);
    public static readonly (float X, float Y, float W, float H) DoorDown = (0, -330, 220, 100);

    public static Node Scene(out BQUIDungeon_DungeonScene scene)
    {
        var root = new Node("DungeonScene").Fill();
        scene = root.AddComponent<BQUIDungeon_DungeonScene>();
        var room = Room(out scene.m_Room);
        var block = new Node("GO_BlockTouch").Fill();
        block.AddComponent<Image>().color = Color.clear;
        scene.m_GO_BlockTouch = block;
        root.Add(room, block.Hidden());
        return root;
    }

    /// <summary>Things that stand about on the floor and hang on the walls, by backdrop number.</summary>
    private static readonly Dictionary<int, (string[] Floor, string[] Wall)> Props = new()
    {
        [1] = (["cart", "crates", "pickaxe", "barrel", "rocks"], ["lantern"]),
        [2] = (["stump", "bush", "mushrooms", "rocks"], []),
        [3] = (["column", "bones", "barrel", "rocks"], ["banner", "shield"]),
        [4] = (["iceblock", "rocks", "bones"], []),
        [5] = (["embers", "rocks", "bones"], []),
        [6] = (["column", "crystal"], []),
        [7] = (["books", "barrel", "crates"], ["banner", "lantern"]),
        [8] = (["crystal", "rocks", "stalagmite"], []),
        [9] = (["totem", "pot", "bones", "crates"], ["shield"]),
        [10] = (["eggs", "cocoon", "bones", "rocks"], ["web"]),
        [11] = (["mushrooms", "stump", "column", "puddle"], []),
        [12] = (["bones", "column", "rocks"], ["lantern"]),
        [13] = (["cart", "crates", "pickaxe", "pot", "bones"], ["lantern"]),
    };

    /// <summary>The intro's cave: bare rock and mushrooms, before the mine was dug.</summary>
    private static readonly string[] CaveProps = ["stalagmite", "mushrooms", "puddle", "rocks"];

    /// <summary>
    /// Where things stand: on the floor in the near corners, below the HP bars of the monsters behind and beside the
    /// one in front, then on the far wall above the monsters' heads and below the HUD. Nothing stands where a monster
    /// does, so no crate reads as part of one and none hides a leg.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] FloorPlaces = [(-300, -282, 84), (300, -282, 84)];
    private static readonly (float X, float Y, float Size)[] WallPlaces = [(-165, 114, 80), (165, 114, 80)];

    /// <summary>Where the room's object would stand, for a room that has none.</summary>
    public static readonly (float X, float Y, float Size) CentrePlace = (0, -120, 150);

    /// <summary>Every place a thing may stand about in, floor and wall places and the middle.</summary>
    public static IEnumerable<(float X, float Y, float Size)> PropPlaces => FloorPlaces.Concat(WallPlaces).Append(CentrePlace);

    public const int BackdropCount = 13;

    /// <summary>The backdrop templates by dungeon image number ("DungeonBG/Prefab_dungeon_06" is the labyrinth's).</summary>
    public static void RegisterBackdrops()
    {
        for (var i = 1; i <= BackdropCount; i++)
        {
            var number = i;
            Resources.RegisterPrefab(string.Format(CultureInfo.InvariantCulture, "DungeonBG/Prefab_dungeon_{0:00}", number), () => Backdrop(number));
        }
    }

    private static Node Room(out BQUIDungeon_DungeonScene_Room room)
    {
        var root = new Node("Room0000").Fill();
        room = root.AddComponent<BQUIDungeon_DungeonScene_Room>();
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
        var picture = BackdropPicture(string.Format(CultureInfo.InvariantCulture, "art/DungeonBG/dungeon_{0:00}", number), "RawImage_BG", out bg.m_RawImage_BG);
        var look = BackdropPicture(string.Format(CultureInfo.InvariantCulture, "art/DungeonBG/dungeon_{0:00}_look1", number), "RawImage_BG_look", out var lookImage).Hidden();
        bg.m_RawImage_BG_look = lookImage;
        bg.m_strLookKey = string.Format(CultureInfo.InvariantCulture, "art/DungeonBG/dungeon_{0:00}_look", number);
        root.Add(picture, look);
        var (floorProps, wallProps) = Props.GetValueOrDefault(number, ([], []));
        if (number == 1)
        {
            var cave = BackdropPicture("art/DungeonBG/dungeon_01_cave", "RawImage_BG_intro", out bg.m_RawImage_BG_intro).Hidden();
            root.Add(cave);
            bg.m_aIntroFloorProps = CaveProps;
        }

        bg.m_aFloorProps = floorProps;
        bg.m_aWallProps = wallProps;
        bg.m_nFloorPropPlaces = FloorPlaces.Length;
        foreach (var (x, y, size) in FloorPlaces.Concat(WallPlaces))
        {
            var prop = Theme.Picture("art/room/prop_rocks", out var propImage, size, size, "Image_prop").At(x, y).Hidden();
            bg.m_listProp.Add(propImage);
            root.Add(prop);
        }

        root.Add(Theme.Picture("art/room/prop_rocks", out bg.m_Image_prop_centre, CentrePlace.Size, CentrePlace.Size, "Image_prop_centre").At(CentrePlace.X, CentrePlace.Y).Hidden());
        var up = Door("up", DoorUp, out bg.m_Image_door_up);
        var left = Door("left", DoorLeft, out bg.m_Image_door_left);
        var right = Door("right", DoorRight, out bg.m_Image_door_right);
        var down = Door("down", DoorDown, out bg.m_Image_door_down);
        var tint = new Node("Image_tint").Fill();
        bg.m_Image_tint = tint.AddComponent<Image>();
        bg.m_Image_tint.color = Color.clear;
        bg.m_Image_tint.raycastTarget = false;
        var obj = RoomObject(out bg.m_DungeonObject);
        root.Add(up, left, right, down, tint, obj);
        return root;
    }

    private static Node BackdropPicture(string key, string name, out Image image) =>
        Build.Picture(key, out image, name, nativeSize: false, tappable: false).Fill();

    private static Node Door(string side, (float X, float Y, float W, float H) d, out Image image) =>
        Theme.Picture("art/room/door_" + side, out image, d.W, d.H, "Image_door_" + side).At(d.X, d.Y);

    private static Node RoomObject(out BQUIDungeon_DungeonObject obj)
    {
        var root = new Node("DungeonObject").Size(420, 420).At(0, ObjectY);
        obj = root.AddComponent<BQUIDungeon_DungeonObject>();
        var goal = Theme.Picture("art/room/goal", 400, 340, "GO_Goal").At(0, 20);
        var glow = Theme.Picture("art/room/goal_active", out var glowImage, 400, 340, "Glow").Fill();
        glowImage.color = Color.white.WithAlpha(0);
        goal.Add(glow);
        obj.m_Animator_Goal = GoalAnimator(goal);
        obj.m_GO_Goal = goal;
        // The chests stand far enough back that the intro's advice above the party passes below them, and the boss's
        // lid stays under the room's action button.
        obj.m_GO_Chest = Theme.Picture("art/room/chest_closed", 220, 180, "GO_Chest").At(0, ChestY);
        obj.m_GO_Chest_open = Theme.Picture("art/room/chest_open", 220, 180, "GO_Chest_open").At(0, ChestY);
        obj.m_GO_BossChest = Theme.Picture("art/room/chest_closed", out var bossChest, 300, 246, "GO_BossChest").At(0, BossChestY);
        obj.m_GO_BossChest_open = Theme.Picture("art/room/chest_open", out var bossChestOpen, 300, 246, "GO_BossChest_open").At(0, BossChestY);
        bossChest.color = ThemeColors.Gold;
        bossChestOpen.color = ThemeColors.Gold;
        var item = Theme.Picture("art/item/weapon_0000", out var itemImage, 110, 110, "Image_Chest_item").At(0, ChestY + 100);
        obj.m_Image_Chest_item = itemImage;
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
        ps.color = ThemeColors.ShrineMotes;
        ps.endColor = ThemeColors.ShrineMotesEnd;
        shrine.Add(particle);
        obj.m_GO_Shrine = shrine;
        obj.m_Particle_Shrine = ps;
        root.Add(goal, obj.m_GO_Chest, obj.m_GO_Chest_open, obj.m_GO_BossChest, obj.m_GO_BossChest_open, shrine, item, obj.m_GO_Chest_trapdebug);
        return root;
    }

    /// <summary>The way down breathes while it waits and flares up, glowing, when the party steps in.</summary>
    private static Animator GoalAnimator(Node goal)
    {
        var animator = goal.AddComponent<Animator>();
        animator.Add(new AnimationClip("basic", 2, loop: true)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1), (1, 1.04f), (2, 1)))
            .Track(new AnimationTrack("Glow", AnimatedProperty.Alpha, (0, 0), (1, 0.35f), (2, 0))));
        animator.Add(new AnimationClip("active", 2)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1), (0.5f, 1.12f), (1.4f, 1.2f), (2, 1.3f)))
            .Track(new AnimationTrack("Glow", AnimatedProperty.Alpha, (0, 0), (0.4f, 1), (2, 1))));
        animator.defaultClip = "basic";
        return animator;
    }
}
