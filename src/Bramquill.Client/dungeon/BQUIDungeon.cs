/*
 * Drives the turn loop shared by dungeon and labyrinth runs. InitializeDungeonUI must run before
 * StartUI or StartUI_labyrinth, which open a run through StartRun, and EndUI closes it. StartTurn
 * shows the buttons; a move, action or battle hides them and sends a packet, and the reply passes
 * through ReadReply before the room changes or the run's state is stepped. m_bIsLabyrinth selects
 * the store, the packets and the reply handlers throughout, so it must match the run on screen.
 * During the tutorial intro, moves, actions and battles go to the intro code instead of the
 * server.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The exploration screen of dungeon and labyrinth runs: it shows what the current room allows, sends one
/// request a button, puts each reply into the run store and animates it before it opens the next turn.
/// </summary>
public sealed partial class BQUIDungeon : ScreenRoot
{
    /// <summary>
    /// Set by Construct and cleared by the engine's reset hook, so that a reset does not leave the
    /// old screen reachable through Instance.
    /// </summary>
    private static BQUIDungeon? m_instance;

    public BQUIDungeon_DungeonScene m_DungeonScene = null!;
    public BQUIDungeon_UI m_UI = null!;
    public BQUIDungeon_MiniMap m_MiniMap = null!;
    public BQUIDungeon_MoveButtons m_MoveButtons = null!;
    public BQUIDungeon_Party m_Party = null!;
    public BQBuffManager_Party m_PartyBuffs = null!;
    public Sprite? m_Sprite_buff;
    public Sprite? m_Sprite_debuff;
    public BQCombat_dungeon m_Combat = null!;
    public BQUIWindow_Dungeon_Inventory m_Window_inventory = null!;
    public BQUIWindow_Dungeon_GetItem m_Window_GetItem = null!;
    public BQUIWindow_Dungeon_Equip m_Window_Equip = null!;
    public BQUIWindow_Dungeon_HeroTalk m_Window_HeroTalk = null!;
    public BQUIWindow_Dungeon_BattleWin m_Window_BattleWin = null!;
    public BQUIWindow_Dungeon_DungeonWin m_Window_DungeonWin = null!;
    public BQUIWindow_Dungeon_DungeonDefeat m_Window_DungeonDefeat = null!;
    public AudioClip? m_AudioClip_MoveStep;
    public AudioClip? m_AudioClip_MoveFloor;
    public AudioClip? m_AudioClip_Chest;
    public AudioClip? m_AudioClip_Trap;
    public AudioClip? m_AudioClip_Shrine;
    public AudioClip? m_AudioClip_Victory;
    public AudioClip? m_AudioClip_BattleVictory;
    public AudioClip? m_AudioClip_BattleDefeat;
    public AudioClip? m_AudioClip_BattleStartNormal;
    public AudioClip? m_AudioClip_BattleStartBoss;
    /// <summary>
    /// The direction of the last move sent: 1 up, 2 down, 4 left, 8 right, and 0 before the first.
    /// It is kept because the reply handler needs it to move the room the right way.
    /// </summary>
    public int m_nMoveDirection;
    /// <summary>
    /// The floor the party stood on when the run, the turn or the action began. It stays as it was
    /// when a reply changes RunFloor, until the next of these.
    /// </summary>
    public int m_lastFloor = 1;
    public int m_nDungeonReward_gold;
    public int m_nDungeonReward_exp;
    /// <summary>
    /// StartRun and EndUI set this together with BQGameData_DungeonData.IsLabyrinthRun; the two
    /// must agree, since data code can see only the static one.
    /// </summary>
    public bool m_bIsLabyrinth;
    public Dictionary<int, List<BQServerDataType_ModelData.c_script_model>> m_dict_startScript = [];
    public Dictionary<int, List<BQServerDataType_ModelData.c_script_model>> m_dict_endScript = [];
    /// <summary>
    /// Floors whose end circle offers no way on: showNextFloorDialog disables its next-floor button
    /// for them.
    /// </summary>
    public List<int> m_list_onlyExitFloor = [];

    /// <summary>The floor blocks the tutorial has played to their end since the game started, by their first line.</summary>
    public HashSet<(int Id, int Seq)> m_setPlayedFloorScripts = [];
    /// <summary>
    /// True when the last food refill was asked for without an advert because none was ready; it
    /// decides which toast the reply shows.
    /// </summary>
    public bool m_bNoAdv;
    /// <summary>
    /// While true, StartTurn returns at once and no turn opens. StartRun clears it, or a new run
    /// would never show its buttons.
    /// </summary>
    public bool m_bIsDebugReplayBattle;
    public Node? m_GO_Debug;
    public TBXButton? m_Button_Debug;
    public TBXButton? m_Button_DebugNextFloor;
    public Node? m_GO_DebugButton_save;
    public Node[] m_GO_HideInCombat = [];

    /// <summary>The screen's own windows: the won battle, the found item, the run inventory and the rest.</summary>
    public Node? m_GO_Windows;

    static BQUIDungeon() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIDungeon? Instance => m_instance == null ? null : m_instance;

    public int DungeonReward_gold => m_nDungeonReward_gold;

    public int DungeonReward_exp => m_nDungeonReward_exp;

    public string DungeonBattleJson { get; set; } = string.Empty;

    public bool DebugMode { get; set; }

    private static BQGameData Data => BQGameData.Instance;

    private static bool InIntro => BQTutorialIntroManager.Instance?.IsInIntroMode() == true;

    public void InitializeDungeonUI()
    {
        m_DungeonScene.InitializeScene();
        m_MiniMap.InitializeMiniMap();
        m_MoveButtons.InitializeMoveButtons();
        m_Party.InitializeParty();
        // Placed after InitializeParty, so that the cards are set up before they are laid out.
        DungeonPartyLayout.PlaceCards(m_Party);
        m_Combat.Host = this;
        m_Combat.m_WindowBattleWin = m_Window_BattleWin;
        // The true argument also takes graphics under inactive nodes, so parts that happen to be
        // off now are covered as well. The list is taken once; graphics added later are not in it.
        m_Combat.m_ArrayGraphic_HideInCombat = [.. m_GO_HideInCombat.SelectMany(n => n.GetComponentsInChildren<Graphic>(true))];
        // The doors stay drawn in a fight, as part of the room, but take no taps until it ends.
        m_Combat.m_ArrayGroup_HideInCombat = [.. m_GO_HideInCombat.Append(m_MoveButtons.node).Select(n => n.GetComponent<CanvasGroup>() ?? n.AddComponent<CanvasGroup>())];
        foreach (BQUIwindow window in new BQUIwindow[] { m_Window_inventory, m_Window_GetItem, m_Window_Equip, m_Window_HeroTalk, m_Window_BattleWin, m_Window_DungeonWin, m_Window_DungeonDefeat })
        {
            window.IniializeUI();
        }

        m_nMoveDirection = 0;
        m_nDungeonReward_gold = 0;
        m_nDungeonReward_exp = 0;
        SwitchOff();
    }

    public void StartUI() => StartRun(false);

    public void StartUI_labyrinth() => StartRun(true);

    public void EndUI()
    {
        // Delayed calls are dropped first, so that none of them runs on a screen that is being
        // taken down.
        CancelInvoke();
        m_DungeonScene.UnloadBG();
        m_Window_inventory.HideWindowForce();
        BQUIWindow_Field_Hero.Instance?.HideWindowForce();
        m_Party.EndParty();
        m_PartyBuffs.EndDungeon();
        clearDungeonScripts();
        SwitchOff();
        m_bIsLabyrinth = false;
        BQGameData_DungeonData.IsLabyrinthRun = false;
    }

    public bool IsLabyrinth() => m_bIsLabyrinth;

    /// <summary>One of the screen's own windows is open over the room.</summary>
    public bool IsWindowOpen()
    {
        // Without a window group there is nothing to search, so the answer is no.
        if (m_GO_Windows == null)
        {
            return false;
        }

        foreach (var child in m_GO_Windows.Children)
        {
            // The node being active is not enough: the child must also be a window that reports
            // itself as showing. Other children are passed over.
            if (child.activeSelf && child.GetComponent<BQUIwindow>() is { } window && window.IsShowing())
            {
                return true;
            }
        }

        return false;
    }

    public cDungeonNode? GetDungeonCurrentNode()
    {
        var nodes = m_bIsLabyrinth ? Data.LabyrinthData.ListDungeonNode : Data.DungeonData.ListDungeonNode;
        var position = m_bIsLabyrinth ? Data.LabyrinthData.Labyrinth.position : Data.DungeonData.RunFloor.position;
        // The position is an index into the node list. With 5 nodes, 0 to 4 give a node, while -1
        // or 5 gives null, so callers must be ready for null.
        return position >= 0 && position < nodes.Count ? nodes[position] : null;
    }

    public void SetUIContents()
    {
        m_Button_Debug?.SetButtonNormalOn(DebugMode);
        m_Party.ShowHPGauge_fromRunHeroData();
        m_UI.SetUIContents();
        m_MiniMap.ShowCurrentMap();
        m_PartyBuffs.RefreshBuffs();
        // The debug button works only in the floor's start room; with no current node it is
        // disabled too.
        m_Button_DebugNextFloor?.SetButtonEnableDisable(GetDungeonCurrentNode()?.IsStartMark() == true);
    }

    public void StartTurn()
    {
        if (m_bIsDebugReplayBattle)
        {
            return;
        }

        BQGameMain.Instance?.OnDungeonSendAutoPackets();
        m_lastFloor = Data.DungeonData.RunFloor.floor;
        m_MoveButtons.ShowButtons();
        var node = GetDungeonCurrentNode();
        // A trap that has not been sprung is given away only if the run has a detect effect for
        // chest traps. The effect's id is then used as a skill id to find the hero who speaks.
        if (!m_bIsLabyrinth && node is { m_mark: eDungeonMark.Trap, m_bActioned: false })
        {
            var detect = Data.DungeonData.ListRunEffect.Find(e => e.type == "detect" && e.effect_string == "chest_trap");
            if (detect != null)
            {
                showTrapHint(detect.id);
            }
        }

        if (!m_bIsLabyrinth && Data.DungeonData.IsInNewFloorPosition())
        {
            checkShowDungeonStartScript();
        }

        // The intro is told last, when the buttons are already shown and any floor script has been
        // checked.
        if (InIntro)
        {
            BQTutorialIntroManager.Instance?.OnDungeonStartTurn();
        }
    }

    public void sendMovePacket(int nDirection)
    {
        if (InIntro)
        {
            moveIntro(nDirection);
            return;
        }

        // Hiding the buttons keeps a second move from being sent while the first is unanswered. On
        // a bad reply StartTurn shows them again.
        m_MoveButtons.HideButtons();
        m_nMoveDirection = nDirection;
        var seq = nDirection.ToString(CultureInfo.InvariantCulture);
        if (m_bIsLabyrinth)
        {
            BQNetwork_Packet_1105_labyrinth_Move.AddSendPacket(onFinishedMove, seq);
        }
        else
        {
            BQNetwork_Packet_0404_dungeon_Move.AddSendPacket(onFinishedMove, seq);
        }
    }

    public void Move_up() => sendMovePacket(1);

    public void Move_down() => sendMovePacket(2);

    public void Move_left() => sendMovePacket(4);

    public void Move_right() => sendMovePacket(8);

    public void Do_action()
    {
        var node = GetDungeonCurrentNode();
        if (node == null)
        {
            return;
        }

        // In the labyrinth only a shrine can be acted on; on any other mark the button does
        // nothing and stays visible.
        if (m_bIsLabyrinth)
        {
            if (node.m_mark == eDungeonMark.Shrine)
            {
                m_MoveButtons.HideButtons();
                BQNetwork_Packet_1106_labyrinth_Act.AddSendPacket(onFinishedAction_labyrinth);
            }

            return;
        }

        // A full backpack stops the action before the buttons are hidden, so after the message the
        // turn goes on as it was.
        if (Data.DungeonData.NeedToShowInventoryFull())
        {
            BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton(DungeonTexts.BackpackTitle, DungeonTexts.BackpackFull, null);
            return;
        }

        m_MoveButtons.HideButtons();
        m_lastFloor = Data.DungeonData.RunFloor.floor;
        if (InIntro)
        {
            BQTutorialIntroManager.Instance?.DoIntro_action();
            return;
        }

        // The end room of a victory floor leaves a choice open, so the act packet waits for the
        // dialog's answer.
        if (Data.DungeonData.IsEndMarkOnVictoryFloor())
        {
            showNextFloorDialog();
            return;
        }

        // The last argument carries the answer of the next-floor dialog: 1 to go on, 0 to leave,
        // and -1 here because nothing was asked.
        BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(onFinishedAct, string.Empty, -1);
    }

    public void Do_battle()
    {
        m_MoveButtons.HideButtons();
        if (InIntro)
        {
            BQTutorialIntroManager.Instance?.DoIntro_battle();
            return;
        }

        // Quest messages are told to wait before the request goes out. The battle uses the same
        // act packets as Do_action; only the reply handler differs.
        BQUICommonUI.Instance?.m_QuestMessage.WaitShowMessage();
        if (m_bIsLabyrinth)
        {
            BQNetwork_Packet_1106_labyrinth_Act.AddSendPacket(onFinishedBattle_labyrinth);
        }
        else
        {
            BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(onFinishedBattle, string.Empty, -1);
        }
    }

    public void OpenHeroWindow(c_run_hero runHero, Node sender) => BQUIWindow_Field_Hero.Instance?.ShowWindow_Dungeon(runHero, sender);

    protected override void Construct() => m_instance = this;

    private void StartRun(bool bLabyrinth)
    {
        // Both flags are set before anything is loaded, because the calls below, such as
        // SetUIContents through GetDungeonCurrentNode, already choose their data by them.
        m_bIsLabyrinth = bLabyrinth;
        BQGameData_DungeonData.IsLabyrinthRun = bLabyrinth;
        node.SetActive(true);
        m_GO_Debug?.SetActive(false);
        m_GO_DebugButton_save?.SetActive(false);
        m_DungeonScene.LoadCurrentBG();
        m_Party.StartParty();
        m_PartyBuffs.IsLabyrinth = bLabyrinth;
        m_PartyBuffs.StartNewDungeon();
        SetUIContents();
        m_MoveButtons.HideButtons();
        // The buttons were hidden just above and come back only when SwitchOn runs the StartTurn
        // callback.
        SwitchOn(StartTurn);
        m_nMoveDirection = 0;
        m_lastFloor = Data.DungeonData.RunFloor.floor;
        m_nDungeonReward_gold = 0;
        m_nDungeonReward_exp = 0;
        m_Combat.StartNewDungeon();
        // Floor scripts belong to dungeon runs; a labyrinth run clears them so that none from an
        // earlier dungeon remain.
        if (bLabyrinth)
        {
            clearDungeonScripts();
        }
        else
        {
            findDungeonScripts();
        }

        m_bIsDebugReplayBattle = false;
    }

    /// <summary>Whether the circle of this end room only takes the party home, the floor counted.</summary>
    public bool EndLeadsOnlyHome() => Data.DungeonData.IsEndMarkOnVictoryFloor() && m_list_onlyExitFloor.Contains(Data.DungeonData.RunFloor.floor);

    private void showNextFloorDialog()
    {
        var box = BQUICommonUI.Instance?.m_MessageBox;
        if (box == null)
        {
            return;
        }

        box.ShowMessageBox_with_buttontext(
            DungeonTexts.NextFloorTitle,
            DungeonTexts.NextFloorMessage,
            () => BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(onFinishedAct, string.Empty, 1),
            () => BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(onFinishedAct, string.Empty, 0),
            DungeonTexts.NextFloorButton,
            DungeonTexts.LeaveButton);
        // Do_action has already hidden the buttons, so closing the box without a choice has to
        // reopen the turn.
        box.ShowCloseButton(StartTurn);
        if (m_list_onlyExitFloor.Contains(Data.DungeonData.RunFloor.floor))
        {
            box.DisableButton_OK();
        }
    }

    private void showTrapHint(int nSkillId)
    {
        foreach (var card in m_Party.ListCharacter)
        {
            var model = card.RunHeroData?.GetHeroModel();
            // The first card whose hero has the skill in one of five slots speaks the hint. If no
            // card has it, nothing is shown.
            if (model != null && new[] { model.skill1, model.skill2, model.skill3, model.skill4, model.skill5 }.Contains(nSkillId))
            {
                m_Window_HeroTalk.ShowWindow_HeroTalk(card, DungeonTexts.TrapHint);
                return;
            }
        }
    }

    /// <summary>The move reply: a room change in "progress", the state step on hunger or a season's end; any other state is logged and stepped.</summary>
    private void onFinishedMove(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        // The store must be filled before RunState is read, otherwise the state from before the
        // move would decide the step.
        ReadReply(jo, true);
        var state = RunState();
        if (state == "progress")
        {
            // StartTurn is not called here: the buttons stay hidden while the room changes, and
            // the turn opens after that.
            m_DungeonScene.MoveRoom(m_nMoveDirection);
            return;
        }

        if (state != (m_bIsLabyrinth ? "season_end" : "food_over"))
        {
            Debug.LogError("dungeon move reply with the run state " + state);
        }

        gotoNextState();
    }

    /// <summary>The run's state text of the kind of run on screen.</summary>
    private string RunState() => m_bIsLabyrinth ? Data.LabyrinthData.Labyrinth.state : Data.DungeonData.Run.state;

    /// <summary>"player", the run store, then reward and token.</summary>
    private void ReadReply(JsonElement jo, bool bReward)
    {
        // The player part is optional; when the reply lacks it, the stored player data stays as it
        // is.
        if (!jo.Field("player").IsNothing())
        {
            Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        if (m_bIsLabyrinth)
        {
            Data.LabyrinthData.SetRunDatas(jo);
        }
        else
        {
            Data.DungeonData.SetRunDatas(jo);
        }

        // Campfire and evade replies pass false and leave rewards alone; moves, the party change
        // and giving up a labyrinth run pass true.
        if (bReward)
        {
            getRewardAndPlayerToken(jo);
        }
    }
}
