namespace Bramquill.Server.Tavern;

/// <summary>What the tavern keeps beside the client's gacha record.</summary>
internal sealed class TavernState
{
    /// <summary>The game day whose free hire has been handed out.</summary>
    public long FreeHireDay { get; set; } = long.MinValue;
}
