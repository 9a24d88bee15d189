using System.Globalization;
using Bramquill.Engine;
using DungeonModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_dungeon;
using DungeonRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_dungeon;

namespace Bramquill.Client.Field;

/// <summary>
/// One dungeon's spot on the world map: the spot banner while it is next to enter, the attacking banner or a
/// waving flag once the player has a record of it, and footprints along the path that leads there.
/// </summary>
public sealed class BQUIField_WorldMap_EntryPoint : Component
{
    public const int FlagFrames = 24;

    public static float m_fAnimation_frametime = 0.0416666679f;

    public Image m_Image_Entry = null!;
    public TBXButton m_Button_Entry = null!;
    public float m_fDIST_ONE_FOOTSTEP = 5;
    public float m_fDIST_BLANK_BEFORE = 8;
    public float m_fDIST_BLANK_AFTER = 8;
    public Image m_Image_Mission_Star_1 = null!;
    public Image m_Image_Mission_Star_2 = null!;
    public Image m_Image_Mission_Star_3 = null!;
    public DungeonModel? m_dungeon_model;
    public readonly List<Node> m_listFootprints = [];
    public bool m_bAnimation;
    public int m_nAnimType = 1;
    public float m_fAnimationTime;

    /// <summary>The map that holds the banners and the footprint templates.</summary>
    public BQUIField_WorldMap m_WorldMap = null!;

    public void InitializeEntryPoint(DungeonModel? dungeon_model)
    {
        m_dungeon_model = dungeon_model;

        // Footprints of the other grade's dungeon at this spot go first, or they stay on this grade's map.
        removeFootprints();
        if (dungeon_model == null)
        {
            node.SetActive(false);
            return;
        }

        ShowDugenonState();
    }

    public void ShowDugenonState()
    {
        if (m_dungeon_model == null)
        {
            return;
        }

        SetStars(false);
        var player = BQGameData.Instance.PlayerData;
        if (player.FindDungeon(m_dungeon_model.id) is { } record)
        {
            node.SetActive(true);
            m_Button_Entry.SetButtonEnable();
            SetCatchesTaps(true);
            SetBanner(record);
            makeFootprints();
            return;
        }

        m_Button_Entry.SetButtonDisable();
        SetCatchesTaps(false);
        m_bAnimation = false;
        if (player.FindDungeon(m_dungeon_model.id - 1) != null)
        {
            node.SetActive(true);
            m_Image_Entry.sprite = m_WorldMap.m_Sprite_banner_spot;
            m_Image_Entry.SetNativeSize();
        }
        else
        {
            node.SetActive(false);
        }

        removeFootprints();
    }

    public void OnButtonClick(Node sender)
    {
        if (sender != m_Button_Entry.node || m_dungeon_model == null)
        {
            return;
        }

        var popup = m_dungeon_model.IsEliteDungeon() ? FieldWindows.DungeonStart_Elite : FieldWindows.DungeonStart;
        popup?.Invoke(m_dungeon_model, node);
    }

    /// <summary>A closed entry lets taps through to the landmark's ground under it, which says what opens it.</summary>
    private void SetCatchesTaps(bool bCatch)
    {
        if (node.GetComponent<Image>() is { } area)
        {
            area.raycastTarget = bCatch;
        }
    }

    /// <summary>The flag colour of a treasure grade, 1 to 4, and 5 to 8 on an elite dungeon.</summary>
    public static int FlagType(int treasure_grade, bool bElite) =>
        (treasure_grade is >= 0 and <= 3 ? treasure_grade + 1 : 1) + (bElite ? 4 : 0);

    public static string FlagSpriteName(int nAnimType, float fAnimationTime) =>
        string.Format(CultureInfo.InvariantCulture, "flag{0}_{1:000}", nAnimType, ((int)(fAnimationTime / m_fAnimation_frametime) % FlagFrames) + 1);

    private void SetBanner(DungeonRecord record)
    {
        if (record.state == 0)
        {
            m_bAnimation = false;
            m_Image_Entry.sprite = m_WorldMap.m_Sprite_banner_attacking;
            m_Image_Entry.SetNativeSize();
            return;
        }

        var bElite = m_dungeon_model!.IsEliteDungeon();
        m_nAnimType = FlagType(record.treasure_grade, bElite);
        if (bElite)
        {
            SetStars(true);
            Star(m_Image_Mission_Star_1, record.mission1);
            Star(m_Image_Mission_Star_2, record.mission2);
            Star(m_Image_Mission_Star_3, record.mission3);
        }

        m_bAnimation = true;
        m_fAnimationTime = 0;
        shownFrame = -1;
        onTick(0);
        m_Image_Entry.SetNativeSize();
    }

    private static void Star(Image star, bool bDone) => star.color = bDone ? Color.white : new Color(0, 0, 0, 0.5f);

    private void SetStars(bool bShow)
    {
        m_Image_Mission_Star_1.node.SetActive(bShow);
        m_Image_Mission_Star_2.node.SetActive(bShow);
        m_Image_Mission_Star_3.node.SetActive(bShow);
    }

    protected override void Update()
    {
        if (m_bAnimation)
        {
            onTick(Time.deltaTime);
        }
    }

    private int shownFrame = -1;

    private void onTick(float fDeltaTime)
    {
        m_fAnimationTime += fDeltaTime;

        // The flag turns a frame only every so often; looking its sprite up by name each tick made garbage.
        var frame = ((int)(m_fAnimationTime / m_fAnimation_frametime) % FlagFrames) + (m_nAnimType * FlagFrames);
        if (frame == shownFrame)
        {
            return;
        }

        shownFrame = frame;
        if (!flagSprites.TryGetValue(frame, out var sprite))
        {
            // Each look-up builds the sprite's name, so each frame is looked up once.
            var atlas = m_dungeon_model?.IsEliteDungeon() == true ? "ui_flag2" : "ui_flag";
            sprite = BQUIDatas.Instance?.GetSprite(atlas, FlagSpriteName(m_nAnimType, m_fAnimationTime));
            if (sprite != null)
            {
                flagSprites[frame] = sprite;
            }
        }

        m_Image_Entry.sprite = sprite;
    }

    private readonly Dictionary<int, Sprite> flagSprites = [];

    /// <summary>Footprints spread evenly along the path, left and right in turn, once per record.</summary>
    private void makeFootprints()
    {
        if (m_listFootprints.Count > 0 || node.GetComponent<TBXCurve>() is not { } curve)
        {
            return;
        }

        curve.CalcDistData();
        if (!curve.HaveDistData())
        {
            return;
        }

        foreach (var (fDist, bLeft) in FootprintDistances(curve.GetTotalDist(), m_fDIST_ONE_FOOTSTEP, m_fDIST_BLANK_BEFORE, m_fDIST_BLANK_AFTER))
        {
            var template = bLeft ? m_WorldMap.m_GO_Footprint_left : m_WorldMap.m_GO_Footprint_right;
            var step = Objects.Instantiate(template, template.Parent);
            step.name = string.Format(CultureInfo.InvariantCulture, "footprint_{0:000}_{1:000}", m_dungeon_model!.id, m_listFootprints.Count);
            step.localScale = System.Numerics.Vector3.One;
            step.position = curve.GetWorldPositionFromDistance(fDist);
            step.localEulerAngles = System.Numerics.Vector3.Zero;
            step.SetActive(true);
            m_listFootprints.Add(step);
        }
    }

    /// <summary>n + 1 steps from the blank before to the blank after, n = the free length over one step.</summary>
    public static List<(float Distance, bool Left)> FootprintDistances(float fTotal, float fStep, float fBefore, float fAfter)
    {
        var list = new List<(float, bool)>();
        var length = fTotal - fBefore - fAfter;
        if (fStep <= 0 || fStep >= length)
        {
            return list;
        }

        var n = (int)(length / fStep);
        for (var i = 0; i <= n; i++)
        {
            list.Add((length * i / n + fBefore, i % 2 == 0));
        }

        return list;
    }

    private void removeFootprints()
    {
        foreach (var step in m_listFootprints)
        {
            Node.Destroy(step);
        }

        m_listFootprints.Clear();
    }
}
