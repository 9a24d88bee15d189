using System.Globalization;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>The profile panel: name, job, story and the hostess effect, with the button that names her hostess.</summary>
public sealed class BQUIWindow_Field_Heroine_profile : Component
{
    public Label m_Text_Name = null!;
    public Label m_Text_Job = null!;
    public Label m_Text_Desc = null!;
    public Label m_Text_HostessOption = null!;
    public Label m_Text_HostessOption2 = null!;
    public Node m_Button_SetHostess = null!;

    /// <summary>The hostess, profile and gift buttons; they share the panel's foot and centre as a row.</summary>
    public Node[] m_FootButtons = [];

    public const float FootGap = 26;

    public void SetHeroineProfile(HeroineModel model, HeroineRecord? record)
    {
        m_Text_Name.text = "이름 : " + model.name + (record is { is_hostess: true } ? BQUIWindow_Field_Heroine.HostessMark : string.Empty);
        if (record == null)
        {
            m_Text_Job.text = "직업 : ?";
            m_Text_Desc.text = string.Empty;
            m_Text_HostessOption.text = string.Empty;
            m_Text_HostessOption2.text = string.Empty;
            m_Button_SetHostess.SetActive(false);
            PlaceFootButtons();
            return;
        }

        m_Text_Job.text = "직업 : " + model.job;
        m_Text_Desc.text = model.description;
        (m_Text_HostessOption.text, m_Text_HostessOption2.text) = HostessLines(model, BQGameData.Instance.ModelData.Heroine_Model?._const.run_exp_mult ?? 1);
        m_Button_SetHostess.SetActive(!record.is_hostess);
        PlaceFootButtons();
    }

    /// <summary>Centres the shown foot buttons under the panel, so a hidden hostess button leaves no hole.</summary>
    public void PlaceFootButtons()
    {
        var shown = m_FootButtons.Where(b => b.activeSelf).ToList();
        var x = -(shown.Sum(b => b.sizeDelta.X) + (FootGap * Math.Max(0, shown.Count - 1))) / 2;
        foreach (var button in shown)
        {
            button.anchoredPosition = new System.Numerics.Vector2(x + (button.sizeDelta.X / 2), button.anchoredPosition.Y);
            x += button.sizeDelta.X + FootGap;
        }
    }

    /// <summary>The hostess effect's two lines from the first option; a heroine without one shows none.</summary>
    public static (string First, string Second) HostessLines(HeroineModel model, int runExpMult)
    {
        if (model.m_hostess_option.ListType.Count == 0)
        {
            return (string.Empty, string.Empty);
        }

        var option = model.m_hostess_option.ListType[0];
        if (option.Type != "gain_player_exp")
        {
            return (BQUIWindow_Field_Heroine.HostessEffect + BQServerDataType_other.GetStatValueString(option.Type, option.Value, false), string.Empty);
        }

        var n = (int)MathF.Floor((option.Value * 100) + 0.5f);
        return (
            BQUIWindow_Field_Heroine.HostessEffect + string.Format(CultureInfo.InvariantCulture, BQUIWindow_Field_Heroine.ClanExpFormat, n * runExpMult),
            string.Format(CultureInfo.InvariantCulture, BQUIWindow_Field_Heroine.SweepFormat, n));
    }
}
