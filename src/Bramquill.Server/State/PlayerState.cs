namespace Bramquill.Server.State;

/// <summary>
/// Everything the server keeps about one player, stored as one JSON document. New fields get defaults when an
/// older document is read, so the form can grow; <see cref="Version"/> marks changes that need more than that.
/// </summary>
internal sealed class PlayerState
{
    public const int CurrentVersion = 1;

    public int Version { get; set; } = CurrentVersion;

    public PlayerRecord Player { get; set; } = new();

    public List<HeroRecord> Heroes { get; set; } = [];

    public List<DeployRecord> Deploys { get; set; } = [];

    public List<DungeonRecord> Dungeons { get; set; } = [];

    public List<EquipmentRecord> Equipment { get; set; } = [];

    public int NextEquipmentId { get; set; } = 1;

    public List<HeroineRecord> Heroines { get; set; } = [];

    public List<QuestRecord> Quests { get; set; } = [];

    /// <summary>The game day the daily quests were dealt for.</summary>
    public long QuestDay { get; set; }

    public List<MailRecord> Mails { get; set; } = [];

    public int NextMailId { get; set; } = 1;

    public AttendanceState Attendance { get; set; } = new();

    public PlayerGachaRecord Gacha { get; set; } = new();

    public Tavern.TavernState Tavern { get; set; } = new();

    public Market.MarketState Market { get; set; } = new();

    public Shop.GoblinShopState Shops { get; set; } = new();

    public TokenShop.TokenShopState TokenShop { get; set; } = new();

    public PlayerEquipmentRecord Materials { get; set; } = new();

    public BoutiqueRecord Boutique { get; set; } = new();

    public HeroineRequestRecord HeroineRequest { get; set; } = new();

    public PlayerLabyrinthRecord Labyrinth { get; set; } = new();

    public PlayerArenaRecord Arena { get; set; } = new();

    public Arena.ArenaBook ArenaBook { get; set; } = new();

    public PlayerWarRecord War { get; set; } = new();

    public global::Bramquill.Server.War.WarMapState WarMap { get; set; } = new();

    /// <summary>The dungeon run in progress, if any.</summary>
    public Dungeon.RunState? Run { get; set; }

    public Labyrinth.LabyrinthRunState? LabyrinthRun { get; set; }

    /// <summary>The best floor of each labyrinth season that ended.</summary>
    public List<Labyrinth.LabyrinthSeasonRecord> LabyrinthSeasons { get; set; } = [];

    public bool IsLabyrinthOpen { get; set; }

    public bool IsWarOpen { get; set; }

    public bool DidInapp { get; set; }

    /// <summary>Set when the account was withdrawn: the Unix time after which it can no longer be restored.</summary>
    public long DeactivateAt { get; set; }

    public HeroRecord? FindHero(int heroId) => Heroes.Find(h => h.HeroId == heroId && h.Enhance > 0);

    public DeployRecord Deploy(string type)
    {
        DeployRecord? deploy = Deploys.Find(d => d.Type == type);
        if (deploy is null)
        {
            deploy = new DeployRecord { Type = type };
            Deploys.Add(deploy);
        }

        return deploy;
    }

    public QuestRecord? FindQuest(string type, int slot) => Quests.Find(q => q.Type == type && q.Slot == slot);

    public const long MailLifetimeSec = 30L * 86400;

    public MailRecord SendMail(string title, string body, string reward, long now)
    {
        var mail = new MailRecord { Id = NextMailId++, Title = title, Body = body, Reward = reward, SendAt = now, ExpireAt = now + MailLifetimeSec };
        Mails.Add(mail);
        return mail;
    }

    public EquipmentRecord AddEquipment(int modelId)
    {
        var item = new EquipmentRecord { Id = NextEquipmentId++, ModelId = modelId, PlayerId = Player.Id };
        Equipment.Add(item);
        Player.EquipCount = Equipment.Count;
        return item;
    }
}
