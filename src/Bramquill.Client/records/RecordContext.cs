using Bramquill.Engine;

namespace Bramquill.Client.Records;

/// <summary>
/// What records read beyond their own JSON: the loaded tables, the server clock, the player's name and id,
/// and the sprite holder of the current scene. The game-state root and the sprite holder plug themselves in.
/// </summary>
public static class RecordContext
{
    /// <summary>The loaded model tables; null until the model store exists.</summary>
    public static IModelLookups? Models { get; set; }

    /// <summary>The server clock that every countdown and regeneration reads.</summary>
    public static BQServerDataType_SystemData.c_server ServerClock { get; set; } = new();

    /// <summary>The current player's nickname (the "%n" of script lines).</summary>
    public static Func<string> PlayerNickName { get; set; } = () => string.Empty;

    /// <summary>The current player's id.</summary>
    public static Func<int> PlayerId { get; set; } = () => 0;

    /// <summary>A sprite by atlas type and name; none when absent.</summary>
    public static Func<string, string, Sprite?> GetSprite { get; set; } = (_, _) => null;

    /// <summary>A reward icon by the name of its sprite field (for example "m_Sprite_Reward_food").</summary>
    public static Func<string, Sprite?> GetRewardSprite { get; set; } = _ => null;

    /// <summary>Now, in server Unix seconds.</summary>
    public static long Now => ServerClock.GetCurrentTimeStamp();
}
