using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>
/// The selected heroine's whole profile: her story in full, which the gallery's panel has no room for, and her
/// hostess effect, either as the one in force or as the one she would give, with the button that names her.
/// </summary>
public sealed partial class BQUIWindow_Field_Heroine_profileWindow : BQUIwindow
{
    public Image m_Image_Face = null!;
    public Label m_Text_Name = null!;
    public Label m_Text_Job = null!;
    public Label m_Text_Story = null!;
    public Node m_GO_Hostess = null!;
    public Label m_Text_HostessOption_1 = null!;
    public Node m_GO_NotHostess = null!;
    public Label m_Text_NotHostessOption_1 = null!;
    public BQUIWindow_Field_Heroine m_Gallery = null!;

    /// <summary>Draws the gallery's selected heroine; one not met has no profile to show.</summary>
    public void SetContents()
    {
        var card = m_Gallery.GetCurrentHeroineCard();
        if (card.HeroinePlayerData is not { } record)
        {
            return;
        }

        m_Image_Face.sprite = card.m_Image_face.sprite;
        SetContents(card.HeroineModel, record, BQGameData.Instance.ModelData.Heroine_Model?._const.run_exp_mult ?? 1);
    }

    public void SetContents(HeroineModel model, HeroineRecord record, int runExpMult)
    {
        m_Text_Name.text = model.name;
        m_Text_Job.text = "직업 : " + model.job;
        m_Text_Story.text = model.description;
        var (first, second) = BQUIWindow_Field_Heroine_profile.HostessLines(model, runExpMult);
        var effect = second.Length > 0 ? first + "\n" + second : first;
        m_GO_Hostess.SetActive(record.is_hostess);
        m_GO_NotHostess.SetActive(!record.is_hostess);
        m_Text_HostessOption_1.text = record.is_hostess ? effect : string.Empty;
        m_Text_NotHostessOption_1.text = record.is_hostess ? string.Empty : effect;
    }

    /// <summary>Names her hostess through the gallery, which redraws this window with its own on the reply.</summary>
    public void OnButtonClick_setHostess(Node sender) => m_Gallery.OnButtonClick_setHostess(sender);

    protected override void onStartWindow() => SetContents();
}
