/*
 * Shows the object of the current room and plays the opening of chests and traps as chains of
 * delayed steps. DoOpenChest wobbles the chest, opens it, lets Update fly the item picture to the
 * item window, then shows that window and steps the run; DoOpenTrap does the same without the
 * flight and ends in a message. InitializeDungeonObject must run first, as it records where the
 * item picture rests. ShowDungeonObject only switches things on, so HideDungeonObject has to clear
 * the previous room before it.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// What a room holds besides monsters: the exit's magic circle, a chest (traps look like one), the chest a
/// beaten boss leaves, or a shrine; and the opening sequences that follow an act reply.
/// </summary>
public sealed class BQUIDungeon_DungeonObject : Component
{
    public Node m_GO_Goal = null!;
    public Animator m_Animator_Goal = null!;
    public Node m_GO_Chest = null!;
    public Node m_GO_Chest_open = null!;
    public Node m_GO_BossChest = null!;
    public Node m_GO_BossChest_open = null!;
    public Image m_Image_Chest_item = null!;
    public Node m_GO_Chest_trapdebug = null!;
    public Node m_GO_Shrine = null!;
    public ParticleSystem m_Particle_Shrine = null!;

    public cDungeonNode? m_currentNode;
    /// <summary>
    /// The item being presented, held from DoOpenChest until openChest_step4 takes it out and
    /// clears it.
    /// </summary>
    public c_run_equipment? m_earn_equipment;
    public BQServerDataType_ModelData.c_trap? m_trap;
    public bool m_bMoveItem;
    /// <summary>
    /// Progress of the flight from 0 to 1, not seconds.
    /// </summary>
    public float m_fMoveItemTime;
    public Vector3 m_vItemPos_org;
    public Vector3 m_vItemPos_target;
    /// <summary>
    /// The closed and open chest of the running sequence, either the boss pair or the plain pair,
    /// so that the later steps need not ask the room again.
    /// </summary>
    public Node? m_go_GetItem_Chest;
    public Node? m_go_GetItem_Chest_open;

    private Vector2 itemRestPosition;

    public void InitializeDungeonObject()
    {
        itemRestPosition = m_Image_Chest_item.node.anchoredPosition;
        HideDungeonObject();
    }

    public void HideDungeonObject()
    {
        // Stops the steps still waiting, which would otherwise open a chest in a room already
        // left.
        CancelInvoke();
        m_GO_Goal.SetActive(false);
        m_GO_Chest.SetActive(false);
        m_GO_Chest_open.SetActive(false);
        m_GO_BossChest.SetActive(false);
        m_GO_BossChest_open.SetActive(false);
        m_Image_Chest_item.node.SetActive(false);
        m_GO_Chest_trapdebug.SetActive(false);
        m_GO_Shrine.SetActive(false);
        m_Particle_Shrine.Stop();
        m_Particle_Shrine.Clear();
        m_currentNode = null;
        m_earn_equipment = null;
        m_trap = null;
        m_go_GetItem_Chest = null;
        m_go_GetItem_Chest_open = null;
        m_bMoveItem = false;
    }

    public void ShowDungeonObject(cDungeonNode node)
    {
        m_currentNode = node;
        // Marks without a case here show nothing. For chests, traps and bosses, m_bActioned picks
        // exactly one of the closed and open pictures.
        switch (node.m_mark)
        {
            case eDungeonMark.End:
                m_GO_Goal.SetActive(true);
                m_Animator_Goal.Play("basic");
                break;
            case eDungeonMark.Chest or eDungeonMark.Trap:
                m_GO_Chest.SetActive(!node.m_bActioned);
                m_GO_Chest_open.SetActive(node.m_bActioned);
                break;
            case eDungeonMark.Boss:
                m_GO_BossChest.SetActive(!node.m_bActioned);
                m_GO_BossChest_open.SetActive(node.m_bActioned);
                break;
            case eDungeonMark.Shrine:
                m_GO_Shrine.SetActive(true);
                m_GO_Shrine.GetComponent<Image>()!.sprite = Resources.LoadSprite(ShrinePicture(node));
                // Only an unused shrine glows. Simulating ahead by 10 makes the glow appear
                // already developed instead of starting from nothing.
                if (!node.m_bActioned)
                {
                    m_Particle_Shrine.Simulate(10);
                }

                break;
        }
    }

    /// <summary>A spring that heals looks like water, so that it is told from the altars that strengthen before it is tapped.</summary>
    public static string ShrinePicture(cDungeonNode node) =>
        node.m_aDataID is [var id, ..] && BQGameData.Instance.ModelData.FindShrineModel(id)?.effect == "heal" ? "art/room/spring" : "art/room/shrine";

    public void ShowParticle()
    {
        // Does nothing if the particles already play, so repeated calls don't restart them, and a
        // used shrine stays dark. HideParticle is the counterpart.
        if (m_GO_Shrine.activeSelf && m_currentNode is { m_bActioned: false } && !m_Particle_Shrine.isPlaying)
        {
            m_Particle_Shrine.Simulate(10);
        }
    }

    public void HideParticle()
    {
        if (m_GO_Shrine.activeSelf && m_Particle_Shrine.isPlaying)
        {
            m_Particle_Shrine.Stop();
            m_Particle_Shrine.Clear();
        }
    }

    public void DoOpenChest(c_run_equipment earn_equipment)
    {
        m_earn_equipment = earn_equipment;
        var boss = BQUIDungeon.Instance?.GetDungeonCurrentNode()?.m_mark == eDungeonMark.Boss;
        m_go_GetItem_Chest = boss ? m_GO_BossChest : m_GO_Chest;
        m_go_GetItem_Chest_open = boss ? m_GO_BossChest_open : m_GO_Chest_open;
        m_vItemPos_org = m_Image_Chest_item.node.position;
        // Without an item window the target equals the start, so the picture only bobs in place
        // and the sequence still runs to its end.
        m_vItemPos_target = BQUIDungeon.Instance?.m_Window_GetItem.ItemPicturePosition() ?? m_vItemPos_org;
        m_go_GetItem_Chest.SetActive(true);
        m_go_GetItem_Chest_open.SetActive(false);
        m_Image_Chest_item.node.SetActive(false);
        m_Image_Chest_item.sprite = earn_equipment.GetEquipmentModel()?.GetItemSprite();
        // Drops the steps of an opening still under way, so that two chains can't mix.
        CancelInvoke();
        m_bMoveItem = false;
        TBXTweenManager.Instance.MakeAutoScale(m_go_GetItem_Chest, 1, 1.2f, 0.75f, TBXTween.eInterpType.jelly_damping2);
        TBXTweenManager.Instance.MakeAutoScale(m_go_GetItem_Chest_open, 1, 1.2f, 0.75f, TBXTween.eInterpType.jelly_damping2);
        Invoke(openChest_step2, 0.5f);
    }

    public void DoOpenTrap(BQServerDataType_ModelData.c_trap trap)
    {
        m_trap = trap;
        m_GO_Chest.SetActive(true);
        m_GO_Chest_open.SetActive(false);
        m_Image_Chest_item.node.SetActive(false);
        CancelInvoke();
        m_bMoveItem = false;
        TBXTweenManager.Instance.MakeAutoScale(m_GO_Chest, 1, 1.2f, 0.75f, TBXTween.eInterpType.jelly_damping2);
        TBXTweenManager.Instance.MakeAutoScale(m_GO_Chest_open, 1, 1.2f, 0.75f, TBXTween.eInterpType.jelly_damping2);
        Invoke(openTrap_step2, 0.5f);
    }

    public void DoSpinMagicCircle()
    {
        m_Animator_Goal.Play("active");
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_MoveFloor);
    }

    private void openChest_step2()
    {
        m_go_GetItem_Chest?.SetActive(false);
        m_go_GetItem_Chest_open?.SetActive(true);
        m_Image_Chest_item.node.SetActive(true);
        // An item without a model counts as grade 1. Grade 5 and up gets the high effect, grade 4
        // the low special one, and 1 to 3 the plain one.
        var grade = m_earn_equipment?.GetEquipmentModel()?.grade ?? 1;
        BQEffectManager.Instance?.StartEffect_particle(grade > 4 ? "openchest_sp_high" : grade == 4 ? "openchest_sp_low" : "openchest", m_vItemPos_org);
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_Chest);
        Invoke(openChest_step3, 1);
    }

    private void openChest_step3()
    {
        // From here Update moves the picture each frame and calls openChest_step4 on arrival, so
        // this step schedules nothing.
        m_fMoveItemTime = 0;
        m_bMoveItem = true;
    }

    private void openChest_step4()
    {
        var item = m_earn_equipment;
        m_earn_equipment = null;
        var dungeon = BQUIDungeon.Instance;
        if (item != null)
        {
            dungeon?.m_Window_GetItem.ShowWindow_GetItem(item);
        }

        // The window is opened before the run is stepped. The picture stays at its target for
        // another 0.15 seconds before openChest_end removes it.
        dungeon?.gotoNextState();
        Invoke(openChest_end, 0.15f);
    }

    private void openChest_end()
    {
        // The flight moved the picture, and DoOpenChest reads its start from the current position,
        // so it has to be put back for the next chest.
        m_Image_Chest_item.node.anchoredPosition = itemRestPosition;
        m_Image_Chest_item.node.SetActive(false);
        // Null when HideDungeonObject ran during the state step in openChest_step4, which
        // schedules this call only afterwards; the chest of a room already cleared is then not
        // shown again.
        if (m_go_GetItem_Chest != null)
        {
            m_go_GetItem_Chest.SetActive(false);
            m_go_GetItem_Chest_open?.SetActive(true);
        }
    }

    private void openTrap_step2()
    {
        m_GO_Chest.SetActive(false);
        m_GO_Chest_open.SetActive(true);
        m_Image_Chest_item.node.SetActive(false);
        BQEffectManager.Instance?.StartEffect_particle("opentrap", m_Image_Chest_item.node.position);
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_Trap);
        Invoke(openTrap_step3, 1);
    }

    private void openTrap_step3()
    {
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton("함정", "함정에 걸렸습니다.\n\n" + (m_trap?.explanation ?? string.Empty), null);
        m_trap = null;
        // Comes 1.5 seconds after DoOpenTrap, from delays of 0.5 and 1. The run is stepped right
        // after the message is opened, without waiting for it to be closed.
        BQUIDungeon.Instance?.gotoNextState();
        Invoke(openTrap_end, 0.15f);
    }

    private void openTrap_end()
    {
        m_GO_Chest.SetActive(false);
        m_GO_Chest_open.SetActive(true);
        m_Image_Chest_item.node.SetActive(false);
    }

    protected override void Update()
    {
        if (!m_bMoveItem)
        {
            return;
        }

        // Progress grows by twice the frame time, so the flight takes half a second: frames of
        // 0.02 seconds add 0.04 each and need about 25 frames.
        m_fMoveItemTime = Math.Clamp(m_fMoveItemTime + (2 * Time.deltaTime), 0, 1);
        var t = m_fMoveItemTime;
        // The sine adds an arc to the straight path: nothing at either end, and an offset of (15,
        // 25) at t = 0.5.
        m_Image_Chest_item.node.position = Vector3.Lerp(m_vItemPos_org, m_vItemPos_target, t) + (new Vector3(30, 50, 0) * 0.5f * MathF.Sin(MathF.PI * t));
        if (t >= 1)
        {
            // Cleared before the next step, so that openChest_step4 runs only once for each
            // flight.
            m_bMoveItem = false;
            m_fMoveItemTime = 0;
            openChest_step4();
        }
    }
}
