/*
 * Pins what each request class puts in the queue, without sending anything. Catalogue pairs a call
 * to AddSendPacket with the path and form it must give, and the theory runs each row against a
 * fresh NetTest, then inspects the one queued packet. A second test reads the client assembly by
 * reflection and compares its request classes with the numbers in the table, so a class without a
 * row fails too. Adding a request therefore means adding a row and raising both counts in that
 * second test.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Bramquill.Client.Net;

namespace Bramquill.Client.Tests.Net;

/// <summary>Every request's path, form and server, pinned in one table.</summary>
public sealed partial class RequestCatalogueTests
{
    /// <summary>
    /// These values are expected in percent-encoded form: "%20" is a space and "%2F" a slash, so
    /// extra2 reads "Android OS 14 / API-34". Other rows, such as the name in 0205, expect raw text
    /// with its space. The login packets thus hold device values that are already escaped before
    /// the form is turned into a request body, and dropping that step would change this text.
    /// </summary>
    private const string Device = "extra1=Pixel%207&extra2=Android%20OS%2014%20%2F%20API-34&extra3=7680&extra4=Vulkan&extra5=2048";
    /// <summary>
    /// Shared by 0103 and 0106, which must send the same fields in the same order and differ just
    /// in path. Row 0052 can't use it: there version comes before provider, the device fields are
    /// absent and the chosen server number is added at the end.
    /// </summary>
    private const string Login = "uid=" + NetTest.Uid + "&provider=googleplay&version=1.1.4&locale=Korean&" + Device;

    /// <summary>
    /// Does nothing, because these tests look at the packet while it waits and run no frame that
    /// would carry it to a reply. It fills the completion parameter, whose place differs between
    /// the requests: first in some signatures, last in others.
    /// </summary>
    private static readonly BQNetwork.httpCompleteDelegate Done = (_, _) => { };

    /// <summary>
    /// Columns are number, call, path and form. The call is a delegate so that it runs inside the
    /// test, after the queue has been set up. Numeric arguments mostly differ within a row, so a
    /// swap shows: WarRevenge with 17, 24, 31, 38 must give cell_pos=17 and first_party=24. Party
    /// lists fill four slots per group, so index 6 of 0206 becomes slot23=7, and a zero is still
    /// sent. In 0405 an empty move_seq and a value of -1 are left out, while 0 is kept; 1403 keeps
    /// its empty data2.
    /// </summary>
    public static TheoryData<string, Action, string, string> Catalogue => new()
    {
        { "0051", () => BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket(Done), "Check", "provider=googleplay&version=1.1.4" },
        { "0052", () => BQNetwork_Packet_0052_LoginServer_Login.AddSendPacket(3, Done), "Login", "uid=" + NetTest.Uid + "&version=1.1.4&provider=googleplay&locale=Korean&server=3" },
        { "0103", () => BQNetwork_Packet_0103_auth_Login.AddSendPacket(Done), "auth/Login", Login },
        { "0106", () => BQNetwork_Packet_0106_auth_Activate.AddSendPacket(Done), "auth/Activate", Login },
        { "0201", () => BQNetwork_Packet_0201_player_Deploy.AddSendPacket(Done, "pvp", [41, 0, 31, 24]), "player/Deploy", "type=pvp&slot1=41&slot2=0&slot3=31&slot4=24" },
        { "0206", () => BQNetwork_Packet_0206_player_DeployLabyrinth.AddSendPacket(Done, [1, 2, 3, 4, 5, 6, 7, 0]), "player/DeployLabyrinth", "slot11=1&slot12=2&slot13=3&slot14=4&slot21=5&slot22=6&slot23=7&slot24=0" },
        { "0207", () => BQNetwork_Packet_0207_player_DeployWar.AddSendPacket(Done, [41, 2, 3, 4, 31, 6, 7, 8, 24, 10, 11, 0]), "player/DeployWar", "slot11=41&slot12=2&slot13=3&slot14=4&slot21=31&slot22=6&slot23=7&slot24=8&slot31=24&slot32=10&slot33=11&slot34=0" },
        { "0405", () => BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(Done, "", -1), "dungeon/Act", "" },
        { "0405", () => BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(Done, "", 1), "dungeon/Act", "value=1" },
        { "0405", () => BQNetwork_Packet_0405_dungeon_Act.AddSendPacket(Done, "8", 0), "dungeon/Act", "move_seq=8&value=0" },
        { "0902", () => BQNetwork_Packet_0902_mail_MailReceive.AddSendPacket(77, Done), "mail/MailReceive", "mail_id=77" },
        { "0902", () => BQNetwork_Packet_0902_mail_MailReceive.AddSendPacket_selectHero(77, 41, Done), "mail/MailReceive", "mail_id=77&select_id=41" },
        { "0101", () => BQNetwork_Packet_0101_model_List.AddSendPacket(Done), "model/List", "" },
        { "0102", () => BQNetwork_Packet_0102_model_Detail.AddSendPacket(Done, "hero"), "model/Detail", "key=hero" },
        { "0104", () => BQNetwork_Packet_0104_auth_Reset.AddSendPacket(Done), "auth/Reset", "" },
        { "0105", () => BQNetwork_Packet_0105_auth_Deactivate.AddSendPacket(Done), "auth/Deactivate", "" },
        { "0110", () => BQNetwork_Packet_0110_main_PlayerData.AddSendPacket(Done), "main/PlayerData", "" },
        { "0202", () => BQNetwork_Packet_0202_player_ExpandBackpack.AddSendPacket(Done), "player/ExpandBackpack", "" },
        { "0203", () => BQNetwork_Packet_0203_player_GetPlayerData.AddSendPacket(Done), "player/GetPlayerData", "" },
        { "0204", () => BQNetwork_Packet_0204_player_Supply.AddSendPacket(Done), "player/Supply", "" },
        { "0205", () => BQNetwork_Packet_0205_player_ChangeName.AddSendPacket("브람 용사", false, Done), "player/ChangeName", "is_cash=False&name=브람 용사" },
        { "0301", () => BQNetwork_Packet_0301_hero_HeroEnhance.AddSendPacket(Done, 8), "hero/HeroEnhance", "hero_id=8" },
        { "0302", () => BQNetwork_Packet_0302_hero_HeroEvolve.AddSendPacket(Done, 9, 16, 23, false), "hero/HeroEvolve", "hero_id=9&main_piece_id=16&sub_piece_id=23&is_ticket=False" },
        { "0303", () => BQNetwork_Packet_0303_hero_HeroSkillPowerUp.AddSendPacket(Done, 10), "hero/HeroSkillPowerUp", "hero_id=10" },
        { "0401", () => BQNetwork_Packet_0401_dungeon_RunData.AddSendPacket(Done), "dungeon/RunData", "" },
        { "0402", () => BQNetwork_Packet_0402_dungeon_StartRun.AddSendPacket(Done, 9, 16), "dungeon/StartRun", "dungeon_id=9&floor=16" },
        { "0403", () => BQNetwork_Packet_0403_dungeon_GiveupRun.AddSendPacket(Done), "dungeon/GiveupRun", "" },
        { "0404", () => BQNetwork_Packet_0404_dungeon_Move.AddSendPacket(Done, "4"), "dungeon/Move", "move_seq=4" },
        { "0406", () => BQNetwork_Packet_0406_dungeon_TestVictory.AddSendPacket(Done), "dungeon/TestVictory", "" },
        { "0407", () => BQNetwork_Packet_0407_dungeon_FoodContinue.AddSendPacket(Done), "dungeon/FoodContinue", "" },
        { "0408", () => BQNetwork_Packet_0408_dungeon_FoodGiveup.AddSendPacket(Done), "dungeon/FoodGiveup", "" },
        { "0409", () => BQNetwork_Packet_0409_dungeon_UseCampfire.AddSendPacket(Done), "dungeon/UseCampfire", "" },
        { "0410", () => BQNetwork_Packet_0410_dungeon_RunAway.AddSendPacket(Done), "dungeon/RunAway", "" },
        { "0411", () => BQNetwork_Packet_0411_dungeon_QuickRun.AddSendPacket(Done, 8), "dungeon/QuickRun", "dungeon_id=8" },
        { "0501", () => BQNetwork_Packet_0501_equipment_EquipmentEarn.AddSendPacket(Done), "equipment/EquipmentEarn", "" },
        { "0502", () => BQNetwork_Packet_0502_equipment_EquipmentEquip.AddSendPacket(Done, 9, 16), "equipment/EquipmentEquip", "hero_id=9&equip_id=16" },
        { "0503", () => BQNetwork_Packet_0503_equipment_EquipmentReinforce.AddSendPacket(Done, 10, false, true), "equipment/EquipmentReinforce", "equip_id=10&is_safe=False&is_transcend=True" },
        { "0504", () => BQNetwork_Packet_0504_equipment_EquipmentSell.AddSendPacket(Done, 11), "equipment/EquipmentSell", "equip_id=11" },
        { "0505", () => BQNetwork_Packet_0505_equipment_EquipmentUnequip.AddSendPacket(Done, 7, 14), "equipment/EquipmentUnequip", "hero_id=7&part=14" },
        { "0506", () => BQNetwork_Packet_0506_equipment_EquipmentAuto.AddSendPacket(Done, 8), "equipment/EquipmentAuto", "hero_id=8" },
        { "0510", () => BQNetwork_Packet_0510_equipment_RunEquipmentDiscard.AddSendPacket(Done, 7), "equipment/RunEquipmentDiscard", "equip_id=7" },
        { "0511", () => BQNetwork_Packet_0511_equipment_RunEquipmentEarn.AddSendPacket(Done), "equipment/RunEquipmentEarn", "" },
        { "0512", () => BQNetwork_Packet_0512_equipment_RunEquipmentEquip.AddSendPacket(Done, 9, 16), "equipment/RunEquipmentEquip", "slot=9&equip_id=16" },
        { "0513", () => BQNetwork_Packet_0513_equipment_RunEquipmentUnequip.AddSendPacket(Done, 10, 17), "equipment/RunEquipmentUnequip", "slot=10&part=17" },
        { "0514", () => BQNetwork_Packet_0514_equipment_RunEquipmentAuto.AddSendPacket(Done, 11), "equipment/RunEquipmentAuto", "slot=11" },
        { "0515", () => BQNetwork_Packet_0515_equipment_EquipmentUnequipAll.AddSendPacket(Done, 7), "equipment/EquipmentUnequipAll", "hero_id=7" },
        { "0516", () => BQNetwork_Packet_0516_equipment_EquipmentSellSelected.AddSendPacket("11,12,13", Done), "equipment/EquipmentSellSelected", "equip_id=11,12,13" },
        { "0517", () => BQNetwork_Packet_0517_equipment_EquipmentExpand.AddSendPacket(Done, 9), "equipment/EquipmentExpand", "equip_id=9" },
        { "0601", () => BQNetwork_Packet_0601_heroine_HeroinePage.AddSendPacket(Done), "heroine/HeroinePage", "" },
        { "0602", () => BQNetwork_Packet_0602_heroine_HeroineGift.AddSendPacket(9, 16, Done), "heroine/HeroineGift", "heroine_id=9&gift_slot=16" },
        { "0603", () => BQNetwork_Packet_0603_heroine_HeroineSetHostess.AddSendPacket(Done, 10), "heroine/HeroineSetHostess", "heroine_id=10" },
        { "0604", () => BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket(Done), "heroine/HeroineRequestInfo", "" },
        { "0605", () => BQNetwork_Packet_0605_heroine_HeroineRequest.AddSendPacket(7, false, Done), "heroine/HeroineRequest", "request_id=7&is_accepted=False" },
        { "0701", () => BQNetwork_Packet_0701_quest_QuestPage.AddSendPacket(Done), "quest/QuestPage", "" },
        { "0702", () => BQNetwork_Packet_0702_quest_QuestRefresh.AddSendPacket(9, Done), "quest/QuestRefresh", "slot=9" },
        { "0703", () => BQNetwork_Packet_0703_quest_QuestComplete.AddSendPacket("daily", 17, Done), "quest/QuestComplete", "slot=17&type=daily" },
        { "0704", () => BQNetwork_Packet_0704_quest_EquipmentQuestStart.AddSendPacket(11, Done), "quest/EquipmentQuestStart", "equip_id=11" },
        { "0705", () => BQNetwork_Packet_0705_quest_EquipmentQuestGiveup.AddSendPacket(Done), "quest/EquipmentQuestGiveup", "" },
        { "0801", () => BQNetwork_Packet_0801_gacha_GachaData.AddSendPacket(Done), "gacha/GachaData", "" },
        { "0802", () => BQNetwork_Packet_0802_gacha_Hire.AddSendPacket(Done, 9), "gacha/Hire", "slot=9" },
        { "0803", () => BQNetwork_Packet_0803_gacha_Refresh.AddSendPacket(Done, true), "gacha/Refresh", "is_cash=True" },
        { "0804", () => BQNetwork_Packet_0804_gacha_CheckGachaEvent.AddSendPacket(Done), "gacha/CheckGachaEvent", "" },
        { "0805", () => BQNetwork_Packet_0805_gacha_ResetTutorial.AddSendPacket(Done), "gacha/ResetTutorial", "" },
        { "0901", () => BQNetwork_Packet_0901_mail_MailPage.AddSendPacket(Done), "mail/MailPage", "" },
        { "0903", () => BQNetwork_Packet_0903_mail_MailReceiveAll.AddSendPacket(Done), "mail/MailReceiveAll", "" },
        { "1001", () => BQNetwork_Packet_1001_arena_ArenaPage.AddSendPacket(Done), "arena/ArenaPage", "" },
        { "1002", () => BQNetwork_Packet_1002_arena_ArenaSeasonHistory.AddSendPacket(Done), "arena/ArenaSeasonHistory", "" },
        { "1003", () => BQNetwork_Packet_1003_arena_ArenaBattleHistory.AddSendPacket(Done), "arena/ArenaBattleHistory", "" },
        { "1004", () => BQNetwork_Packet_1004_arena_ReplayCombat.AddSendPacket(11, 18, Done), "arena/ReplayCombat", "combat_id=11&season_id=18" },
        { "1005", () => BQNetwork_Packet_1005_arena_ArenaCombat.AddSendPacket(true, Done), "arena/ArenaCombat", "is_cash=True" },
        { "1101", () => BQNetwork_Packet_1101_labyrinth_LabyrinthPage.AddSendPacket(Done), "labyrinth/LabyrinthPage", "" },
        { "1102", () => BQNetwork_Packet_1102_labyrinth_LabyrinthSeasonHistory.AddSendPacket(Done), "labyrinth/LabyrinthSeasonHistory", "" },
        { "1103", () => BQNetwork_Packet_1103_labyrinth_QuickRun.AddSendPacket(true, Done), "labyrinth/QuickRun", "is_cash=True" },
        { "1104", () => BQNetwork_Packet_1104_labyrinth_StartRun.AddSendPacket(true, Done), "labyrinth/StartRun", "is_cash=True" },
        { "1105", () => BQNetwork_Packet_1105_labyrinth_Move.AddSendPacket(Done, "4"), "labyrinth/Move", "move_seq=4" },
        { "1106", () => BQNetwork_Packet_1106_labyrinth_Act.AddSendPacket(Done), "labyrinth/Act", "" },
        { "1107", () => BQNetwork_Packet_1107_labyrinth_ChangeParty.AddSendPacket(Done), "labyrinth/ChangeParty", "" },
        { "1108", () => BQNetwork_Packet_1108_labyrinth_GiveupRun.AddSendPacket(Done), "labyrinth/GiveupRun", "" },
        { "1109", () => BQNetwork_Packet_1109_labyrinth_RunData.AddSendPacket(Done), "labyrinth/RunData", "" },
        { "1201", () => BQNetwork_Packet_1201_ranking_GetArenaRanking.AddSendPacket(Done), "ranking/GetArenaRanking", "" },
        { "1202", () => BQNetwork_Packet_1202_ranking_GetLabyrinthRanking.AddSendPacket(Done), "ranking/GetLabyrinthRanking", "" },
        { "1203", () => BQNetwork_Packet_1203_ranking_GetHeroRanking.AddSendPacket(Done), "ranking/GetHeroRanking", "" },
        { "1204", () => BQNetwork_Packet_1204_ranking_GetHeroRankingDetail.AddSendPacket(11, Done), "ranking/GetHeroRankingDetail", "player_id=11" },
        { "1205", () => BQNetwork_Packet_1205_ranking_GetLabyrinthRankingDetail.AddSendPacket(7, Done), "ranking/GetLabyrinthRankingDetail", "player_id=7" },
        { "1206", () => BQNetwork_Packet_1206_ranking_GetWarRanking.AddSendPacket(Done), "ranking/GetWarRanking", "" },
        { "1301", () => BQNetwork_Packet_1301_shop_ShopPage.AddSendPacket(Done), "shop/ShopPage", "" },
        { "1302", () => BQNetwork_Packet_1302_shop_ShopBuy.AddSendPacket(9, "honor", Done), "shop/ShopBuy", "type=honor&id=9" },
        { "1303", () => BQNetwork_Packet_1303_shop_RefreshShop.AddSendPacket(true, "green_stone", Done), "shop/RefreshShop", "type=green_stone&is_dia=True" },
        { "1401", () => BQNetwork_Packet_1401_market_MarketPage.AddSendPacket(Done), "market/MarketPage", "" },
        { "1402", () => BQNetwork_Packet_1402_market_MarketBuy.AddSendPacket(9, Done), "market/MarketBuy", "id=9" },
        { "1403", () => BQNetwork_Packet_1403_inapp_Purchase.AddSendPacket("onestore", "UkVDRUlQVA==", "", Done), "inapp/Purchase", "provider=onestore&data1=UkVDRUlQVA==&data2=" },
        { "1404", () => BQNetwork_Packet_1404_inapp_InappData.AddSendPacket(Done), "inapp/InappData", "" },
        { "1501", () => BQNetwork_Packet_1501_notice_Notice.AddSendPacket(Done), "notice/Notice", "" },
        { "1502", () => BQNetwork_Packet_1502_notice_UrgentNotice.AddSendPacket(Done), "notice/UrgentNotice", "" },
        { "1601", () => BQNetwork_Packet_1601_event_CheckDayEvent.AddSendPacket(Done), "event/CheckDayEvent", "" },
        { "1602", () => BQNetwork_Packet_1602_event_CheckTimeEvent.AddSendPacket(Done), "event/CheckTimeEvent", "" },
        { "1603", () => BQNetwork_Packet_1603_event_TokenShopPage.AddSendPacket(Done), "event/TokenShopPage", "" },
        { "1604", () => BQNetwork_Packet_1604_event_TokenShopBuy.AddSendPacket(11, Done), "event/TokenShopBuy", "id=11" },
        { "1606", () => BQNetwork_Packet_1606_event_CheckPeriodEvent.AddSendPacket(Done), "event/CheckPeriodEvent", "" },
        { "1701", () => BQNetwork_Packet_1701_attend_AttendPage.AddSendPacket(Done), "attend/AttendPage", "" },
        { "1702", () => BQNetwork_Packet_1702_attend_CheckAttendEvent.AddSendPacket(Done), "attend/CheckAttendEvent", "" },
        { "1801", () => BQNetwork_Packet_1801_war_WarBattleHistory.AddSendPacket(Done), "war/WarBattleHistory", "" },
        { "1802", () => BQNetwork_Packet_1802_war_WarSeasonHistory.AddSendPacket(Done), "war/WarSeasonHistory", "" },
        { "1803", () => BQNetwork_Packet_1803_war_WarCombat.AddSendPacket(10, 17, 24, 31, Done), "war/WarCombat", "cell_pos=10&first_party=17&second_party=24&third_party=31" },
        { "1804", () => BQNetwork_Packet_1804_war_WarHarvest.AddSendPacket(11, Done), "war/WarHarvest", "amount=11" },
        { "1805", () => BQNetwork_Packet_1805_war_WarPage.AddSendPacket(Done), "war/WarPage", "" },
        { "1806", () => BQNetwork_Packet_1806_war_WarRefreshTarget.AddSendPacket(true, Done), "war/WarRefreshTarget", "is_cash=True" },
        { "1807", () => BQNetwork_Packet_1807_war_WarReplay.AddSendPacket(9, 16, Done), "war/WarReplay", "combat_id=9&season_id=16" },
        { "1808", () => BQNetwork_Packet_1808_war_WarRevenge.AddSendPacket(true, 17, 24, 31, 38, Done), "war/WarRevenge", "is_cash=True&cell_pos=17&first_party=24&second_party=31&third_party=38" },
        { "1809", () => BQNetwork_Packet_1809_war_WarRevengeInfo.AddSendPacket(11, Done), "war/WarRevengeInfo", "cell_pos=11" },
        { "1810", () => BQNetwork_Packet_1810_war_WarRefreshTargetInfo.AddSendPacket(Done), "war/WarRefreshTargetInfo", "" },
        { "9001", () => BQNetwork_Packet_9001_plugin_NaverPlug.AddSendPacket(Done, "comment", 15), "plugin/NaverPlug", "type=comment&target_id=15" },    };

    /// <summary>
    /// Runs once per row, 112 times in all: 0405 has three rows for its optional fields and 0902
    /// has two, one for each of its send methods. The row number is used for more than naming the
    /// case, since it also decides which server is expected and which class name must be found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void A_request_is_queued_with_its_path_form_and_server(string number, Action send, string path, string form)
    {
        // Created before the call, because the packet lands in the static NetTest.Queue, and
        // disposed at the end of the row. A packet left over from another row would break the
        // single-item check below.
        using var t = new NetTest();
        send();

        // One call must queue exactly one packet. Single also hands that packet back, so the
        // checks that follow can't look at a different one.
        var packet = Assert.Single(NetTest.Queue.Queue);
        // Still in its first state: queueing alone must not start the exchange. That happens when
        // frames run, and this test runs none.
        Assert.Equal(BQNetwork_Packet.ePacketStatus.Initialized, packet.PacketStatus);
        // The path is relative and has no leading slash or "/game/" prefix. The base address is
        // joined to it later, so "auth/Login" is requested as "/game/auth/Login".
        Assert.Equal(path, packet.Command);
        // Compared as one string, so field order, letter case and missing or extra fields count as
        // well as the values. For example, ShopBuy(9, "honor") must give "type=honor&id=9",
        // although its arguments come the other way round, and a bool must read "True" or "False"
        // with a capital.
        Assert.Equal(form, FormText(packet));
        // Checks both directions: 0051 and 0052 must be marked for the login server, and each
        // other row must not be. A new login server request has to be added to this pattern as
        // well as to the table.
        Assert.Equal(number is "0051" or "0052", packet.IsLoginServer);
        // Ties the row's number to the class that really made the packet, so a row that calls the
        // wrong class fails even if path and form happen to agree. The closing underscore makes
        // the number match in full. The rest of the class name is not compared with the path.
        Assert.StartsWith("BQNetwork_Packet_" + number + "_", packet.GetType().Name, StringComparison.Ordinal);
    }

    /// <summary>
    /// Closes the gap the theory leaves open, since the theory can test just the rows that exist.
    /// Here the list comes from the assembly itself, so a request class that was forgotten in the
    /// table is found.
    /// </summary>
    [Fact]
    public void The_table_names_every_request_class()
    {
        // GetTypes returns non-public and nested types too, and IsSubclassOf leaves out
        // BQNetwork_Packet itself while accepting indirect descendants. An abstract class placed
        // between the base and the requests would therefore be counted as a request.
        var classes = typeof(BQNetwork_Packet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BQNetwork_Packet)))
            .Select(type => type.Name)
            .ToList();
        // Names that don't fit the pattern are dropped here without an error, and two classes with
        // the same number melt into one entry of the set. Both cases leave fewer numbers than
        // classes, which the count of numbers below brings to light.
        var numbers = classes.Select(name => PacketName().Match(name)).Where(m => m.Success).Select(m => m.Groups[1].Value).ToHashSet();

        // Changes whenever a request class is added or removed. Failing here, before the other
        // checks, points at the number of classes and not at their names.
        Assert.Equal(109, classes.Count);
        // If the class count holds and this one fails, a name is out of pattern or a number is
        // used twice.
        Assert.Equal(109, numbers.Count);
        // Distinct folds the repeated rows of 0405 and 0902, which takes 112 rows down to 109
        // numbers. Both sides are sorted because a hash set promises no order and the table is not
        // in number order: 0103 stands before 0101. A difference in either direction fails,
        // whether a class lacks a row or a row has no class.
        Assert.Equal(numbers.Order(), Catalogue.Select(row => (string)row[0]).Distinct().Order());
        // Goes through the types again because the list above kept their names alone, and
        // GetMethod needs the type.
        foreach (var type in typeof(BQNetwork_Packet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BQNetwork_Packet))))
        {
            // Without FlattenHierarchy an inherited static method is not returned, so each class
            // must declare its own AddSendPacket. GetMethod throws AmbiguousMatchException if
            // there are several overloads of that name, which is why a variant needs a name of its
            // own, as AddSendPacket_selectHero has.
            Assert.NotNull(type.GetMethod("AddSendPacket", BindingFlags.Public | BindingFlags.Static));
        }
    }

    /// <summary>
    /// Joins the fields in the order MakeForm yields them and adds no escaping, so a form without
    /// fields gives "" and Korean text stays readable in the table. The result is meant for
    /// comparing and can't be split back reliably: the data1 value in row 1403 itself contains '='.
    /// </summary>
    internal static string FormText(BQNetwork_Packet packet) =>
        string.Join("&", BQNetwork_http.MakeForm(packet.Form).Select(field => field.Key + "=" + field.Value));

    /// <summary>
    /// Group 1 takes the four digits: "BQNetwork_Packet_0103_auth_Login" gives "0103". After them
    /// come exactly two parts made of letters, so a digit or a further underscore in either part
    /// makes the whole name fail to match. The generator supplies the body, which is why this
    /// method and its class are partial.
    /// </summary>
    [GeneratedRegex("^BQNetwork_Packet_([0-9]{4})_[A-Za-z]+_[A-Za-z]+$")]
    private static partial Regex PacketName();
}
