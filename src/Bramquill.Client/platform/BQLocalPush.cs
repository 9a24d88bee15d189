using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Local notifications. The stand-in keeps the one scheduled notification in a file of the data folder
/// (when, title, text) instead of handing it to the system.
/// </summary>
public static class BQLocalPush
{
    public const string FileName = "local-push.txt";
    public const string FoodTitle = "브람퀼";
    public const string FoodText = "식량이 가득 찼습니다. 모험을 떠나 보세요!";

    static BQLocalPush() => EngineLoop.ResetHooks += () => IsInitialized = false;

    public static bool IsInitialized { get; private set; }

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>Once: cancels the pending notification and clears the shown ones.</summary>
    public static void InitializeLocalPush()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        Cancel();
    }

    /// <summary>On quitting: a notice for when food will be full, if notices are on and food is short.</summary>
    public static void OnForceQuit()
    {
        var data = BQGameData.Instance;
        var player = data.PlayerData.Player;
        if (!data.ClientConfig.PushNotiOn || !data.IsLoggedIn() || player.id <= 0)
        {
            return;
        }

        player.CalcCurrentFood();
        if (player.IsMaxFood())
        {
            return;
        }

        Schedule(player.GetFoodRemainTime_toMax(), FoodTitle, FoodText);
    }

    public static void Schedule(long lDelaySeconds, string strTitle, string strText)
    {
        var at = Time.UtcNow.AddSeconds(lDelaySeconds).ToString("o", CultureInfo.InvariantCulture);
        try
        {
            File.WriteAllLines(FilePath, [at, strTitle, strText]);
        }
        catch (IOException e)
        {
            Debug.LogWarning("notification not scheduled: " + e.Message);
        }
    }

    public static void Cancel()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (IOException e)
        {
            Debug.LogWarning("notification not cancelled: " + e.Message);
        }
    }
}
