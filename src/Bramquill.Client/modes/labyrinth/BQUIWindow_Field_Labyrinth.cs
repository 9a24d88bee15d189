/*
 * Opens the labyrinth, keeps its countdown running and turns button presses into run and scouting
 * requests. ShowWindow_Labyrinth refreshes the page data when needed, then the season's close time
 * decides between this window and the waiting popup. onStartWindow builds and centres the floor
 * column, paints the texts and starts a one-second tick that swaps in the popup once the season
 * closes. Runs and scouting pass byPhase and then spendTry, which sends the packet; the reply
 * handlers store the new standings in BQGameData before redrawing or starting the run.
 */
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// The labyrinth window: the column of floors with their rewards, the current floor's boss, tries and bonus,
/// the season countdown and the run tickets; from it the player edits the two parties, runs or scouts.
/// </summary>
public sealed partial class BQUIWindow_Field_Labyrinth : BQUIwindow
{
    public const int TutorialScript = 10000;

    private static BQUIWindow_Field_Labyrinth? m_instance;

    /// <summary>
    /// The null! fields have to be filled before the window is first shown, since the methods below
    /// use them without a null check.
    /// </summary>
    public Label m_Text_RemainTime = null!;
    public Label m_Text_Floor = null!;
    public Label m_Text_Count = null!;
    public Label m_Text_Bonus = null!;
    public Label m_Text_BossDescription = null!;
    public Image m_RawImage_Monster = null!;
    public Node[] m_Image_RegistIcon = [];
    public Label m_Text_combat_count = null!;
    public Label m_Text_scouting_count = null!;
    public BQUIwindow m_Win_Help = null!;
    public BQUIwindow m_Win_Journal = null!;
    public Label m_Text_JournalTitle = null!;
    public Label m_Text_JournalContent = null!;
    public ScrollRect m_ScrollRect = null!;
    public BQUIWindow_Field_Labyrinth_floor m_Floor = null!;
    /// <summary>
    /// Index 0 holds floor 1 and is m_Floor itself; the rest are its clones. The list is filled
    /// once and then repainted.
    /// </summary>
    public List<BQUIWindow_Field_Labyrinth_floor> m_listFloor = [];
    /// <summary>
    /// Stays 0 until onStartWindow reads the model, so getCurrentFloor gives 0 before that.
    /// </summary>
    public int m_maxFloorCountFromData;
    /// <summary>
    /// While set, the close and back buttons do nothing; showTutorial raises it and the tutorial's
    /// end callback clears it.
    /// </summary>
    public bool m_bTutorial;
    public Node m_Image_BossStat = null!;
    public Node m_Button_scouting = null!;
    public Node m_Button_combat = null!;

    /// <summary>The waiting popup that takes this window's place once exploring is over.</summary>
    public BQUIWindow_FieldPopUp_LabyrinthWait m_Window_LabyrinthWait = null!;

    /// <summary>Set while the field ends: the window is hidden with it, and no field housekeeping follows.</summary>
    public bool m_bFieldEnding;

    /// <summary>
    /// The hook drops the reference on an engine reset, so Instance reads null until Construct runs
    /// for another window.
    /// </summary>
    static BQUIWindow_Field_Labyrinth() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Labyrinth? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    private static long Now => RecordContext.Now;

    /// <summary>
    /// Null while the labyrinth model is missing, so callers supply their own fallback, such as 0
    /// for the rates and limits.
    /// </summary>
    private static BQServerDataType_ModelData.c_labyrinth_const? Const => Data.ModelData.Labyrinth_Model?._const;

    public void ShowWindow_Labyrinth()
    {
        // Help and journal are closed first, so a popup left from an earlier visit does not
        // reappear with the window.
        m_Win_Help.HideWindowForce();
        m_Win_Journal.HideWindowForce();
        if (Data.LabyrinthData.NeedRefresh_LabyrinthPage())
        {
            // The window opens from the callback here, because the choice of window depends on the
            // close_at that the refresh may change.
            Data.DoGetLabyrinthPage(showWindow_checkWaitTime);
        }
        else
        {
            showWindow_checkWaitTime();
        }
    }

    public void showWindow_checkWaitTime()
    {
        if (Now <= Data.LabyrinthData.LabyrinthSeason.close_at)
        {
            ShowWindow();
        }
        else
        {
            m_Window_LabyrinthWait.ShowWindow();
        }
    }

    /// <summary>
    /// The player's floor can pass the last row of the data; with 50 rows and floor 51 this gives
    /// 50. With no rows it gives 0, which callers must treat as no floor.
    /// </summary>
    public int getCurrentFloor() => Math.Min(m_maxFloorCountFromData, Data.LabyrinthData.PlayerLabyrinth.floor);

    /// <summary>
    /// Builds the rows on the first call that has a positive count, then repaints them by the
    /// player's floor. A later call with another count does not add or remove rows.
    /// </summary>
    public void makeListFloor(int nMaxCount)
    {
        if (m_listFloor.Count == 0 && nMaxCount > 0)
        {
            m_listFloor.Add(m_Floor);
            // Starts at 1 because the template row already serves as index 0.
            for (var i = 1; i < nMaxCount; i++)
            {
                var clone = Objects.Instantiate(m_Floor.node, m_Floor.node.Parent);
                // Swaps the last four characters of the template's name for the index, so a name
                // ending in 0000 ends in 0007 for i = 7. The template's name must have at least
                // four characters.
                clone.name = m_Floor.node.name[..^4] + LabyrinthTexts.F("{0:0000}", i);
                m_listFloor.Add(clone.GetComponent<BQUIWindow_Field_Labyrinth_floor>()!);
            }

            if (m_ScrollRect.content is { } content)
            {
                Layout.ForceRebuildLayoutImmediate(content);
            }
        }

        // With no floors in the data the template would otherwise stay visible as an empty row.
        m_Floor.node.SetActive(m_listFloor.Count > 0);
        var rows = Data.ModelData.Labyrinth_Model?.labyrinth ?? [];
        // The uncapped floor is used on purpose of the comparison below: with floor 3, indexes 0
        // and 1 are cleared, 2 is open and the rest closed. With 50 rows and floor 51 the whole
        // column is cleared.
        var floor = Data.LabyrinthData.PlayerLabyrinth.floor;
        for (var i = 0; i < m_listFloor.Count; i++)
        {
            // A row without model data gets an empty reward, and a reward of type none gets a null
            // sprite instead of a lookup.
            var reward = i < rows.Count ? rows[i].m_Reward : new BQClientDataType_Reward(null);
            var sprite = reward.RewardType == BQClientDataType_Reward.eType.none ? null : reward.GetRewardSprite();
            var row = m_listFloor[i];
            if (i < floor - 1)
            {
                row.ClearedFloor(i, sprite, reward.RewardAmount);
            }
            else if (i + 1 == floor)
            {
                row.OpenFloor(i, sprite, reward.RewardAmount);
            }
            else
            {
                row.CloseFloor(i, sprite, reward.RewardAmount);
            }
        }
    }

    /// <summary>Scrolls the column so that the current floor sits in the middle, as far as the column allows.</summary>
    public void makeCenterCurrentFloor()
    {
        var index = getCurrentFloor() - 1;
        if (m_ScrollRect.content is not { } content || index < 0 || index >= m_listFloor.Count)
        {
            return;
        }

        // The content's height is read just below, so the layout has to be brought up to date
        // first.
        Layout.ForceRebuildLayoutImmediate(content);
        var h = content.size.Y;
        var v = (m_ScrollRect.viewport ?? m_ScrollRect.node).size.Y;
        // A column that fits the viewport has nothing to scroll, and h - v would be zero or
        // negative as the divisor below.
        if (h <= v)
        {
            return;
        }

        var spacing = content.GetComponent<VerticalLayoutGroup>()?.spacing ?? 0;
        var rowHeight = m_Floor.node.size.Y;
        // Distance from the column's top to the middle of the current row. With rows of 130,
        // spacing 10 and index 4 it is 4 * 140 + 65 = 625.
        var fromTop = (index * (rowHeight + spacing)) + (rowHeight * 0.5f);
        // Half a viewport is taken off to centre the row: 625 in a viewport of 600 gives 325. The
        // clamp keeps the first and last floors from scrolling past the ends.
        var scrolled = Math.Clamp(fromTop - (v * 0.5f), 0, h - v);
        // The normalized position runs from 1 at the top to 0 at the bottom, hence the
        // subtraction. A scroll of 325 in a range of 2190 gives about 0.85.
        m_ScrollRect.verticalNormalizedPosition = 1 - (scrolled / (h - v));
    }

    public void ShowContents()
    {
        var player = Data.LabyrinthData.PlayerLabyrinth;
        var n = getCurrentFloor();
        m_Text_Floor.text = LabyrinthTexts.F(LabyrinthTexts.FloorFormat, n);
        m_Text_Count.text = LabyrinthTexts.F(LabyrinthTexts.CountFormat, player.try_count);
        m_Text_Bonus.text = LabyrinthTexts.F(LabyrinthTexts.BonusFormat, LabyrinthTexts.Bonus(player.buff_count, Const?.buff_rate ?? 0));
        var rows = Data.ModelData.Labyrinth_Model?.labyrinth ?? [];
        // Floors count from 1 and rows from 0. Outside the data the row is null, which hides the
        // boss picture and both regist icons.
        var row = n - 1 >= 0 && n - 1 < rows.Count ? rows[n - 1] : null;
        var boss = row == null || row.image.Length == 0 ? null : BQUIDungeon.Instance?.m_DungeonScene.GetMonsterTexture(row.image);
        m_RawImage_Monster.sprite = boss;
        m_RawImage_Monster.node.SetActive(boss != null);
        var regist = row?.regist ?? 0;
        if (m_Image_RegistIcon.Length >= 2)
        {
            // The value 3 lights both icons, 1 the first and 2 the second; another value lights
            // neither.
            m_Image_RegistIcon[0].SetActive(regist is 1 or 3);
            m_Image_RegistIcon[1].SetActive(regist is 2 or 3);
        }

        m_Text_BossDescription.text = player.GetLabyrinthModel(n)?.description ?? string.Empty;
        // This call can hide the window and show the waiting popup if the season has closed, so
        // ShowContents does not guarantee that the window stays up.
        ShowRemainTime();
    }

    public void ShowRemainTime()
    {
        var left = Data.LabyrinthData.LabyrinthSeason.close_at - Now;
        if (left > 0)
        {
            m_Text_RemainTime.text = LabyrinthTexts.F(LabyrinthTexts.RemainFormat, TBXGUtility.GetTimeString_day_hms(left));
            showRemainTime_ticket();
            return;
        }

        HideWindow();
        m_Window_LabyrinthWait.ShowWindow();
    }

    public void showRemainTime_ticket()
    {
        var count = Data.LabyrinthData.PlayerLabyrinth.GetCurrentTicketCount();
        var max = Const?.max_ticket ?? 0;
        m_Text_scouting_count.text = LabyrinthTexts.F("{0}/{1}", count, max);
        // At the maximum no refill is pending, so both labels show the bare count without a timer.
        if (count >= max)
        {
            m_Text_combat_count.text = m_Text_scouting_count.text;
            return;
        }

        // The floor of 1 keeps the remainder below from dividing by zero when the interval is
        // missing or 0.
        var refresh = Math.Max(1, Const?.ticket_refresh_sec ?? 1);
        // Seconds to the next ticket, counted in whole intervals from the last update. With an
        // interval of 600 and 1500 seconds gone, 1500 % 600 = 300, so 300 remain.
        var wait = refresh - ((Now - Data.LabyrinthData.PlayerLabyrinth.ticket_updated_at) % refresh);
        m_Text_combat_count.text = LabyrinthTexts.F("{0}/{1} {2}", count, max, TBXGUtility.GetTimeString_hms(wait));
    }

    public void ShowJournalWindow(string strTitle, string strContent)
    {
        m_Text_JournalTitle.text = strTitle;
        m_Text_JournalContent.text = strContent;
        m_Win_Journal.ShowWindow();
    }

    public void OnButtonClick(Node sender)
    {
        // Dispatch goes by node name, so renaming a button in the layout silences it here; unknown
        // names are ignored.
        switch (sender.name)
        {
            case "btn_help":
                m_Win_Help.ShowWindow();
                break;
            case "Button_party":
                OnButtonClick_party(sender);
                break;
            case "Button_scouting":
                OnButtonClick_scouting(sender);
                break;
            case "Button_combat":
                OnButtonClick_combat(sender);
                break;
        }
    }

    public void OnButtonClick_party(Node goSender)
    {
        HideWindow();
        BQUIField.Instance?.m_Window_hero.ShowWindow_Field_onlylabyrinth(m_WindowsAnim.m_GO_ShowFrom);
    }

    /// <summary>
    /// Scouting asks for confirmation before a ticket goes, whereas a combat run goes straight to
    /// spendTry.
    /// </summary>
    public void OnButtonClick_scouting(Node goSender) => byPhase(() =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_with_buttontext_AnimFrom(
            LabyrinthTexts.ScoutTitle, LabyrinthTexts.ScoutText, () => doScoutingClick(goSender), null, LabyrinthTexts.ConfirmText, LabyrinthTexts.CancelText, goSender));

    public void OnButtonClick_combat(Node goSender) => byPhase(() => doCombatClick_combat(goSender));

    public override void OnButtonClick_Close(Node sender)
    {
        if (!m_bTutorial)
        {
            HideWindow();
        }
    }

    public override void OnButtonClick_Back(Node sender)
    {
        if (!m_bTutorial)
        {
            HideWindow();
        }
    }

    public bool checkFullParty()
    {
        var a = Data.PlayerData.FindDeploy("labyrinth1");
        var b = Data.PlayerData.FindDeploy("labyrinth2");
        // Both parties need at least four members; a missing deployment counts as not ready and
        // leads to the same toast.
        if (a != null && b != null && a.GetPartyCount() > 3 && b.GetPartyCount() > 3)
        {
            return true;
        }

        BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(LabyrinthTexts.NotReadyText);
        return false;
    }

    public void doCombatClick_combat(Node goSender) => spendTry(goSender, LabyrinthTexts.Title, LabyrinthTexts.BuyRunText, isCash => BQNetwork_Packet_1104_labyrinth_StartRun.AddSendPacket(isCash, onCompleteStartRun));

    public void doScoutingClick(Node goSender) => spendTry(goSender, LabyrinthTexts.ScoutTitle, LabyrinthTexts.BuyScoutText, isCash => BQNetwork_Packet_1103_labyrinth_QuickRun.AddSendPacket(isCash, onCompleteQuickRun));

    public void onCompleteStartRun(int nErrorCode, string strJson)
    {
        // A failed or unreadable reply leaves the data and the window as they were.
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        applyStandings(jo);
        // The old run's lists are cleared before the reply's run is stored, and the run screen
        // starts only when the fade has finished, with the data in place.
        Data.LabyrinthData.ClearRunListDatas();
        Data.LabyrinthData.SetRunDatas(jo);
        BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => BQGameMain.Instance?.startLabyrinthUI());
    }

    public void onCompleteQuickRun(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        // Must come before the bonus line, which reads buff_count from the stored standings. With
        // 3 steps at a rate of 0.1 it shows 30% (+10%), or (+20%) during the event.
        applyStandings(jo);
        if (jo.Field("reward") is { ValueKind: JsonValueKind.Object } reward)
        {
            var text = Data.PlayerData.SetReward(reward, false);
            var line = LabyrinthTexts.BonusLine(
                LabyrinthTexts.ScoutBonusFormat, LabyrinthTexts.ScoutBonusEventFormat, Data.LabyrinthData.PlayerLabyrinth.buff_count, Const?.buff_rate ?? 0, Data.EventData.IsInEvent_labyrinth_buff());
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(line + "\n" + text);
        }

        ShowContents();
    }

    public void showTutorial()
    {
        var lines = Data.ModelData.FindScriptModelList("quest", TutorialScript).OrderBy(l => l.seq).ToList();
        // Returning before the flag is raised keeps the window closable when there is nothing to
        // play.
        if (lines.Count == 0 || BQTutorialManager.Instance is not { } tutorial)
        {
            return;
        }

        m_bTutorial = true;
        tutorial.ShowExtraTutorial(lines, () =>
        {
            m_bTutorial = false;
            // The saved 1 stops onStartWindow from starting the tutorial again.
            Data.ClientConfig.SetLabyrinthTutorial(1);
        });
    }

    protected override void Construct() => m_instance = this;

    protected override void onStartWindow()
    {
        // The count comes first, as building the rows, centring and ShowContents depend on it;
        // centring in turn needs the rows.
        m_maxFloorCountFromData = Data.ModelData.Labyrinth_Model?.labyrinth.Count ?? 0;
        makeListFloor(m_maxFloorCountFromData);
        makeCenterCurrentFloor();
        ShowContents();
        InvokeRepeating(tick, 1, 1);
        // The tutorial is for a player with both parties empty who has not finished it before.
        if (!hasParty("labyrinth1") && !hasParty("labyrinth2") && Data.ClientConfig.GetPlayerData().m_nLabyrinthTutorial == 0)
        {
            showTutorial();
        }
    }

    /// <summary>A window closed by the player hands back to the field; one closed because the field ends does not.</summary>
    protected override void onEndWindow()
    {
        CancelInvoke(tick);
        if (!m_bFieldEnding)
        {
            BQGameMain.Instance?.OnFieldSendAutoPackets();
        }
    }

    /// <summary>The countdown and tickets each second while the window shows.</summary>
    private void tick()
    {
        if (IsShowing())
        {
            ShowRemainTime();
        }
    }

    /// <summary>
    /// A deployment that exists but has no members counts as no party.
    /// </summary>
    private static bool hasParty(string type) => Data.PlayerData.FindDeploy(type) is { } deploy && deploy.GetPartyCount() > 0;

    /// <summary>Exploring acts; the settlement does nothing; an ended season fetches the next one first.</summary>
    private void byPhase(Action act)
    {
        // From close_at up to end_at a press is ignored. After end_at the fetch redraws the
        // contents but does not run the pending act, so the player has to press again.
        var season = Data.LabyrinthData.LabyrinthSeason;
        if (Now < season.close_at)
        {
            act();
        }
        else if (Now >= season.end_at)
        {
            Data.DoGetLabyrinthPage(ShowContents);
        }
    }

    /// <summary>A ticket when one is left; otherwise a daily diamond purchase, confirmed.</summary>
    private void spendTry(Node goSender, string title, string buyText, Action<bool> send)
    {
        if (!checkFullParty())
        {
            return;
        }

        var player = Data.LabyrinthData.PlayerLabyrinth;
        if (player.GetCurrentTicketCount() > 0)
        {
            // The flag tells the packet how the try is paid: false for a ticket, true for
            // diamonds. Nothing is deducted here; the counts change when the reply is applied.
            send(false);
            return;
        }

        var cost = Const?.cash_start_cost ?? 0;
        var box = BQUICommonUI.Instance?.m_MessageBox;
        box?.ShowMessageBox_AnimFrom(title, LabyrinthTexts.F(buyText, player.cash_ticket, Const?.max_cash_ticket ?? 0), () =>
        {
            // Purchases left and cash are read again on confirming, since they may have changed
            // while the box was open. The daily limit is tested before the money.
            if (Data.LabyrinthData.PlayerLabyrinth.cash_ticket <= 0)
            {
                box.ShowMessageBox_OneButton(LabyrinthTexts.CannotBuyTitle, LabyrinthTexts.OverLimitText, null);
            }
            else if (Data.PlayerData.Player.cash >= cost)
            {
                send(true);
            }
            else
            {
                box.ShowMessageBox_OneButton(LabyrinthTexts.CannotBuyTitle, LabyrinthTexts.NoCashText, null);
            }
        }, null, goSender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, cost);
    }

    private static void applyStandings(JsonElement jo)
    {
        // Either part may be absent, and its stored data then stays. The first setter takes the
        // player field itself, the second the whole reply.
        if (!jo.Field("player").IsNothing())
        {
            Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        if (!jo.Field("player_labyrinth").IsNothing())
        {
            Data.LabyrinthData.SetData_PlayerLabyrinth(jo);
        }
    }
}
