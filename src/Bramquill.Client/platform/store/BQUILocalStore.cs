/*
 * Shows one product with its price and reports the player's choice through a callback. Open fills
 * the labels, stores the callback and shows the window; the buy button answers true, while cancel,
 * close and back all answer false.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The local store's purchase dialog: the product and its price, and that nothing is charged.</summary>
public sealed partial class BQUILocalStore : PlatformScreen
{
    public const string NoChargeText = "테스트 상점입니다.\n실제로 요금이 청구되지 않습니다.";
    public const string BuyText = "구매";
    public const string CancelText = "취소";

    public Label m_Text_Product = null!;
    public Label m_Text_Price = null!;
    public Action<bool>? m_onAnswer;

    public static BQUILocalStore Open(StoreProduct product, Action<bool> onAnswer)
    {
        var screen = PlatformLayer.Get<BQUILocalStore>(Build, overEverything: true);
        screen.m_Text_Product.text = product.Metadata.LocalizedTitle;
        screen.m_Text_Price.text = product.Metadata.LocalizedPriceString;
        // Stored before the window is shown, so a button press finds the callback of this
        // purchase.
        screen.m_onAnswer = onAnswer;
        screen.ShowWindow();
        return screen;
    }

    public void OnButtonClick_Buy(Node sender) => Answer(true);

    public void OnButtonClick_Cancel(Node sender) => Answer(false);

    public override void OnButtonClick_Close(Node sender) => Answer(false);

    public override void OnButtonClick_Back(Node sender) => Answer(false);

    /// <summary>
    /// The field is passed by reference, which lets AnswerOnce change m_onAnswer itself and not
    /// just a copy.
    /// </summary>
    private void Answer(bool confirmed) => AnswerOnce(ref m_onAnswer, confirmed);
}
