/*
 * Draws one hex of the war map from the war data store and passes taps on to the owning window.
 * InitializeCell clears the visuals and fixes the position, and it has to run first because the
 * lookups go by m_nPos. ShowCell then redraws the hex from the state that WarCells works out, and
 * ShowOccupyingCell moves the fills and the countdown of a running occupation. The cell keeps no
 * copy of its record: it looks it up in the store on each call, and a timer that runs out is
 * written back to that shared record.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>One hex of the war map: its base and overlay fills, state icon, special picture, stone mark, timer and fire.</summary>
public sealed partial class BQUIWindow_Field_War_cell : Component
{
    public const string Atlas = "ui_war";

    public Image m_Image_Cell = null!;
    public Image m_Image_Cell2 = null!;
    public Image m_Image_StateIcon = null!;
    public Image m_Image_SeizeIcon = null!;
    public Image m_Image_Special = null!;
    public Image m_Image_GreenStone = null!;
    public Label m_Text_RemainTime = null!;
    public ParticleSystem m_PS_Fire = null!;
    public Label? m_Text_Entrance;
    public int m_nPos;
    public int m_nRange;

    /// <summary>The map window that holds the cell; taps go through it.</summary>
    public BQUIWindow_Field_War? m_Owner;

    public int CellPos => m_nPos;

    private static BQGameData_WarData War => BQGameData.Instance.WarData;

    public void InitializeCell(int nPos)
    {
        m_Image_StateIcon.node.SetActive(false);
        m_Image_SeizeIcon.node.SetActive(false);
        m_Image_Special.node.SetActive(false);
        m_Image_GreenStone.node.SetActive(false);
        m_PS_Fire.node.SetActive(false);
        m_Text_RemainTime.node.SetActive(false);
        m_Image_Cell.fillAmount = 1;
        m_Image_Cell2.node.SetActive(false);
        m_Image_Cell2.fillAmount = 0;
        // The position is row × 10 + column, and the ring is the larger of the two digits: 24 lies
        // in ring 4.
        m_nPos = nPos;
        m_nRange = WarCells.Ring(nPos);
    }

    public c_war_cell? findCell() => WarCells.Find(War, m_nPos);

    public int getCellState() => WarCells.GetCellState(War, m_nPos);

    /// <summary>
    /// Redraws the hex from its present state; fills and timer are reset first, so that a cell
    /// whose occupation has ended does not keep a half-filled picture or an old countdown.
    /// </summary>
    public void ShowCell()
    {
        var state = getCellState();
        var cell = findCell();
        m_Image_Cell.fillAmount = 1;
        m_Image_Cell2.fillAmount = 0;
        m_Image_Cell2.node.SetActive(state is 1 or 3);
        m_Image_SeizeIcon.node.SetActive(state == 1);
        m_Text_RemainTime.node.SetActive(false);
        // States 0, 1 and 3 share the plain base; for 1 and 3 the coloured overlay grows over it.
        m_Image_Cell.sprite = Sprite(state switch
        {
            WarCells.Locked => "war_area_black",
            2 => "war_area_green",
            _ => "war_area",
        });
        if (state is 1 or 3)
        {
            m_Image_Cell2.sprite = Sprite(state == 1 ? "war_area_green" : "war_area_red");
            ShowOccupyingCell();
        }

        m_Image_GreenStone.node.SetActive(state == 2);

        // The way in is dark like its neighbours until it is fought for; the tag says where to start.
        m_Text_Entrance?.node.SetActive(m_nPos == 0 && state is WarCells.Locked or 0);
        // A type of 0 or less, a missing cell or an unloaded model gives no special row, and the
        // hex falls back to its state icon.
        var special = cell is { type: > 0 } ? BQGameData.Instance.ModelData.War_Model?.cell.Find(r => r.id == cell.type) : null;
        if (special == null)
        {
            m_Image_Special.node.SetActive(false);
            var icon = state switch
            {
                3 => "icon_counter",
                0 => "icon_attack",
                _ => null,
            };
            m_Image_StateIcon.node.SetActive(icon != null);
            if (icon != null)
            {
                m_Image_StateIcon.sprite = Sprite(icon);
            }

            setFire(state == 3);
        }
        else
        {
            m_Image_Special.sprite = Sprite(special.image);
            m_Image_Special.node.SetActive(true);
            m_Image_StateIcon.node.SetActive(false);
            // A non-null special row implies a cell was found, hence the cell! here. A special hex
            // burns only at position 0 with type 1, once the cell limit is reached.
            setFire(m_nPos == 0 && cell!.type == 1 && War.IsMaxCell);
        }
    }

    /// <summary>Runs the occupation timer of states 1 and 3; true when the occupation ended just now.</summary>
    public bool ShowOccupyingCell()
    {
        if (findCell() is not { state: 1 or 3 } cell)
        {
            return false;
        }

        var now = RecordContext.Now;
        if (cell.end_at <= now)
        {
            // Taking (1) ends as held (2), and an attack (3) ends as free (0).
            cell.state = cell.state == 1 ? 2 : 0;
            return true;
        }

        var occupy = War.CurrentWarLeagueModel?.cell_occupy_sec ?? 0;
        // The base shows the share of time left and the overlay the rest: with 600 seconds in all
        // and 150 left, 0.25 and 0.75. Without a known duration the ratio is 0 and the overlay is
        // full.
        var ratio = occupy > 0 ? (float)((double)(cell.end_at - now) / occupy) : 0;
        m_Image_Cell.fillAmount = ratio;
        m_Image_Cell2.fillAmount = 1 - ratio;
        m_Text_RemainTime.node.SetActive(true);
        m_Text_RemainTime.text = TBXGUtility.GetTimeString_hms_2(cell.end_at - now);
        return false;
    }

    public void OnButtonClick_cell(Node sender) => m_Owner?.OnCellTapped(this, sender);

    private static Sprite? Sprite(string name) => BQUIDatas.Instance?.GetSprite(Atlas, name);

    private void setFire(bool on)
    {
        m_PS_Fire.node.SetActive(on);
        // A redraw while the fire is burning must not start it again.
        if (on && !m_PS_Fire.isPlaying)
        {
            m_PS_Fire.Play();
        }
    }
}
