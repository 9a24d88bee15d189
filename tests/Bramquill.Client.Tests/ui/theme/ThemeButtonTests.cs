/*
 * Checks that a themed button of each listed kind dims when disabled and turns white again when
 * enabled. The button comes from the client's theme factory, is hung under the fixture's scene
 * root and stepped once, and is then switched through its own component.
 */
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Theme;

public sealed class ThemeButtonTests : EngineFixture
{
    [Theory]
    [InlineData(ButtonKind.Blue)]
    [InlineData(ButtonKind.Gold)]
    [InlineData(ButtonKind.Grey)]
    public void A_disabled_themed_button_darkens_its_plate_veils_its_label_and_enabling_restores_it(ButtonKind kind)
    {
        var node = Client.UI.Theme.Button("확인", "OnButtonClick", kind);
        node.SetParent(Scene.Root);
        Step(0.016f);
        var plate = node.GetComponent<Image>()!;
        var button = node.GetComponent<TBXButton>()!;

        // The veil is drawn over the label, or the label would still read as lit.
        var veil = node.Find("Disabled")!;
        Assert.True(veil.GetSiblingIndex() > node.Find("Text")!.GetSiblingIndex());
        Assert.False(veil.activeSelf);

        button.SetButtonEnableDisable(false);
        // The dimming has to come from the colour and not from transparency: red falls below 0.6
        // while alpha stays near 1.
        Assert.True(plate.color.r < 0.6f && plate.color.a > 0.99f, $"disabled plate {plate.color}");
        Assert.True(veil.activeSelf);

        button.SetButtonEnableDisable(true);
        Assert.Equal(Color.white, plate.color);
        Assert.False(veil.activeSelf);
    }
}
