/*
 * Fills the treasure window for one heroine, with the normal and elite editions handled by
 * separate calls. Each call draws the pieces, asks IsComplete about that edition, and uses the
 * answer for two choices: effect lines or the notice, and the later or earlier description. The
 * window title is written only by SetContents, so a full refresh needs both calls.
 */
using System.Globalization;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>Both editions of the selected heroine's treasure: name, pieces, effect or notice, and description.</summary>
public sealed partial class BQUIWindow_Field_Heroine_Treasure : BQUIwindow
{
    /// <summary>
    /// The colour sits in the text itself, so the label's own colour still applies when effect
    /// lines replace the notice.
    /// </summary>
    public const string NotCompleteText = "<color=#8E7344FF>보물이 완성되지 않았습니다.</color>";

    public Label m_Text_Title = null!;
    public Label m_Text_TreasureName = null!;
    public BQUIHeroineTreasure m_HeroineTreasure = null!;
    public Label m_Text_CurrentEffect = null!;
    public Label m_Text_TreasureDescription = null!;
    public Label m_Text_Elite_TreasureName = null!;
    public BQUIHeroineTreasure m_Elite_HeroineTreasure = null!;
    public Label m_Text_Elite_CurrentEffect = null!;
    public Label m_Text_Elite_TreasureDescription = null!;

    /// <summary>
    /// Both arguments must be present: the record is read for piece grades, so a heroine not yet
    /// met cannot be shown.
    /// </summary>
    public void SetContents(HeroineModel heroine_model, HeroineRecord heroine_data)
    {
        m_Text_Title.text = string.Format(CultureInfo.InvariantCulture, "{0}의 보물", heroine_model.name);
        m_Text_TreasureName.text = heroine_model.treasure;
        m_HeroineTreasure.ShowTreasure(heroine_model, heroine_data, false);
        // For a heroine other than 1, grades 1, 1, 1, 1 are complete, while 3, 3, 3, 0 are not:
        // high grades do not make up for a missing piece.
        var complete = IsComplete(heroine_model, heroine_data, false);
        m_Text_CurrentEffect.text = complete ? getStatString(heroine_model, heroine_data, false) : NotCompleteText;
        m_Text_TreasureDescription.text = complete ? heroine_model.treasure_description_after : heroine_model.treasure_description_before;
    }

    /// <summary>
    /// Repeats the normal steps on the elite fields. The true flag must reach the picture, the
    /// completeness test and the effect lines alike, or the column would mix the two editions.
    /// </summary>
    public void SetContents_Elite(HeroineModel heroine_model, HeroineRecord heroine_data)
    {
        m_Text_Elite_TreasureName.text = heroine_model.elite_treasure;
        m_Elite_HeroineTreasure.ShowTreasure(heroine_model, heroine_data, true);
        var complete = IsComplete(heroine_model, heroine_data, true);
        m_Text_Elite_CurrentEffect.text = complete ? getStatString(heroine_model, heroine_data, true) : NotCompleteText;
        m_Text_Elite_TreasureDescription.text = complete ? heroine_model.elite_treasure_description_after : heroine_model.elite_treasure_description_before;
    }

    /// <summary>Heroine 1's treasure is one piece; every other needs all four at grade 1 or more.</summary>
    public static bool IsComplete(HeroineModel heroine_model, HeroineRecord heroine_data, bool bIsElite) =>
        heroine_model.id == 1
            ? heroine_data.GetTreasureGrade(1, bIsElite) != 0
            : Enumerable.Range(1, 4).All(piece => heroine_data.GetTreasureGrade(piece, bIsElite) >= 1);

    /// <summary>
    /// Takes only the Lines part of the gallery's shared result, so the effect is worded by
    /// TreasureLines. Callers here ask for it only once the edition is complete.
    /// </summary>
    public string getStatString(HeroineModel heroine_model, HeroineRecord heroine_data, bool bIsElite) =>
        BQUIWindow_Field_Heroine.TreasureLines(heroine_model, heroine_data, bIsElite).Lines;
}
