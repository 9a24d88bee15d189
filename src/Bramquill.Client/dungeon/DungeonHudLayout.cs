using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>The HUD plate at the top and the turn buttons over the room.</summary>
public static class DungeonHudLayout
{
    public const string ActionText = "조사하기";
    public const string WayDownText = "다음 층으로";
    public const string WayHomeText = "돌아가기";
    public const string BattleText = "전투";
    public const string EvadeText = "도망치기";

    /// <summary>Narrow enough to stand between the two monsters behind, clear of their pictures.</summary>
    public const float EvadeWidth = 140;
    public const string GiveUpText = "탈출";
    public const string InventoryText = "배낭";
    public const string CampfireText = "캠프파이어";
    public const string ChangePartyText = "교대";
    public static readonly string[] LabyrinthPartyNames = ["A 파티", "B 파티"];

    public static Node Hud(out BQUIDungeon_UI ui)
    {
        var root = new Node("HUD").Fill();
        ui = root.AddComponent<BQUIDungeon_UI>();
        var plate = Theme.DarkPanel().Named("Plate").Size(700, 150).Anchor(0.5f, 1, 0, -8);
        var name = Theme.Title(string.Empty, out var nameLabel, "Text_DungeonName").Size(420, 44).Anchor(0, 1, 20, -14);
        nameLabel.alignment = TextAnchor.MiddleLeft;
        var floor = Theme.LightText(string.Empty, out var floorLabel, 30, TextAnchor.MiddleRight, "Text_Floor", color: ThemeColors.Gold).Size(200, 44).Anchor(1, 1, -20, -14);
        var gold = Counter("art/money/gold", "Text_Gold", out var goldText).Anchor(0, 0, 20, 16);
        var food = Counter("art/money/food", "Text_Food", out var foodText).Anchor(0, 0, 180, 16);
        var bag = Counter("art/menu/inventory", "Text_Inventory", out var bagText).Anchor(0, 0, 340, 16);
        var tryBuff = Build.Node("GO_LabyrinthTryBuff", Theme.Picture("art/stat/ap", 40, 40, "Icon").Anchor(0, 0.5f, 0, 0)).Size(160, 48).Anchor(0, 0, 20, 16);
        var tryText = Theme.LightText(string.Empty, out var tryTextLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_LabyrinthTryBuff").Size(110, 44).Anchor(0, 0.5f, 48, 0);
        tryBuff.Add(tryText);
        // The give-up button sits inside the plate, so that a quest message sliding in below it never covers it.
        var giveUp = Theme.Button(GiveUpText, "OnButtonClick_giveup", ButtonKind.Red, 130, 66, "Button_GiveUp").Anchor(1, 0, -14, 12);
        plate.Add(name, floor, gold, food, bag, tryBuff.Hidden(), giveUp);

        // The side buttons stand on the wall left of the room's frame, above the torch and the left door,
        // where no monster of the room ever stands.
        var inventory = IconButton("art/menu/inventory", InventoryText, "OnButtonClick_inventory", "Button_Inventory", out _).Anchor(0, 1, 16, -246);
        var campfire = IconButton("art/room/campfire", CampfireText, "OnButtonClick_campfire", "Button_CampFire", out ui.m_Button_CampFire).Anchor(0, 1, 16, -362);
        var swap = IconButton("art/menu/labyrinth", ChangePartyText, "OnButtonClick_changeparty", "Button_ChangeParty", out _).Anchor(0, 1, 16, -246);
        // Which labyrinth party stands in the cards, so that a swap says what it did.
        var partyOut = Theme.LightText(string.Empty, out var partyOutLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_PartyOut", ThemeColors.Gold, bold: true).Size(104, 30).Anchor(0, 1, 16, -354);
        root.Add(plate, campfire, inventory, swap, partyOut);

        ui.m_Text_DungeonName = nameLabel;
        ui.m_Text_Floor = floorLabel;
        ui.m_Text_Gold = goldText;
        ui.m_Text_Food = foodText;
        ui.m_Text_Inventory = bagText;
        ui.m_GO_LabyrinthTryBuff = tryBuff;
        ui.m_Text_LabyrinthTryBuff = tryTextLabel;
        ui.m_Array_DungeonModeUI = [gold, food, bag, campfire, inventory];
        ui.m_Text_PartyOut = partyOutLabel;
        ui.m_Array_LabyrinthModeUI = [swap, partyOut];
        return root;
    }

    public static Node MoveButtons(out BQUIDungeon_MoveButtons buttons)
    {
        var root = new Node("MoveButtons").Fill();
        buttons = root.AddComponent<BQUIDungeon_MoveButtons>();
        buttons.m_TutorialEvent_DungeonMove = root.AddComponent<BQTutorialEvent>();
        buttons.m_TutorialEvent_DungeonMove.SetEventDelegate_init(BQUIDungeon_MoveButtons.TutorialHook, buttons.onTutorialInit_dungeonmove);
        var up = Arrow("up", DungeonRoomLayout.DoorUp, out buttons.m_RT_move_up, out buttons.m_Button_up);
        var left = Arrow("left", DungeonRoomLayout.DoorLeft, out buttons.m_RT_move_left, out buttons.m_Button_left);
        var right = Arrow("right", DungeonRoomLayout.DoorRight, out buttons.m_RT_move_right, out buttons.m_Button_right);
        var down = Arrow("down", DungeonRoomLayout.DoorDown, out buttons.m_RT_move_down, out buttons.m_Button_down);
        var action = Theme.Button(ActionText, "OnButtonDown_action", out var actionButton, ButtonKind.Gold, 240, 84, "Button_action").At(0, 40);
        var battle = Theme.Button(BattleText, "OnButtonDown_battle", out var battleButton, ButtonKind.Red, 240, 84, "Button_battle").At(0, 40);
        var evade = Theme.Button(EvadeText, "OnButtonClick_evade", out var evadeButton, ButtonKind.Grey, EvadeWidth, 72, "Button_Evade").At(0, -56);
        root.Add(up, left, right, down, action, battle);
        ButtonFactory.Bind(root, root);
        root.Add(evade);
        buttons.m_Button_action = actionButton;
        buttons.m_Button_battle = battleButton;
        buttons.m_Button_Evade = evadeButton;
        return root;
    }

    /// <summary>A golden light round the room's door: the tap target stays on the door while the light swings out and back.</summary>
    private static Node Arrow(string side, (float X, float Y, float W, float H) door, out Node moving, out TBXButton tap)
    {
        // The light's picture is the door's box grown by a quarter on every side, so it is drawn at the door's scale.
        moving = Theme.Picture("art/room/door_glow_" + side, out var glow, door.W * 1.5f, door.H * 1.5f, "RT_move_" + side).At(0, 0);

        // The door is drawn at its own shape inside its place: the tap target is the door drawn, not the place,
        // which at the side walls reaches past the canvas.
        var drawn = DrawnSize(door.W, door.H, glow.PreferredSize);
        var button = new Node("Button_" + side).Size(Math.Max(drawn.X, Theme.TapSize), Math.Max(drawn.Y, Theme.TapSize)).At(door.X, door.Y);
        button.AddComponent<Image>().color = Color.clear;
        button.Add(moving);
        tap = ButtonFactory.Attach(button, "OnButtonDown_" + side);
        return button;
    }

    /// <summary>The size a picture of <paramref name="art"/>'s shape is drawn at inside a box, its shape kept.</summary>
    private static Vector2 DrawnSize(float width, float height, Vector2 art)
    {
        if (art.X <= 0 || art.Y <= 0)
        {
            return new Vector2(width, height);
        }

        var s = Math.Min(width / art.X, height / art.Y);
        return art * s;
    }

    private static Node Counter(string icon, string name, out Label text)
    {
        var root = new Node(name + "_Counter").Size(150, 48);
        var picture = Theme.Picture(icon, 40, 40, "Icon").Anchor(0, 0.5f, 0, 0);
        var label = Theme.LightText(string.Empty, out text, 24, TextAnchor.MiddleLeft, name).Size(104, 44).Anchor(0, 0.5f, 46, 0);
        root.Add(picture, label);
        return root;
    }

    private static Node IconButton(string icon, string text, string handler, string name, out TBXButton button)
    {
        var root = Theme.Sliced("panel_dark", name).Size(104, 104);
        root.Add(Theme.Picture(icon, 64, 64, "Icon").At(0, 12), Theme.LightText(text, Theme.SmallSize, TextAnchor.MiddleCenter, "Text").Size(100, 28).Anchor(0.5f, 0, 0, 4));
        button = ButtonFactory.Attach(root, handler);
        return root;
    }
}
