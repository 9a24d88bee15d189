/*
 * Runs the purchase of food with cash, from the tap to the reward. Opening may first refresh the
 * player record, then a confirmation box states amount, price and remaining purchases. Confirming
 * checks the limits locally before the server is asked, and the reply's player and reward objects
 * are written into the shared player data, which the next opening reads again.
 */
using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string FoodTitle = "식량 구매";
    /// <summary>
    /// The placeholders are the food amount, the colour as eight hex digits, the purchases left and
    /// the daily maximum.
    /// </summary>
    public const string FoodFormat = "식량 {0:n0}개를 구매하시겠습니까?\n\n<size=22><color=#{1}>(하루 구매 횟수 제한 {2}/{3}회)</color></size>";
    public const string NoMorePurchaseText = "오늘은 더 이상 구매할 수 없습니다.";
    public const string NotEnoughCashText = "다이아가 부족합니다.";

    public void OnButtonClick_food(Node sender) => startFoodPurchase(sender);

    /// <summary>The purchase box without a counter to pop from, for the dungeon start that lacks food.</summary>
    public void ShowFoodSuply() => startFoodPurchase(null);

    /// <summary>The box's text: the amount, and today's purchases left in red once none are.</summary>
    public static string FoodMessage(int food, int count, int max) =>
        string.Format(CultureInfo.InvariantCulture, FoodFormat, food, count <= 0 ? "a02020ff" : "a0a0a0ff", count, max);

    private static void startFoodPurchase(Node? from)
    {
        var player = Data.PlayerData.Player;
        // Both conditions are needed: a count above zero can be shown as it is, and a zero dated
        // today is really spent.
        if (player.supply_count <= 0 && !Data.ServerData.IsLocalToday(player.supply_at))
        {
            // Yesterday's spent count: the server hands out today's first.
            BQNetwork_Packet_0203_player_GetPlayerData.AddSendPacket((nErrorCode, strJson) =>
            {
                if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) && Sub(jo, "player") is { } p)
                {
                    Data.PlayerData.SetMainPlayerData_player(p);
                    // The box is opened directly rather than through the check above, so a count
                    // that is still zero after the refresh cannot start another request. On a
                    // failed or unreadable reply no box opens.
                    showFoodBox(from);
                }
            });
            return;
        }

        showFoodBox(from);
    }

    private static void showFoodBox(Node? from)
    {
        // The price and limits come from the player model, so without it, or without the common
        // UI, there is nothing to show.
        if (BQUICommonUI.Instance is not { } common || Data.ModelData.Player_Model is not { } model)
        {
            return;
        }

        var rules = model._const;
        var player = Data.PlayerData.Player;
        var box = common.m_MessageBox;
        box.ShowMessageBox_AnimFrom(FoodTitle, FoodMessage(rules.supply_food, player.supply_count, rules.supply_max_count), () => buyFood(rules.supply_cost), null, from);
        box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, rules.supply_cost);
    }

    private static void buyFood(int cost)
    {
        // Count and cash are read afresh on confirming, since they may have changed while the box
        // was open; only the price is carried over from when it opened.
        var player = Data.PlayerData.Player;
        var toast = BQUICommonUI.Instance?.m_ToastMessage2;
        if (player.supply_count <= 0)
        {
            toast?.ShowMessage(NoMorePurchaseText);
            return;
        }

        // Cash equal to the price is enough.
        if (player.cash < cost)
        {
            toast?.ShowMessage(NotEnoughCashText);
            return;
        }

        BQNetwork_Packet_0204_player_Supply.AddSendPacket((nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            // The two parts are handled independently, so a reply lacking one still applies the
            // other.
            if (Sub(jo, "player") is { } p)
            {
                Data.PlayerData.SetMainPlayerData_player(p);
            }

            if (Sub(jo, "reward") is { } reward)
            {
                Data.PlayerData.SetReward(reward, true);
            }

            BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.buy_food);
        });
    }

    /// <summary>A named object of a reply, or nothing when it is missing or not an object.</summary>
    internal static JsonElement? Sub(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Object ? v : null;
}
