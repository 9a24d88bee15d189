using Bramquill.Client.Dungeon;
using Bramquill.Client.Field;
using Bramquill.Client.Services;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    /// <summary>Frames the button that opens the window and goes on as the window starts; a window already up goes on at once.</summary>
    private void showTutorial_commandscript_open(string target)
    {
        if (findTutorialData_open(target) is not { window: { } window } data)
        {
            Debug.LogError("showTutorial_commandscript_open error : " + target);
            return;
        }

        if (window.IsShowing())
        {
            showNextTutorial();
            return;
        }

        m_GO_blocktouch.SetActive(true);
        if ((target == "dungeon1" ? dungeon1Entry() : data.button) is { } button)
        {
            AddFocusClickButton(button);
        }

        window.SetOneTimeDelegate_StartWindow(showNextTutorial);
        if (target == "dungeon1")
        {
            var model = Data.ModelData.FindDungeonModel(1);
            if (model != null && Data.PlayerData.Player.m_nCurrentFood < model.req_food)
            {
                ForceFinishCurrentTutorial();
            }
            else
            {
                BQUIField.Instance?.m_WorldMap.MakeVisibleDungeon1();
            }
        }
        else if (target == "inventory" && BQUIWindow_Field_Inventory.Instance is { } inventory)
        {
            inventory.m_category_equipment.SetCurCategory(0);
            inventory.SetEquipmentContents();
        }
    }

    /// <summary>
    /// Frames the close button and goes on once the window has closed. A window that is not showing goes on at
    /// once: it would never close, and the step would hold the screen for good (after a restart, say).
    /// </summary>
    private void showTutorial_commandscript_close(string target)
    {
        if (findTutorialData_close(target) is not { window: { } window } data)
        {
            Debug.LogError("showTutorial_commandscript_close error : " + target);
            return;
        }

        if (!window.IsShowing())
        {
            showNextTutorial();
            return;
        }

        m_GO_blocktouch.SetActive(true);
        if (data.button != null)
        {
            AddFocusClickButton(data.button);
        }

        window.SetOneTimeDelegate_EndWindow(showNextTutorial);
    }

    private void showTutorial_commandscript_click(string target)
    {
        if (target == "pvpparty")
        {
            showNextTutorial();
            return;
        }

        if (findTutorialData_click(target) is not { } data)
        {
            Debug.LogError("showTutorial_commandscript_click error : " + target);
            return;
        }

        if (target == "hire" && Data.PlayerData.PlayerGacha.free_available)
        {
            ClearAllFocusAndPassthrough();
        }

        m_GO_blocktouch.SetActive(true);
        foreach (var button in data.click_buttons.Where(b => b.node.activeInHierarchy))
        {
            AddFocusClickButton(button);
        }

        data.event_finishFocus?.SetEventDelegate_finishFocus(target, clearCurrentFocus);
        data.event_finishCommand?.SetEventDelegate_finishCommand(target, showNextTutorial);
    }

    /// <summary>Highlights the rectangles until the player taps the blocker.</summary>
    private void showTutorial_commandscript_show(string target)
    {
        if (findTutorialData_show(target) is not { } data)
        {
            Debug.LogError("showTutorial_commandscript_show error : " + target);
            return;
        }

        m_GO_blocktouch.SetActive(true);
        foreach (var rect in data.show_recttransforms)
        {
            getNewFocus().ShowFocusHighlight(rect);
        }

        if (target == "dungeonlevel" && BQUIDungeon.Instance is { } dungeon)
        {
            foreach (var card in dungeon.m_Party.ListCharacter.Where(c => c.RunHeroData != null))
            {
                getNewFocus().ShowFocusHighlight(card.m_Image_Heart.node);
            }
        }
    }

    /// <summary>The owner of the hook places its own frames; the hook ends the step.</summary>
    private void showTutorial_commandscript_wait(string target)
    {
        if (findTutorialData_wait(target) is not { } data)
        {
            Debug.LogError("showTutorial_commandscript_wait error : " + target);
            return;
        }

        // The arena fight that ends this step is played without the blocker.
        m_GO_blocktouch.SetActive(target != "pvpfinish");
        data.event_init?.CallEvent_Init(target);
        data.event_finishCommand?.SetEventDelegate_finishCommand(target, showNextTutorial);
    }

    /// <summary>The first dungeon's entry point on the map as it is drawn now.</summary>
    private static TBXButton? dungeon1Entry() =>
        BQUIField.Instance?.m_WorldMap.m_ListEntryPoint.FirstOrDefault(e => e.m_dungeon_model?.id == 1)?.m_Button_Entry;

    private cTutorialObject_OpenClose? findTutorialData_open(string target) => findTutorialData<cTutorialObject_OpenClose>(m_Data_Open, target);

    private cTutorialObject_OpenClose? findTutorialData_close(string target) => findTutorialData<cTutorialObject_OpenClose>(m_Data_Close, target);

    private cTutorialObject_Click? findTutorialData_click(string target) => findTutorialData<cTutorialObject_Click>(m_Data_Click, target);

    private cTutorialObject_Show? findTutorialData_show(string target) => findTutorialData<cTutorialObject_Show>(m_Data_Show, target);

    private cTutorialObject_Wait? findTutorialData_wait(string target) => findTutorialData<cTutorialObject_Wait>(m_Data_Wait, target);

    /// <summary>The first entry named <paramref name="target"/>; its pass-through buttons go up at once.</summary>
    private T? findTutorialData<T>(IEnumerable<cTutorialObject_base> entries, string target)
        where T : cTutorialObject_base
    {
        if (entries.FirstOrDefault(e => e.strCommand2 == target) is not T found)
        {
            return null;
        }

        foreach (var button in found.paththrough_buttons)
        {
            AddPassthroughButton(button);
        }

        return found;
    }
}
