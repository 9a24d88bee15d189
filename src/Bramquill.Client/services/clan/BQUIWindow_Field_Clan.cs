/*
 * Fills the clan window from the player's record and the game's model tables, once per opening.
 * onStartWindow looks up the models for the current and the previous level, lets Progress turn
 * total experience into a share of the level, and leaves the lower panel to showHostess, which
 * gets its wording from EffectText. Nothing is refreshed while the window stays open. The two
 * button handlers read their constants at the moment of the click. The static helpers depend on
 * their arguments and constants alone, so they can be checked without a window.
 */
using System.Globalization;
using Bramquill.Engine;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>
/// The player's account as a clan: name, level and experience, the level's caps, the hostess's bonus and the
/// new-player bonus; and the way to the paid nickname change. It sends nothing itself.
/// </summary>
public sealed partial class BQUIWindow_Field_Clan : BQUIwindow
{
    public const string NameFormat = "<color=#FF9900FF>{0}</color> 클랜";
    public const string LevelFormat = "Lv. {0:n0}";
    public const string ExpFormat = "({0:n0}/{1:n0})";
    public const string CapsFormat = "영웅 최대 레벨 <color=#FFCE00FF>{0:n0}</color> / 보유 가능 식량 <color=#FFCE00FF>{1:n0}</color>";
    /// <summary>
    /// The first number is the dungeon gain, the second the sweep gain; EffectText must pass them
    /// in that order.
    /// </summary>
    public const string ClanExpFormat = "던전에서 획득하는 클랜 경험치 증가 {0}% (소탕 시 {1}%)";
    public const string HeroineFormat = "<color=#F4468FFF>행운의 여신</color> {0}\n\n<color=#BF6300FF>효과 : {1}</color>";
    /// <summary>
    /// BonusText turns a multiplier into the added percentage: a rate of 1.5 shows +50%, and 1.125
    /// gives 12.5, which rounds to the even 12.
    /// </summary>
    public const string BonusFormat = "Lv.1 ~ Lv.{0} 습득경험치증가 +{1}%";
    public const string RenameTitle = "닉네임 변경";
    public const string RenameText = "닉네임을 변경하시겠습니까?";
    public const string NotEnoughCashText = "다이아가 부족합니다.";

    public Label m_Text_ClanName = null!;
    public Label m_Text_Level = null!;
    public Label m_Text_Exp = null!;
    public Image m_Image_ExpGauge = null!;
    public Label m_Text_LevelDescription = null!;
    public Node m_GO_heroine = null!;
    public Node m_GO_no_heroine = null!;
    public Image m_Image_Heroine_face = null!;
    public Label m_Text_Heroine_Description = null!;
    public TBXButton m_Button_ChangeNickname = null!;
    public Node m_GO_BonusEXP = null!;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Progress within the level and the gauge's fill; the top level (negative experience) is 0 of 0 and full.</summary>
    public static (long Have, long Need, float Fill) Progress(long exp, long prevExp, long curExp)
    {
        if (curExp < 0)
        {
            return (0, 0, 1);
        }

        // Experience counts from the start of the game, not of the level. With 150 in total and
        // thresholds of 100 and 300, this gives 50 of 200 and a fill of 0.25.
        var have = exp - prevExp;
        var need = curExp - prevExp;
        // Two equal thresholds would divide by zero, so such a level counts as full.
        return (have, need, need == 0 ? 1 : (float)have / need);
    }

    /// <summary>The hostess's effect from her first option; a heroine without one has none.</summary>
    public static string EffectText(HeroineModel model, int runExpMult)
    {
        if (model.m_hostess_option.ListType.Count == 0)
        {
            return string.Empty;
        }

        // Later options in the list are ignored.
        var option = model.m_hostess_option.ListType[0];
        if (option.Type != "gain_player_exp")
        {
            return BQServerDataType_other.GetStatValueString(option.Type, option.Value, false);
        }

        // The percentage is rounded before it is multiplied, so the two figures shown stay exact
        // multiples: 0.126 becomes 13, and with a multiplier of 3 the text says 39% and 13%, not
        // 38%.
        var p = TBXGUtility.RoundToInt(option.Value * 100);
        return string.Format(CultureInfo.InvariantCulture, ClanExpFormat, p * runExpMult, p);
    }

    /// <summary>The bonus as a percentage, rounded to the nearest with halves to even.</summary>
    public static string BonusText(int level, float rate) =>
        string.Format(CultureInfo.InvariantCulture, BonusFormat, level, (int)MathF.Round((rate - 1f) * 100f, MidpointRounding.ToEven));

    public void OnButtonClick_bonusExp(Node sender)
    {
        // Without a player model the toast falls back to level 0 and a rate of 1, which reads as
        // +0%.
        var constants = Data.ModelData.Player_Model?._const;
        ServiceReplies.Toast(BonusText(constants?.bonus_exp_level ?? 0, constants?.bonus_exp_rate ?? 1));
    }

    public void OnButtonClick_changeNickname(Node sender)
    {
        // The price is captured here, so the box shows the same amount that the confirmation later
        // checks.
        var cost = Data.ModelData.Player_Model?._const.change_name_cost ?? 0;
        var box = ServiceReplies.Box;
        box?.ShowMessageBox_with_buttontext_AnimFrom(RenameTitle, RenameText, () =>
        {
            // The balance is read on confirming rather than on opening the box, so a change in
            // between counts. Holding exactly the price is enough. Nothing is deducted here; the
            // nickname window takes over.
            if (Data.PlayerData.Player.cash < cost)
            {
                ServiceReplies.Toast(NotEnoughCashText);
                return;
            }

            HideWindow();
            BQTutorialIntroManager.Instance?.m_Window_CreateNickname.ShowWindow_ChangeNickname();
        }, null, "예", "아니오", sender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, cost);
    }

    protected override void onStartWindow()
    {
        // Paired with ResumeTutorial in onEndWindow; dropping either one breaks the balance.
        BQTutorialManager.Instance?.PauseTutorial();
        m_Button_ChangeNickname.SetButtonEnableDisable(true);
        var player = Data.PlayerData.Player;
        var models = Data.ModelData;
        m_Text_ClanName.text = string.Format(CultureInfo.InvariantCulture, NameFormat, Data.PlayerData.GetPlayerNickName());
        var cur = models.FindPlayerLevelModel(player.level);
        var prev = models.FindPlayerLevelModel(player.level - 1);
        // A missing previous level starts the count at 0. A missing current level passes -1, which
        // Progress treats as the top level: 0 of 0 and a full gauge.
        var (have, need, fill) = Progress(player.exp, prev?.exp ?? 0, cur?.exp ?? -1);
        m_Text_Level.text = string.Format(CultureInfo.InvariantCulture, LevelFormat, player.level);
        m_Text_Exp.text = string.Format(CultureInfo.InvariantCulture, ExpFormat, have, need);
        m_Image_ExpGauge.fillAmount = fill;
        m_Text_LevelDescription.text = string.Format(CultureInfo.InvariantCulture, CapsFormat, cur?.max_enhance ?? 0, cur?.max_food ?? 0);
        showHostess();
        m_GO_BonusEXP.SetActive(BQUIField.IsInBonusEXP());
    }

    protected override void onEndWindow()
    {
        BQTutorialManager.Instance?.ResumeTutorial();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    /// <summary>A hostess whose model is gone shows her panel with the name and effect left empty.</summary>
    private void showHostess()
    {
        var hostess = Data.PlayerData.FindCurrentHostess();
        m_GO_no_heroine.SetActive(hostess == null);
        m_GO_heroine.SetActive(hostess != null);
        if (hostess == null)
        {
            // The old face and text may stay in place, since their panel has just been hidden.
            return;
        }

        var model = Data.ModelData.FindHeroineModel(hostess.heroine_id);
        m_Image_Heroine_face.sprite = model?.GetHeroSprite();
        // The fallback multiplier of 1 makes the dungeon and sweep percentages equal.
        var effect = model == null ? string.Empty : EffectText(model, Data.ModelData.Heroine_Model?._const.run_exp_mult ?? 1);
        m_Text_Heroine_Description.text = string.Format(CultureInfo.InvariantCulture, HeroineFormat, model?.name ?? string.Empty, effect);
    }
}
