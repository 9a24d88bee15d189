/*
 * Offers the start floors of one dungeon and leads on to the confirmation window.
 * ShowWindow_DungeonStart keeps the model, and onStartWindow then draws everything from it: the
 * floor rows, the emblem, the treasure pieces, the quick run button and the mission stars. Rows
 * are copied from the layout's one row and kept for the next dungeon, the surplus being hidden.
 * The quick run goes to the same confirmation with a floor of -1.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>The floor choice of a dungeon: a row a start floor, the quick run, the treasure piece and the mission stars.</summary>
public sealed partial class BQUIWindow_FieldPopUp_DungeonStart : BQUIwindow
{
    public Label m_Text_DungeonName = null!;
    public BQUIWindow_FieldPopUp_DungeonStart_floor m_floor = null!;
    public Node[] m_Array_GO_Dummys = [];
    public Image m_Image_TreasureBase = null!;

    /// <summary>The dungeon's own emblem, its landmark on the map: two dungeons may hide pieces of one treasure.</summary>
    public Image m_Image_Emblem = null!;
    public Node[] m_GO_TreasurePiece = [];
    public Image[] m_Array_Treasure = [];
    public const string TutorialHook = "dungeonstart";

    public TBXButton m_Button_QuickRun = null!;
    public BQTutorialEvent m_TutorialEvent_DungeonStart = null!;
    public Image? m_Image_EliteMissionStar_1;
    public Image? m_Image_EliteMissionStar_2;
    public Image? m_Image_EliteMissionStar_3;
    /// <summary>
    /// Grows to the largest number of floors shown so far, so it may be longer than the current
    /// dungeon's list; its first entry is the layout's row.
    /// </summary>
    public List<BQUIWindow_FieldPopUp_DungeonStart_floor> m_listFloor = [];
    public BQServerDataType_ModelData.c_dungeon? m_dungeon_model;

    public void ShowWindow_DungeonStart(BQServerDataType_ModelData.c_dungeon model, Node anchor)
    {
        // Must be set before the window opens, as onStartWindow draws nothing without a model.
        m_dungeon_model = model;
        SetAnimFrom(anchor);
        ShowWindow();
    }

    public void OnButtonClick_quickrun(Node sender)
    {
        if (m_dungeon_model != null)
        {
            // A negative floor tells the confirmation that this is a quick run; real floors are 0
            // or above there.
            DungeonStartPopups.Confirm(m_dungeon_model)?.ShowWindow_DungeonStartConfirm(m_dungeon_model, -1, node);
        }
    }

    public override void OnButtonClick_Close(Node sender)
    {
        base.OnButtonClick_Close(sender);
        // Closing by the button also lets the field send its automatic packets; HideWindow called
        // from the confirmation does not pass through this handler.
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void onStartWindow()
    {
        var model = m_dungeon_model;
        if (model == null)
        {
            return;
        }

        var floors = model.m_array_floor_way;
        // Rows are made only when this dungeon has more floors than any before it: after one with
        // 3 floors, one with 5 adds two copies and one with 2 adds none.
        if (m_listFloor.Count < floors.Length)
        {
            foreach (var dummy in m_Array_GO_Dummys)
            {
                dummy.SetActive(false);
            }

            if (m_listFloor.Count == 0)
            {
                m_listFloor.Add(m_floor);
            }

            while (m_listFloor.Count < floors.Length)
            {
                var copy = Objects.Instantiate(m_floor.node, m_floor.node.Parent);
                copy.name = m_floor.name[..^4] + m_listFloor.Count.ToString("0000", CultureInfo.InvariantCulture);
                m_listFloor.Add(copy.GetComponent<BQUIWindow_FieldPopUp_DungeonStart_floor>()!);
            }

            // The layout bound its buttons before these copies existed, so the whole window is
            // bound again.
            ButtonFactory.Bind(node, node);
        }

        m_Text_DungeonName.text = model.name;
        m_Image_Emblem.spriteKey = EmblemKey(model.position);
        showTreasure(model);
        for (var i = 0; i < m_listFloor.Count; i++)
        {
            // Hides rows left from a longer dungeon; only those in use are given a floor.
            m_listFloor[i].node.SetActive(i < floors.Length);
            if (i < floors.Length)
            {
                m_listFloor[i].InitializeFloor(model, floors[i]);
            }
        }

        var record = BQGameData.Instance.PlayerData.FindDungeon(model.id);
        // A dungeon without a player record counts as not open to the quick run, and its stars
        // below are all drawn as outlines.
        m_Button_QuickRun.SetButtonEnableDisable(record?.CanQuickRun() == true);
        var stars = new[] { m_Image_EliteMissionStar_1, m_Image_EliteMissionStar_2, m_Image_EliteMissionStar_3 };
        var done = new[] { record?.mission1 == true, record?.mission2 == true, record?.mission3 == true };
        for (var i = 0; i < 3; i++)
        {
            // Ordinary dungeons have no star images, so their entries are null and passed over.
            if (stars[i] is { } star)
            {
                star.sprite = BQUIDatas.Instance?.GetSprite("ui", done[i] ? "icon_star_big" : "icon_star_line");
            }
        }
    }

    /// <summary>An elite dungeon shares its twin's place on the map, and so its emblem.</summary>
    public static string EmblemKey(int position) => string.Format(CultureInfo.InvariantCulture, "art/world/emblem_{0:00}", position);

    private void showTreasure(BQServerDataType_ModelData.c_dungeon model)
    {
        // All pieces go dark first, so that a dungeon whose treasure belongs to no heroine leaves
        // none showing from the dungeon before.
        foreach (var piece in m_GO_TreasurePiece)
        {
            piece.SetActive(false);
        }

        var heroine = BQGameData.Instance.ModelData.FindHeroineModel_fromTreasurePieceID(model.treasure);
        if (heroine == null)
        {
            return;
        }

        var icon = heroine.treasure_icon;
        m_Image_TreasureBase.sprite = BQUIDatas.Instance?.GetSprite("treasure", string.Format(CultureInfo.InvariantCulture, "treasure_base_{0:0000}", icon));
        var order = heroine.FindTreasurePieceOrderID(model.treasure);
        var sprite = BQUIDatas.Instance?.GetSprite("treasure", string.Format(CultureInfo.InvariantCulture, "treasure_{0:0000}", icon));
        for (var i = 0; i < m_GO_TreasurePiece.Length && i < m_Array_Treasure.Length; i++)
        {
            // The order counts from 1 and the array from 0, so order 3 lights only index 2. An
            // order below 1 lights none, and the heroine with id 1 has every piece lit whatever
            // the order.
            var shown = heroine.id == 1 || (order >= 1 && i == order - 1);
            m_GO_TreasurePiece[i].SetActive(shown);
            if (shown)
            {
                m_Array_Treasure[i].sprite = sprite;
            }
        }
    }

    /// <summary>The tutorial's dungeon-start step points at the first floor.</summary>
    public void onTutorialInit_dungeonstart()
    {
        // The focus needs a row already given floor 1; if there is none, nothing is focused.
        if (m_listFloor.FirstOrDefault(f => f.Floor == 1) is { } first)
        {
            BQTutorialManager.Instance?.AddFocusClickButton(first.m_Button);
        }
    }
}
