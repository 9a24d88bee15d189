/*
 * Runs the power-up of a hero's first skill. showContents draws the current and next level with
 * their cost, the button handler checks that cost again and sends the request, and
 * onCompleteSkillPowerUp updates the hero, redraws and opens the result popup. The stored
 * skill_level counts from 0 while the player sees it from 1, so texts add 1 to it, and value and
 * cost lookups use the stored number.
 */
using System.Text.Json;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;

namespace Bramquill.Client.Field;

/// <summary>The first skill now and one level up, what the level costs in soul stones and hero level, and the power-up.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp : Component
{
    public BQUIWindow_Field_Hero_Detail m_HeroDetail = null!;
    public Image m_Image_SkillIcon_from = null!;
    public Label m_Text_Skill_from = null!;
    public Image m_Image_SkillIcon_to = null!;
    public Label m_Text_Skill_to = null!;
    public Label m_Text_needsoul = null!;
    public Label m_Text_needlevel = null!;
    public TBXButton m_Button_cancel = null!;
    public TBXButton m_Button_skillpowerup = null!;
    public bool m_bShow;

    /// <summary>
    /// Read through the detail window each time, so it is the hero currently open there, or null.
    /// </summary>
    private OwnedHero? Hero => m_HeroDetail.m_heroData;

    public void ShowSkillPowerUp()
    {
        node.SetActive(true);
        m_bShow = true;
        showContents();
    }

    public void OnButtonClick_cancel(Node sender)
    {
        HideSkillPowerUp();
        m_HeroDetail.ShowContents();
    }

    /// <summary>
    /// There is no inner list to close first, so one call closes the panel and the result is always
    /// true.
    /// </summary>
    public bool HideSkillPowerUp()
    {
        node.SetActive(false);
        m_bShow = false;
        return true;
    }

    public void ForceHideSkillPowerUp() => HideSkillPowerUp();

    public void OnButtonClick_SkillPowerUp(Node sender)
    {
        if (Hero is not { } hero || hero.GetHeroModel() is not { } model)
        {
            return;
        }

        // The cost row is looked up by the level the skill has now, not the one it will reach. If
        // no row is found, both the cost and the required hero level are 0.
        var row = BQGameData.Instance.ModelData.FindHeroSkillPowerUpCostModel(hero.skill_level);
        var cost = row?.GetCostByGrade(model.grade) ?? 0;
        var required = row?.enhance_required ?? 0;
        // The hero level is tested first, and its message also names the soul stones when those
        // are short too, so the player sees both reasons at once.
        if (hero.enhance < required)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast((hero.piece < cost ? "영혼석이 부족합니다.\n" : string.Empty) + "영웅레벨이 부족합니다.");
        }
        else if (hero.piece >= cost)
        {
            BQNetwork_Packet_0303_hero_HeroSkillPowerUp.AddSendPacket(onCompleteSkillPowerUp, hero.hero_id);
        }
        else
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast("영혼석이 부족합니다.");
        }
    }

    public void onCompleteSkillPowerUp(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo) || Hero is not { } hero)
        {
            return;
        }

        if (jo.Field("hero") is { ValueKind: JsonValueKind.Object } heroJson)
        {
            // The hero is updated before anything is redrawn, since both windows and the result
            // popup read it.
            hero.ReadFromJSON(heroJson);
        }

        m_HeroDetail.ShowContents();
        // The panel stays open and now shows the following level and its cost.
        showContents();
        if (hero.GetHeroModel()?.GetSkillModel_1() is { } skill)
        {
            // The hero already has its new level here, so skill_level + 1 is the new number as
            // shown. Levels from equipment are left out of this text.
            m_HeroDetail.m_WinResult_SkillPowerUp.ShowResult(
                BQUIDatas.Instance?.GetSprite("skillicon", skill.icon),
                SkillTexts.Format("{0} Lv.{1}", skill.name, hero.skill_level + 1),
                SkillTexts.Describe(skill, SkillTexts.Value(skill, hero.skill_level)));
        }
    }

    /// <summary>The first skill's title and text at shown level <paramref name="nLevel"/> with <paramref name="nBonus"/> levels from equipment.</summary>
    public static string SkillText(BQServerDataType_ModelData.c_skill_model skill, int nLevel, int nBonus)
    {
        // Going from the shown level to the stored one takes off 1, then the bonus is added: shown
        // level 3 with a bonus of 2 looks up value 4, and the title reads "Lv.5(+2)".
        var desc = SkillTexts.Describe(skill, SkillTexts.Value(skill, nLevel - 1 + nBonus));
        // Without a bonus the title has the plain level; with one it shows the total in another
        // colour, followed by the bonus in brackets.
        return nBonus <= 0
            ? SkillTexts.Format("<size=18><color=#FF8400FF>{0}</color><color=#FF5050FF> Lv.{1}</color></size>\n{2}", skill.name, nLevel, desc)
            : SkillTexts.Format("<size=18><color=#FF8400FF>{0}</color><color=#5050FFFF> Lv.{1}(+{2})</color></size>\n{3}", skill.name, nLevel + nBonus, nBonus, desc);
    }

    private void showContents()
    {
        // The texts from the last drawing stay when the hero, its model or its first skill is
        // missing.
        if (Hero is not { } hero || hero.GetHeroModel() is not { } model || model.GetSkillModel_1() is not { } skill)
        {
            return;
        }

        var level = hero.skill_level;
        // The bonus counts only when the final stats are flagged as having one; the cast drops any
        // fraction.
        var bonus = hero.final_stat.m_bHaveSkillLevel ? (int)hero.final_stat.skill_level : 0;
        var sprite = BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
        m_Image_SkillIcon_from.sprite = sprite;
        m_Image_SkillIcon_to.sprite = sprite;
        // A stored level of 0 is shown as level 1 here and as level 2 in the box below; the same
        // bonus goes into both, so the difference is the power-up alone.
        m_Text_Skill_from.text = SkillText(skill, level + 1, bonus);
        m_Text_Skill_to.text = SkillText(skill, level + 2, bonus);
        var row = BQGameData.Instance.ModelData.FindHeroSkillPowerUpCostModel(level);
        var cost = row?.GetCostByGrade(model.grade) ?? 0;
        var required = row?.enhance_required ?? 0;
        // Red marks a shortage, using the same comparisons as the button handler.
        m_Text_needsoul.text = SkillTexts.Format(hero.piece < cost ? "<color=#ff4040ff>{0:n0}</color>" : "{0:n0}", cost);
        m_Text_needlevel.text = SkillTexts.Format(hero.enhance < required ? "영웅레벨 <color=#ff4040ff>{0}</color> 필요" : "영웅레벨 {0} 필요", required);
    }
}
