/*
 * Builds the table that maps request paths to their handlers. Build creates one empty HandlerTable
 * and passes it to the Register method of each area in turn, which adds that area's own paths and
 * methods. A new handler class needs its own call here, or its requests are absent from the
 * returned table.
 */
namespace Bramquill.Server.Hosting;

/// <summary>Every request area of the server.</summary>
internal static class Areas
{
    public static HandlerTable Build()
    {
        var table = new HandlerTable();
        // Names such as Login.LoginHandlers resolve from the enclosing Bramquill.Server namespace,
        // so no using directives are needed.
        Login.LoginHandlers.Register(table);
        Auth.AuthHandlers.Register(table);
        Model.ModelHandlers.Register(table);
        Main.MainHandlers.Register(table);
        Player.PlayerHandlers.Register(table);
        Field.SupplyHandlers.Register(table);
        Party.DeployHandlers.Register(table);
        Heroine.HeroineHandlers.Register(table);
        Gacha.GachaHandlers.Register(table);
        Labyrinth.LabyrinthHandlers.Register(table);
        Arena.ArenaHandlers.Register(table);
        Inapp.InappHandlers.Register(table);
        Notice.NoticeHandlers.Register(table);
        Event.EventHandlers.Register(table);
        TokenShop.TokenShopHandlers.Register(table);
        Ranking.RankingHandlers.Register(table);
        Attend.AttendHandlers.Register(table);
        Quest.QuestHandlers.Register(table);
        // Registering QuestHandlers does not cover this class; the two share a namespace but are
        // registered separately.
        Quest.EquipQuestHandlers.Register(table);
        Dungeon.DungeonHandlers.Register(table);
        RunEquipment.RunEquipmentHandlers.Register(table);
        Hero.HeroHandlers.Register(table);
        Equipment.EquipHandlers.Register(table);
        Inventory.InventoryHandlers.Register(table);
        Mail.MailHandlers.Register(table);
        Tavern.TavernHandlers.Register(table);
        Market.MarketHandlers.Register(table);
        Shop.ShopHandlers.Register(table);
        War.WarHandlers.Register(table);
        Plugin.PluginHandlers.Register(table);
        return table;
    }
}
