using System.Globalization;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Fixture;

/// <summary>
/// A window that exercises the shared ground at once: theme frame, pooled list, rich Korean text,
/// a text field, tweens and a sound. Tests and the window check drive it; the game never shows it.
/// </summary>
public sealed class ShowcaseWindow : Component
{
    public const string SceneName = "Showcase";
    private TBXListBox list = null!;
    private TextField field = null!;
    private Label status = null!;
    private Node title = null!;
    private static int entries = 40;

    public List<string> Picked { get; } = [];

    /// <summary>The status line as it reads now.</summary>
    public string Status => status.text;

    /// <summary>The pooled list, for scrolling it from outside.</summary>
    public TBXListBox List => list;

    /// <summary>Registers and loads the showcase scene.</summary>
    public static void Boot() => Boot(40);

    /// <summary>Registers and loads the showcase scene with <paramref name="count"/> rows in its list.</summary>
    public static void Boot(int count)
    {
        entries = count;
        SceneManager.Register(SceneName, s =>
        {
            var host = new Node("ShowcaseWindow").Fill();
            host.SetParent(s.Root);
            host.AddComponent<ShowcaseWindow>();
        });
        SceneManager.LoadScene(SceneName);
    }

    protected internal override void Construct()
    {
        var row = Theme.ListRow(90,
            Theme.Picture("art/reward/gold", 64, 64, "Icon"),
            Theme.Text("이름", Theme.BodySize, name: "Text_Name").Flexible(),
            Theme.Button("고르기", "OnButtonClick_Pick", ButtonKind.Green, 150, 70));
        var body = Build.Column(14,
            Theme.Text("<color=#a8703a>모험가</color>의 수첩에 오신 것을 <size=30>환영</size>합니다.  빈칸도   그대로.", name: "Text_Intro").Height(90),
            Theme.TextField("이름을 입력하세요", 8, out field).Height(72),
            Theme.PooledList(row, 90, out list).Height(560),
            Build.Row(12, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Confirm", ButtonKind.Gold)).Height(80),
            Theme.Text(string.Empty, name: "Text_Status").Height(40));
        var window = Theme.Window("모험가 수첩", body);
        ButtonFactory.Bind(window, node);
        window.SetParent(node);
        status = window.FindDeep("Text_Status")!.GetComponent<Label>()!;
        title = window.FindDeep("TitlePlate")!;
    }

    protected internal override void Start()
    {
        // The pooled list measures its view, so lay the window out first.
        Layout.ForceRebuildLayoutImmediate(node);
        list.InitializeListBox(entries, (i, content) =>
        {
            content.node.FindDeep("Text_Name")!.GetComponent<Label>()!.text = string.Format(CultureInfo.InvariantCulture, "용사 {0}호", i + 1);
        });
        TBXTweenManager.Instance.MakeAutoScale_pingpong(title, 1f, 1.06f, 1.2f, TBXTween.eInterpType.easeOutQuad, TBXTween.eInterpType.easeInQuad, true);
    }

    // Its buttons send the game's handler names, so the window answers to them as the game's windows do.
#pragma warning disable CA1707
    public void OnButtonClick_Pick(Node sender)
    {
        var content = sender.GetComponentInParent<TBXListBox_content>()!;
        Picked.Add(content.node.FindDeep("Text_Name")!.GetComponent<Label>()!.text);
        TBXSoundManager.Instance.PlayFX(Resources.LoadClip(ButtonFactory.ClickSound));
        status.text = Picked[^1] + " 선택";
    }

    public void OnButtonClick_Confirm(Node sender) => status.text = "이름: " + field.text;

    public void OnButtonClick_Close(Node sender) => node.SetActive(false);
#pragma warning restore CA1707
}
