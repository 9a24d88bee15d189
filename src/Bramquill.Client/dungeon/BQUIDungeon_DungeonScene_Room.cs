/*
 * Shows one room and moves it along a stored path. ShowCurrentRoom reads the dungeon's current
 * node, sets doors, dressing and either monsters or the room object, and places the node.
 * SetMove_hide or SetMove_show then records start and end values, and OnTickMove blends between
 * them for a ratio supplied by the caller. Without a backdrop the parts that need one are skipped.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>One of the two rooms on screen: its backdrop with doors and object, or its monsters, and its move.</summary>
public sealed class BQUIDungeon_DungeonScene_Room : Component
{
    public Node m_GO_Room_BG_root = null!;
    public BQUIDungeon_MonsterParty m_MonsterParty = null!;
    public Image m_Image_fade = null!;
    public BQUIDungeon_DungeonScene_Room_BG? m_roomBG;
    /// <summary>
    /// Start and end of the move, written by the SetMove methods and read by OnTickMove.
    /// </summary>
    public Vector2 m_vMove_pos_from;
    public Vector2 m_vMove_pos_to;
    public float m_fMove_alpha_from = 1;
    public float m_fMove_alpha_to = 1;
    public float m_fMove_scale_from = 1;
    public float m_fMove_scale_to = 1;

    public void InitializeScene() => m_MonsterParty.InitializeMonster();

    public void LoadCurrentBG(Node template)
    {
        var instance = Objects.Instantiate(template, m_GO_Room_BG_root);
        // First among its siblings, so the others under the same root are drawn over the backdrop.
        instance.SetAsFirstSibling();
        m_roomBG = instance.GetComponent<BQUIDungeon_DungeonScene_Room_BG>();
        m_roomBG?.m_DungeonObject.InitializeDungeonObject();
        m_Image_fade.node.SetActive(true);
        SetRoomAlpha(1);
    }

    public void UnloadBG()
    {
        if (m_roomBG != null)
        {
            Node.Destroy(m_roomBG.node);
            // Cleared so the null checks elsewhere skip the destroyed backdrop.
            m_roomBG = null;
        }
    }

    public BQUIDungeon_DungeonObject? GetDungeonObject() => m_roomBG?.m_DungeonObject;

    /// <summary>
    /// The node is looked up here, not passed in, so the dungeon's position must already be the
    /// room to show.
    /// </summary>
    public void ShowCurrentRoom(Vector2 vPos, float fAlpha)
    {
        node.SetActive(true);
        var current = BQUIDungeon.Instance?.GetDungeonCurrentNode();
        if (m_roomBG != null && current != null)
        {
            m_roomBG.SetDoorVisible_up(current.HaveDoor_up());
            m_roomBG.SetDoorVisible_left(current.HaveDoor_left());
            m_roomBG.SetDoorVisible_right(current.HaveDoor_right());
            m_roomBG.SetDoorVisible_down(current.HaveDoor_down());
            // Labyrinth rooms are dressed as floor 0, which gives no tint. TintLabyrinthFloor must
            // follow DressRoom, because both write the same tint colour.
            var floor = current.IsLabyrinth ? 0 : BQGameData.Instance.DungeonData.RunFloor.floor;
            // A hidden trap's room is dressed like any empty one, so the dressing gives nothing away.
            var bare = current.m_mark is eDungeonMark.None or eDungeonMark.Start or eDungeonMark.Trap;
            m_roomBG.DressRoom(floor, current.m_nPos, Tutorial.BQTutorialIntroManager.Instance?.IsInIntroMode() == true, bare);
            if (current.IsLabyrinth)
            {
                m_roomBG.TintLabyrinthFloor(BQGameData.Instance.LabyrinthData.Labyrinth.floor);
            }
        }

        // The same room component serves many cells, so both kinds of content are hidden before
        // one is chosen. Without a current node it stays empty.
        m_roomBG?.m_DungeonObject.HideDungeonObject();
        m_MonsterParty.HideMonster();
        if (current != null)
        {
            var (bossCleared, runAway) = current.FloorFlags();
            if (current.m_mark == eDungeonMark.Monster)
            {
                // After a fight is done or the party ran away nothing is shown, not even a room
                // object.
                if (!current.m_bActioned && !runAway)
                {
                    m_MonsterParty.ShowMonster(current.m_aDataID);
                }
            }
            else if (current.m_mark == eDungeonMark.Boss && current.IsLabyrinth)
            {
                // A labyrinth boss leaves no chest: once beaten its room stands empty.
                if (!current.m_bActioned)
                {
                    m_MonsterParty.ShowMonster(current.m_aDataID);
                }
            }
            else if (current.m_mark == eDungeonMark.Boss && !bossCleared)
            {
                m_MonsterParty.ShowMonster(current.m_aDataID);
            }
            else
            {
                // Also reached by a beaten boss outside the labyrinth, whose room now shows its
                // object instead of monsters.
                m_roomBG?.m_DungeonObject.ShowDungeonObject(current);
            }
        }

        node.anchoredPosition = vPos;
        SetRoomAlpha(fAlpha);
        node.localScale = Vector3.One;
    }

    public void HideRoom()
    {
        m_roomBG?.m_DungeonObject.HideDungeonObject();
        m_MonsterParty.HideMonster();
        node.SetActive(false);
        // Alpha and scale go back to neutral, as a move may have left them at 0 and 0.5; the
        // position stays where the move ended.
        SetRoomAlpha(1);
        node.localScale = Vector3.One;
    }

    /// <summary>
    /// The room is dimmed by a cover laid over it, so the values are inverted: room alpha 0.25
    /// gives the cover 0.75.
    /// </summary>
    public void SetRoomAlpha(float fAlpha) => m_Image_fade.color = m_Image_fade.color.WithAlpha(1 - fAlpha);

    public void SetRoomVisible(bool bVisible)
    {
        node.SetActive(bVisible);
        if (bVisible)
        {
            m_roomBG?.m_DungeonObject.ShowParticle();
        }
    }

    public void SetMove_hide(Vector2 vMoveTo, float fScaleTo, float fAlphaTo)
    {
        // Starts from wherever the node stands now, at full alpha and size; nothing moves until
        // OnTickMove.
        m_vMove_pos_from = node.anchoredPosition;
        m_vMove_pos_to = vMoveTo;
        m_fMove_alpha_from = 1;
        m_fMove_alpha_to = fAlphaTo;
        m_fMove_scale_from = 1;
        m_fMove_scale_to = fScaleTo;
    }

    public void SetMove_show(Vector2 vMoveTo, float fScaleFrom, float fAlphaFrom)
    {
        // Ends at full alpha and size. With a starting scale of 2 and alpha of 0, ratio 0.25 gives
        // scale 1.75 and alpha 0.25.
        m_vMove_pos_from = node.anchoredPosition;
        m_vMove_pos_to = vMoveTo;
        m_fMove_alpha_from = fAlphaFrom;
        m_fMove_alpha_to = 1;
        m_fMove_scale_from = fScaleFrom;
        m_fMove_scale_to = 1;
    }

    public void OnTickMove(float fRatio)
    {
        // Clamped so that rounding in the caller's easing cannot carry the room past its target.
        var r = Math.Clamp(fRatio, 0, 1);
        node.anchoredPosition = Vector2.Lerp(m_vMove_pos_from, m_vMove_pos_to, r);
        SetRoomAlpha(float.Lerp(m_fMove_alpha_from, m_fMove_alpha_to, r));
        var s = float.Lerp(m_fMove_scale_from, m_fMove_scale_to, r);
        node.localScale = new Vector3(s, s, 1);
    }
}
