/*
 * Paints a floor row from its index, state and reward, and opens the journal of a cleared floor.
 * ClearedFloor, OpenFloor and CloseFloor lead to apply, which sets the number, then the look, the
 * state and the reward. The number must be set first, since the look and the label are computed
 * from it. The journal text is read from the model and handed to the labyrinth window to show.
 */
namespace Bramquill.Client.Modes;

/// <summary>One floor of the labyrinth's column: its look by floor number, its state and its reward.</summary>
public sealed partial class BQUIWindow_Field_Labyrinth_floor : Component
{
    public enum eFloorState
    {
        cleared = 0,
        open = 1,
        closed = 2,
        /// <summary>
        /// Marks a row that has not been painted yet; changeState stores it without touching the
        /// nodes.
        /// </summary>
        none = 3,
    }

    public Label m_Text_Floor = null!;
    public Image m_Image_Floor = null!;
    public Image m_Image_Reward = null!;
    public Label m_Text_RewardAmount = null!;
    public Node m_GO_StateClosed = null!;
    public Node m_GO_StateOpen = null!;
    public Node m_GO_Gate = null!;
    public Node m_GO_Shadow = null!;
    public Node m_GO_RewardSlot = null!;
    public Node m_GO_JournalSlot = null!;
    public Node[] m_GO_DecoType = [];
    public Image m_Image_GateLight = null!;
    public Image m_Image_GateLightUpper = null!;
    /// <summary>
    /// Starting at none makes the first real state differ, so changeState does not skip the first
    /// painting.
    /// </summary>
    public eFloorState m_currentFloorState = eFloorState.none;
    public int m_floorNumber = 1;

    /// <summary>
    /// The index counts from 0 in this and the two methods below, while the number shown counts
    /// from 1.
    /// </summary>
    public void ClearedFloor(int i, Sprite? reward, int amount) => apply(i, eFloorState.cleared, reward, amount);

    public void OpenFloor(int i, Sprite? reward, int amount) => apply(i, eFloorState.open, reward, amount);

    public void CloseFloor(int i, Sprite? reward, int amount) => apply(i, eFloorState.closed, reward, amount);

    /// <summary>Which of the three looks a floor has; its rooms in a run are tinted to match.</summary>
    public static int Look(int floorNumber) => (floorNumber + 2) % 3;

    /// <summary>The look cycles through three by floor number.</summary>
    public void setType()
    {
        // Floors 1, 2 and 3 give looks 0, 1 and 2, and floor 4 starts again at 0.
        var look = Look(m_floorNumber);
        m_Image_Floor.sprite = sprite("floor_" + look);
        var light = sprite("gatelight_" + look);
        m_Image_GateLight.sprite = light;
        m_Image_GateLightUpper.sprite = light;
        for (var i = 0; i < m_GO_DecoType.Length; i++)
        {
            m_GO_DecoType[i].SetActive(i == look);
        }
    }

    public void changeState(eFloorState state)
    {
        // Repainting with the same state leaves the nodes alone, which is why apply refreshes the
        // label itself.
        if (state == m_currentFloorState)
        {
            return;
        }

        m_currentFloorState = state;
        if (state == eFloorState.none)
        {
            return;
        }

        // Stays active for an open floor too, because the open node is its child and would vanish
        // with it.
        m_GO_StateClosed.SetActive(state != eFloorState.cleared);
        m_GO_StateOpen.SetActive(state == eFloorState.open);
        m_GO_Gate.SetActive(state == eFloorState.closed);
        m_GO_RewardSlot.SetActive(state != eFloorState.cleared);
        m_GO_JournalSlot.SetActive(state == eFloorState.cleared);
        m_GO_Shadow.SetActive(state == eFloorState.cleared);
        showLabel();
    }

    public void OnButtonClick_floor(Node sender)
    {
    }

    /// <summary>A cleared floor opens its journal: the floor's name and the story of its boss.</summary>
    public void OnButtonClick_journal(Node sender)
    {
        // The number test stands apart from the state pattern and keeps the row index below from
        // becoming -1.
        if (m_currentFloorState is eFloorState.open or eFloorState.closed || m_floorNumber == 0)
        {
            return;
        }

        var rows = BQGameData.Instance.ModelData.Labyrinth_Model?.labyrinth;
        // A floor beyond the model's rows still opens the journal, with its title and an empty
        // story.
        var description = rows != null && m_floorNumber - 1 < rows.Count ? rows[m_floorNumber - 1].description : string.Empty;
        BQUIWindow_Field_Labyrinth.Instance?.ShowJournalWindow(LabyrinthTexts.F(LabyrinthTexts.RunFloorFormat, m_floorNumber), description);
    }

    private void apply(int i, eFloorState state, Sprite? reward, int amount)
    {
        m_floorNumber = i + 1;
        setType();
        changeState(state);
        // Needed even after changeState, which returns early if the state is unchanged although
        // the floor number may be new.
        showLabel();
        m_Image_Reward.sprite = reward;
        // The amount is written with group separators, so 12500 reads 12,500; a null reward sprite
        // does not blank it.
        m_Text_RewardAmount.text = LabyrinthTexts.F(LabyrinthTexts.AmountFormat, amount);
    }

    /// <summary>
    /// The state picks the label's colour, grey for cleared and orange otherwise, so it must be
    /// stored before this runs.
    /// </summary>
    private void showLabel() => m_Text_Floor.text = LabyrinthTexts.F(
        m_currentFloorState == eFloorState.cleared ? LabyrinthTexts.RowClearedFormat : LabyrinthTexts.RowOpenFormat, m_floorNumber);

    /// <summary>
    /// Gives null while BQUIDatas has no instance, so the images are then left without a sprite.
    /// </summary>
    private static Sprite? sprite(string name) => BQUIDatas.Instance?.GetSprite("labyrinth", name);
}
