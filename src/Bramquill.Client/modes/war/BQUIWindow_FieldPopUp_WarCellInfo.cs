/*
 * Shows what a special war cell holds. ShowWindow_CellInformation stores the position and the
 * sender, then opens the window, and onStartWindow fills the icon and text from that stored
 * position. ShowSpecial is static so that the war start popup can fill its own icon and label by
 * the same rules.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>What a special cell holds: its picture, name and description.</summary>
public sealed partial class BQUIWindow_FieldPopUp_WarCellInfo : BQUIwindow
{
    public Image m_Icon_cell = null!;
    public Label m_Text_description = null!;
    public int m_nPos;

    public void ShowWindow_CellInformation(int nPos, Node sender)
    {
        m_nPos = nPos;
        m_WindowsAnim.m_GO_ShowFrom = sender;
        m_WindowsAnim.m_GO_HideTo = sender;
        ShowWindow();
    }

    /// <summary>The special row of the cell's type into an icon and "[name]\ndescription"; nothing without one.</summary>
    public static void ShowSpecial(int nPos, Image icon, Label text)
    {
        var cell = WarCells.Find(BQGameData.Instance.WarData, nPos);
        // A missing cell, war model or matching row all end as null, and the icon's inactive state
        // then tells callers there is nothing special here.
        var row = cell == null ? null : BQGameData.Instance.ModelData.War_Model?.cell.Find(r => r.id == cell.type);
        if (row == null)
        {
            icon.node.SetActive(false);
            text.text = string.Empty;
            return;
        }

        icon.sprite = BQUIDatas.Instance?.GetSprite(BQUIWindow_Field_War_cell.Atlas, row.image);
        icon.node.SetActive(true);
        text.text = string.Format(CultureInfo.InvariantCulture, "[{0}]\n{1}", row.name, row.description);
    }

    protected override void onStartWindow()
    {
        base.onStartWindow();
        ShowSpecial(m_nPos, m_Icon_cell, m_Text_description);
    }
}
