/*
 * Runs the change from one dungeon room to the next using two room components that trade places. A
 * move swaps them, dresses the incoming one at its starting offset, gives both a path and sets the
 * moving flag; Update then advances the shared progress value frame by frame, and at the end hides
 * the old room and starts the turn. InitializeScene has to come first, as it makes the second
 * room, and LoadCurrentBG then gives both rooms a backdrop. The touch blocker is raised while a
 * move or a fade runs.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The two rooms and the passage between them: a slide sideways, a zoom forwards or backwards, a long slide
/// down to the next floor; and the monster pictures of the room being visited.
/// </summary>
public sealed class BQUIDungeon_DungeonScene : Component
{
    public BQUIDungeon_DungeonScene_Room m_Room = null!;
    public Node m_GO_BlockTouch = null!;
    public BQUIDungeon_DungeonScene_Room m_room_current = null!;
    public BQUIDungeon_DungeonScene_Room m_room_prev = null!;
    public Vector2 m_vecCenter = new(0, 0);
    public Vector2 m_vecUp = new(0, 128);
    public Vector2 m_vecLeft = new(-1280, 0);
    public Vector2 m_vecRight = new(1280, 0);
    public Vector2 m_vecDown = new(0, -128);
    public Vector2 m_vecNextFloor = new(0, 2048);
    public Vector2 m_vecPrevFloor = new(0, -2048);
    public bool m_bMoving;
    public bool m_bMoveSeparately;
    public float m_fMoveTime;
    public float m_fMoveTimeMult = 3;
    public bool m_bFadeOut;
    public Node? m_pref_dungeon_bg;
    /// <summary>
    /// Keeps failed lookups too: a null sprite stays cached under its name until the dictionary is
    /// cleared.
    /// </summary>
    public Dictionary<string, Sprite?> m_dictMonsterTextures = [];

    public BQUIDungeon_DungeonScene_Room CurrentRoom => m_room_current;

    public BQUIDungeon_DungeonScene_Room PrevRoom => m_room_prev;

    public void InitializeScene()
    {
        m_room_current = m_Room;
        var copy = Objects.Instantiate(m_Room.node, m_Room.node.Parent);
        copy.name = m_Room.name[..^4] + 1.ToString("00", CultureInfo.InvariantCulture);
        // The copy is taken before either room is initialised, so both go through InitializeScene
        // once, in the same state.
        m_room_prev = copy.GetComponent<BQUIDungeon_DungeonScene_Room>()!;
        m_room_current.InitializeScene();
        m_room_prev.InitializeScene();
        ResetTransition();
    }

    public void LoadCurrentBG()
    {
        // A labyrinth uses picture 6; elsewhere the dungeon model names it, or 1 when there is no
        // model. A number without a prefab falls back to 01, and if that fails too the method
        // returns with the old backdrops still in place.
        var number = BQUIDungeon.Instance?.IsLabyrinth() == true ? 6 : BQGameData.Instance.DungeonData.Run.GetDungeonModel()?.image ?? 1;
        m_pref_dungeon_bg = Resources.LoadPrefab(string.Format(CultureInfo.InvariantCulture, "DungeonBG/Prefab_dungeon_{0:00}", number))
            ?? Resources.LoadPrefab("DungeonBG/Prefab_dungeon_01");
        if (m_pref_dungeon_bg == null)
        {
            return;
        }

        // Old instances go first, because Room.LoadCurrentBG overwrites the reference needed to
        // destroy them. ShowCurrentRoom comes after loading, since doors and dressing are set on
        // the new backdrop.
        m_room_current.UnloadBG();
        m_room_prev.UnloadBG();
        m_room_current.LoadCurrentBG(m_pref_dungeon_bg);
        m_room_prev.LoadCurrentBG(m_pref_dungeon_bg);
        m_room_current.ShowCurrentRoom(m_vecCenter, 1);
        m_room_current.GetDungeonObject()?.ShowParticle();
        m_room_prev.HideRoom();
        m_GO_BlockTouch.SetActive(false);
        ResetTransition();
    }

    public void UnloadBG()
    {
        if (m_pref_dungeon_bg == null)
        {
            return;
        }

        m_room_current.UnloadBG();
        m_room_prev.UnloadBG();
        Node.Destroy(m_pref_dungeon_bg);
        m_pref_dungeon_bg = null;
    }

    public void MoveRoom(int nMoveDirection)
    {
        UnloadMonsterTextures();
        // From here m_room_prev is the room being left and m_room_current the one being entered;
        // the calls below rely on it.
        swapRoom();
        BQUIDungeon.Instance?.SetUIContents();
        // Moving by 4, the new room comes in from x -1280 while the old leaves towards 1280, both
        // at full size. With 2 the old room shrinks to half and fades out before the new one
        // shrinks from double size to normal; other values than 2, 4 and 8 take the last row.
        var (start, oldTo, oldScale, oldAlpha, newScale, newAlpha, separately) = nMoveDirection switch
        {
            2 => (m_vecDown, m_vecUp, 0.5f, 0f, 2f, 0f, true),
            4 => (m_vecLeft, m_vecRight, 1f, 1f, 1f, 1f, false),
            8 => (m_vecRight, m_vecLeft, 1f, 1f, 1f, 1f, false),
            _ => (m_vecUp, m_vecDown, 2f, 0f, 0.5f, 0f, true),
        };
        // Must precede SetMove_show, which takes the node's present position as the start of the
        // path.
        m_room_current.ShowCurrentRoom(start, 0);
        m_room_prev.SetMove_hide(oldTo, oldScale, oldAlpha);
        m_room_current.SetMove_show(m_vecCenter, newScale, newAlpha);
        if (separately)
        {
            // Kept inactive until Update reaches the second half of the move.
            m_room_current.node.SetActive(false);
        }

        m_GO_BlockTouch.SetActive(true);
        // ResetTransition clears the flags and the speed, so whatever this move needs is set after
        // it.
        ResetTransition();
        m_bMoving = true;
        m_bMoveSeparately = separately;
        playMoveStepSound();
    }

    public void MoveNextFloor()
    {
        swapRoom();
        BQUIDungeon.Instance?.SetUIContents();
        m_room_current.ShowCurrentRoom(m_vecNextFloor, 0);
        m_room_prev.SetMove_hide(m_vecPrevFloor, 1, 1);
        m_room_current.SetMove_show(m_vecCenter, 1, 1);
        m_GO_BlockTouch.SetActive(true);
        ResetTransition();
        m_bMoving = true;
        // Progress grows by 0.75 a second, so the slide lasts about 1.33 seconds against a third
        // of a second for a normal step.
        m_fMoveTimeMult = 0.75f;
    }

    public void RefreshRoom()
    {
        m_room_current.ShowCurrentRoom(m_vecCenter, 1);
        m_GO_BlockTouch.SetActive(false);
        ResetTransition();
    }

    public void FadeOutScene()
    {
        m_GO_BlockTouch.SetActive(true);
        ResetTransition();
        m_bFadeOut = true;
        m_fMoveTimeMult = 0.5f;
    }

    public Sprite? GetMonsterTexture(string strName)
    {
        if (!m_dictMonsterTextures.TryGetValue(strName, out var texture))
        {
            texture = Resources.LoadSprite("art/Monster/" + strName);
            m_dictMonsterTextures[strName] = texture;
        }

        return texture;
    }

    public void UnloadMonsterTextures() => m_dictMonsterTextures.Clear();

    public void swapRoom() => (m_room_current, m_room_prev) = (m_room_prev, m_room_current);

    public void TestMonsterAnimation(int nMonsterIdx, string strStateName) => m_room_current.m_MonsterParty.PlayAnimation(nMonsterIdx, strStateName);

    public void playMoveStepSound() => TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_MoveStep);

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (m_bFadeOut)
        {
            // Progress gains 0.5 a second, so the fade takes two seconds. It then holds at black,
            // with touch blocked, until something resets the transition.
            m_fMoveTime = Math.Min(1, m_fMoveTime + (dt * 0.5f));
            m_room_current.SetRoomAlpha(1 - MathF.Sin(m_fMoveTime * 0.5f * MathF.PI));
            return;
        }

        if (!m_bMoving)
        {
            return;
        }

        var p0 = m_fMoveTime;
        var p = Math.Min(1, p0 + (dt * m_fMoveTimeMult));
        m_fMoveTime = p;
        // Eases out: fast at first, slowing towards the end. The sine reaches 0.5 at a third of
        // the progress, so in a two-part move the old room gets the first third of the time.
        var r = MathF.Sin(p * 0.5f * MathF.PI);
        if (!m_bMoveSeparately)
        {
            m_room_prev.OnTickMove(r);
            m_room_current.OnTickMove(r);
        }
        else if (r < 0.5f)
        {
            m_room_prev.OnTickMove(2 * r);
        }
        else
        {
            // True just on the frame that crosses the halfway value. From progress 0.2 to 0.4 the
            // sine goes from 0.31 to 0.59, so the rooms switch and the new one starts at ratio
            // 0.18. A single long frame from 0 to 1 also passes here, so the switch is not missed.
            if (MathF.Sin(p0 * 0.5f * MathF.PI) < 0.5f)
            {
                m_room_prev.SetRoomVisible(false);
                m_room_current.SetRoomVisible(true);
            }

            m_room_current.OnTickMove((2 * r) - 1);
        }

        if (p >= 1)
        {
            m_GO_BlockTouch.SetActive(false);
            // Reset before StartTurn, so a transition begun from there would keep its flags.
            ResetTransition();
            m_room_prev.HideRoom();
            m_room_prev.GetDungeonObject()?.HideParticle();
            m_room_current.GetDungeonObject()?.ShowParticle();
            BQUIDungeon.Instance?.StartTurn();
        }
    }

    private void ResetTransition()
    {
        m_bMoving = false;
        m_bMoveSeparately = false;
        m_fMoveTime = 0;
        m_fMoveTimeMult = 3;
        m_bFadeOut = false;
    }
}
