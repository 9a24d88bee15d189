/*
 * Builds a mail list screen in code and plays it through a headless game, finding rows by the text
 * they show. Boot registers and loads the scene, whose builder puts a Mailbox component beside the
 * list, and then fills thirty rows. A tap on a row ends in Mailbox.OnButtonClick, which notes the
 * row's index for the test to compare. The static mailbox field links the scene builder to the
 * test, so Boot has to run before it is read.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

/// <summary>A pooled list of buttons driven through real hit-testing, as a player would.</summary>
public sealed class ListBoxPlayTests
{
    private sealed class Mailbox : Component
    {
        public TBXListBox List = null!;
        public readonly List<int> Opened = [];

        /// <summary>
        /// Looks upwards from the clicked node for its row and records the list index, not the
        /// pooled object, since one object stands for different indices over time.
        /// </summary>
        public void OnButtonClick(Node go) => Opened.Add(go.GetComponentInParent<TBXListBox_content>()!.GetListBoxContentIndex());
    }

    private static Mailbox? mailbox;

    private static void Boot()
    {
        SceneManager.Register("Mail", scene =>
        {
            var view = new Node("Scroll") { sizeDelta = new Vector2(600, 500) };
            view.AddComponent<Image>().color = Color.Hex("#2a2440");
            view.AddComponent<RectMask>();
            var scroll = view.AddComponent<ScrollRect>();
            var content = view.AddChild("Content");
            content.anchorMin = new Vector2(0, 1);
            content.anchorMax = new Vector2(1, 1);
            content.pivot = new Vector2(0.5f, 1);
            scroll.content = content;

            var row = content.AddChild("Mail0000");
            row.anchorMin = row.anchorMax = new Vector2(0.5f, 1);
            row.pivot = new Vector2(0.5f, 1);
            row.sizeDelta = new Vector2(560, 90);
            row.anchoredPosition = new Vector2(0, -10);
            row.AddComponent<Image>().color = Color.Hex("#e8d9b0");
            var label = row.AddChild("Title");
            label.Stretch();
            label.AddComponent<Label>().color = Color.black;
            var button = row.AddComponent<TBXButton>();
            // The button knows the scroll view it sits in, as presses on a row may also be the
            // start of a drag.
            button.m_MainScrollRect = scroll;

            var list = view.AddComponent<TBXListBox>();
            list.m_ScrollRect = scroll;
            list.m_Content = row.AddComponent<TBXListBox_content>();
            list.m_Padding_top = 10;
            list.m_Spacing = 10;

            mailbox = view.AddComponent<Mailbox>();
            mailbox.List = list;
            button.m_GO_ClickEvent = view;
            scene.Root.Add(view);
        });
        SceneManager.LoadScene("Mail");
        // Has to follow LoadScene, whose scene builder sets mailbox. Captions count from one, so
        // index 1 reads "편지 2".
        mailbox!.List.InitializeListBox(30, (i, row) => row.node.Find("Title")!.GetComponent<Label>()!.text = $"편지 {i + 1}");
    }

    [Fact]
    public void Tapping_and_scrolling_a_pooled_list_reaches_the_right_rows()
    {
        using var game = HeadlessGame.Start(Boot);
        game.Tap("편지 2");
        Assert.Equal([1], mailbox!.Opened);
        // Index 11 would start 1110 below the content's top, far outside the 500 tall view, so no
        // object carries its caption.
        Assert.Null(game.Find("편지 12"));

        game.Drag(new Vector2(360, 500), new Vector2(360, 900), frames: 20);
        game.Step(30);
        // The drag began over the list, yet must not have counted as a click on a row.
        Assert.Equal([1], mailbox.Opened);
        Assert.True(mailbox.List.ListContent.Count <= 7);

        // Idle pooled rows report a negative index and are left out. The middle row is tapped
        // because one at the edge may be partly clipped.
        var shown = mailbox.List.ListContent.Select(r => r.GetListBoxContentIndex()).Where(i => i >= 0).Order().ToList();
        var middle = shown[shown.Count / 2];
        Assert.True(middle > 5);
        game.Tap($"편지 {middle + 1}");
        Assert.Equal([1, middle], mailbox.Opened);
        game.AssertClean();
    }
}
