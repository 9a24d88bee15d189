/*
 * Turns the replies of a run into what the screen does next. The reply handlers check the code and
 * the JSON, take in the new state with ReadReply, then play a room effect or a fight. The flow
 * comes back to gotoNextState, which chooses a result window, the next floor or a new turn from
 * the run's state. A failed reply changes no run data and gives the turn back. Order matters in
 * the handlers: the room's mark and the stats before a fight are taken first, because ReadReply
 * overwrites the data they come from.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    public Sprite? m_Sprite_mission_star;

    /// <summary>
    /// Both rewards start at 0, so a reply without a "reward" object does not leave an earlier
    /// reply's gold and exp for the result windows. The added food is written only when the object
    /// is there.
    /// </summary>
    public void getRewardAndPlayerToken(JsonElement jo)
    {
        m_nDungeonReward_gold = 0;
        m_nDungeonReward_exp = 0;
        var reward = jo.Field("reward");
        if (reward.ValueKind == JsonValueKind.Object)
        {
            m_nDungeonReward_gold = IntOf(reward.Field("gold"));
            m_nDungeonReward_exp = IntOf(reward.Field("exp"));
            Data.PlayerData.Player.m_nLevelUp_AddedFood = IntOf(reward.Field("food"));
        }

        TakePlayerToken(jo);
    }

    /// <summary>Reads the reply's event token, when it has one, and tells the gain with the token's picture.</summary>
    public static void TakePlayerToken(JsonElement jo)
    {
        var token = jo.Field("player_token");
        if (token.ValueKind == JsonValueKind.Object)
        {
            // The token is stored first because the message reads added_token back from the event
            // data. The format groups thousands, so 1234 reads "1,234".
            Data.EventData.SetTokenEventData_PlayerToken(token);
            BQUICommonUI.Instance?.m_QuestMessage.ShowQuestMessage(
                Services.BQUIWindow_Field_TokenEvent.TokenSprite,
                string.Format(CultureInfo.InvariantCulture, "{0:n0}개를 획득하였습니다.", Data.EventData.PlayerToken.added_token),
                string.Empty,
                BQUIQuestMessage.eMessageType.notice);
        }
    }

    /// <summary>
    /// Decides how the run goes on, and the first check that fits wins: an ended run, then a
    /// missing run, then a changed floor, and only then a new turn in the same room.
    /// </summary>
    public void gotoNextState()
    {
        // Lets out the quest messages that readActExtras and readDungeonList held back while the
        // room's effect played.
        BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
        switch (RunState())
        {
            case "clear":
                showClear();
                return;
            case "giveup":
                showGiveup();
                return;
            case "defeat":
                showDefeat();
                return;
            // A season's end closes only a labyrinth run and "food_over" only a dungeon run. In
            // the other kind the guard fails and the checks below decide.
            case "season_end" when m_bIsLabyrinth:
                showDefeat();
                return;
            case "food_over" when !m_bIsLabyrinth:
                showFoodover();
                return;
        }

        // Without a run id there is nothing to continue, so the screen leaves with no result
        // window. The intro is exempt because its run is played locally.
        if (!InIntro && Data.PlayerData.Player.run_id <= 0)
        {
            fadeOut_enddungeon();
            return;
        }

        // The run's data may already stand on another floor than m_lastFloor, say 2 against 1.
        // MoveNextFloor then takes over, and no turn is started here.
        if (!m_bIsLabyrinth && m_lastFloor != Data.DungeonData.RunFloor.floor)
        {
            m_DungeonScene.MoveNextFloor();
            return;
        }

        m_DungeonScene.RefreshRoom();
        SetUIContents();
        StartTurn();
    }

    public void OnFinishedChestTrap() => gotoNextState();

    public void fadeOutScene_exitdungeon() => m_MoveButtons.HideButtons();

    /// <summary>
    /// The dungeon window shows the gold and exp that getRewardAndPlayerToken kept, so the reply's
    /// reward must be read before this. Leaving the screen is passed on as the window's callback.
    /// </summary>
    public void showClear()
    {
        beforeResult();
        if (m_bIsLabyrinth)
        {
            ShowLabyrinthResult(LabyrinthResults.ShowWin);
        }
        else
        {
            m_Window_DungeonWin.ShowWindow_DungeonWin(m_nDungeonReward_gold, m_nDungeonReward_exp, null, fadeOut_enddungeon);
        }

        BQUIField.Instance?.m_Window_RateReview?.CheckNeedShow_fromDungeonWin();
    }

    public void showDefeat() => showDefeatKind(BQUIWindow_Dungeon_DungeonDefeat.eDefeatType.dead);

    public void showGiveup() => showDefeatKind(BQUIWindow_Dungeon_DungeonDefeat.eDefeatType.giveup);

    public void showDefeat_foodover() => showDefeatKind(BQUIWindow_Dungeon_DungeonDefeat.eDefeatType.foodover);

    /// <summary>Fades to black and hands the screen back to the field hub (after a labyrinth run, its window first).</summary>
    public void fadeOut_enddungeon()
    {
        // The change of screens is the fade's completion, so it happens behind black.
        BQUICommonUI.Instance?.FadeOut_All(Color.black, 0.5f, () =>
        {
            if (m_bIsLabyrinth)
            {
                Data.LabyrinthData.ResetRefresh_LabyrinthPage();
                BQGameMain.Instance?.StartFieldUI();
                Field.FieldWindows.Labyrinth?.Invoke();
                return;
            }

            BQGameMain.Instance?.StartFieldUI();
        });
    }

    public void storeBeforeCombatStats() => m_Combat.storeBeforeCombatStats();

    /// <summary>
    /// Plays a fight from the JSON of its log. When the log can't be read, the completion is called
    /// at once, so the run goes on without the fight. Both sides are set before the start, the
    /// party as side 1 and the room's monsters as side 2.
    /// </summary>
    public void startShowBattle(string strCombatJson, BQCombat.combatDelegate? completion)
    {
        if (!ReplyJson.TryParse(strCombatJson, out var jo) || BQServerDataType_CombatData.c_combat.ReadReplyLog(jo) is not { } combat)
        {
            completion?.Invoke();
            return;
        }

        m_Combat.NewCombat_init_side1(m_Party.ListCharacter);
        var monsters = m_DungeonScene.CurrentRoom.m_MonsterParty.ListCurrentMonster;
        // One or two monsters enter as they are and any other count is cut to the first three:
        // five monsters give three, none gives an empty side.
        m_Combat.NewCombat_init_side2(monsters.Count switch { 1 => monsters.Take(1), 2 => monsters.Take(2), _ => monsters.Take(3) });
        m_Combat.NewCombat_start(combat, completion);
        m_GO_DebugButton_save?.SetActive(false);
    }

    public void onFinishedShowBattle()
    {
        DungeonBattleJson = string.Empty;
        gotoNextState();
        // Checked after gotoNextState, and only for a run still in progress on the boss's node; a
        // run that ended shows its result instead of the end script.
        if (!m_bIsLabyrinth && Data.DungeonData.Run.state == "progress" && GetDungeonCurrentNode()?.m_mark == eDungeonMark.Boss)
        {
            checkShowDungeonEndScript();
        }
    }

    /// <summary>
    /// Plays a given log without asking for a fight. The debug flag stays set until onBattleReply
    /// clears it, and without a completion the run goes on through gotoNextState.
    /// </summary>
    public void Debug_BattleTest(string strCombatJson, BQCombat.combatDelegate? completion)
    {
        m_bIsDebugReplayBattle = true;
        m_Combat.StartNewDungeon();
        m_MoveButtons.HideButtons();
        storeBeforeCombatStats();
        DungeonBattleJson = string.Empty;
        startShowBattle(strCombatJson, completion ?? gotoNextState);
    }

    /// <summary>
    /// Releases held messages and takes the move buttons away, so that no move can be started from
    /// them under a result window.
    /// </summary>
    private void beforeResult()
    {
        BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
        m_MoveButtons.HideButtons();
    }

    /// <summary>
    /// The type reaches only the dungeon's window; a labyrinth run shows its own defeat window
    /// whatever the type.
    /// </summary>
    private void showDefeatKind(BQUIWindow_Dungeon_DungeonDefeat.eDefeatType type)
    {
        beforeResult();
        if (m_bIsLabyrinth)
        {
            ShowLabyrinthResult(LabyrinthResults.ShowDefeat);
            return;
        }

        m_Window_DungeonDefeat.ShowWindow_DungeonDefeat(type, m_nDungeonReward_exp, fadeOut_enddungeon);
    }

    private void onFinishedAct(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        var (mark, dataId) = CurrentMarkAndId();
        ReadReply(jo, false);
        // The extras and the reward are stored before the switch, because gotoNextState may open
        // the win window at once, and that window uses the gold, exp and treasure set here.
        readActExtras(jo);
        getRewardAndPlayerToken(jo);
        switch (mark)
        {
            case eDungeonMark.End:
                GetRoomObject()?.DoSpinMagicCircle();
                // The two seconds leave time for the magic circle, and the run goes on even when
                // the room has no object to spin.
                Invoke(gotoNextState, 2);
                break;
            case eDungeonMark.Chest or eDungeonMark.Boss:
                // The chest opens only when this reply brought equipment and the list has a last
                // item to show. gotoNextState is not called on that path; OnFinishedChestTrap is
                // the way back to it.
                if (!jo.Field("run_equipment").IsNothing() && Data.DungeonData.ListRunEquipment.Count > 0 && GetRoomObject() is { } chest)
                {
                    chest.DoOpenChest(Data.DungeonData.LastRunEquipment);
                }
                else
                {
                    gotoNextState();
                }

                break;
            case eDungeonMark.Shrine:
                showShrineEffect(dataId);
                break;
            case eDungeonMark.Trap:
                var trap = Data.ModelData.FindTrapModel(dataId);
                // An unknown trap is logged and passed over, so that missing model data does not
                // stop the run.
                if (trap == null)
                {
                    Debug.LogError("trap model not found : " + dataId.ToString(CultureInfo.InvariantCulture));
                }

                if (trap != null && GetRoomObject() is { } trapChest)
                {
                    trapChest.DoOpenTrap(trap);
                }
                else
                {
                    gotoNextState();
                }

                break;
            default:
                gotoNextState();
                break;
        }
    }

    /// <summary>
    /// Only a shrine has an effect to show here. Unlike onFinishedAct, this reads no extras, reward
    /// or event token from the reply.
    /// </summary>
    private void onFinishedAction_labyrinth(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        var (mark, dataId) = CurrentMarkAndId();
        ReadReply(jo, true);
        if (mark == eDungeonMark.Shrine)
        {
            showShrineEffect(dataId);
        }
        else
        {
            gotoNextState();
        }
    }

    /// <summary>
    /// Shows a shrine's effect for a reply or for the intro. The run moves on at once, while the
    /// message and the heal numbers follow 1.5 seconds later.
    /// </summary>
    private void showShrineEffect(int nShrineID)
    {
        var shrine = Data.ModelData.FindShrineModel(nShrineID);
        if (shrine == null)
        {
            Debug.LogError("shrine model not found : " + nShrineID.ToString(CultureInfo.InvariantCulture));
            gotoNextState();
            return;
        }

        TBXSoundManager.Instance.PlayFX(m_AudioClip_Shrine);
        if (GetRoomObject() is { } room)
        {
            BQEffectManager.Instance?.StartEffect_particle(shrine.fx, room.m_Particle_Shrine.node.position);
        }

        // The list is fixed here, so the cards whose HP is stored now are the same ones compared
        // after the delay. Cards without a run hero are left out.
        var cards = m_Party.ListCharacter.Where(c => c.RunHeroData != null).ToList();
        foreach (var card in cards)
        {
            card.StoreCurrentHP();
        }

        // Touches are blocked for as long as the delay below, so the player can't act before the
        // shrine's message comes.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(1.5f);
        TBXTweenManager.Instance.CreateDelay(1.5f, () =>
        {
            BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton(shrine.name, shrine.explanation, null);
            if (shrine.effect != "heal")
            {
                return;
            }

            foreach (var card in cards)
            {
                // Both values are rounded before subtracting: from 10.4 to 12.6 the number shown
                // is 13 - 10 = 3, not 2. A card with no gain shows nothing.
                var gain = TBXGUtility.RoundToInt(card.CurrentHP) - TBXGUtility.RoundToInt(card.StoredHP);
                if (gain > 0)
                {
                    showHeal(card, gain);
                }
            }
        });
        gotoNextState();
    }

    private static void showHeal(BQUIDungeon_Party_Character card, int gain)
    {
        BQEffectManager.Instance?.StartEffect_particle("heal", card.m_RT_Move.position);
        BQEffectManager.Instance?.StartEffect_NumberHeal(card.CombatObject_getEffectNumberWorldPosition(), gain, 0.1f);
    }

    private void onFinishedBattle(int nErrorCode, string strData) => onBattleReply(nErrorCode, strData);

    private void onFinishedBattle_labyrinth(int nErrorCode, string strData) => onBattleReply(nErrorCode, strData);

    private void onBattleReply(int nErrorCode, string strData)
    {
        m_bIsDebugReplayBattle = false;
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
            StartTurn();
            return;
        }

        // Stored before ReadReply brings in the state after the fight, so the combat still has the
        // stats from before it.
        storeBeforeCombatStats();
        ReadReply(jo, true);
        if (jo.Field("combat").ValueKind == JsonValueKind.Object)
        {
            // The whole reply is kept while the fight plays, though only its "combat" object is
            // handed on; onFinishedShowBattle empties it again.
            DungeonBattleJson = strData;
            startShowBattle(jo.Field("combat").GetRawText(), onFinishedShowBattle);
        }
        else
        {
            gotoNextState();
        }
    }

    /// <summary>
    /// Takes the account data that an act's reply may carry. Each part is read only when it is
    /// present in the expected kind; otherwise the data held so far stays.
    /// </summary>
    private void readActExtras(JsonElement jo)
    {
        var player = Data.PlayerData;
        if (jo.Field("equipment_list").ValueKind == JsonValueKind.Array)
        {
            player.SetMainPlayerData_equipment_list_withClear(jo.Field("equipment_list"));
        }

        if (jo.Field("new_equipment_list").ValueKind == JsonValueKind.Array)
        {
            var mine = Data.ClientConfig.GetPlayerData();
            foreach (var e in jo.Field("new_equipment_list").EnumerateArray())
            {
                // A missing hero_id reads as 0, so equipment that belongs to no hero is marked
                // new, while a piece with hero_id 7 is passed over.
                if (IntOf(e.Field("hero_id")) == 0)
                {
                    mine.AddNewWeapon(IntOf(e.Field("id")));
                }
            }

            Data.ClientConfig.OnPlayerDataChanged();
            BQUIField.Instance?.ShowNew_Hero_Inventory();
        }

        if (jo.Field("dungeon_list").ValueKind == JsonValueKind.Array)
        {
            readDungeonList(jo.Field("dungeon_list"));
        }

        if (jo.Field("heroine").ValueKind == JsonValueKind.Object)
        {
            // Holds quest messages until gotoNextState or a result lets them out.
            BQUICommonUI.Instance?.m_QuestMessage.WaitShowMessage();
            player.SetOneHeroineData(jo, true);
        }

        if (jo.Field("treasure").ValueKind == JsonValueKind.Object)
        {
            var t = jo.Field("treasure");
            m_Window_DungeonWin.SetNewTreasureData(IntOf(t.Field("grade")), IntOf(t.Field("piece_id")));
            player.SetHeroineDataNeedsRefresh();
        }

        foreach (var key in new[] { "hero", "hero_list" })
        {
            if (jo.Field(key).ValueKind == JsonValueKind.Array)
            {
                player.SetMainPlayerData_hero_list(jo.Field(key));
            }
        }
    }

    /// <summary>Elite missions done by this reply are announced, mission 1 first.</summary>
    private void readDungeonList(JsonElement list)
    {
        var record = Data.PlayerData.FindDungeon(Data.DungeonData.Run.dungeon_id);
        // The flags are copied because the same record object is read again after the update; the
        // comparison relies on the list being read into that record.
        var before = record == null ? null : new[] { record.mission1, record.mission2, record.mission3 };
        Data.PlayerData.SetMainPlayerData_dungeon_list(list);
        record ??= Data.PlayerData.FindDungeon(Data.DungeonData.Run.dungeon_id);
        // A dungeon with no earlier record has nothing to compare with, so nothing is announced.
        if (record?.IsEliteDungeon() != true || before == null)
        {
            return;
        }

        var after = new[] { record.mission1, record.mission2, record.mission3 };
        for (var i = 0; i < 3; i++)
        {
            // Only a change from undone to done counts: with mission 2 done before and missions 1
            // and 2 done now, only mission 1 is announced. Descriptions count from 1, hence i + 1.
            if (!before[i] && after[i])
            {
                BQUICommonUI.Instance?.m_QuestMessage.WaitShowMessage();
                BQUICommonUI.Instance?.m_QuestMessage.ShowQuestMessage(m_Sprite_mission_star, record.GetMissionDescription(i + 1), string.Empty, BQUIQuestMessage.eMessageType.notice);
            }
        }
    }

    /// <summary>The labyrinth's result windows belong to its own area; without them the run leaves at once.</summary>
    private void ShowLabyrinthResult(Action<Action>? show)
    {
        if (show == null)
        {
            fadeOut_enddungeon();
        }
        else
        {
            show(fadeOut_enddungeon);
        }
    }

    /// <summary>The current room's mark and first content id, taken before a reply changes them.</summary>
    private (eDungeonMark Mark, int DataId) CurrentMarkAndId()
    {
        var node = GetDungeonCurrentNode();
        // No node gives None, which falls to the handlers' plain path; a node with no ids gives 0.
        return (node?.m_mark ?? eDungeonMark.None, node?.m_aDataID is { Length: > 0 } ids ? ids[0] : 0);
    }

    private BQUIDungeon_DungeonObject? GetRoomObject() => m_DungeonScene.CurrentRoom.GetDungeonObject();

    /// <summary>
    /// Anything but a JSON number counts as 0, including a missing field and a number written as
    /// text.
    /// </summary>
    private static int IntOf(JsonElement value) => value.ValueKind == JsonValueKind.Number ? JsonValues.ToInt(value) : 0;
}
