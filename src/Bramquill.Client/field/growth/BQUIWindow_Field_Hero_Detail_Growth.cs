/*
 * Turns the detail's current hero into the skill row, the skill text and the state of the growth
 * buttons, and carries out level-ups. ShowContents copies the model and skill levels into fields
 * that setSkillDescription reads again when a skill is tapped. A level-up is checked locally, sent
 * as a packet and applied in onCompleteEnhance, which updates the stored data and then has the
 * detail redraw itself and its panels, this one included. Evolve and skill power-up are passed on
 * to their own sheets, and the click handlers turn all three away in a run.
 */
using System.Globalization;
using Bramquill.Engine;
using HeroModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_hero;

namespace Bramquill.Client.Field;

/// <summary>
/// The growth panel: the hero's five skills with the chosen one's description, and the level-up (enhance),
/// evolve and skill power-up buttons. Enhance is sent from here; evolve and power-up open their panels.
/// </summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth : Component
{
    public BQUIWindow_Field_Hero_Detail m_HeroDetail = null!;
    public TBXButton[] m_Array_Button_Skill = [];
    public Image[] m_Array_Image_SkillIcon = [];
    public Node?[] m_Array_Go_SkillDisable = [];
    public Label m_Text_Skill = null!;
    public TBXButton m_Button_SkillPowerUp = null!;
    public Label m_Text_ButtonSkillPowerUp = null!;
    public TBXButton m_Button_Evolve = null!;
    public Label m_Text_ButtonEvolve = null!;
    public TBXButton m_Button_Enhance = null!;
    public Label m_Text_ButtonEnhance = null!;
    public Node m_GO_EnhanceGold = null!;
    public Label m_Text_EnhanceGold = null!;
    public BQUIWindow_Field_Hero_Detail_Growth_Evolve m_Evolve = null!;
    public BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp m_SkillPowerUp = null!;
    public AudioClip? m_AudioClip_Levelup;
    /// <summary>
    /// Refreshed by ShowContents together with the two levels below. While it is null,
    /// setSkillDescription writes an empty text.
    /// </summary>
    public HeroModel? m_hero_model;
    /// <summary>
    /// Counts from 0, so level 0 is shown as Lv.1.
    /// </summary>
    public int m_skill_level;
    /// <summary>
    /// Bonus levels from the final stats, cut to a whole number; 0 when those stats carry no skill
    /// level.
    /// </summary>
    public int m_skill_level_finalstat;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Also true when there is no game main, since the missing instance yields null. It only sets
    /// how the buttons look and respond; the click handlers test the dungeon mode themselves.
    /// </summary>
    private static bool InField => BQGameMain.Instance?.GameMode is null or BQGameMain.eGameMode.field;

    public void StartUI()
    {
        node.SetActive(true);
        // Both sheets are forced shut instead of stepped back, so a newly shown hero does not
        // start with the last hero's sheet open.
        m_Evolve.ForceHideEvolve();
        m_SkillPowerUp.ForceHideSkillPowerUp();
    }

    public void ShowContents()
    {
        var detail = m_HeroDetail;
        var run = BQUIWindow_Field_Hero_Detail.IsInDungeonMode;
        // The fallback of 0 covers a missing hero; the model is then null as well, and the method
        // returns before drawing.
        var evolve = run ? detail.m_runHeroData?.evolve ?? 0 : detail.m_heroData?.evolve ?? 0;
        var enhance = run ? detail.m_runHeroData?.enhance ?? 0 : detail.m_heroData?.enhance ?? 0;
        var final = run ? detail.m_runHeroData?.final_stat : detail.m_heroData?.final_stat;
        m_skill_level = run ? detail.m_runHeroData?.skill_level ?? 0 : detail.m_heroData?.skill_level ?? 0;
        m_skill_level_finalstat = final is { m_bHaveSkillLevel: true } ? (int)final.skill_level : 0;
        m_hero_model = run ? detail.m_runHeroData?.GetHeroModel() : detail.m_heroData?.GetHeroModel();
        if (m_hero_model == null)
        {
            return;
        }

        for (var i = 0; i < 5; i++)
        {
            // Skill models are numbered from 1, while buttons, icons and veils are indexed from 0.
            var skill = m_hero_model.GetSkillModel(i + 1);
            var disable = i < m_Array_Go_SkillDisable.Length ? m_Array_Go_SkillDisable[i] : null;
            if (skill != null)
            {
                var sprite = BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
                m_Array_Image_SkillIcon[i].sprite = sprite;
                m_Array_Image_SkillIcon[i].node.SetActive(sprite != null);
                // Skill i opens at evolve i. At evolve 2 the skills 0 to 2 are clear and 3 and 4
                // are veiled, the same rule SkillDescription applies to its text.
                disable?.SetActive(evolve < i);
            }
            else
            {
                m_Array_Image_SkillIcon[i].node.SetActive(false);
                disable?.SetActive(true);
            }
        }

        // Every completed redraw puts the selection back on the first skill, also after a
        // level-up.
        setSkillDescription(0);

        var skillCost = Data.ModelData.FindHeroSkillPowerUpCostModel(m_skill_level);
        // A missing cost row, or one whose requirement is not above zero, marks the end of the
        // skill levels.
        if (skillCost == null || skillCost.enhance_required <= 0)
        {
            setButton(m_Button_SkillPowerUp, m_Text_ButtonSkillPowerUp, "MAX", false);
        }
        else
        {
            setButton(m_Button_SkillPowerUp, m_Text_ButtonSkillPowerUp, "스킬파워업", InField);
        }

        if (evolve < Data.ModelData.HeroEvolve_Max)
        {
            setButton(m_Button_Evolve, m_Text_ButtonEvolve, "진화", InField);
        }
        else
        {
            setButton(m_Button_Evolve, m_Text_ButtonEvolve, "MAX", false);
        }

        if (enhance < Data.ModelData.HeroEnhance_Max)
        {
            setButton(m_Button_Enhance, m_Text_ButtonEnhance, "\n레벨업", InField);
            m_GO_EnhanceGold.SetActive(true);
            // The row is found by the current enhance, the same key OnButtonClick_Enhance uses, so
            // the price shown and the price checked agree.
            m_Text_EnhanceGold.text = SkillTexts.Format("{0:n0}", Data.ModelData.FindHeroEnhanceCostModel(enhance)?.cost ?? 0);
        }
        else
        {
            setButton(m_Button_Enhance, m_Text_ButtonEnhance, "MAX", false);
            m_GO_EnhanceGold.SetActive(false);
        }

        // An open power-up sheet is redrawn with the panel so that it follows the changed hero
        // data.
        if (m_SkillPowerUp.m_bShow)
        {
            m_SkillPowerUp.ShowSkillPowerUp();
        }
    }

    /// <summary>One back step: the evolve panel's (its list first), else the power-up panel; true when the growth panel itself hid.</summary>
    public bool CloseUI()
    {
        if (m_Evolve.m_bShow)
        {
            m_Evolve.HideEvolve();
            return false;
        }

        if (m_SkillPowerUp.m_bShow)
        {
            m_SkillPowerUp.HideSkillPowerUp();
            return false;
        }

        node.SetActive(false);
        return true;
    }

    /// <summary>
    /// The index must be valid for the button array, 0 to 4 as laid out. All buttons are switched
    /// off first so that a single one stays lit.
    /// </summary>
    public void setSkillDescription(int idxSkill)
    {
        foreach (var button in m_Array_Button_Skill)
        {
            button.SetButtonNormalOn(false);
        }

        m_Array_Button_Skill[idxSkill].SetButtonNormalOn(true);
        m_Text_Skill.text = m_hero_model == null ? string.Empty : SkillDescription(m_hero_model, idxSkill, EvolveOfShownHero(), m_skill_level, m_skill_level_finalstat);
    }

    /// <summary>The text of skill <paramref name="idxSkill"/> (0 to 4) for a hero at this evolve and skill level, bonus levels apart.</summary>
    public static string SkillDescription(HeroModel model, int idxSkill, int nEvolve, int nSkillLevel, int nBonus)
    {
        var skill = model.GetSkillModel(idxSkill + 1);
        if (skill == null)
        {
            return string.Empty;
        }

        // The figures in the text use base and bonus levels together.
        var desc = SkillTexts.Describe(skill, SkillTexts.Value(skill, nSkillLevel + nBonus));
        if (idxSkill == 0)
        {
            // Only the first skill shows a level, and it is never locked. Level 4 without a bonus
            // reads Lv.5; with a bonus of 2 it reads Lv.7(+2), the bonus being already counted in
            // the 7.
            return nBonus <= 0
                ? SkillTexts.Format("<size=20><color=#FF8400FF>{0}</color><color=#FF5050FF> Lv.{1}</color></size>\n{2}", skill.name, nSkillLevel + 1, desc)
                : SkillTexts.Format("<size=20><color=#FF8400FF>{0}</color><color=#5050FFFF> Lv.{1}(+{2})</color></size>\n{3}", skill.name, nSkillLevel + nBonus + 1, nBonus, desc);
        }

        // From here on the skill depends on evolve: a hero at evolve 3 gets the plain text for
        // skills 1 to 3 and the red requirement for skill 4.
        if (nEvolve >= idxSkill)
        {
            return SkillTexts.Format("<size=20><color=#FFE952FF>{0}</color></size>\n{1}", skill.name, desc);
        }

        // A locked skill with id 0 shows its name alone, with neither requirement nor description.
        if (skill.id == 0)
        {
            return SkillTexts.Format("<size=20><color=#FFE952FF>{0}</color></size>", skill.name);
        }

        // The index doubles as the evolve degree needed, so it selects both the colour and the
        // prefix of the requirement. White stands in when the UI data is not there.
        var colour = BQUIDatas.Instance?.GetColorEvolveDegree(idxSkill) ?? Color.white;
        var need = SkillTexts.Format("<color=#{0}>{1} {2}</color> ", SkillTexts.Hex(colour), BQUICard_hero.GetEvolvePrefix(idxSkill), model.GetJobString());
        return SkillTexts.Format("<size=20><color=#FFE952FF>{0}</color>  <color=#C50E0EFF>({1} 필요)</color></size>\n{2}", skill.name, need, desc);
    }

    public void OnButtonClick_skill(Node sender)
    {
        // Takes the index from the node name, "Skill_3" giving 3. The length test protects the
        // slice, NumberStyles.None accepts digits only, and the last test keeps the index inside
        // the array.
        if (sender.name.Length > 6 && int.TryParse(sender.name.AsSpan(6, 1), NumberStyles.None, CultureInfo.InvariantCulture, out var idx) && idx < m_Array_Button_Skill.Length)
        {
            setSkillDescription(idx);
        }
    }

    public void OnButtonClick_Enhance(Node sender)
    {
        if (BQUIWindow_Field_Hero_Detail.IsInDungeonMode)
        {
            Toast("던전에서는 레벨업이 불가능합니다.");
            return;
        }

        if (m_HeroDetail.m_heroData is not { } hero)
        {
            return;
        }

        long cost = Data.ModelData.FindHeroEnhanceCostModel(hero.enhance)?.cost ?? 0;
        // Gold is tested before the level cap, so a hero short of both gets the gold message.
        // Nothing is deducted here; the new values come with the reply.
        if (Data.PlayerData.Player.gold < cost)
        {
            Toast("골드가 부족합니다.");
        }
        else if (hero.enhance < Data.PlayerData.GetHeroMaxEnhance())
        {
            BQNetwork_Packet_0301_hero_HeroEnhance.AddSendPacket(onCompleteEnhance, hero.hero_id);
        }
        else
        {
            Toast("클랜 레벨이 부족합니다.");
        }
    }

    public void onCompleteEnhance(int nErrorCode, string strJson)
    {
        // A refused or unreadable reply leaves the data, the screen and the tutorial as they were.
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        if (jo.Field("player") is { ValueKind: System.Text.Json.JsonValueKind.Object } player)
        {
            Data.PlayerData.SetMainPlayerData_player(player);
        }

        if (jo.Field("hero") is { ValueKind: System.Text.Json.JsonValueKind.Object } heroJson && m_HeroDetail.m_heroData is { } hero)
        {
            // The copy is needed because ReadFromJSON updates the hero object itself, and the old
            // stats would be gone before they could be compared.
            var old = hero.stat.MakeClone();
            hero.ReadFromJSON(heroJson);
            var text = string.Empty;
            getAddedValue(ref text, "공격력", old.atk, hero.stat.atk);
            getAddedValue(ref text, "민첩성", old.speed, hero.stat.speed);
            getAddedValue(ref text, "방어력", old.def, hero.stat.def);
            getAddedValue(ref text, "체력", old.hp, hero.stat.hp);
            if (text.Length > 0)
            {
                BQUICommonUI.Instance?.m_ToastMessage2.ShowMessage(text);
            }
        }

        // Comes after both stores are updated, since the redraw reads from them.
        m_HeroDetail.ShowContents();
        TBXSoundManager.Instance.PlayFX(m_AudioClip_Levelup);
        m_HeroDetail.OnTutorialFinishCommand(BQUIWindow_Field_Hero.HookHeroLevelUp);
    }

    public void OnButtonClick_Evolve(Node sender)
    {
        if (BQUIWindow_Field_Hero_Detail.IsInDungeonMode)
        {
            Toast("던전에서는 진화가 불가능합니다.");
        }
        else if (m_HeroDetail.m_heroData?.GetHeroModel() is { grade: > 3 })
        {
            m_Evolve.ShowEvolve();
        }
        else
        {
            BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton("진화 불가", "이 영웅은 진화가 불가능합니다.\n4~5성 영웅만 진화가 가능합니다.", null);
        }
    }

    public void OnButtonClick_SkillUp(Node sender)
    {
        if (BQUIWindow_Field_Hero_Detail.IsInDungeonMode)
        {
            Toast("던전에서는 스킬 파워업이 불가능합니다.");
        }
        else
        {
            m_SkillPowerUp.ShowSkillPowerUp();
        }
    }

    /// <summary>Appends one line of a stat's change, compared after rounding half up; nothing when it did not change.</summary>
    public static void getAddedValue(ref string strTotal, string strName, float fOld, float fNew)
    {
        // Rounding first keeps the line in step with the displayed stats: 10.4 to 11.5 compares 10
        // with 12 and adds "+2".
        int a = TBXGUtility.RoundToInt(fOld), b = TBXGUtility.RoundToInt(fNew);
        if (a == b)
        {
            return;
        }

        // The break goes in front of later lines only, so the text neither starts nor ends with
        // one.
        if (strTotal.Length > 0)
        {
            strTotal += "\n";
        }

        // The sign is part of the template, so the larger value always comes first in the
        // subtraction and the number stays positive.
        strTotal += b < a
            ? SkillTexts.Format("{0}  <color=#DB0000FF>-{1}</color>", strName, (a - b).ToString(CultureInfo.InvariantCulture))
            : SkillTexts.Format("{0}  <color=#FFC000FF>+{1}</color>", strName, (b - a).ToString(CultureInfo.InvariantCulture));
    }

    internal static void Toast(string text) => BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(text);

    /// <summary>
    /// Read from the hero at each call, unlike the skill levels, which setSkillDescription takes
    /// from the fields.
    /// </summary>
    private int EvolveOfShownHero() => BQUIWindow_Field_Hero_Detail.IsInDungeonMode
        ? m_HeroDetail.m_runHeroData?.evolve ?? 0
        : m_HeroDetail.m_heroData?.evolve ?? 0;

    private static void setButton(TBXButton button, Label label, string text, bool enabled)
    {
        label.text = text;
        button.SetButtonEnableDisable(enabled);
    }
}
