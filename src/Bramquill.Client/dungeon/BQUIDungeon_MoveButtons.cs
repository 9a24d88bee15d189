/*
 * Offers the moves open at the current dungeon node and hands the clicks to BQUIDungeon.
 * InitializeMoveButtons must come first, as it records the resting places from which Bob moves the
 * arrows. ShowButtons reads the node and switches the buttons and the fight mark, and HideButtons
 * turns the buttons off again; Update bobs the arrows only while m_bShow is set.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>The turn's buttons: an arrow for each door that bobs outwards, and the action, battle and escape buttons.</summary>
public sealed class BQUIDungeon_MoveButtons : Component
{
    public const string TutorialHook = "dungeonmove";

    public TBXButton m_Button_up = null!;
    public TBXButton m_Button_left = null!;
    public TBXButton m_Button_right = null!;
    public TBXButton m_Button_down = null!;
    public TBXButton m_Button_action = null!;
    public TBXButton m_Button_battle = null!;
    public TBXButton m_Button_Evade = null!;
    public Node m_RT_move_up = null!;
    public Node m_RT_move_left = null!;
    public Node m_RT_move_right = null!;
    public Node m_RT_move_down = null!;
    public Vector2 m_vOrgPos_up;
    public Vector2 m_vOrgPos_left;
    public Vector2 m_vOrgPos_right;
    public Vector2 m_vOrgPos_down;
    public Vector2 m_vMovePos_up;
    public Vector2 m_vMovePos_left;
    public Vector2 m_vMovePos_right;
    public Vector2 m_vMovePos_down;
    public BQTutorialEvent m_TutorialEvent_DungeonMove = null!;
    public bool m_bShow;
    public float m_fTime;

    public void InitializeMoveButtons()
    {
        // Must be read while the arrows are at rest: taken during a bob, the offset would become
        // part of the resting place and the arrows would end up further out.
        m_vOrgPos_up = m_RT_move_up.anchoredPosition;
        m_vOrgPos_left = m_RT_move_left.anchoredPosition;
        m_vOrgPos_right = m_RT_move_right.anchoredPosition;
        m_vOrgPos_down = m_RT_move_down.anchoredPosition;
        m_vMovePos_up = m_vOrgPos_up + new Vector2(0, 20);
        m_vMovePos_left = m_vOrgPos_left + new Vector2(-20, 0);
        m_vMovePos_right = m_vOrgPos_right + new Vector2(20, 0);
        m_vMovePos_down = m_vOrgPos_down + new Vector2(0, -20);
        HideButtons();
        m_bShow = false;
        m_fTime = 0;
    }

    public void ShowButtons()
    {
        var dungeon = BQUIDungeon.Instance;
        var node = dungeon?.GetDungeonCurrentNode();
        // Without a current node the buttons keep their last state.
        if (dungeon == null || node == null)
        {
            return;
        }

        m_Button_action.node.SetActive(node.CanDo_action());
        // Inactive children are searched too, since the button may just have been switched off.
        if (m_Button_action.node.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            // The way out says where it leads, home where the floor may only be left; the intro teaches the button by its usual name.
            label.text = !node.IsEndMark() || Tutorial.BQTutorialIntroManager.Instance?.IsInIntroMode() == true ? DungeonHudLayout.ActionText
                : dungeon.EndLeadsOnlyHome() ? DungeonHudLayout.WayHomeText
                : DungeonHudLayout.WayDownText;
        }

        m_Button_battle.node.SetActive(node.CanDo_battle());
        // When the player must act first, the arrows aren't touched, so they are hidden only if
        // HideButtons ran before.
        if (!node.CannotMoveUntilDoAction())
        {
            m_Button_up.node.SetActive(node.HaveDoor_up());
            m_Button_left.node.SetActive(node.HaveDoor_left());
            m_Button_right.node.SetActive(node.HaveDoor_right());
            m_Button_down.node.SetActive(node.HaveDoor_down());
            m_bShow = true;
            m_fTime = 0;
            // Time 0 gives a sine of 0, which puts the arrows back in their resting places before
            // they start to bob.
            Bob(0);
        }

        if (node.CanDo_battle())
        {
            dungeon.m_Combat.ShowFightMark();
            m_Button_Evade.node.SetActive(node.CanDo_evade());
        }
        else
        {
            dungeon.m_Combat.HideFightMark();
            m_Button_Evade.node.SetActive(false);
        }
    }

    public void HideButtons()
    {
        foreach (var b in new[] { m_Button_up, m_Button_left, m_Button_right, m_Button_down, m_Button_action, m_Button_battle, m_Button_Evade })
        {
            b.node.SetActive(false);
        }

        // Stops the bobbing; the fight mark stays as it was.
        m_bShow = false;
    }

    /// <summary>
    /// The direction numbers are 1 up, 2 down, 4 left and 8 right.
    /// </summary>
    public void OnButtonDown_up(Node sender) => Move(1);

    public void OnButtonDown_left(Node sender) => Move(4);

    public void OnButtonDown_right(Node sender) => Move(8);

    public void OnButtonDown_down(Node sender) => Move(2);

    public void OnButtonDown_action(Node sender) => BQUIDungeon.Instance?.Do_action();

    public void OnButtonDown_battle(Node sender) => BQUIDungeon.Instance?.Do_battle();

    protected override void Update()
    {
        if (m_bShow)
        {
            Bob(Time.deltaTime);
        }
    }

    /// <summary>The tutorial's move step points at every arrow that is shown.</summary>
    public void onTutorialInit_dungeonmove()
    {
        // Judged by what is active at this moment, so ShowButtons must have run for the arrows to
        // be found.
        foreach (var arrow in new[] { m_Button_up, m_Button_left, m_Button_right, m_Button_down }.Where(b => b.node.activeInHierarchy))
        {
            BQTutorialManager.Instance?.AddFocusClickButton(arrow);
        }
    }

    private void Move(int direction)
    {
        // The tutorial step is reported as finished before the move is sent. Doors aren't checked
        // here: ShowButtons activates an arrow only where there is one.
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            m_TutorialEvent_DungeonMove.CallEvent_FinishCommand(TutorialHook);
        }

        BQUIDungeon.Instance?.sendMovePacket(direction);
    }

    private void Bob(float dt)
    {
        // Runs 1.5 rounds a second and wraps at 1. The clamp below cuts off the sine's negative
        // half: at 0.25 the arrows are fully out, at 0.5 they are back, and they rest until 1, so
        // a round of two thirds of a second is half movement and half pause.
        m_fTime = (m_fTime + (1.5f * dt)) % 1;
        var s = Math.Clamp(MathF.Sin(2 * MathF.PI * m_fTime), 0, 1);
        m_RT_move_up.anchoredPosition = Vector2.Lerp(m_vOrgPos_up, m_vMovePos_up, s);
        m_RT_move_left.anchoredPosition = Vector2.Lerp(m_vOrgPos_left, m_vMovePos_left, s);
        m_RT_move_right.anchoredPosition = Vector2.Lerp(m_vOrgPos_right, m_vMovePos_right, s);
        m_RT_move_down.anchoredPosition = Vector2.Lerp(m_vOrgPos_down, m_vMovePos_down, s);
    }
}
