/*
 * Tests how the nickname popup filters, refuses and clears names. Boot registers and loads a scene
 * with the popup and the common overlay, Popup finds the component in it, and a test then opens
 * the popup in its change or create form. The last test needs no scene and reads the shipped
 * character lists from a new instance.
 */
using Bramquill.Client.Net;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class NicknamePopupTests
{
    private const string SceneName = "NicknameTest";

    /// <summary>
    /// The thirteen-syllable name expects BadName, as the space and the lone consonants do; the
    /// single syllable is the row that expects BadLength.
    /// </summary>
    [Theory]
    [InlineData("", BQUIWindow_PopUp_CreateNickname.EmptyName)]
    [InlineData("가", BQUIWindow_PopUp_CreateNickname.BadLength)]
    [InlineData("가나다라마바사아자차카타파", BQUIWindow_PopUp_CreateNickname.BadName)]
    [InlineData("별빛 용사", BQUIWindow_PopUp_CreateNickname.BadName)]
    [InlineData("ㄱㄴ", BQUIWindow_PopUp_CreateNickname.BadName)]
    public void A_name_refused_here_shows_its_toast_empties_the_field_keeps_it_typing_and_sends_nothing(string name, string toast)
    {
        using var game = HeadlessGame.Start(Boot);
        var popup = Popup();
        popup.ShowWindow_ChangeNickname();
        game.Step(40);

        // Set past the typing filter and the end of the edit, as a paste would.
        popup.m_InputField.DeactivateInputField();
        // Lets the end of the edit run while the field is still empty, so that its clean-up cannot
        // touch the name set next.
        game.Step();
        popup.m_InputField.text = name;
        game.Tap("확인");
        game.Expect(toast);
        Assert.Equal(string.Empty, popup.m_InputField.text);
        Assert.True(popup.IsShowing());
        Assert.Empty(BQNetwork.Instance.Queue);

        // Typing without tapping the field first proves that the refusal gave it the focus back.
        game.Type("나");
        Assert.Equal("나", popup.m_InputField.text);
    }

    [Fact]
    public void Typing_keeps_names_characters_and_any_syllable_but_ending_the_edit_drops_what_the_lists_lack()
    {
        using var game = HeadlessGame.Start(Boot);
        var popup = Popup();
        popup.m_Array_TextAsset_valid_codes = ["ab", "가"];
        popup.ShowWindow_CreateNickname();
        game.Step(40);
        Assert.False(popup.m_GO_CloseButton.activeSelf);
        // Typing a!가나b7 loses the ! and the 7 and leaves a가나b: 나 passes although neither list
        // holds it. Ending the edit then drops 나 and leaves a가b.
        game.Type("a!가나b7");
        Assert.Equal("a가나b", popup.m_InputField.text);
        popup.m_InputField.DeactivateInputField();
        game.Step();
        Assert.Equal("a가b", popup.m_InputField.text);

        popup.HideWindow();
        game.Step(20);
        Assert.Equal(string.Empty, popup.m_strValidCodes);
        Assert.Null(popup.m_InputField.onValidateInput);
    }

    [Fact]
    public void The_shipped_lists_hold_every_syllable_latin_letters_and_digits()
    {
        var all = string.Concat(new BQUIWindow_PopUp_CreateNickname().m_Array_TextAsset_valid_codes);
        // 11172 is the number of composed Hangul syllables from 가 to 힣 (19 × 21 × 28), 52 the
        // Latin letters in both cases and 10 the digits.
        Assert.Equal(11172 + 52 + 10, all.Length);
        Assert.Contains('힣', all);
        Assert.Contains('Z', all);
        Assert.DoesNotContain('ㄱ', all);
        Assert.DoesNotContain(' ', all);
    }

    private static BQUIWindow_PopUp_CreateNickname Popup() =>
        SceneManager.Active!.Root.FindDeep(nameof(BQUIWindow_PopUp_CreateNickname))!.GetComponent<BQUIWindow_PopUp_CreateNickname>()!;

    private static void Boot()
    {
        SceneManager.Register(SceneName, scene =>
        {
            BQUIWindow_PopUp_CreateNickname.Create(UILayers.Get(scene, eUILayer.WindowsAlwaysActive));
            BQUICommonUI.Create(scene).FadeIn_All(Color.black, 0, null);
        });
        SceneManager.LoadScene(SceneName);
    }
}
