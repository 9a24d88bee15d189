/*
 * Creates the two quest windows on the scene's Windows layer, keeps them in static properties and
 * wires them to the menu button, the widget hook and the list of end-of-field actions.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>Builds the quest window and the ownership-quest popup into the field hub and plugs in the menu's quest button.</summary>
public static class QuestWindows
{
    static QuestWindows() => EngineLoop.ResetHooks += () => (Quest, EquipmentQuestStart) = (null, null);

    public static BQUIWindow_Field_Quest? Quest { get; private set; }

    public static BQUIWindow_FieldPopUp_EquipmentQuestStart? EquipmentQuestStart { get; private set; }

    public static void Attach(Scene scene, BQUIField field)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var quest = BQUIWindow_Field_Quest.Create(windows, field);
        var popup = BQUIWindow_FieldPopUp_EquipmentQuestStart.Create(windows);
        (Quest, EquipmentQuestStart) = (quest, popup);
        // The lambda captures this call's window, not the Quest property, so it still targets that
        // window after the reset hook clears the property.
        FieldWindows.Menu["Button_Quest"] = _ => quest.ShowWindow();
        WidgetHooks.ShowEquipmentQuestStart = popup.ShowWindow_EquipmentQuestStart;
        FieldWindows.EndField.Add(popup.HideWindowForce);
    }
}
