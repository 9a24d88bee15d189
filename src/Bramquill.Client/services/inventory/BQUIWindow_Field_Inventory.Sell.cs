/*
 * Runs select mode and the two ways of selling. SetSellSelectMode slides the list and clears the
 * flags in m_listSortIdices_selected; row taps and selectGrade then set them, and
 * ShowSellSelectedModeDesc recounts the totals from them. OnButtonClick_sellselected_sell turns
 * the flags into a list of ids, asks in a message box and passes them to sendSellSelected, while
 * AskSellOne does the same for a single row's piece. Both replies store the player and the reward,
 * remove the sold pieces and then rebuild the list, because the list holds positions that a
 * removal makes stale.
 */
using System.Globalization;
using System.Numerics;
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;

namespace Bramquill.Client.Services;

// Select mode and selling: the list slides aside for the select buttons; one piece or the flagged ones are sold.
public sealed partial class BQUIWindow_Field_Inventory
{
    public const string SellTitle = "장비 판매";
    public const string NothingSelectedText = "판매할 장비를 선택하세요.";
    public const string GoldLineFormat = "<color=#FED704FF>골드 +{0:n0}</color>";
    public const string ShardLinesFormat = "<size=20>{0}\n<color=#FED704FF>마력의 결정 +{1:n0}</color></size>";
    public const string SellManyFormat = "{0:n0}개의 장비를 판매합니다.\n\n\n{1}";
    /// <summary>
    /// Takes the same arguments as SellManyFormat, because one Format call serves whichever of the
    /// two is picked. The same holds for the SellOne pair.
    /// </summary>
    public const string SellManyQuestFormat = "{0:n0}개의 장비를 판매합니다.\n<size=20><color=#FF6060FF>판매 시 주인의식 퀘스트도 사라집니다.</color></size>\n\n\n{1}";
    /// <summary>
    /// {0} is the colour from HexRGBA, {1} the model's name and {2} the reward lines, which are
    /// empty when the piece has no sell cost.
    /// </summary>
    public const string SellOneFormat = "<color=#{0}>[{1}]</color>\n\n장비를 판매하겠습니까?\n\n\n{2}";
    public const string SellOneQuestFormat = "<color=#{0}>[{1}]</color>\n\n주인의식 퀘스트 장비를 판매하겠습니까?\n<size=20><color=#FF6060FF>판매 시 퀘스트도 사라집니다.</color></size>\n\n{2}";

    public void OnButtonClick_startSellselectedmode(Node sender) => SetSellSelectMode(true);

    public void OnButtonClick_cancelSellselectedmode(Node sender) => SetSellSelectMode(false);

    public void OnButtonClick_selectGrade_1(Node sender) => selectGrade(1, m_Button_Grade1);

    public void OnButtonClick_selectGrade_2(Node sender) => selectGrade(2, m_Button_Grade2);

    public void OnButtonClick_selectGrade_3(Node sender) => selectGrade(3, m_Button_Grade3);

    /// <summary>The gold line, with the shards under it when there are any.</summary>
    public static string RewardLines(long gold, long shards)
    {
        // Gold 1500 without shards gives one coloured line ending in +1,500. With 3 shards that
        // line becomes {0} of the smaller two-line text, above +3.
        var lines = string.Format(CultureInfo.InvariantCulture, GoldLineFormat, gold);
        return shards > 0 ? string.Format(CultureInfo.InvariantCulture, ShardLinesFormat, lines, shards) : lines;
    }

    /// <summary>Eight hex digits, red to alpha, as the colour tags take them.</summary>
    public static string HexRGBA(Color c)
    {
        // Turns a channel of 0 to 1 into 0 to 255: 0.5 gives 127.5, which rounds to 128 and prints
        // as 80. Values outside the range are clamped, so 1.2 prints as FF and the result keeps
        // its eight digits.
        static int B(float v) => Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return string.Create(CultureInfo.InvariantCulture, $"{B(c.r):X2}{B(c.g):X2}{B(c.b):X2}{B(c.a):X2}");
    }

    public void SetSellSelectMode(bool bOn)
    {
        // The mode is set before clearFlags, which passes it on to the rows and to the bottom bar.
        m_bSellSelectedMode = bOn;
        var current = m_RT_ScrollContent.anchoredPosition;
        var target = bOn ? m_vScrollContent_selectMode : m_vScrollContent_normalMode;
        // The target is a copy of the stored position, so giving it the current height keeps the
        // scroll position without changing the field. The slide is sideways only.
        target.Y = current.Y;
        TBXTweenManager.Instance.MakeUIAutoMove(m_RT_ScrollContent, current, target, SELECTMODE_ANIMTIME, 0, TBXTween.eInterpType.easeOutQuad, null);
        clearFlags();
        // Touch is blocked for as long as the slide lasts.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(SELECTMODE_ANIMTIME);
    }

    public void OnButtonClick_sellselected_sell(Node sender)
    {
        if (!m_bSellSelectedMode)
        {
            return;
        }

        var chosen = new List<OwnedEquipment>();
        for (var i = 0; i < m_listSortIdices.Count; i++)
        {
            // A flag whose index no longer leads to a piece is skipped, not sold.
            if (m_listSortIdices_selected[i] && EquipmentAt(i) is { } piece)
            {
                chosen.Add(piece);
            }
        }

        if (chosen.Count == 0)
        {
            ServiceReplies.Toast(NothingSelectedText);
            return;
        }

        // Each price is widened to long before it is added, so a sum over the int limit of
        // 2,147,483,647 still comes out right.
        var gold = chosen.Sum(p => (long)p.GetSellCost());
        var shards = chosen.Sum(p => (long)p.GetSell_ObtainShardAmount());
        // One quest piece among the chosen is enough to switch to the text with the warning.
        var quest = chosen.Exists(p => Data.PlayerData.IsCurrentEquipQuestEquipment(p.id));
        var text = string.Format(CultureInfo.InvariantCulture, quest ? SellManyQuestFormat : SellManyFormat, chosen.Count, RewardLines(gold, shards));
        // The ids are fixed as text, such as "12,40,7", before the box opens. Flags that change
        // while it is open do not alter what a confirmation sells.
        var ids = string.Join(",", chosen.Select(p => p.id.ToString(CultureInfo.InvariantCulture)));
        ServiceReplies.Box?.ShowMessageBox_AnimFrom(SellTitle, text, () => sendSellSelected(ids), null, sender);
    }

    /// <summary>Asks to sell one piece; the piece is the caller's, taken before any rebuild of the list.</summary>
    public void AskSellOne(OwnedEquipment piece, Node sender, Action onSold)
    {
        // A piece without a model has no name or grade to show, so no question is asked and
        // nothing is sold.
        if (Data.ModelData.FindEquipmentModel(piece.model_id) is not { } model)
        {
            return;
        }

        // Grades count from 1 and the colour degrees from 0, so grade 1 asks for degree 0. White
        // stands in when there is no colour data.
        var colour = BQUIDatas.Instance?.GetColorEvolveDegree(model.grade - 1) ?? Color.white;
        var quest = Data.PlayerData.IsCurrentEquipQuestEquipment(piece.id);
        var text = string.Format(CultureInfo.InvariantCulture, quest ? SellOneQuestFormat : SellOneFormat, HexRGBA(colour), model.name,
            piece.TryGetSellCost(out var gold) ? RewardLines(gold, piece.GetSell_ObtainShardAmount()) : string.Empty);
        ServiceReplies.Box?.ShowMessageBox_AnimFrom(SellTitle, text, () => BQNetwork_Packet_0504_equipment_EquipmentSell.AddSendPacket((nErrorCode, strJson) =>
        {
            // On a failed or unreadable reply the piece stays, onSold is not called and no message
            // is shown from here.
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            ServiceReplies.StorePlayer(jo);
            if (ServiceReplies.Sub(jo, "reward") is { } reward)
            {
                Data.PlayerData.SetReward(reward, true);
            }

            // The piece leaves the player's data before the rebuild, which reads that data. onSold
            // runs between the two, while the row can still be compared with the sold piece.
            Data.PlayerData.RemoveMainPlayerData_equipment(piece);
            onSold();
            Instance?.SetEquipmentContents();
        }, piece.id), null, sender);
    }

    private void sendSellSelected(string ids)
    {
        if (ids.Length == 0)
        {
            return;
        }

        BQNetwork_Packet_0516_equipment_EquipmentSellSelected.AddSendPacket(ids, (nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            ServiceReplies.StorePlayer(jo);
            if (ServiceReplies.Sub(jo, "reward") is { } reward)
            {
                Data.PlayerData.SetReward(reward, true);
            }

            // The reply decides which pieces go, not the ids that were sent. Without an array here
            // nothing is removed, and an id the player does not own is logged while the rest go
            // on.
            if (ServiceReplies.Member(jo, "equipment_list") is { ValueKind: System.Text.Json.JsonValueKind.Array } sold)
            {
                foreach (var element in sold.EnumerateArray())
                {
                    // An entry that is no object has no id either.
                    var idField = element.Field("id");
                    if (idField.IsAbsent())
                    {
                        continue;
                    }

                    var id = JsonValues.ToInt(idField);
                    if (Data.PlayerData.FindEquipment(id) is { } piece)
                    {
                        Data.PlayerData.RemoveMainPlayerData_equipment(piece);
                    }
                    else
                    {
                        Debug.LogError("EquipmentSellSelected equip not found : equip_id = " + id.ToString(CultureInfo.InvariantCulture));
                    }
                }
            }

            // The rebuild comes before leaving select mode, since the removals above make the
            // positions in m_listSortIdices stale.
            SetEquipmentContents();
            SetSellSelectMode(false);
            TBXSoundManager.Instance.PlayFX(m_AudioClip_Sell);
        });
    }

    /// <summary>
    /// Puts the window in normal mode on opening. It sets the sideways position at once, without
    /// the slide, and keeps the height the list has.
    /// </summary>
    private void initSellSelectedMode()
    {
        m_bSellSelectedMode = false;
        var y = m_RT_ScrollContent.anchoredPosition.Y;
        m_vScrollContent_normalMode.Y = y;
        m_RT_ScrollContent.anchoredPosition = new Vector2(m_vScrollContent_normalMode.X, y);
        clearFlags();
    }

    private void clearFlags()
    {
        foreach (var b in new[] { m_Button_Grade1, m_Button_Grade2, m_Button_Grade3 })
        {
            b.SetButtonNormalOn(false);
        }

        for (var i = 0; i < m_listSortIdices_selected.Count; i++)
        {
            m_listSortIdices_selected[i] = false;
        }

        // Active rows are repainted here. A pooled row that comes into use later gets its state
        // from fillRow.
        foreach (var row in m_ListBox.ListContent)
        {
            if (row.node.activeSelf)
            {
                ((BQUIWindow_Field_Inventory_Equipment)row).ChangeSellSelectedMode(m_bSellSelectedMode, false);
            }
        }

        ShowSellSelectedModeDesc();
    }

    /// <summary>
    /// Flips the grade's button and gives each listed piece of that grade the same flag, leaving
    /// other grades as they are. Turning the button off therefore also clears pieces of the grade
    /// that were ticked by hand.
    /// </summary>
    private void selectGrade(int grade, TBXButton button)
    {
        var on = !button.GetButtonNormalOn();
        button.SetButtonNormalOn(on);
        for (var i = 0; i < m_listSortIdices.Count; i++)
        {
            // A piece without a model yields null, which equals no grade, so its flag is left
            // alone.
            if (EquipmentAt(i) is { } piece && Data.ModelData.FindEquipmentModel(piece.model_id)?.grade == grade)
            {
                m_listSortIdices_selected[i] = on;
            }
        }

        foreach (var row in m_ListBox.ListContent)
        {
            var index = row.GetListBoxContentIndex();
            // A pooled row may carry an index that does not fit the present list, so it is checked
            // before the flag is read.
            if (row.node.activeSelf && index >= 0 && index < m_listSortIdices_selected.Count)
            {
                ((BQUIWindow_Field_Inventory_Equipment)row).ChangeSellSelectedMode(m_bSellSelectedMode, m_listSortIdices_selected[index]);
            }
        }

        ShowSellSelectedModeDesc();
    }

    /// <summary>
    /// Picks the bottom bar for the mode and, in select mode, counts pieces and gold afresh from
    /// the flags. Call it after each change of a flag, or the bar shows old totals.
    /// </summary>
    public void ShowSellSelectedModeDesc()
    {
        m_GO_Bottom_NormalMode.SetActive(!m_bSellSelectedMode);
        m_GO_Bottom_SelectMode.SetActive(m_bSellSelectedMode);
        if (!m_bSellSelectedMode)
        {
            return;
        }

        long count = 0;
        long gold = 0;
        for (var i = 0; i < m_listSortIdices_selected.Count; i++)
        {
            if (m_listSortIdices_selected[i] && EquipmentAt(i) is { } piece)
            {
                count++;
                gold += piece.GetSellCost();
            }
        }

        m_Text_SelectedCount.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}개", count);
        m_Text_SelectedMoney.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", gold);
    }
}
