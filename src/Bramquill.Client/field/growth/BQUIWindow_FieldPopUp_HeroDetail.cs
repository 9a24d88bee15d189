using System.Globalization;
using Bramquill.Engine;
using HeroModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_hero;

namespace Bramquill.Client.Field;

/// <summary>
/// A hero of the table as the player would meet it, owned or not: its card at level 1, attack type, base
/// stats, five skills at level 1 and the soul stones the player holds. Read only.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_HeroDetail : BQUIwindow
{
    public BQUICard_hero m_HeroCard = null!;
    public Label[] m_ArrayText_Stat = [];
    public Image m_ImageIconAtk = null!;
    public Sprite? m_Sprite_Atk_none;
    public Sprite? m_Sprite_Atk_physical;
    public Sprite? m_Sprite_Atk_magical;
    public TBXButton[] m_ArrayButton_Skill = [];
    public Image[] m_ArrayImage_SkillIcon = [];
    public Label m_Text_Skill = null!;
    public Label m_Text_Piece = null!;
    public BQUIwindow m_Win_HelpStat = null!;
    public HeroModel? m_hero;

    public void ShowWindow_HeroDetail(HeroModel hero, Node? goWindowAnimFrom)
    {
        m_hero = hero;
        SetAnimFrom(goWindowAnimFrom);
        ShowWindow();
    }

    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help_stat")
        {
            m_Win_HelpStat.ShowWindow();
        }
    }

    public void OnButtonClick_skill(Node sender)
    {
        if (sender.name.Length > 6 && int.TryParse(sender.name.AsSpan(6, 1), NumberStyles.None, CultureInfo.InvariantCulture, out var idx) && idx < m_ArrayButton_Skill.Length)
        {
            setSkillDescription(idx);
        }
    }

    /// <summary>A skill's text at level 1: its value in percent in every "%d" place.</summary>
    public static string SkillDescription(HeroModel hero, int idx)
    {
        if (hero.GetSkillModel(idx + 1) is not { } skill)
        {
            return string.Empty;
        }

        var desc = SkillTexts.Describe(skill, SkillTexts.Value(skill, 0));
        return idx == 0
            ? SkillTexts.Format("<size=20><color=#FF8400FF>{0}</color><color=#FF5050FF> Lv.{1}</color></size>\n{2}", skill.name, 1, desc)
            : SkillTexts.Format("<size=20><color=#FFE952FF>{0}</color></size>\n{1}", skill.name, desc);
    }

    /// <summary>A table stat as the general format writes it: up to seven significant digits, no separators.</summary>
    public static string StatText(float fStat) => fStat.ToString("G7", CultureInfo.InvariantCulture);

    protected override void onStartWindow()
    {
        m_Win_HelpStat.HideWindowForce();
        showContents();
    }

    protected override void onEndWindow() => m_Win_HelpStat.HideWindowForce();

    private void showContents()
    {
        if (m_hero is not { } hero)
        {
            return;
        }

        m_HeroCard.SetCard_HeroData(hero);
        m_ImageIconAtk.sprite = hero.attack_type switch
        {
            "physical" => m_Sprite_Atk_physical,
            "magical" => m_Sprite_Atk_magical,
            _ => m_Sprite_Atk_none,
        };
        float[] stats = [hero.atk, hero.speed, hero.def, hero.hp];
        for (var i = 0; i < stats.Length; i++)
        {
            m_ArrayText_Stat[i].text = StatText(stats[i]);
        }

        for (var i = 0; i < 5; i++)
        {
            // The table's row 0 is the blank skill that one-skill heroes name in their other places.
            var skill = hero.GetSkillModel(i + 1) is { id: > 0 } named ? named : null;
            var sprite = skill == null ? null : BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
            m_ArrayImage_SkillIcon[i].sprite = sprite;
            m_ArrayImage_SkillIcon[i].node.SetActive(sprite != null);

            // Frames without a skill stay, dimmed, and take no tap that would describe nothing.
            m_ArrayButton_Skill[i].SetButtonEnableDisable(skill != null);
        }

        setSkillDescription(0);
        m_Text_Piece.text = (BQGameData.Instance.PlayerData.FindHero(hero.id)?.piece ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private void setSkillDescription(int idx)
    {
        foreach (var button in m_ArrayButton_Skill)
        {
            button.SetButtonNormalOn(false);
        }

        m_ArrayButton_Skill[idx].SetButtonNormalOn(true);
        m_Text_Skill.text = m_hero == null ? string.Empty : SkillDescription(m_hero, idx);
    }
}
