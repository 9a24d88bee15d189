/*
 * Confirms entry to a dungeon and sends either a normal run or a quick run; the sign of m_nFloor
 * decides which throughout. ShowWindow_DungeonStartConfirm sets the model, floor and food cost,
 * and onStartWindow draws the party and buttons from them. A click goes through refused, which
 * checks food and store room, and then sends its packet. onStarted loads the run and fades into
 * the dungeon, while onQuickRun books the rewards at once and opens the result window.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.Dungeon;

/// <summary>The start confirmation: the main party, the food cost (with a running food event) and start or quick run.</summary>
public sealed partial class BQUIWindow_FieldPopUp_DungeonStartConfirm : BQUIwindow
{
    public const string EnterTitle = "던전 입장";
    public const string NoFood = "식량이 부족합니다.\n식량을 구매하시겠습니까?";
    public const string StoreFull = "창고에 장비가 너무 많아 판매 후에 던전에 입장할 수 있습니다.";
    public const string ToStore = "창고로 이동";
    public const string Ok = "확인";

    public Sprite?[] m_Spr_floors = new Sprite?[6];
    public Image m_Icon_floor = null!;
    public Label m_Text_DungeonName = null!;
    public Node m_GO_Food = null!;
    public Label m_Text_Food = null!;
    public TBXButton m_Button_Start = null!;
    public TBXButton m_Button_QuickStart = null!;
    public BQUICard_hero m_partycard_0000 = null!;
    public Node m_GO_Event = null!;
    public BQUIWindow_Dungeon_DungeonWin m_Window_DungeonWin = null!;
    public BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite? m_EliteMission;
    /// <summary>
    /// Filled once with four cards, the template and three copies, and used again at each opening;
    /// index i shows deploy slot i + 1.
    /// </summary>
    public List<BQUICard_hero> m_listPartyCard = [];
    public BQServerDataType_ModelData.c_dungeon? m_dungeon_model;
    /// <summary>
    /// A start floor from 0 up, or a negative number for the quick run.
    /// </summary>
    public int m_nFloor;
    /// <summary>
    /// The cost after any food event; the label and the check in refused both use it, so what is
    /// shown is what is tested.
    /// </summary>
    public int m_nReq_food;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_DungeonStartConfirm(BQServerDataType_ModelData.c_dungeon model, int floor, Node anchor)
    {
        m_dungeon_model = model;
        m_nFloor = floor;
        SetAnimFrom(anchor);
        m_nReq_food = model.req_food;
        var events = Data.EventData;
        if (events.IsInEvent_dungeon_start_food())
        {
            m_GO_Event.SetActive(true);
            m_Text_Food.color = ThemeColors.Cyan;
            // The cast drops the fraction: a cost of 15 at a ratio of 0.5 gives 7.5 and so 7.
            m_nReq_food = (int)(model.req_food * events.GetRatio_dungeon_start_food());
        }
        else
        {
            m_GO_Event.SetActive(false);
            m_Text_Food.color = Color.white;
        }

        ShowWindow();
        // Only when the floor choice has the dungeon start hook to finish does the tutorial's
        // focus move on to the start button.
        if (InTutorial() && DungeonStartPopups.Ordinary?.m_TutorialEvent_DungeonStart.HaveFinishEvent(BQUIWindow_FieldPopUp_DungeonStart.TutorialHook) == true)
        {
            BQTutorialManager.Instance!.ClearAllFocusAndPassthrough();
            BQTutorialManager.Instance.AddFocusClickButton(m_Button_Start);
        }
    }

    private static bool InTutorial() => BQTutorialManager.Instance?.IsInTutorialMode() == true;

    public void OnButtonClick(Node sender)
    {
        // The start buttons also check the sign of the floor, so a click on the one that does not
        // fit the mode sends nothing.
        if (sender.name == "Button_Cancel")
        {
            HideWindow();
        }
        else if (sender == m_Button_Start.node && m_nFloor >= 0)
        {
            sendStartRunPacket();
        }
        else if (sender == m_Button_QuickStart.node && m_nFloor < 0)
        {
            sendStartQuickRunPacket();
        }
    }

    protected override void onStartWindow()
    {
        var model = m_dungeon_model;
        if (model == null)
        {
            return;
        }

        // The cards are copied at the first opening only; copying at each one would add three more
        // every time.
        if (m_listPartyCard.Count == 0)
        {
            m_listPartyCard.Add(m_partycard_0000);
            for (var i = 1; i < 4; i++)
            {
                var copy = Objects.Instantiate(m_partycard_0000.node, m_partycard_0000.node.Parent);
                copy.name = m_partycard_0000.name[..^4] + i.ToString("0000", CultureInfo.InvariantCulture);
                m_listPartyCard.Add(copy.GetComponent<BQUICard_hero>()!);
            }
        }

        var quick = m_nFloor < 0;
        m_Text_DungeonName.text = quick
            ? string.Format(CultureInfo.InvariantCulture, "{0} (소탕)", model.name)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}층", model.name, m_nFloor);
        m_Icon_floor.sprite = m_Spr_floors[BQUIWindow_FieldPopUp_DungeonStart_floor.FloorIconIndex(m_nFloor, false)];
        m_Button_Start.node.SetActive(!quick);
        m_Button_QuickStart.node.SetActive(quick);
        // Enabled at each opening, because an earlier one without a main party may have left them
        // disabled.
        m_Button_Start.SetButtonEnable();
        m_Button_QuickStart.SetButtonEnable();
        m_GO_Food.SetActive(true);
        m_Text_Food.text = m_nReq_food.ToString(CultureInfo.InvariantCulture);
        var deploy = Data.PlayerData.FindDeploy("main");
        // With no main party all four slots are 0. A slot whose id finds no hero is drawn as an
        // empty card.
        var slots = deploy == null ? [0, 0, 0, 0] : new[] { deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4 };
        for (var i = 0; i < m_listPartyCard.Count; i++)
        {
            if (Data.PlayerData.FindHero(slots[i]) is { } hero)
            {
                m_listPartyCard[i].SetCard_Hero(hero);
            }
            else
            {
                m_listPartyCard[i].SetCard_Hero_empty();
            }
        }

        if (deploy == null)
        {
            m_Button_Start.SetButtonDisable();
            m_Button_QuickStart.SetButtonDisable();
        }

        m_EliteMission?.ShowContents(model);
    }

    /// <summary>
    /// Returns true when the run must not start, having put up a box that says why if the common UI
    /// is there. Food is tested before store room, so a player short of both sees only the food
    /// message.
    /// </summary>
    private bool refused()
    {
        var box = BQUICommonUI.Instance?.m_MessageBox;
        if (Data.PlayerData.Player.GetCurrentFood() < m_nReq_food)
        {
            box?.ShowMessageBox(EnterTitle, NoFood, () => BQUIField.Instance?.ShowFoodSuply(), null);
            return true;
        }

        // Without a loaded player model the limit falls back to int.MaxValue, which in practice
        // means no limit. A count equal to the maximum is already full.
        if (Data.PlayerData.Player.equip_count >= (Data.ModelData.Player_Model?._const.max_inventory ?? int.MaxValue))
        {
            // Both answers close this window and the floor choices; only the first goes on to the
            // store.
            box?.ShowMessageBox_with_buttontext(EnterTitle, StoreFull, () => { hideAll(); openStore(); }, hideAll, ToStore, Ok);
            return true;
        }

        return false;
    }

    private static void openStore()
    {
        // Opens the store through the main menu's own entry, and does nothing if that entry or the
        // field is absent.
        if (Field.FieldWindows.Menu.TryGetValue("Button_MainTab_inventory", out var open) && BQUIField.Instance is { } field)
        {
            open(field.node);
        }
    }

    private void hideAll()
    {
        HideWindow();
        DungeonStartPopups.HideFloorChoices();
    }

    private void sendStartRunPacket()
    {
        // Refusal comes first, so a blocked start sends no packet and leaves the tutorial step
        // unfinished.
        if (refused() || m_dungeon_model == null)
        {
            return;
        }

        BQNetwork_Packet_0402_dungeon_StartRun.AddSendPacket(onStarted, m_dungeon_model.id, m_nFloor);
        // The step is finished as soon as the packet is queued, without waiting for the reply.
        if (InTutorial())
        {
            DungeonStartPopups.Ordinary?.m_TutorialEvent_DungeonStart.CallEvent_FinishCommand(BQUIWindow_FieldPopUp_DungeonStart.TutorialHook);
        }
    }

    private void sendStartQuickRunPacket()
    {
        if (refused() || m_dungeon_model == null)
        {
            return;
        }

        BQNetwork_Packet_0411_dungeon_QuickRun.AddSendPacket(onQuickRun, m_dungeon_model.id);
    }

    private void onStarted(int nErrorCode, string strData)
    {
        // On a failed or unreadable reply the window just closes and no stored data is touched.
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            HideWindow();
            return;
        }

        if (!jo.Field("player").IsNothing())
        {
            Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        // The last run's lists are cleared before the reply is loaded, so that its entries do not
        // mix with the new run's.
        Data.DungeonData.ClearRunListDatas();
        Data.DungeonData.SetRunDatas(jo);
        // The windows close and the dungeon UI starts from the fade's callback, not at once, so
        // this window stays up until then.
        BQUICommonUI.Instance?.FadeOut_All(Color.black, 0.5f, () =>
        {
            HideWindowForce();
            DungeonStartPopups.HideFloorChoices();
            BQGameMain.Instance?.StartDungeonUI();
        });
    }

    /// <summary>The quick run's reward: every item joins the store and is marked new; the first four are shown.</summary>
    internal void onQuickRun(int nErrorCode, string strData)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            HideWindow();
            return;
        }

        var player = Data.PlayerData;
        if (!jo.Field("player").IsNothing())
        {
            player.SetMainPlayerData_player(jo.Field("player"));
        }

        var treasure = jo.Field("treasure");
        // The treasure is given to the result window before that window is shown below. The
        // dungeon's record takes the new grade too, so later reads need no further reply.
        if (treasure.ValueKind == JsonValueKind.Object)
        {
            var grade = JsonValues.ToInt(treasure.Field("grade"));
            m_Window_DungeonWin.SetNewTreasureData(grade, JsonValues.ToInt(treasure.Field("piece_id")));
            player.SetHeroineDataNeedsRefresh();
            if (m_dungeon_model != null && player.FindDungeon(m_dungeon_model.id) is { } record)
            {
                record.treasure_grade = grade;
            }
        }

        // The heroes may come under either key. If both hold arrays, both are applied and
        // hero_list comes last.
        foreach (var key in new[] { "hero", "hero_list" })
        {
            if (jo.Field(key).ValueKind == JsonValueKind.Array)
            {
                player.SetMainPlayerData_hero_list(jo.Field(key));
            }
        }

        var reward = jo.Field("reward");
        if (reward.ValueKind == JsonValueKind.Object)
        {
            var gold = reward.Field("gold").ValueKind == JsonValueKind.Number ? JsonValues.ToInt(reward.Field("gold")) : 0;
            var exp = reward.Field("exp").ValueKind == JsonValueKind.Number ? JsonValues.ToInt(reward.Field("exp")) : 0;
            // A missing or non-numeric food field writes 0, which also clears the amount left by
            // an earlier reward.
            player.Player.m_nLevelUp_AddedFood = reward.Field("food").ValueKind == JsonValueKind.Number ? JsonValues.ToInt(reward.Field("food")) : 0;
            var ids = new int[4];
            var items = reward.Field("equipment_list");
            if (items.ValueKind == JsonValueKind.Array)
            {
                player.SetMainPlayerData_equipment_list(items);
                var mine = Data.ClientConfig.GetPlayerData();
                var n = 0;
                foreach (var item in items.EnumerateArray())
                {
                    var id = JsonValues.ToInt(item.Field("id"));
                    // The result window takes four ids, but each item is marked new: with six
                    // items the first four are shown and all six marked, and with two the last two
                    // ids stay 0.
                    if (n < ids.Length)
                    {
                        ids[n] = id;
                    }

                    n++;
                    mine.AddNewWeapon(id);
                }

                // Called once after the loop, not once for each item, and before the field
                // refreshes its new marks.
                Data.ClientConfig.OnPlayerDataChanged();
                BQUIField.Instance?.ShowNew_Hero_Inventory();
            }

            // Opens only when the reply has a reward object; without one the windows below still
            // close and no result is shown.
            m_Window_DungeonWin.ShowWindow_DungeonWin(gold, exp, ids, () => TBXSoundManager.Instance.PlayBGM(10));
        }

        BQUIDungeon.TakePlayerToken(jo);

        // The result window is separate, so hiding this one and the floor choices leaves the
        // reward in view.
        HideWindow();
        DungeonStartPopups.HideFloorChoices();
    }
}
