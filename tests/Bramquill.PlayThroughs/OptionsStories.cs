using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>The options window from the hub: switches kept over a restart, and the guarded reset and withdrawal.</summary>
public sealed class OptionsStories
{
    private static BQGameData Data => BQGameData.Instance;

    private static BQUIWindow_Field_Option Options => (BQUIWindow_Field_Option)BQUICommonUI.Instance!.m_OptionWindow!;

    /// <summary>Taps each box before its digit: after a wrong number the old digits stay, and the keypad closes on a filled box.</summary>
    private static void TypeNumber(HeadlessGame game, string digits)
    {
        for (var i = 0; i < digits.Length; i++)
        {
            game.Tap("Button_Edit" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.Step(12);
            game.Tap("Button_Key" + digits[i]);
        }

        game.Tap("Button_Ok");
    }

    [Fact]
    public void The_switches_are_kept_over_a_restart_and_turning_push_off_says_events_still_come()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_Option");
        game.Expect("배경 음악 On");
        game.Expect("Version " + TBXVersion.Version);
        game.Tap("Button_BGM");
        game.Expect("배경 음악 Off");
        game.Tap("Button_PushNoti");
        game.Expect(BQUIWindow_Field_Option.PushOffToast);
        game.Expect("푸시알림 Off");
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !Options.IsShowing()));

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.False(Data.ClientConfig.SoundMusicOn);
        Assert.False(Data.ClientConfig.PushNotiOn);
        Assert.True(Data.ClientConfig.SoundEffectOn);
        game.AssertClean();
    }

    [Fact]
    public void A_reset_takes_the_typed_number_and_starts_over_with_the_same_name_under_a_new_id()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var (id, name, level) = (Data.PlayerData.Player.id, Data.PlayerData.GetPlayerNickName(), Data.PlayerData.Player.level);
        game.Tap("Button_Option");
        game.Tap("Button_Reset");
        game.Expect(BQUIWindow_Field_Option.ResetText1);
        HubPagesStories.TapBoxOk(game);
        game.Expect("그래도 초기화를 진행하시겠습니까?");
        Options.m_Window_reset.m_DrawNumber = () => 42;
        HubPagesStories.TapBoxOk(game);
        game.Expect("0042");

        TypeNumber(game, "0024");
        game.Expect(BQUIWindow_Field_Option_number.WrongNumberText);
        TypeNumber(game, "0042");
        game.Expect("정상적으로 초기화 처리되었습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.NotEqual(id, Data.PlayerData.Player.id);
        Assert.Equal(name, Data.PlayerData.GetPlayerNickName());
        Assert.True(Data.PlayerData.Player.level < level);
        game.AssertClean();
    }

    [Fact]
    public void A_withdrawal_ends_the_game_and_the_account_is_restored_at_the_next_login()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var (id, gold) = (Data.PlayerData.Player.id, Data.PlayerData.Player.gold);
        game.Tap("Button_Option");
        game.Tap("Button_Deactivate");
        game.Expect("정말로 탈퇴하시겠습니까?");
        Options.m_Window_deactivate.m_DrawNumber = () => 7;
        HubPagesStories.TapBoxOk(game);
        game.Expect("0007");
        TypeNumber(game, "0007");
        game.Expect("정상적으로 탈퇴 처리되었습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        game.Expect(BQUIWindow_Title_Activate.Explanation);
        game.Tap("계정 복구");
        game.Expect(BQUIWindow_Title_Activate.RestoredMessage);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        StandInWorld.ReachField(game, tap: false);
        Assert.Equal((id, gold), (Data.PlayerData.Player.id, Data.PlayerData.Player.gold));
        game.AssertClean();
    }
}
