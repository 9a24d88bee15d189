namespace Bramquill.Client.Services;

/// <summary>
/// The tavern's rules: how hiring and the two refreshes work, the mileage each one earns, and the chance of each
/// grade turning up on a card. The numbers are laid out with the window; nothing writes them at run time.
/// </summary>
public sealed partial class BQUIWindow_Field_Tavern_Help : BQUIwindow
{
    public Label m_Text_NormalPoint = null!;
    public Label m_Text_SpecialPoint = null!;
    public Label[] m_Text_NormalProbability = [];
    public Label[] m_Text_SpecialProbability = [];
}
