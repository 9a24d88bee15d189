/*
 * Shows one treasure piece, or a whole treasure for heroine model 1, in a given grade.
 * ShowWindow_RewardTreasure stores the grade and piece id and opens the window; onStartWindow then
 * looks up the heroine who owns the piece, turns on the matching slots through ShowSlot and writes
 * the description.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>Announces a newly found heroine treasure piece: the treasure, the piece in its slot and grade, and a line naming them.</summary>
public sealed partial class BQUIWindow_Common_RewardTreasure : BQUIwindow
{
    public Image? m_Image_TreasureBase;
    public Node?[] m_GO_TreasurePiece = new Node?[4];
    public Image?[] m_Array_Treasure = new Image?[4];
    public Image?[] m_Array_TreasureBG = new Image?[4];
    public Label? m_Text_description;
    public int m_nPieceID;
    public int m_nGrade;

    /// <summary>
    /// The fields are set before ShowWindow because it calls onStartWindow before returning, and
    /// that method reads them.
    /// </summary>
    public void ShowWindow_RewardTreasure(int grade, int piece_id)
    {
        m_nGrade = grade;
        m_nPieceID = piece_id;
        ShowWindow();
    }

    /// <summary>
    /// Any grade other than 2 or 3, zero included, reads as bronze, in line with ShowSlot raising
    /// the grade to at least 1.
    /// </summary>
    public static string getGradeString(int nGrade) => nGrade switch
    {
        2 => "실버",
        3 => "골드",
        _ => "브론즈",
    };

    public static string getOrderString(int nOrder) => nOrder switch
    {
        2 => "두번째",
        3 => "세번째",
        4 => "네번째",
        _ => "첫번째",
    };

    protected override void onStartWindow()
    {
        // The window is reused, so slots lit for an earlier piece are switched off before anything
        // can return.
        foreach (var slot in m_GO_TreasurePiece)
        {
            slot?.SetActive(false);
        }

        // The tables mark a treasure's unused piece places with -1: no piece id below 1 belongs to anyone.
        var model = m_nPieceID > 0 ? BQGameData.Instance.ModelData.FindHeroineModel_fromTreasurePieceID(m_nPieceID) : null;
        if (model == null)
        {
            return;
        }

        var icon = model.GetTreasureIconByPieceID(m_nPieceID);
        if (m_Image_TreasureBase != null)
        {
            // The icon number is padded to four digits: 7 gives "treasure_base_0007".
            m_Image_TreasureBase.sprite = BQUIDatas.Instance?.GetSprite("treasure", string.Format(CultureInfo.InvariantCulture, "treasure_base_{0:0000}", icon));
        }

        var order = model.FindTreasurePieceOrderID(m_nPieceID);
        // For this model all slots are lit in the same grade and the text leaves out the piece's
        // order.
        if (model.id == 1)
        {
            for (var i = 0; i < m_GO_TreasurePiece.Length; i++)
            {
                ShowSlot(i, icon);
            }

            SetDescription(string.Format(CultureInfo.InvariantCulture, "{0}의 보물 ({1})", model.name, getGradeString(m_nGrade)));
            return;
        }

        // Orders count from 1 and slots from 0, so order 3 lights slot 2. An order outside 1 to 4
        // lights none.
        if (order is >= 1 and <= 4)
        {
            ShowSlot(order - 1, icon);
        }

        SetDescription(string.Format(CultureInfo.InvariantCulture, "{0}의 보물 {1} 조각 ({2})", model.name, getOrderString(order), getGradeString(m_nGrade)));
    }

    private void ShowSlot(int i, int icon)
    {
        if (i < m_GO_TreasurePiece.Length)
        {
            BQUIHeroineTreasure.ShowPiece(m_GO_TreasurePiece[i], At(m_Array_Treasure, i), At(m_Array_TreasureBG, i), icon, Math.Max(m_nGrade, 1));
        }
    }

    /// <summary>
    /// Gives null for an image array shorter than the slot array. Just the upper bound is tested,
    /// so callers must pass an index of zero or more.
    /// </summary>
    private static Image? At(Image?[] images, int i) => i < images.Length ? images[i] : null;

    private void SetDescription(string text)
    {
        if (m_Text_description != null)
        {
            m_Text_description.text = text;
        }
    }
}
