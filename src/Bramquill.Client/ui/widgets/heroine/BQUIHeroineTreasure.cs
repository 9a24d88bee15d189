/*
 * Draws a heroine's treasure from two records: the model supplies the picture number, and the
 * player's heroine supplies a grade for each piece. ShowTreasure sets the base, passes each slot
 * to ShowPiece and then activates the node. ShowPiece is static and touches just the nodes it is
 * given, so other components can draw a slot with it.
 */
using System.Globalization;
using Bramquill.Engine;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.UI;

/// <summary>A heroine's treasure: the base picture and four piece slots, each on the background of its grade.</summary>
public sealed partial class BQUIHeroineTreasure : Component
{
    public Image? m_Image_TreasureBase;
    public Node?[] m_GO_TreasurePiece = new Node?[4];
    public Image?[] m_Image_TreasureBg = new Image?[4];
    public Image?[] m_Image_Treasure = new Image?[4];

    public void ShowTreasure(HeroineModel heroine_model, HeroineRecord heroine_data, bool bIsEliteTreasure)
    {
        var icon = heroine_model.GetTreasureIcon(bIsEliteTreasure);
        if (m_Image_TreasureBase != null)
        {
            m_Image_TreasureBase.sprite = TreasureSprite("treasure_base_{0:0000}", icon);
        }

        // The slot array sets the count and the two image arrays are read at the same index, so
        // they must be at least as long.
        for (var i = 0; i < m_GO_TreasurePiece.Length; i++)
        {
            // Heroine 1 uses the grade of piece 1 in all the slots, so they show or hide together;
            // for others slot 0 reads piece 1 and slot 3 reads piece 4.
            var piece = heroine_model.id == 1 ? 1 : i + 1;
            var grade = heroine_data.GetTreasureGrade(piece, bIsEliteTreasure);
            ShowPiece(m_GO_TreasurePiece[i], m_Image_Treasure[i], m_Image_TreasureBg[i], icon, grade);
        }

        ShowObject();
    }

    public void ShowObject() => node.SetActive(true);

    public void HideObject() => node.SetActive(false);

    /// <summary>Shows one slot with the piece picture over its grade's background; a grade of 0 or less hides it.</summary>
    public static void ShowPiece(Node? slot, Image? picture, Image? background, int icon, int grade)
    {
        if (slot == null)
        {
            return;
        }

        slot.SetActive(grade > 0);
        if (grade <= 0)
        {
            return;
        }

        if (picture != null)
        {
            picture.sprite = TreasureSprite("treasure_{0:0000}", icon);
        }

        if (background != null)
        {
            background.sprite = TreasureSprite("base_{0}", grade);
        }
    }

    /// <summary>
    /// The format pads as it asks: icon 7 gives "treasure_0007", grade 3 gives "base_3". Without a
    /// BQUIDatas instance the sprite is null.
    /// </summary>
    private static Sprite? TreasureSprite(string format, int number) =>
        BQUIDatas.Instance?.GetSprite("treasure", string.Format(CultureInfo.InvariantCulture, format, number));
}
