/*
 * Plays the intro's dungeon run on local data, with fights taken from logs in the model data. The
 * DoIntro methods change the run and then tell the dungeon screen what happened. The turn and
 * battle-won callbacks tie the run to the script: they look at the stored command pair and ask for
 * the next line when it is the one waiting. Event talks run beside the script from their own
 * queue, filled from the lines that "event" commands filed. The run ends in onDungeonFinished,
 * reached from the end room or from a skip, which restores the background and resumes the script.
 */
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The intro's dungeon, made up here without a request: moves, room actions and the two staged fights, and
/// the event talks that answer the buttons this run does not support.
/// </summary>
public sealed partial class BQTutorialIntroManager
{
    /// <summary>The cells that the "room" command's arguments 1 to 7 stand for, x + 10·y.</summary>
    public static readonly int[] RoomCells = [40, 30, 20, 21, 22, 12, 2];

    /// <summary>
    /// Also marks the event that gives food, so it must match the argument of the script's "event"
    /// lines.
    /// </summary>
    public const string FoodOverEvent = "foodover";
    /// <summary>
    /// Seconds, used twice: the pause in the end room before the closing fade, and how long a
    /// title-only event line stays up.
    /// </summary>
    public const float EndTimer = 3;
    public const float DungeonFade = 1;

    /// <summary>
    /// Null when the model or its intro entry is absent; fights then do nothing and found items get
    /// model 0.
    /// </summary>
    private static BQServerDataType_ModelData.c_dungeon_intro? IntroEntry => Data.ModelData.Dungeon_Model?.intro;

    public bool DoIntro_move(int nDirection)
    {
        clear_title();
        clear_focus();
        var dungeon = Data.DungeonData;
        // Checked before the move: at zero food the party stays put, the "foodover" talk starts
        // and the caller gets false. The title and focus are cleared even then.
        if (dungeon.Run.left_food <= 0)
        {
            ShowDungeonTalk_foodover();
            return false;
        }

        dungeon.DoIntro_move(nDirection);
        dungeon.DoIntro_CalcRunEffectStat(true);
        return true;
    }

    public void DoIntro_action()
    {
        var dungeon = Data.DungeonData;
        var node = dungeon.GetCurrentNode();
        switch (node.m_mark)
        {
            case eDungeonMark.Shrine:
                dungeon.DoIntro_action();
                // The first data ID names the shrine; a null or empty array gives 0.
                var shrineID = node.m_aDataID is { Length: > 0 } ids ? ids[0] : 0;
                // The effect text appears twice, once raw and once parsed into m_listEffect;
                // change both together.
                var effect = new c_run_effect
                {
                    source = "shrine",
                    id = shrineID,
                    type = "buff",
                    effect_string = "ap:0.2",
                    left_turn = 20,
                    m_listEffect = new BQClientDataType_TypeValueList<float>("ap:0.2"),
                    m_bIsNewEffect = true,
                };
                dungeon.ListRunEffect.Add(effect);
                // Runs after the effect joins the list, so that the new buff is counted.
                dungeon.DoIntro_CalcRunEffectStat(false);
                BQUIDungeon.Instance?.OnFinished_intro_shrine(shrineID);
                break;
            case eDungeonMark.Chest:
                // The chest's item gets ID 1 and the boss's ID 2, which keeps the two apart in the
                // run's equipment list.
                BQUIDungeon.Instance?.OnFinished_intro_chest(FoundItem(1, IntroEntry?.item_chest ?? 0));
                break;
            case eDungeonMark.Boss:
                BQUIDungeon.Instance?.OnFinished_intro_chest(FoundItem(2, IntroEntry?.item_boss ?? 0));
                break;
            case eDungeonMark.End:
                BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.intro_dungeon);
                // Blocks taps during the three-second pause; onDungeonFinished lifts the block
                // once the screen is black.
                m_GO_BlockTouch.SetActive(true);
                BQUIDungeon.Instance?.OnFinished_intro_end();
                Invoke(onDungeonFinished, EndTimer);
                break;
        }
    }

    public void DoIntro_battle()
    {
        var dungeon = Data.DungeonData;
        var intro = IntroEntry;
        // Without the fight logs nothing is changed, so the room is not marked as acted on.
        if (intro == null)
        {
            return;
        }

        switch (dungeon.GetCurrentNode().m_mark)
        {
            case eDungeonMark.Monster:
                dungeon.DoIntro_action();
                BQUIDungeon.Instance?.OnFinished_intro_battle(CombatText(intro.battle_monster));
                dungeon.Run.left_food++;
                // The heroes' health after this fight is read from the boss fight's log, so that
                // they enter that fight with the values it starts from.
                var bossSide = CombatObjects(intro.battle_boss);
                foreach (var hero in dungeon.ListRunHero)
                {
                    hero.level = 2;
                    hero.combat_level_up = 1;
                    hero.exp += 100;
                    // Heroes are looked up on side 1 by slot. One without an entry keeps its
                    // present health but still gets the level and experience.
                    if (findCombatObjectHero(bossSide, 1, hero.slot) is { } fighter)
                    {
                        var hp = Number(fighter, "max_hp");
                        hero.stat.hp = hp;
                        hero.final_stat.hp = hp;
                        // For example, start_hp 150 of max_hp 200 gives 0.75. A max_hp of zero or
                        // missing gives 1 instead of a division by zero.
                        hero.hp_rate = hp > 0 ? Number(fighter, "start_hp") / hp : 1;
                    }
                }

                break;
            case eDungeonMark.Boss:
                dungeon.DoIntro_bossclear();
                BQUIDungeon.Instance?.OnFinished_intro_battle(CombatText(intro.battle_boss));
                dungeon.Run.left_food++;
                foreach (var hero in dungeon.ListRunHero)
                {
                    // Takes back the 1 that the monster fight set, as this fight brings no
                    // level-up.
                    hero.combat_level_up = 0;
                    hero.exp += 100;
                }

                break;
        }
    }

    /// <summary>A "room" line goes on once a turn starts on its cell.</summary>
    public void OnDungeonStartTurn()
    {
        // During a skip the lines pass by themselves, so a turn must not push the script as well.
        if (m_bSkipUntilClanname || m_strCurrentCommand_1 != "room" || Int(m_strCurrentCommand_2) is not { } room)
        {
            return;
        }

        var cell = Data.DungeonData.GetCurrentNode().m_nPos;
        // "room 4" reads index 3, cell 21, which is x 1, y 2. A number outside 1 to 7 matches no
        // cell, so the line keeps waiting.
        if (room >= 1 && room <= RoomCells.Length && RoomCells[room - 1] == cell)
        {
            processNextLine();
        }
    }

    /// <summary>The battle-won window's opener: held while the script shows something first, else called at once.</summary>
    public void OnDungeonBattleWin(BQUIwindow.windowDelegate delegateShowBattlwWin)
    {
        ArgumentNullException.ThrowIfNull(delegateShowBattlwWin);
        // A skip drops the window: the opener is neither kept nor called.
        if (m_bSkipUntilClanname)
        {
            return;
        }

        if (m_strCurrentCommand_1 == "start" && m_strCurrentCommand_2 == "aftercombat")
        {
            // Only sets a flag, so the opener stored on the next line is in place before "end
            // aftercombat" can run and call it.
            processNextLine();
            m_delegateAfterCombat = delegateShowBattlwWin;
        }
        else
        {
            delegateShowBattlwWin();
        }

        var dungeon = Data.DungeonData;
        // Reached whether the opener was held or called; only a boss win goes on to update the
        // run.
        if (dungeon.GetCurrentNode().m_mark != eDungeonMark.Boss || BQUIDungeon.Instance is not { } screen)
        {
            return;
        }

        dungeon.DoIntro_bossclear();
        var cards = screen.m_Party.ListCharacter;
        for (var i = 0; i < Math.Min(cards.Count, dungeon.ListRunHero.Count); i++)
        {
            var hero = dungeon.ListRunHero[i];
            // Cards and heroes pair up by index. A card at 60 with a hero's full health of 200
            // gives a rate of 0.3; zero health skips the division.
            if (hero.stat.hp > 0)
            {
                hero.hp_rate = cards[i].CurrentHP / hero.stat.hp;
            }
        }
    }

    /// <summary>
    /// The names passed by these methods are keys into m_dictEventScript and must equal the
    /// arguments of the script's "event" lines.
    /// </summary>
    public void ShowDungeonTalk_foodover() => ShowDungeonTalk(FoodOverEvent);

    public void ShowDungeonTalk_exit() => ShowDungeonTalk("exit");

    public void ShowDungeonTalk_campfire() => ShowDungeonTalk("campfire");

    public void ShowDungeonTalk_evade() => ShowDungeonTalk("evade");

    public void ShowDungeonTalk_inventory() => ShowDungeonTalk("inventory");

    public void ShowDungeonTalk_autoequip() => ShowDungeonTalk("autoequip");

    public void ShowDungeonTalk_heroequip() => ShowDungeonTalk("heroequip");

    private static c_run_equipment FoundItem(int nID, int nModelID)
    {
        // The room's action is recorded here, so callers must not call DoIntro_action themselves.
        Data.DungeonData.DoIntro_action();
        var item = new c_run_equipment
        {
            id = nID,
            equip_id = nID,
            model_id = nModelID,
            hero_id = 0,
            reinforce = 0,
            quest_cleared = false,
            is_discarded = false,
            m_equipmentModel = Data.ModelData.FindEquipmentModel(nModelID),
        };
        Data.DungeonData.ListRunEquipment.Add(item);
        return item;
    }

    /// <summary>The first fighter of that side and slot in a log's "object" list.</summary>
    private static JsonElement? findCombatObjectHero(JsonElement jo_next_combatobjects, int side, int slot)
    {
        // CombatObjects returns a default element when the log cannot be parsed, and enumerating
        // anything but an array throws.
        if (jo_next_combatobjects.ValueKind != JsonValueKind.Array)
        {
            return null;
        }

        foreach (var o in jo_next_combatobjects.EnumerateArray())
        {
            // A missing side or slot reads as 0, so an entry without a slot counts as slot 0.
            if (Whole(o, "side") == side && Whole(o, "slot") == slot)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// Gives the raw JSON of the "combat" object, or empty text when the log does not parse or
    /// holds no such object.
    /// </summary>
    private static string CombatText(string strBattle) =>
        ReplyJson.TryParse(strBattle, out var jo) && jo.Field("combat").ValueKind == JsonValueKind.Object ? jo.Field("combat").GetRawText() : string.Empty;

    private static JsonElement CombatObjects(string strBattle) =>
        ReplyJson.TryParse(strBattle, out var jo) ? jo.Field("combat").Field("object") : default;

    /// <summary>
    /// A value that is not a number counts as 0, which the health calculation treats as unknown.
    /// </summary>
    private static float Number(JsonElement o, string key) => o.Field(key).ValueKind == JsonValueKind.Number ? JsonValues.ToFloat(o.Field(key)) : 0;

    private static int Whole(JsonElement o, string key) => o.Field(key).ValueKind == JsonValueKind.Number ? JsonValues.ToInt(o.Field(key)) : 0;

    private void ShowDungeonTalk(string strName)
    {
        if (m_dictEventScript.TryGetValue(strName, out var lines))
        {
            // Copies the references into the queue, so taking lines off it leaves the stored event
            // intact and it can be shown again.
            m_listCurrentDungeonEventTalk.AddRange(lines);
        }

        // Runs at once even if a bubble is still waiting; that bubble gives way to the next queued
        // line.
        showNextDungeonTalk();
    }

    /// <summary>Shows queued event lines: title-only lines one after another, a line with a face until it is tapped.</summary>
    private void showNextDungeonTalk()
    {
        while (true)
        {
            if (m_listCurrentDungeonEventTalk.Count == 0)
            {
                hideTalks();
                return;
            }

            var line = m_listCurrentDungeonEventTalk[0];
            m_listCurrentDungeonEventTalk.RemoveAt(0);
            // The food is given when the last "foodover" line comes up, not when it is tapped: 0
            // becomes 10, and the screen is refreshed to show it.
            if (m_dictEventScript.TryGetValue(FoodOverEvent, out var food) && food.Count > 0 && ReferenceEquals(food[^1], line))
            {
                Data.DungeonData.Run.left_food += 10;
                BQUIDungeon.Instance?.SetUIContents();
            }

            readyTalks();
            var text = line.GetScriptString();
            var close = text.IndexOf('>', StringComparison.Ordinal);
            // Drops everything up to the first '>', so "<a>Hello" becomes "Hello". Text lacking
            // either sign is kept whole.
            if (text.Contains('<', StringComparison.Ordinal) && close >= 0)
            {
                text = text[(close + 1)..];
            }

            if (line.heroine_id > 0)
            {
                m_Talk_dungeon_talk.ShowTalk(line.heroine_id, text, null);
                // Lets OnButtonClick_TalkClick recognise this bubble and return here for the next
                // queued line instead of advancing the script.
                m_current_wait_talk = m_Talk_dungeon_talk;
                return;
            }

            // Does not wait: the loop goes straight on, and a following title reuses the same box
            // and restarts its timer.
            showTitle(text, EndTimer);
        }
    }

    /// <summary>The run's end: black over a second, the screens ended and the background back, then in again.</summary>
    private void onDungeonFinished()
    {
        // The end room's timer and a skip can both lead here. A second call during the fades is
        // ignored, and the first one's completion still advances the script.
        if (m_bDungeonFinishingFade)
        {
            return;
        }

        m_bDungeonFinishingFade = true;
        // The screens are swapped only once the fade to black is complete, so the change is not
        // seen.
        Fade(false, DungeonFade, () =>
        {
            BQGameMain.Instance?.EndAllUI();
            // Brings back the picture that "start dungeon" had unloaded.
            loadBG();
            hideTalks();

            // The cave's advice goes with the cave: it stood over the empty background while the screen came back.
            clear_title();
            m_GO_BlockTouch.SetActive(false);
            Fade(true, DungeonFade, () =>
            {
                // Released only after the fade in. The script then goes on from the line after the
                // current one, or, during a skip, runs forward to "clanname".
                m_bDungeonFinishingFade = false;
                processNextLine();
            });
        });
    }
}
