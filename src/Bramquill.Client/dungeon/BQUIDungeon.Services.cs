/*
 * Handles what the player can choose beside moving and acting: food that ran out, campfire,
 * evading, giving up, the inventory and the labyrinth's party change. Most choices go from a
 * button handler, which checks the intro and labyrinth modes, to a message box whose callback
 * sends a packet. The matching reply handler accepts only code 200 with readable JSON, fills the
 * data stores, and then steps the run with gotoNextState or shows a result. Handlers whose buttons
 * may be hidden by then call StartTurn on a bad reply to bring them back.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    private static BQUIMessageBox? Box => BQUICommonUI.Instance?.m_MessageBox;

    private static void Toast(string text) => BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(text);

    /// <summary>
    /// Null while the dungeon model or its constants are missing; callers then count with 0 as the
    /// cost or share.
    /// </summary>
    private static BQServerDataType_ModelData.c_dungeon_const? Constants => Data.ModelData.Dungeon_Model?._const;

    public void showFoodover()
    {
        // A run gets one refill. Once food_refilled is set, the offer is skipped and the run goes
        // straight to the defeat screen.
        if (Data.DungeonData.Run.food_refilled)
        {
            showDefeat_foodover();
            return;
        }

        Box?.ShowMessageBox(DungeonTexts.FoodTitle, string.Format(CultureInfo.InvariantCulture, DungeonTexts.FoodOffer, Constants?.adv_food ?? 0), doFoodcontinue, doFoodgiveup);
    }

    public void doFoodcontinue()
    {
        // Cleared on each attempt, because onFinishedFoodContinue reads it to choose its toast and
        // a value left from an earlier refill would pick the wrong text.
        m_bNoAdv = false;
        // Three ways lead to the same refill packet: at once for DitInapp players, after a
        // finished advert when one is ready, and otherwise without an advert but with m_bNoAdv
        // set.
        if (Data.PlayerData.DitInapp)
        {
            BQNetwork_Packet_0407_dungeon_FoodContinue.AddSendPacket(onFinishedFoodContinue);
        }
        else if (BQAdvManager.Instance.IsReady())
        {
            BQAdvManager.Instance.StartAdv("dungeon_food", onFinishedAds);
        }
        else
        {
            m_bNoAdv = true;
            BQNetwork_Packet_0407_dungeon_FoodContinue.AddSendPacket(onFinishedFoodContinue);
        }
    }

    public void onFinishedAds(bool bSuccess)
    {
        if (bSuccess)
        {
            BQNetwork_Packet_0407_dungeon_FoodContinue.AddSendPacket(onFinishedFoodContinue);
        }
        else
        {
            // A failed advert counts as giving up: the give-up packet goes out at once and the
            // offer is not shown again.
            doFoodgiveup();
        }
    }

    public void doFoodgiveup() => BQNetwork_Packet_0408_dungeon_FoodGiveup.AddSendPacket(onFinishedFoodGiveup);

    public void OnButtonClick_campfire(Node sender)
    {
        if (m_bIsLabyrinth)
        {
            return;
        }

        var wounded = Data.DungeonData.ListRunHero.Any(h => h.hp_rate < 1);
        // With no current node the comparison is null == false, which is false, so an unknown room
        // counts as one where the campfire can't be used.
        var canMove = GetDungeonCurrentNode()?.CannotMoveUntilDoAction() == false;
        if (wounded && canMove && !InIntro)
        {
            // The box is kept in a local so that the food cost is put on the same box that has
            // just been opened.
            var box = Box;
            box?.ShowMessageBox_AnimFrom(DungeonTexts.CampfireTitle, string.Format(CultureInfo.InvariantCulture, DungeonTexts.CampfireMessage, PercentText(Constants?.campfire_value ?? 0, "campfire")), sendPacket_campfire, null, sender);
            box?.ShowMoneyText(BQUIMessageBox.eMoneyType.food, Constants?.campfire_food ?? 0);
            return;
        }

        // Reached with both conditions true only during the intro, since the branch above returns
        // for a normal run.
        if (wounded && canMove)
        {
            BQTutorialIntroManager.Instance?.ShowDungeonTalk_campfire();
            return;
        }

        Toast(wounded ? DungeonTexts.CampfireNotNow : DungeonTexts.CampfireNotNeeded);
    }

    public void sendPacket_campfire()
    {
        // Checked on confirming, not on opening the box, so the player can read the cost without
        // having the food. Food equal to the cost is enough: with a cost of 10, 10 left sends the
        // packet and 9 shows the toast.
        if (Data.DungeonData.Run.left_food < (Constants?.campfire_food ?? 0))
        {
            Toast(DungeonTexts.CampfireNoFood);
            return;
        }

        BQNetwork_Packet_0409_dungeon_UseCampfire.AddSendPacket(onFinishedCampfire);
    }

    public void OnButtonClick_evade(Node sender)
    {
        if (InIntro)
        {
            BQTutorialIntroManager.Instance?.ShowDungeonTalk_evade();
            return;
        }

        if (m_bIsLabyrinth)
        {
            return;
        }

        var box = Box;
        box?.ShowMessageBox_AnimFrom(DungeonTexts.EvadeTitle, string.Format(CultureInfo.InvariantCulture, DungeonTexts.EvadeMessage, PercentText(Constants?.run_away_prob ?? 0, "run_away")), sendPacket_evade, null, sender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.food, Constants?.run_away_food ?? 0);
    }

    public void sendPacket_evade()
    {
        if (Data.DungeonData.Run.left_food < (Constants?.run_away_food ?? 0))
        {
            Toast(DungeonTexts.NoFood);
            return;
        }

        // Hidden only after the food check, so a refused attempt leaves the doors usable. A bad
        // reply shows them again through StartTurn.
        m_MoveButtons.HideButtons();
        BQNetwork_Packet_0410_dungeon_RunAway.AddSendPacket(onFinishedEvade);
    }

    public void OnButtonClick_giveup(Node sender) => OnBackButtonClicked();

    /// <summary>
    /// Serves both the back key and the give-up button. The intro can't be left from here;
    /// otherwise each kind of run has its own question and its own packet, and declining does
    /// nothing.
    /// </summary>
    public void OnBackButtonClicked()
    {
        if (InIntro)
        {
            BQTutorialIntroManager.Instance?.ShowDungeonTalk_exit();
            return;
        }

        if (m_bIsLabyrinth)
        {
            Box?.ShowMessageBox(DungeonTexts.LabyrinthExitTitle, DungeonTexts.LabyrinthExitMessage, onGiveupOk_labyrinth, null);
        }
        else
        {
            Box?.ShowMessageBox(DungeonTexts.DungeonExitTitle, DungeonTexts.DungeonExitMessage, onGiveupOk, null);
        }
    }

    public void onGiveupOk() => BQNetwork_Packet_0403_dungeon_GiveupRun.AddSendPacket(onComplete_giveup);

    public void onGiveupOk_labyrinth() => BQNetwork_Packet_1108_labyrinth_GiveupRun.AddSendPacket(onComplete_giveup_labyrinth);

    public void OnButtonClick_inventory(Node sender)
    {
        if (!m_bIsLabyrinth)
        {
            m_Window_inventory.SetAnimFrom(sender);
            m_Window_inventory.ShowWindow();
        }
    }

    public void OnButtonClick_changeparty(Node sender)
    {
        if (m_bIsLabyrinth)
        {
            BQNetwork_Packet_1107_labyrinth_ChangeParty.AddSendPacket(onFinishedChangeParty);
        }
    }

    public void showChangeParty()
    {
        SetUIContents();
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(0.5f);
        // The tick runs its callback many times, so each card needs a flag to have its member
        // swapped once only.
        var switched = new bool[4];
        TBXTweenManager.Instance.CreateTick("changeparty", 0.5f, r =>
        {
            for (var i = 0; i < 4 && i < m_Party.ListCharacter.Count; i++)
            {
                var card = m_Party.ListCharacter[i];
                var s = 0.2f * i;
                // Each card turns for 0.4 of the tick and starts 0.2 after the one before, so card
                // 3 runs from 0.6 to 1. For card 2 at r = 0.7, s is 0.4 and t is (0.7 - 0.4) / 0.4
                // = 0.75.
                var t = (Math.Clamp(r, s, s + 0.4f) - s) / 0.4f;
                // At t = 0.5 the sine is 1 and the card's width is 0, so the member changes just
                // after the card is edge-on and the swap is hardly seen.
                if (t > 0.5f && !switched[i])
                {
                    switched[i] = true;
                    m_Party.LabyrinthChangePartyMember(i);
                }

                if (r < 1)
                {
                    var h = MathF.Sin(t * MathF.PI);
                    card.m_RT_Move.localScale = new Vector3(1 - h, 1, 1);
                    card.m_RT_Move.anchoredPosition = new Vector2(0, 25 * h);
                }
                else
                {
                    // The last call sets exact rest values, because the sine of a rounded pi is
                    // not quite zero.
                    card.m_RT_Move.localScale = Vector3.One;
                    card.m_RT_Move.anchoredPosition = Vector2.Zero;
                }
            }
        });
    }

    /// <summary>A share as a whole percent; with a skill's bonus the sum in the bonus colour.</summary>
    private string PercentText(float share, string skill)
    {
        var bonus = Data.DungeonData.GetEffectValue_fromSkill(skill);
        // A bonus of zero or less is ignored. A share of 0.3 gives 30, and with a bonus of 0.1 it
        // gives a coloured 40; the percent sign is not added here.
        return bonus > 0
            ? string.Format(CultureInfo.InvariantCulture, "<color=#FFC000C8>{0:n0}</color>", (bonus + share) * 100)
            : string.Format(CultureInfo.InvariantCulture, "{0:n0}", share * 100);
    }

    private void onFinishedFoodContinue(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        Data.DungeonData.SetRunDatas(jo);
        // The store is filled before the step and the toast, as both follow the new run; the toast
        // reports the food left after the refill.
        gotoNextState();
        var run = Data.DungeonData.Run;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "onFinishedFoodContinue dungeon food = {0}, state = {1}", run.left_food, run.state));
        Toast(string.Format(CultureInfo.InvariantCulture, m_bNoAdv ? DungeonTexts.FoodRefilledNoAdv : DungeonTexts.FoodRefilled, run.left_food));
    }

    private void onFinishedFoodGiveup(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        if (!jo.Field("player").IsNothing())
        {
            Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        getRewardAndPlayerToken(jo);
        // run_id comes from the player data stored just above, so that must happen first. Zero or
        // less means the run is over; a positive id means it goes on and takes the next state.
        if (Data.PlayerData.Player.run_id <= 0)
        {
            showDefeat_foodover();
        }
        else
        {
            gotoNextState();
        }
    }

    private void onFinishedCampfire(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            // Using the campfire hides no buttons, so the open turn can simply go on without
            // StartTurn.
            return;
        }

        ReadReply(jo, false);
        foreach (var card in m_Party.ListCharacter)
        {
            if (card.RunHeroData is not { } hero)
            {
                continue;
            }

            // The card still has the health it showed before the reply, while the hero data gives
            // the new one. With 200 full health and a rate of 0.75, now is 150; a card showing 90
            // gets a heal of 60. SetUIContents must stay after this loop, as it redraws the gauges
            // from the run data.
            var shown = TBXGUtility.RoundToInt(card.CurrentHP);
            var now = TBXGUtility.RoundToInt(hero.final_stat.hp * hero.hp_rate);
            if (now > shown)
            {
                showHeal(card, now - shown);
            }
        }

        var bonus = Data.DungeonData.GetEffectValue_fromSkill("campfire");
        Toast(string.Format(CultureInfo.InvariantCulture, DungeonTexts.CampfireDone, string.Format(CultureInfo.InvariantCulture, "{0:n0}", ((bonus > 0 ? bonus : 0) + (Constants?.campfire_value ?? 0)) * 100)));
        SetUIContents();
    }

    private void onFinishedEvade(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        ReadReply(jo, false);
        // The reply has already settled the attempt. Success steps the run, while failure goes
        // into Do_battle, which sends its own act packet.
        if (Data.DungeonData.RunFloor.run_away)
        {
            Toast(DungeonTexts.EvadeSuccess);
            gotoNextState();
        }
        else
        {
            Toast(DungeonTexts.EvadeFail);
            Do_battle();
        }
    }

    private void onComplete_giveup(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            return;
        }

        if (!jo.Field("player").IsNothing())
        {
            Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        getRewardAndPlayerToken(jo);
        // Works like the end of onFinishedFoodGiveup, but a finished run shows the give-up result
        // instead of the defeat.
        if (Data.PlayerData.Player.run_id <= 0)
        {
            showGiveup();
        }
        else
        {
            gotoNextState();
        }
    }

    private void onComplete_giveup_labyrinth(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            return;
        }

        // Rewards are read before the result is shown. Unlike in the dungeon, run_id is not
        // consulted: a good reply ends the labyrinth run.
        ReadReply(jo, true);
        showGiveup();
    }

    private void onFinishedChangeParty(int nErrorCode, string strData)
    {
        Debug.Log(strData);
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartTurn();
            return;
        }

        ReadReply(jo, true);
        // Only a run still in progress plays the card turn; any other state is left to the state
        // step.
        if (Data.LabyrinthData.Labyrinth.state == "progress")
        {
            showChangeParty();
        }
        else
        {
            gotoNextState();
        }
    }
}
