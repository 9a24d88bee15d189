/*
 * Builds the run screen's node tree in code and fills the component's fields with its parts, which
 * the rest of the class then uses. Create makes the layers, binds the buttons, adds the run's
 * windows through RunWindows, loads pictures and sounds, and last hangs the screen under the
 * parent. The screen is switched off by then, so it stays unseen until its node is activated.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    /// <summary>
    /// The run screen, bottom up: the room with its monsters, the combat layer, the HUD plate with the minimap,
    /// the turn buttons, the party row and the effects above it, then the run's windows.
    /// </summary>
    public static BQUIDungeon Create(Node parent)
    {
        DungeonRoomLayout.RegisterBackdrops();
        var screen = new Node(nameof(BQUIDungeon)).Fill();
        var dungeon = screen.AddComponent<BQUIDungeon>();
        // The layout calls write straight into the component's fields through their out
        // parameters, so the component has to exist before them.
        var scene = DungeonRoomLayout.Scene(out dungeon.m_DungeonScene);
        var combat = DungeonCombatLayout.Combat(out dungeon.m_Combat);
        var hud = DungeonHudLayout.Hud(out dungeon.m_UI);
        var minimap = DungeonMiniMapLayout.MiniMap(out dungeon.m_MiniMap);
        var buttons = DungeonHudLayout.MoveButtons(out dungeon.m_MoveButtons);
        var party = DungeonPartyLayout.Party(out dungeon.m_Party, out dungeon.m_PartyBuffs);
        var windows = new Node("Windows").Fill();
        screen.Add(scene, combat, hud, minimap, buttons, party, BQEffectManager.Build(), windows);
        // The Windows node is still empty here; the run's windows join the tree only with the next
        // call.
        ButtonFactory.Bind(screen, screen);
        RunWindows(dungeon, windows);
        // The move buttons are not in this list; they go away through HideButtons instead.
        dungeon.m_GO_HideInCombat = [hud, minimap];
        dungeon.m_GO_Windows = windows;
        dungeon.m_Sprite_buff = Resources.LoadSprite("art/combat/buff");
        dungeon.m_Sprite_debuff = Resources.LoadSprite("art/combat/debuff");
        dungeon.m_Sprite_mission_star = Resources.LoadSprite("art/world/mission_star");
        dungeon.m_AudioClip_MoveStep = Clip("move_step");
        dungeon.m_AudioClip_MoveFloor = Clip("move_floor");
        dungeon.m_AudioClip_Chest = Clip("chest");
        dungeon.m_AudioClip_Trap = Clip("trap");
        dungeon.m_AudioClip_Shrine = Clip("shrine");
        dungeon.m_AudioClip_Victory = Clip("victory");
        dungeon.m_AudioClip_BattleVictory = Clip("battle_victory");
        dungeon.m_AudioClip_BattleDefeat = Clip("battle_defeat");
        dungeon.m_AudioClip_BattleStartNormal = Clip("battle_start_normal");
        dungeon.m_AudioClip_BattleStartBoss = Clip("battle_start_boss");
        screen.SetActive(false);
        parent.Add(screen);
        // The start popups go to the scene's window layer, or to the parent when it is in no
        // scene. Either way they are not children of this screen.
        DungeonStartPopups.Create(parent.Scene is { } s ? UILayers.Get(s, eUILayer.Windows) : parent);
        return dungeon;
    }

    /// <summary>The run's windows: fight and run results, the found item, the backpack, the equip choice and the hero's words.</summary>
    private static void RunWindows(BQUIDungeon dungeon, Node parent)
    {
        var levelUp = BQUIWindow_Common_ClanLevelUp.Create(parent);
        var treasure = BQUIWindow_Common_RewardTreasure.Create(parent);
        dungeon.m_Window_BattleWin = BQUIWindow_Dungeon_BattleWin.Create(parent);
        dungeon.m_Window_GetItem = BQUIWindow_Dungeon_GetItem.Create(parent);
        // The win window is handed the item, level-up and treasure windows, so those three must be
        // created before it.
        dungeon.m_Window_DungeonWin = BQUIWindow_Dungeon_DungeonWin.Create(parent, dungeon.m_Window_GetItem, levelUp, treasure);
        dungeon.m_Window_DungeonDefeat = BQUIWindow_Dungeon_DungeonDefeat.Create(parent, levelUp);
        dungeon.m_Window_inventory = BQUIWindow_Dungeon_Inventory.Create(parent);
        dungeon.m_Window_Equip = BQUIWindow_Dungeon_Equip.Create(parent);
        dungeon.m_Window_HeroTalk = BQUIWindow_Dungeon_HeroTalk.Create(parent);
        levelUp.IniializeUI();
        treasure.IniializeUI();
        // These two were created first and would lie under the result windows that open them;
        // moving them last puts them on top, the treasure above the level-up.
        levelUp.node.SetAsLastSibling();
        treasure.node.SetAsLastSibling();
    }

    private static AudioClip? Clip(string name) => Resources.LoadClip("sound/fx/" + name);
}
