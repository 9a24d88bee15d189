using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public BQUIWindow_FieldPopUp_EquipmentReinforce? m_Window_EquipmentReinforce;
    public BQUIWindow_FieldPopUp_HeroDetail? m_Window_HeroDetail;

    /// <summary>
    /// Builds hero growth into the hub: the detail inside the hero window, and the reinforce and hero-detail
    /// popups on the always-active layer above it; the popups close when the field ends.
    /// </summary>
    public static void AttachGrowth(BQUIField field, Node windows)
    {
        BQUIWindow_Field_Hero_Detail.Attach(field.m_Window_hero);
        field.m_Window_EquipmentReinforce = BQUIWindow_FieldPopUp_EquipmentReinforce.Create(windows);
        field.m_Window_HeroDetail = BQUIWindow_FieldPopUp_HeroDetail.Create(windows);
        FieldWindows.HeroDetailPopup = (hero, from) => field.m_Window_HeroDetail?.ShowWindow_HeroDetail(hero, from);
        FieldWindows.EndField.Add(() =>
        {
            field.m_Window_EquipmentReinforce?.HideWindowForce();
            field.m_Window_HeroDetail?.HideWindowForce();
        });
    }
}
