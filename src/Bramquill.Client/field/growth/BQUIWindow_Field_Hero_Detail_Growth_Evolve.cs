/*
 * Drives the evolve panel: it previews the hero one degree up, prices the step, sends the request
 * and applies the reply. showContents does the drawing and also stores the piece and ticket costs
 * that the click handlers and the reply handler read later, so it has to run before them. Picks
 * from the ingredient list come back through OnSelectedIngredient, which stores the id for the
 * current slot and redraws. Both ways of paying send the same packet and end in onCompleteEvolve,
 * where m_bIsSEvolve tells which one was used.
 */
using System.Text.Json;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;

namespace Bramquill.Client.Field;

/// <summary>
/// Evolve of a 4- or 5-star hero by one degree: the hero now and after, the skill it unlocks, the stat gains,
/// and the price either in soul stones of four heroes (two of them chosen from a list) or in evolve tickets.
/// </summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve : Component
{
    public BQUIWindow_Field_Hero_Detail m_HeroDetail = null!;
    public BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select m_EvolveSelect = null!;
    public TBXButton m_Button_SEvolve = null!;
    public Label m_Text_ButtonSEvolve = null!;
    public Node m_GO_SEvolveTicket = null!;
    public Label m_Text_SEvolveTicket = null!;
    public TBXButton m_Button_Evolve = null!;
    public Label m_Text_ButtonEvolve = null!;
    public BQUICard_hero m_CardHero_From = null!;
    public BQUICard_hero m_CardHero_To = null!;
    public Image m_Image_SkillIcon = null!;
    public Label m_Text_Skill = null!;
    public Label[] m_ArrayText_Stat = [];
    public BQUICard_hero m_CardIngredient_1 = null!;
    public BQUICard_hero m_CardIngredient_2 = null!;
    public BQUICard_hero m_CardIngredient_3 = null!;
    public BQUICard_hero m_CardIngredient_4 = null!;
    public Label m_Text_IngredientPiece_1 = null!;
    public Label m_Text_IngredientPiece_2 = null!;
    public Label m_Text_IngredientPiece_3 = null!;
    public Label m_Text_IngredientPiece_4 = null!;
    public Node m_Go_Disable_IngredientPiece_1 = null!;
    public Node m_Go_Disable_IngredientPiece_2 = null!;
    public Node m_Go_Disable_IngredientPiece_3 = null!;
    public Node m_Go_Disable_IngredientPiece_4 = null!;

    /// <summary>The marks that ask for a pick; a chosen hero's portrait takes their place.</summary>
    public Node m_GO_Pick_3 = null!;
    public Node m_GO_Pick_4 = null!;
    /// <summary>
    /// Kept in step with the node's active state by the show and hide methods.
    /// </summary>
    public bool m_bShow;
    /// <summary>
    /// Id of the hero picked for the third ingredient; 0 means nothing is picked yet, which brings
    /// the pick mark back.
    /// </summary>
    public int m_nHeroID_Slot3;
    public int m_nHeroID_Slot4;
    /// <summary>
    /// The three costs are derived in showContents from the hero's next degree and grade; main
    /// applies to ingredients 1 to 3, sub to ingredient 4.
    /// </summary>
    public int m_nNeedPiece_main;
    public int m_nNeedPiece_sub;
    public int m_nNeedTicket;
    /// <summary>
    /// Slot that the next pick from the list fills, 3 or 4; it is set just before the list opens.
    /// </summary>
    public int m_nCurrentEvolveSelectSlot = 3;
    /// <summary>
    /// Remembers between request and reply whether tickets paid, because the reply handler must
    /// then leave the soul stones alone.
    /// </summary>
    public bool m_bIsSEvolve;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Read through the detail window on each use, so the panel follows whatever hero is open
    /// there; null makes the handlers return early.
    /// </summary>
    private OwnedHero? Hero => m_HeroDetail.m_heroData;

    public void ShowEvolve()
    {
        node.SetActive(true);
        m_EvolveSelect.HideEvolveSelect();
        m_bShow = true;
        // Picks of an earlier visit are dropped before showContents, which draws the slots from
        // these ids.
        m_nHeroID_Slot3 = 0;
        m_nHeroID_Slot4 = 0;
        showContents();
    }

    public void OnButtonClick_Close(Node sender)
    {
        ForceHideEvolve();
        m_HeroDetail.ShowContents();
    }

    /// <summary>
    /// Steps back one level: with the ingredient list open it closes just the list and returns
    /// false; otherwise it closes the panel and returns true. A caller can use the result to tell
    /// whether the panel is gone.
    /// </summary>
    public bool HideEvolve()
    {
        if (m_EvolveSelect.m_bShow)
        {
            m_EvolveSelect.HideEvolveSelect();
            return false;
        }

        node.SetActive(false);
        m_bShow = false;
        return true;
    }

    /// <summary>
    /// Closes the list and the panel together, unlike HideEvolve, which may stop at the list.
    /// </summary>
    public void ForceHideEvolve()
    {
        m_EvolveSelect.HideEvolveSelect();
        node.SetActive(false);
        m_bShow = false;
    }

    /// <summary>The hero itself and its model's ingredient hero are always in the price.</summary>
    public bool IsSelectedHero(int hero_id) => Hero is { } hero && (hero_id == hero.hero_id || hero_id == hero.GetHeroModel()?.ingredient_hero);

    public void OnButtonClick_ingredient_3(Node sender)
    {
        m_nCurrentEvolveSelectSlot = 3;
        // The third ingredient has the hero's own grade and costs the main amount; without a hero
        // or model the grade falls back to 0.
        m_EvolveSelect.ShowEvolveSelect(Hero?.GetHeroModel()?.grade ?? 0, m_nNeedPiece_main);
    }

    public void OnButtonClick_ingredient_4(Node sender)
    {
        m_nCurrentEvolveSelectSlot = 4;
        // The fourth ingredient is one grade below the hero, so a 5-star hero lists 4-star ones,
        // at the sub amount.
        m_EvolveSelect.ShowEvolveSelect((Hero?.GetHeroModel()?.grade ?? 0) - 1, m_nNeedPiece_sub);
    }

    /// <summary>The list's pick for the current ingredient.</summary>
    public void OnSelectedIngredient(int hero_id)
    {
        if (m_nCurrentEvolveSelectSlot == 3)
        {
            m_nHeroID_Slot3 = hero_id;
        }
        else
        {
            m_nHeroID_Slot4 = hero_id;
        }

        showContents();
    }

    public void OnButtonClick_Evolve(Node sender)
    {
        // The model is needed as well as the hero, since it names the fixed ingredient hero.
        if (Hero is not { } hero || hero.GetHeroModel() is not { } model)
        {
            return;
        }

        var pieces = Data.PlayerData;
        // True when the hero is owned and holds at least the needed soul stones; a hero that is
        // not found counts as not enough.
        bool Has(int id, int need) => pieces.FindHero(id) is { } h && h.piece >= need;
        var enough = Has(hero.hero_id, m_nNeedPiece_main) && Has(model.ingredient_hero, m_nNeedPiece_main)
            && Has(m_nHeroID_Slot3, m_nNeedPiece_main) && Has(m_nHeroID_Slot4, m_nNeedPiece_sub);
        if (!enough)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast("진화에 필요한 재료가 부족합니다.");
            return;
        }

        // Set before sending, so that onCompleteEvolve takes the soul stones off.
        m_bIsSEvolve = false;
        BQNetwork_Packet_0302_hero_HeroEvolve.AddSendPacket(onCompleteEvolve, hero.hero_id, m_nHeroID_Slot3, m_nHeroID_Slot4, false);
    }

    public void OnButtonClick_SEvolve(Node sender)
    {
        if (Hero is not { } hero)
        {
            return;
        }

        // Tickets are compared with the cost from the last showContents, before the player is
        // asked to confirm.
        if (Data.PlayerData.Player.evolve_ticket < m_nNeedTicket)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast("진화석이 부족합니다.");
            return;
        }

        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_AnimFrom(
            "특별진화",
            "진화석을 사용하여 진화하겠습니까?\n<color=#8E7344FF>진화석을 사용하면 영혼석이 소모되지 않습니다.</color>",
            () =>
            {
                // The flag changes and the packet goes out in this callback, not on the first
                // click. No ingredient ids are needed here, so both are sent as 0, and the last
                // argument marks the ticket payment.
                m_bIsSEvolve = true;
                BQNetwork_Packet_0302_hero_HeroEvolve.AddSendPacket(onCompleteEvolve, hero.hero_id, 0, 0, true);
            },
            null,
            m_Button_SEvolve.node);
    }

    /// <summary>
    /// Applies the reply in a fixed order: player, hero, hero list, then the local soul stone
    /// costs, and last the screens, which read all of that. Each part of the reply is optional and
    /// is skipped when it is absent or of another JSON kind.
    /// </summary>
    public void onCompleteEvolve(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo) || Hero is not { } hero)
        {
            return;
        }

        if (jo.Field("player") is { ValueKind: JsonValueKind.Object } player)
        {
            Data.PlayerData.SetMainPlayerData_player(player);
        }

        var result = m_HeroDetail.m_WinResult_Evolve;
        if (jo.Field("hero") is { ValueKind: JsonValueKind.Object } heroJson)
        {
            // The old stats are cloned before ReadFromJSON updates the hero; without the copy
            // there might be nothing left to compare the new values with.
            var old = hero.stat.MakeClone();
            hero.ReadFromJSON(heroJson);
            result.SetContent(
                "공격력", Change(old.atk, hero.stat.atk),
                "민첩성", Change(old.speed, hero.stat.speed),
                "방어력", Change(old.def, hero.stat.def),
                "체력", Change(old.hp, hero.stat.hp));
        }

        if (jo.Field("hero_list") is { ValueKind: JsonValueKind.Array } list)
        {
            // Applied before the subtraction below, so the costs come off the records as they
            // stand after the reply.
            Data.PlayerData.SetMainPlayerData_hero_list(list);
        }

        // The reply leaves the ingredients' soul stones as they were; they are taken off here.
        if (!m_bIsSEvolve)
        {
            var ingredient = hero.GetHeroModel()?.ingredient_hero ?? 0;
            // When the model's ingredient is the evolving hero itself, nothing is taken off for it
            // here.
            if (hero.hero_id != ingredient)
            {
                Subtract(ingredient, m_nNeedPiece_main);
            }

            Subtract(m_nHeroID_Slot3, m_nNeedPiece_main);
            Subtract(m_nHeroID_Slot4, m_nNeedPiece_sub);
        }

        // The panel closes and the detail window redraws first; the result then opens with the
        // hero already holding its new degree.
        ForceHideEvolve();
        m_HeroDetail.ShowContents();
        Data.RankingData.ResetHeroCheckTime();
        result.ShowResult(hero);
    }

    /// <summary>One stat of the result: its fall in red, its rise in gold, "-" when it stayed.</summary>
    public static string Change(float fOld, float fNew)
    {
        // Both values are rounded before they are compared, so the sign fits the whole numbers
        // shown: 100.4 to 112.6 gives "+13", while 100.4 to 100.3 gives "-".
        int a = TBXGUtility.RoundToInt(fOld), b = TBXGUtility.RoundToInt(fNew);
        return b < a ? SkillTexts.Format("<color=#DB0000FF>-{0}</color>", a - b)
            : a < b ? SkillTexts.Format("<color=#FFC000FF>+{0}</color>", b - a)
            : "-";
    }

    /// <summary>The preview's gain of one base stat: the stat at the next degree's multiplier over this one's.</summary>
    public static int StatGain(float fStat, int nEvolve)
    {
        // Each degree adds 0.2 to the multiplier. The stat passed in already includes m0, so it is
        // divided out before m1 is applied: 500 at degree 0 becomes 500 * 1.2 / 1 = 600, a gain of
        // 100.
        float m0 = 1 + (0.2f * nEvolve), m1 = 1 + (0.2f * (nEvolve + 1));
        return TBXGUtility.RoundToInt(fStat * m1 / m0) - TBXGUtility.RoundToInt(fStat);
    }

    /// <summary>
    /// Lowers the local count of one hero's soul stones; an id that is not found is ignored.
    /// </summary>
    private static void Subtract(int hero_id, int amount)
    {
        if (Data.PlayerData.FindHero(hero_id) is { } h)
        {
            h.piece -= amount;
        }
    }

    private void showContents()
    {
        if (Hero is not { } hero || hero.GetHeroModel() is not { } model)
        {
            return;
        }

        // e is the degree before the evolve. The next one, e + 1, picks the frame and the cost
        // row, and skill e + 2 is the one unlocked: from degree 0 that is cost row 1 and skill 2.
        int e = hero.evolve, g = model.grade;
        m_CardHero_From.SetCard_Hero(hero);
        m_CardHero_To.SetCard_Hero(hero);
        m_CardHero_To.SetEvolveFrame(e + 1, model.GetJobString());

        // Skills 2 to 5 carry their numbers in their own text, so the stored description is shown as it is.
        if (model.GetSkillModel(e + 2) is { } skill)
        {
            var sprite = BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
            m_Image_SkillIcon.sprite = sprite;
            // A missing sprite hides the icon, while the skill's text is still shown.
            m_Image_SkillIcon.node.SetActive(sprite != null);
            m_Text_Skill.text = SkillTexts.Format("<size=18><color=#FFE952FF>{0}</color></size>\n{1}", skill.name, skill.explanation);
        }
        else
        {
            m_Image_SkillIcon.node.SetActive(false);
            m_Text_Skill.text = string.Empty;
        }

        // The order must match the labels in m_ArrayText_Stat: hp, atk, def, speed.
        float[] stats = [hero.stat.hp, hero.stat.atk, hero.stat.def, hero.stat.speed];
        for (var i = 0; i < 4; i++)
        {
            m_ArrayText_Stat[i].text = SkillTexts.Format("+{0:n0}", StatGain(stats[i], e));
        }

        var row = Data.ModelData.FindHeroEvolveCostModel(e + 1);
        // A 5-star hero pays piece5 for the first three ingredients and piece4 for the fourth;
        // other grades pay piece4 and piece3. Without a row for the next degree all costs are 0.
        m_nNeedPiece_main = row == null ? 0 : g == 5 ? row.piece5 : row.piece4;
        m_nNeedPiece_sub = row == null ? 0 : g == 5 ? row.piece4 : row.piece3;
        m_nNeedTicket = row == null ? 0 : g == 5 ? row.ticket5 : row.ticket4;

        // These four arrays run in parallel: index i is the same ingredient in each, and index 3
        // is the lower-grade one.
        int[] ids = [model.id, model.ingredient_hero, m_nHeroID_Slot3, m_nHeroID_Slot4];
        BQUICard_hero[] cards = [m_CardIngredient_1, m_CardIngredient_2, m_CardIngredient_3, m_CardIngredient_4];
        Label[] pieces = [m_Text_IngredientPiece_1, m_Text_IngredientPiece_2, m_Text_IngredientPiece_3, m_Text_IngredientPiece_4];
        Node[] shortages = [m_Go_Disable_IngredientPiece_1, m_Go_Disable_IngredientPiece_2, m_Go_Disable_IngredientPiece_3, m_Go_Disable_IngredientPiece_4];
        m_GO_Pick_3.SetActive(m_nHeroID_Slot3 == 0);
        m_GO_Pick_4.SetActive(m_nHeroID_Slot4 == 0);
        for (var i = 0; i < 4; i++)
        {
            // The grade is passed along with the id, so a slot whose id is still 0 has a grade to
            // show.
            cards[i].SetCard_EvolveIngredient_Hero_id(ids[i], i < 3 ? g : g - 1);
            var need = i < 3 ? m_nNeedPiece_main : m_nNeedPiece_sub;
            if (Data.PlayerData.FindHero(ids[i]) is { } owned)
            {
                // The shortage mark and the red text use the same test, so they agree; exactly the
                // needed amount is enough.
                shortages[i].SetActive(owned.piece < need);
                pieces[i].text = SkillTexts.Format(owned.piece < need ? "<color=#ff3030ff>{0} / {1}</color>" : "{0} / {1}", owned.piece, need);
            }
            else
            {
                shortages[i].SetActive(true);
                pieces[i].text = SkillTexts.Format("<color=#ff3030ff>0 / {0}</color>", need);
            }
        }

        var tickets = Data.PlayerData.Player.evolve_ticket;
        m_Text_SEvolveTicket.text = SkillTexts.Format(tickets < m_nNeedTicket ? "<color=#ff3030>{0:n0} / {1:n0}</color>" : "{0:n0} / {1:n0}", tickets, m_nNeedTicket);
    }
}
